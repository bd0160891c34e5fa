using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Shows parts of the back buffer in the window without a swap, where the GL can
/// (GLX_MESA_copy_sub_buffer: Mesa's drivers on X, the software one among them). The window keeps
/// the rest of its picture, so a frame that changed a counter costs that counter, not a window.
/// </summary>
internal sealed unsafe class PartialPresent
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint> _currentDisplay;
    private readonly delegate* unmanaged<nint> _currentDrawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copySubBuffer;

    private PartialPresent(nint display, nint drawable, nint copySubBuffer)
    {
        _currentDisplay = (delegate* unmanaged<nint>)display;
        _currentDrawable = (delegate* unmanaged<nint>)drawable;
        _copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>The window's partial present, or null where its GL has none; call with the window's context current.</summary>
    public static PartialPresent? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl) ||
            !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var display) ||
            !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var drawable) ||
            !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var extensions) ||
            !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var procAddress))
        {
            return null;
        }
        var x = ((delegate* unmanaged<nint>)display)();
        if (x == 0 || ((delegate* unmanaged<nint>)drawable)() == 0)
        {
            return null; // not a GLX context (EGL, Wayland)
        }
        var names = Marshal.PtrToStringAnsi(((delegate* unmanaged<nint, int, nint>)extensions)(x, DefaultScreen(x)));
        if (names is null || !names.Split(' ').Contains(Extension))
        {
            return null;
        }
        var name = Marshal.StringToHGlobalAnsi("glXCopySubBufferMESA");
        try
        {
            var copy = ((delegate* unmanaged<nint, nint>)procAddress)(name);
            return copy == 0 ? null : new PartialPresent(display, drawable, copy);
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
    }

    /// <summary>Copies one rectangle of the back buffer to the window, in GL's pixels (from the bottom left).</summary>
    public void Show(int x, int y, int width, int height) =>
        _copySubBuffer(_currentDisplay(), _currentDrawable(), x, y, width, height);

    /// <summary>
    /// What the window shows, as the X server holds it for the screen (nothing else may cover the
    /// window, as on a test's own X server): top row first, each pixel's colour as raylib
    /// packs it (red in the low byte); null when the server will not say. Slow: for checks.
    /// </summary>
    public uint[]? ReadShown(int width, int height)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) ||
            !NativeLibrary.TryGetExport(x11, "XGetImage", out var getImage) ||
            !NativeLibrary.TryGetExport(x11, "XDefaultRootWindow", out var rootWindow) ||
            !NativeLibrary.TryGetExport(x11, "XDisplayWidth", out var displayWidth) ||
            !NativeLibrary.TryGetExport(x11, "XDisplayHeight", out var displayHeight))
        {
            return null;
        }
        // The screen where the window is: raylib hands out no X window id, and the GL drawable is not one.
        var display = _currentDisplay();
        var screen = DefaultScreen(display);
        var at = Raylib_cs.Raylib.GetWindowPosition();
        var (left, top) = ((int)at.X, (int)at.Y);
        if (left < 0 || top < 0 || left + width > ((delegate* unmanaged<nint, int, int>)displayWidth)(display, screen) ||
            top + height > ((delegate* unmanaged<nint, int, int>)displayHeight)(display, screen))
        {
            return null; // partly off the screen: the server would refuse
        }
        const int zPixmap = 2;
        var root = ((delegate* unmanaged<nint, nint>)rootWindow)(display);
        var image = ((delegate* unmanaged<nint, nint, int, int, uint, uint, nuint, int, nint>)getImage)(
            display, root, left, top, (uint)width, (uint)height, nuint.MaxValue, zPixmap);
        if (image == 0)
        {
            return null;
        }
        try
        {
            // Xlib's XImage: the data at 16, bytes per line at 44, bits per pixel at 48 (64-bit layout).
            var data = *(byte**)(image + 16);
            var stride = *(int*)(image + 44);
            if (*(int*)(image + 48) != 32 || sizeof(nint) != 8)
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
                    pixels[(y * width) + x] = ((v >> 16) & 0xFF) | (v & 0xFF00) | ((v & 0xFF) << 16);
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

    private static int DefaultScreen(nint display) =>
        NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var screen)
            ? ((delegate* unmanaged<nint, int>)screen)(display)
            : 0;
}
