namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Asks the X server named by DISPLAY whether it takes a connection, before raylib does: raylib
/// crashes on a display that is set but has no server behind it, or one that refuses it.
/// </summary>
internal static class XDisplayProbe
{
    /// <summary>The connection that answered, held until the window is open.</summary>
    private static IntPtr _held;

    /// <summary>
    /// Why no window can be opened on <paramref name="display"/>: no server behind it, or one that
    /// refuses the connection (its socket is there, so it runs but does not take this client); null
    /// when libX11 connects, or is not on the machine (raylib then finds out itself).
    /// </summary>
    public static string? Problem(string display)
    {
        if (Answers() != false)
        {
            return null;
        }
        return LocalSocket(display) is { } socket && File.Exists(socket)
            ? $"the X server at DISPLAY={display} refuses the connection (is XAUTHORITY the one it was started with?)"
            : $"no X server answers at DISPLAY={display}";
    }

    /// <summary>The socket of a display on this machine (":0", ":0.1", "unix:0"); null for one on another host.</summary>
    private static string? LocalSocket(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0 || display[..colon] is not ("" or "unix"))
        {
            return null;
        }
        var number = display[(colon + 1)..].Split('.')[0];
        return number.Length > 0 && number.All(char.IsAsciiDigit) ? "/tmp/.X11-unix/X" + number : null;
    }

    /// <summary>
    /// Closes the probe's connection once raylib holds its own. An X server that loses its last
    /// client resets itself (Xvfb under xvfb-run does), and a probe that closed at once would hand
    /// raylib a server in the middle of its reset.
    /// </summary>
    public static void Release()
    {
        if (_held != IntPtr.Zero)
        {
            _ = Xlib.XCloseDisplay(_held);
            _held = IntPtr.Zero;
        }
    }

    private static bool? Answers()
    {
        if (_held != IntPtr.Zero)
        {
            return true;
        }
        try
        {
            // It must come before any other Xlib call in the process, as raylib's own later call expects.
            _ = Xlib.XInitThreads();
            _held = Xlib.XOpenDisplay(IntPtr.Zero);
            return _held != IntPtr.Zero;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }
}
