namespace Quorbelline.Engine.Input;

/// <summary>Keys pressed since the last frame, and the mouse wheel; hosts feed it before each frame.</summary>
public sealed class Keyboard
{
    private readonly bool[] _pending = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pressed = new bool[Enum.GetValues<Key>().Length];
    private float _pendingWheel;

    /// <summary>Wheel movement this frame, in notches (positive away from the player).</summary>
    public float wheel { get; private set; }

    public void Press(Key key) => _pending[(int)key] = true;

    public void Scroll(float notches) => _pendingWheel += notches;

    public bool WasPressed(Key key) => _pressed[(int)key];

    internal void BeginFrame()
    {
        Array.Copy(_pending, _pressed, _pending.Length);
        Array.Clear(_pending);
        wheel = _pendingWheel;
        _pendingWheel = 0;
    }
}
