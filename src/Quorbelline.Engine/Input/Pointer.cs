using System.Numerics;

namespace Quorbelline.Engine.Input;

/// <summary>
/// The pointer as the frame sees it: its virtual-canvas position and whether the primary
/// button went down, is held, or went up this frame. Hosts feed it before each frame.
/// </summary>
public sealed class Pointer
{
    private bool _pendingDown;
    private bool _pendingUp;

    public Vector2 position { get; private set; }

    public bool wentDown { get; private set; }

    public bool held { get; private set; }

    public bool wentUp { get; private set; }

    /// <summary>Whether the pointer is over the window at all (a mouse may leave it).</summary>
    public bool present { get; private set; } = true;

    public void MoveTo(Vector2 canvasPosition, bool inside = true)
    {
        position = canvasPosition;
        present = inside;
    }

    public void Press() => _pendingDown = true;

    public void Release() => _pendingUp = true;

    /// <summary>Turns the presses and releases since the last frame into this frame's edges.</summary>
    internal void BeginFrame()
    {
        wentDown = _pendingDown && !held;
        wentUp = _pendingUp && (held || wentDown);
        held = (held || wentDown) && !_pendingUp;
        _pendingDown = false;
        _pendingUp = false;
    }

    internal void EndFrame()
    {
        wentDown = false;
        wentUp = false;
    }
}
