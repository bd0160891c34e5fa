using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The pixels the X server holds for a top-level window, found by its place on the screen (raylib
/// hands out no X window id, and the GL drawable is not one). For checks on a test's own server,
/// where no window manager frames it: a window of another size than asked (one being resized), or
/// one not wholly on the screen, gives nothing rather than an X error.
/// </summary>
internal static unsafe class XWindowPixels
{
    private const int ZPixmap = 2;

    /// <summary>
    /// What the game's own window shows, through the display its current GLX context draws on (see
    /// <see cref="Read"/>); null off GLX.
    /// </summary>
    public static uint[]? ReadOwnWindow(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl) ||
            !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var currentDisplay))
        {
            return null;
        }
        var at = Raylib_cs.Raylib.GetWindowPosition();
        return Read(((delegate* unmanaged<nint>)currentDisplay)(), (int)at.X, (int)at.Y, width, height);
    }

    /// <summary>Top row first, each pixel opaque and packed as raylib packs colours (red in the low byte).</summary>
    public static uint[]? Read(nint display, int left, int top, int width, int height)
    {
        if (display == 0 || sizeof(nint) != 8)
        {
            return null;
        }
        try
        {
            return Grab(display, left, top, width, height);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static uint[]? Grab(nint display, int left, int top, int width, int height)
    {
        // Held still between asking its size and reading it: a resize in between would be an X error.
        _ = Xlib.XGrabServer(display);
        nint image = 0;
        try
        {
            var root = Xlib.XDefaultRootWindow(display);
            if (Xlib.XTranslateCoordinates(display, root, root, left, top, out _, out _, out var window) == 0 || window == 0 ||
                Xlib.XGetGeometry(display, window, out _, out var x, out var y, out var w, out var h, out _, out _) == 0 ||
                (w, h, x, y) != ((uint)width, (uint)height, left, top) ||
                Xlib.XGetGeometry(display, root, out _, out _, out _, out w, out h, out _, out _) == 0 ||
                left < 0 || top < 0 || left + width > w || top + height > h)
            {
                return null;
            }
            image = Xlib.XGetImage(display, window, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        }
        finally
        {
            _ = Xlib.XUngrabServer(display);
            _ = Xlib.XFlush(display);
        }
        return image == 0 ? null : Pixels(image, width, height);
    }

    private static uint[]? Pixels(nint image, int width, int height)
    {
        try
        {
            // Xlib's XImage (64-bit layout): the data at 16, bytes per line at 44, bits per pixel at 48.
            var data = *(byte**)(image + 16);
            var stride = *(int*)(image + 44);
            if (*(int*)(image + 48) != 32)
            {
                return null;
            }
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
            {
                var row = (uint*)(data + (y * stride));
                for (var x = 0; x < width; x++)
                {
                    var v = row[x]; // 0x00RRGGBB
                    pixels[(y * width) + x] = 0xFF000000 | ((v >> 16) & 0xFF) | (v & 0xFF00) | ((v & 0xFF) << 16);
                }
            }
            return pixels;
        }
        finally
        {
            // XDestroyImage is a macro over the image's own destroy function, at 96.
            ((delegate* unmanaged<nint, int>)*(nint*)(image + 96))(image);
        }
    }
}
