using Quorbelline.Engine.Input;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

public sealed partial class RaylibHost
{
    /// <summary>How each traced press and release begins in the log (see <see cref="HostOptions.TraceInput"/>).</summary>
    public const string InputTracePrefix = "Pointer ";

    /// <summary>How each traced key press begins in the log, followed by the key's name.</summary>
    public const string KeyTracePrefix = "Key ";

    private readonly List<(string What, long FedAt)> _tracedInput = [];

    private readonly List<bool> _serverEdges = [];
    private readonly LostClicks _lostClicks = new();

    /// <summary>The X server's own button events, where there are any (see <see cref="XRawButtons"/>).</summary>
    private XRawButtons? _serverButtons;

    private static readonly (KeyboardKey Raylib, Key Game)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4),
        (KeyboardKey.Five, Key.Digit5),
        (KeyboardKey.Kp1, Key.Digit1),
        (KeyboardKey.Kp2, Key.Digit2),
        (KeyboardKey.Kp3, Key.Digit3),
        (KeyboardKey.Kp4, Key.Digit4),
        (KeyboardKey.Kp5, Key.Digit5),
    ];

    private bool _handShown;

    /// <summary>The mouse in canvas coordinates, the keys the game listens to, and the window's own keys.</summary>
    private void FeedInput(Scene scene, Letterbox box)
    {
        FeedPointer(scene, box);

        // raylib's queue keeps every press of the last poll; its key state misses one released in the same poll.
        for (var pressed = (KeyboardKey)R.GetKeyPressed(); pressed != KeyboardKey.Null;
             pressed = (KeyboardKey)R.GetKeyPressed())
        {
            TakeKeyPress(scene, pressed);
        }
        var wheel = R.GetMouseWheelMove();
        if (wheel != 0f)
        {
            scene.Keyboard.Scroll(wheel);
        }
    }

    /// <summary>
    /// The pointer's position and the left button's edges as raylib polled them, with a click the
    /// poll could not show (pressed and released between two polls) taken from the X server's events.
    /// </summary>
    private void FeedPointer(Scene scene, Letterbox box)
    {
        var mouse = R.GetMousePosition();
        var onWindow = R.IsCursorOnScreen();
        scene.Pointer.MoveTo(box.ToCanvas(mouse), onWindow && box.OnCanvas(mouse));
        var pressed = R.IsMouseButtonPressed(MouseButton.Left);
        var released = R.IsMouseButtonReleased(MouseButton.Left);
        _serverButtons?.Read(_serverEdges);
        if (!onWindow || !R.IsWindowFocused())
        {
            // A click on another window is not ours, even one lying over ours.
            _serverEdges.Clear();
        }
        var lost = _lostClicks.Take(pressed || released || R.IsMouseButtonDown(MouseButton.Left), _serverEdges);
        if (lost && _serverButtons?.PointerOnScreen() is { } onScreen)
        {
            var inWindow = onScreen - R.GetWindowPosition();
            scene.Pointer.MoveTo(box.ToCanvas(inWindow), box.OnCanvas(inWindow));
        }
        if (pressed || lost)
        {
            scene.Pointer.Press();
            TracePointer("down", scene);
        }
        if (released || lost)
        {
            scene.Pointer.Release();
            TracePointer("up", scene);
        }
    }

    /// <summary>The hand pointer over what can be pressed, the arrow elsewhere; set only when it changes.</summary>
    private void ShowPointerShape(Scene scene)
    {
        var hand = scene.EventSystem.PointerOverPressable;
        if (hand != _handShown)
        {
            _handShown = hand;
            R.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    private void TakeKeyPress(Scene scene, KeyboardKey pressed)
    {
        switch (pressed)
        {
            case KeyboardKey.F11:
                R.ToggleBorderlessWindowed();
                break;
            // The window manager turns Alt+F4 into a close; without one (or if it does not), we do.
            case KeyboardKey.F4 when R.IsKeyDown(KeyboardKey.LeftAlt) || R.IsKeyDown(KeyboardKey.RightAlt):
                RequestQuit("Alt+F4");
                break;
        }
        foreach (var (raylibKey, key) in keys)
        {
            if (raylibKey == pressed)
            {
                scene.Keyboard.Press(key);
                if (_options.TraceInput)
                {
                    Trace(scene, KeyTracePrefix + key);
                }
            }
        }
    }

    private void TracePointer(string what, Scene scene)
    {
        if (_options.TraceInput)
        {
            var at = scene.Pointer.position;
            Trace(scene, string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{InputTracePrefix}{what} at {at.X:0},{at.Y:0}"));
        }
    }

    /// <summary>Keeps an input to be logged once a logic step has taken it and its frame is drawn.</summary>
    private void Trace(Scene scene, string what) => _tracedInput.Add((what, scene.FrameCount));

    /// <summary>Logs the traced input a logic step has taken since it was fed; called after the frame is drawn.</summary>
    private void ReportTracedInput(Scene scene)
    {
        if (_tracedInput.Count == 0 || _tracedInput[^1].FedAt == scene.FrameCount)
        {
            return;
        }
        foreach (var (what, _) in _tracedInput)
        {
            Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{what} taken by frame {scene.FrameCount}"));
        }
        _tracedInput.Clear();
    }
}
