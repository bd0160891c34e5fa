using Quorbelline.Engine.Input;
using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

public sealed partial class RaylibHost
{
    /// <summary>How each traced press and release begins in the log (see <see cref="HostOptions.TraceInput"/>).</summary>
    public const string InputTracePrefix = "Pointer ";

    private readonly List<(string What, System.Numerics.Vector2 At, long FedAt)> _tracedInput = [];

    private static readonly (KeyboardKey Raylib, Key Game)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
    ];

    /// <summary>The mouse in canvas coordinates, the keys the game listens to, and the window's own keys.</summary>
    private void FeedInput(Scene scene, Letterbox box)
    {
        var mouse = R.GetMousePosition();
        scene.Pointer.MoveTo(box.ToCanvas(mouse), R.IsCursorOnScreen() && box.OnCanvas(mouse));
        if (R.IsMouseButtonPressed(MouseButton.Left))
        {
            scene.Pointer.Press();
            TraceInput("down", scene);
        }
        if (R.IsMouseButtonReleased(MouseButton.Left))
        {
            scene.Pointer.Release();
            TraceInput("up", scene);
        }

        foreach (var (raylibKey, key) in keys)
        {
            if (R.IsKeyPressed(raylibKey))
            {
                scene.Keyboard.Press(key);
            }
            scene.Keyboard.SetHeld(key, R.IsKeyDown(raylibKey));
        }
        var wheel = R.GetMouseWheelMove();
        if (wheel != 0f)
        {
            scene.Keyboard.Scroll(wheel);
        }

        if (R.IsKeyPressed(KeyboardKey.F11))
        {
            R.ToggleBorderlessWindowed();
        }
        // The window manager turns Alt+F4 into a close; without one (or if it does not), we do.
        if (R.IsKeyPressed(KeyboardKey.F4) && (R.IsKeyDown(KeyboardKey.LeftAlt) || R.IsKeyDown(KeyboardKey.RightAlt)))
        {
            RequestQuit("Alt+F4");
        }
    }

    /// <summary>Keeps a press or release to be logged once a logic step has taken it and its frame is drawn.</summary>
    private void TraceInput(string what, Scene scene)
    {
        if (_options.TraceInput)
        {
            _tracedInput.Add((what, scene.Pointer.position, scene.FrameCount));
        }
    }

    /// <summary>Logs the traced input a logic step has taken since it was fed; called after the frame is drawn.</summary>
    private void ReportTracedInput(Scene scene)
    {
        if (_tracedInput.Count == 0 || _tracedInput[^1].FedAt == scene.FrameCount)
        {
            return;
        }
        foreach (var (what, at, _) in _tracedInput)
        {
            Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{InputTracePrefix}{what} at {at.X:0},{at.Y:0} taken by frame {scene.FrameCount}"));
        }
        _tracedInput.Clear();
    }
}
