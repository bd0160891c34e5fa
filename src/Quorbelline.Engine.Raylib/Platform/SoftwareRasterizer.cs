using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Holds Mesa's software rasteriser (llvmpipe) to a few threads, as many as the window's pixels need.
/// It starts one per core and wakes every one of them for each flush; a frame copies one kept picture
/// and draws little over it, and on a machine of many cores most of an idle game's time went to those
/// threads waking and sleeping. Only llvmpipe reads the setting; a GPU driver has no such threads.
/// </summary>
internal static partial class SoftwareRasterizer
{
    public const string ThreadsVariable = "LP_NUM_THREADS";

    // The pixels one thread shades in good time when a picture is painted whole (a screen opened).
    private const int PixelsPerThread = 512 * 512;

    // Fewer make a whole picture slow to paint; more cost more in waking than they shade.
    private const int FewestThreads = 2;
    private const int MostThreads = 4;

    /// <summary>The threads for a window of <paramref name="pixels"/>.</summary>
    public static int ThreadsFor(long pixels) =>
        Math.Min(Environment.ProcessorCount, Math.Clamp((int)Math.Round(pixels / (double)PixelsPerThread), FewestThreads, MostThreads));

    /// <summary>Call before the window opens, with the pixels it opens with; a count the player set is left as it is.</summary>
    public static void LimitThreads(Log log, long windowPixels)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ThreadsVariable)))
        {
            return;
        }
        var threads = ThreadsFor(windowPixels).ToString(CultureInfo.InvariantCulture);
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
