using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Asks the X server named by DISPLAY whether it answers, before raylib does: raylib crashes on a
/// display that is set but has no server behind it.
/// </summary>
internal static partial class XDisplayProbe
{
    private const string LibX11 = "libX11.so.6";

    /// <summary>True or false when libX11 could ask; null when it is not on the machine (raylib then finds out itself).</summary>
    public static bool? Answers()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }
            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);
}
