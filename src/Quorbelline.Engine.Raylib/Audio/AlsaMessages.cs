using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Without a sound card ALSA prints dozens of lines of its own while the audio device is probed;
/// the game says it once instead.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            return;
        }
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // ALSA's handler is variadic; this one reads none of its arguments, so the extra ones are harmless.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
