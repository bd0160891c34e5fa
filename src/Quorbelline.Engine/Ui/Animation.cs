using System.Numerics;

namespace Quorbelline.Engine.Ui;

public enum TweenKind
{
    /// <summary>Scale breathes around 1.</summary>
    Pulse,

    /// <summary>Moves up and down.</summary>
    Bob,

    /// <summary>Fades the object's graphics in and out.</summary>
    Blink,
}

/// <summary>
/// A looped tween whose <see cref="speed"/> can be set (0 holds it still). It never stops, so its
/// pose is shown at most <see cref="PosesPerSecond"/> times a second, every animation on the same
/// ticks of scene time: a screen left open draws its animations' parts 20 times a second, not at the
/// display's rate. The phase moves on every step, so the speed is the same.
/// </summary>
public sealed class Animation : Behaviour
{
    public const int PosesPerSecond = 20;

    private float _phase;
    private long _poseTick = -1;

    public TweenKind kind = TweenKind.Pulse;

    public float speed = 1f;

    /// <summary>Scale fraction, pixels or alpha fraction, by kind.</summary>
    public float amplitude = 0.06f;

    /// <summary>Seconds for one loop at speed 1.</summary>
    public float period = 1.2f;

    protected internal override void Update(float dt)
    {
        _phase = (_phase + (dt * speed / period)) % 1f;
        var tick = (long)(Scene.RealTime * PosesPerSecond);
        if (tick == _poseTick)
        {
            return;
        }
        _poseTick = tick;
        var wave = MathF.Sin(_phase * MathF.Tau);
        switch (kind)
        {
            case TweenKind.Pulse:
                gameObject.scale = 1f + (amplitude * wave);
                break;
            case TweenKind.Bob:
                gameObject.offset = new Vector2(0, amplitude * wave);
                break;
            case TweenKind.Blink:
                if (gameObject.GetComponent<Graphic>() is { } g)
                {
                    g.color = g.color with { A = (byte)(255 * (1f - (amplitude * (wave + 1f) / 2f))) };
                }
                break;
        }
    }

    protected internal override void OnDisable()
    {
        _poseTick = -1;
        gameObject.scale = 1f;
        gameObject.offset = Vector2.Zero;
    }
}
