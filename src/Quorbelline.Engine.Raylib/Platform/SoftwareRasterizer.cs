using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Holds Mesa's software rasteriser (llvmpipe) to a few threads. It starts one per core and wakes
/// every one of them for each drawn frame; a game window is small, and on a machine of many cores
/// most of an idle game's time went to those threads waking and sleeping. Only llvmpipe reads the
/// setting; a GPU driver has no such threads.
/// </summary>
internal static partial class SoftwareRasterizer
{
    public const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Enough for a window's worth of pixels: more cost more in waking than they shade.</summary>
    private const int Threads = 4;

    /// <summary>Call before the window opens; a count the player set is left as it is.</summary>
    public static void LimitThreads(Log log)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ThreadsVariable)))
        {
            return;
        }
        var threads = Math.Min(Threads, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture);
        try
        {
            // Mesa reads the C environment, which the runtime's own copy does not reach.
            if (SetEnv(ThreadsVariable, threads, 0) == 0)
            {
                Environment.SetEnvironmentVariable(ThreadsVariable, threads);
                log.Info($"{ThreadsVariable}={threads}: Mesa's software rasteriser, where it draws, on {threads} threads.");
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc or musl: the driver keeps its own count.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
