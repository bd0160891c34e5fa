using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The left button's presses and releases as the X server sends them, on a connection of our own.
/// raylib keeps only the button's state at each poll, so a click pressed and released between two
/// polls (a quick tap, a scripted click) leaves no trace there; raw input events reach every client
/// that asks for them on the root window.
/// </summary>
internal sealed unsafe class XRawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int MaskBytes = 4;

    private IntPtr _display;
    private readonly int _opcode;

    private XRawButtons(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>The raw button events of the X server named by DISPLAY; null off X or without XInput 2.</summary>
    public static XRawButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            return null;
        }
        try
        {
            var display = Xlib.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }
            int major = 2, minor = 1;
            if (Xlib.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0
                || Xlib.XIQueryVersion(display, ref major, ref minor) != 0 || !SelectRawButtons(display))
            {
                _ = Xlib.XCloseDisplay(display);
                return null;
            }
            return new XRawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Adds the left button's edges since the last call, in order, true for a press.</summary>
    public void Read(List<bool> edges)
    {
        var buffer = stackalloc byte[Xlib.EventBytes];
        var cookie = (EventCookie*)buffer;
        while (Xlib.XPending(_display) > 0)
        {
            _ = Xlib.XNextEvent(_display, buffer);
            var head = cookie->Head;
            if (head.Type != GenericEvent || head.Extension != _opcode || Xlib.XGetEventData(_display, cookie) == 0)
            {
                continue;
            }
            var type = head.EventType;
            if (type is RawButtonPress or RawButtonRelease && ((RawEvent*)cookie->Data)->Detail == LeftButton)
            {
                edges.Add(type == RawButtonPress);
            }
            Xlib.XFreeEventData(_display, cookie);
        }
    }

    /// <summary>
    /// Where the pointer is on the screen now, as the server has it: a click read from the server may
    /// come before the motion that led to it reaches raylib, and must land where it was pressed.
    /// </summary>
    public Vector2? PointerOnScreen()
    {
        var root = Xlib.XDefaultRootWindow(_display);
        return Xlib.XQueryPointer(_display, root, out _, out _, out var x, out var y, out _, out _, out _) != 0
            ? new Vector2(x, y)
            : null;
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero)
        {
            _ = Xlib.XCloseDisplay(_display);
            _display = IntPtr.Zero;
        }
    }

    private static bool SelectRawButtons(IntPtr display)
    {
        var bits = stackalloc byte[MaskBytes];
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = MaskBytes, Mask = bits };
        var selected = Xlib.XISelectEvents(display, Xlib.XDefaultRootWindow(display), &mask, 1) == 0;
        _ = Xlib.XFlush(display);
        return selected;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    /// <summary>The fields every XInput 2 event starts with, as Xlib lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>Xlib's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public EventHead Head;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>XInput 2's XIRawEvent, up to the button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public EventHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
