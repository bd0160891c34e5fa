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

    /// <summary>Top row first, each pixel opaque and packed as raylib packs colours (red in the low byte).</summary>
    public static uint[]? Read(nint display, int left, int top, int width, int height)
    {
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return null;
        }
        nint Export(string name) => NativeLibrary.TryGetExport(x11, name, out var f) ? f : 0;
        var rootWindow = (delegate* unmanaged<nint, nint>)Export("XDefaultRootWindow");
        var translate = (delegate* unmanaged<nint, nint, nint, int, int, int*, int*, nint*, int>)Export("XTranslateCoordinates");
        var geometry = (delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int>)Export("XGetGeometry");
        var getImage = (delegate* unmanaged<nint, nint, int, int, uint, uint, nuint, int, nint>)Export("XGetImage");
        var grab = (delegate* unmanaged<nint, int>)Export("XGrabServer");
        var ungrab = (delegate* unmanaged<nint, int>)Export("XUngrabServer");
        var flush = (delegate* unmanaged<nint, int>)Export("XFlush");
        if (rootWindow == null || translate == null || geometry == null || getImage == null || grab == null ||
            ungrab == null || flush == null || sizeof(nint) != 8)
        {
            return null;
        }
        // Held still between asking its size and reading it: a resize in between would be an X error.
        grab(display);
        nint image = 0;
        try
        {
            var root = rootWindow(display);
            int dx, dy, x, y;
            nint window, rootOut;
            uint w, h, border, depth;
            if (translate(display, root, root, left, top, &dx, &dy, &window) == 0 || window == 0 ||
                geometry(display, window, &rootOut, &x, &y, &w, &h, &border, &depth) == 0 ||
                (w, h, x, y) != ((uint)width, (uint)height, left, top) ||
                geometry(display, root, &rootOut, &dx, &dy, &w, &h, &border, &depth) == 0 ||
                left < 0 || top < 0 || left + width > w || top + height > h)
            {
                return null;
            }
            image = getImage(display, window, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        }
        finally
        {
            ungrab(display);
            flush(display);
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
