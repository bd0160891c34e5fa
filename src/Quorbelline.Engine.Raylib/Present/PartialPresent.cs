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

    private static int DefaultScreen(nint display)
    {
        try
        {
            return Xlib.XDefaultScreen(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }
}
