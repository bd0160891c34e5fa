using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Ui;

/// <summary>
/// While the tutorial holds the screen, an invisible cover over the city, the screens and the bars
/// takes every tap except on the control its pointer shows, so no tap elsewhere can run ahead of a
/// step and leave it waiting for something already done. Windows opened over the screens stay
/// above it and answer as usual.
/// </summary>
public sealed class TutorialShield : Behaviour
{
    /// <summary>The first and last states in which the tutorial holds the screen (the comic has its own window).</summary>
    public const int FirstHeldState = 2;

    public const int LastHeldState = 15;

    public Canvas canvas = null!;

    /// <summary>Above, below, left and right of the hole.</summary>
    public Image[] covers = [];

    /// <summary>The tutorial's pointers; the ring of the one shown is the hole.</summary>
    public SceneObject[] pointerRings = [];

    /// <summary>The bobbing of each pointer's hand, in the order of <see cref="pointerRings"/>.</summary>
    public Animation[] pointerHands = [];

    /// <summary>The breathing of each pointer's ring, which swells while the hand hurries.</summary>
    public Animation[] ringPulses = [];

    /// <summary>How much wider the ring breathes after a tap the cover took.</summary>
    public const float NudgeSwell = 3f;

    private float[] _restingSwell = [];

    /// <summary>How long, and how much faster, the hand bobs after a tap the cover took.</summary>
    public const float NudgeSeconds = 0.8f;

    public const float NudgeSpeed = 3f;

    private float _nudgedAt = float.NegativeInfinity;

    /// <summary>A tap the cover took: the hand hurries, showing where the tap is wanted.</summary>
    public void Nudge() => _nudgedAt = Scene.Time;

    /// <summary>Whether the tutorial holds the screen now.</summary>
    public static bool Holds(Tutorial tutorial) =>
        PlayerSave.instance.isTutor && tutorial.numState is >= FirstHeldState and <= LastHeldState;

    // After the pointers have followed the camera, so the hole is where the ring is drawn.
    protected override void LateUpdate()
    {
        var held = Holds(Tutorial.instance);
        if (canvas.enabled != held)
        {
            canvas.enabled = held;
        }
        if (held)
        {
            Place(Hole());
        }
        var nudged = Scene.Time - _nudgedAt < NudgeSeconds;
        var speed = nudged ? NudgeSpeed : 1f;
        foreach (var hand in pointerHands)
        {
            hand.speed = speed;
        }
        if (_restingSwell.Length != ringPulses.Length)
        {
            _restingSwell = [.. ringPulses.Select(r => r.amplitude)];
        }
        for (var i = 0; i < ringPulses.Length; i++)
        {
            // A miss makes the ring pulse, not just the hand hurry: the place to tap calls out.
            ringPulses[i].speed = speed;
            ringPulses[i].amplitude = _restingSwell[i] * (nudged ? NudgeSwell : 1f);
        }
    }

    private Rect Hole()
    {
        foreach (var ring in pointerRings)
        {
            if (ring.activeInHierarchy)
            {
                return ring.CanvasRect;
            }
        }
        return default;
    }

    private void Place(Rect hole)
    {
        var full = gameObject.rect;
        if (hole.Width <= 0f || hole.Height <= 0f)
        {
            hole = new Rect(full.Width / 2f, full.Height, 0f, 0f);
        }
        var top = Math.Clamp(hole.Y, 0f, full.Height);
        var bottom = Math.Clamp(hole.Bottom, top, full.Height);
        var left = Math.Clamp(hole.X, 0f, full.Width);
        var right = Math.Clamp(hole.Right, left, full.Width);
        covers[0].gameObject.rect = new Rect(0, 0, full.Width, top);
        covers[1].gameObject.rect = new Rect(0, bottom, full.Width, full.Height - bottom);
        covers[2].gameObject.rect = new Rect(0, top, left, bottom - top);
        covers[3].gameObject.rect = new Rect(right, top, full.Width - right, bottom - top);
    }
}
