/*
 * Declares the native X11 and XInput 2 entry points that the display probe, raw button reader and
 * window pixel reader share. A connection from XOpenDisplay is the first argument of the later
 * calls, until XCloseDisplay ends it. Failures come back as raw return values, and the two
 * libraries disagree: XQueryExtension gives 0 for failure, XIQueryVersion gives 0 for success.
 */
using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The few Xlib and XInput 2 calls the window makes beside raylib's own. A call throws
/// <see cref="DllNotFoundException"/> or <see cref="EntryPointNotFoundException"/> where the
/// library is missing; callers that may run off X catch them.
/// </summary>
internal static unsafe partial class Xlib
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXi = "libXi.so.6";

    /// <summary>The size of Xlib's XEvent union.</summary>
    public const int EventBytes = 192;

    [LibraryImport(LibX11)]
    public static partial int XInitThreads();

    /// <summary>
    /// A zero name makes Xlib read DISPLAY; a zero result means no connection, and any other must
    /// be closed by the caller.
    /// </summary>
    [LibraryImport(LibX11)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(LibX11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(LibX11)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(LibX11)]
    public static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// Requests wait in a client-side buffer, so an ungrab or event selection may not reach the
    /// server until this runs.
    /// </summary>
    [LibraryImport(LibX11)]
    public static partial int XFlush(nint display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(LibX11)]
    public static partial int XQueryPointer(nint display, nint window, out nint root, out nint child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint buttons);

    /// <summary>
    /// XNextEvent blocks on an empty queue, so Read checks this count first.
    /// </summary>
    [LibraryImport(LibX11)]
    public static partial int XPending(nint display);

    [LibraryImport(LibX11)]
    public static partial int XNextEvent(nint display, byte* eventReturn);

    /// <summary>
    /// Non-zero means the cookie's data was claimed and must go back through XFreeEventData.
    /// </summary>
    [LibraryImport(LibX11)]
    public static partial int XGetEventData(nint display, void* cookie);

    [LibraryImport(LibX11)]
    public static partial void XFreeEventData(nint display, void* cookie);

    /// <summary>
    /// With the root as source and target, child is the top-level window at that point, or 0.
    /// </summary>
    [LibraryImport(LibX11)]
    public static partial int XTranslateCoordinates(nint display, nint source, nint target, int x, int y,
        out int targetX, out int targetY, out nint child);

    [LibraryImport(LibX11)]
    public static partial int XGetGeometry(nint display, nint drawable, out nint root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport(LibX11)]
    public static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height,
        nuint planeMask, int format);

    /// <summary>
    /// Stalls other clients until XUngrabServer, hence the finally in Grab.
    /// </summary>
    [LibraryImport(LibX11)]
    public static partial int XGrabServer(nint display);

    [LibraryImport(LibX11)]
    public static partial int XUngrabServer(nint display);

    [LibraryImport(LibXi)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(LibXi)]
    public static partial int XISelectEvents(nint display, nint window, void* masks, int count);
}
