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

/// <summary>A looped tween whose <see cref="speed"/> can be set (0 holds it still).</summary>
public sealed class Animation : Behaviour
{
    private float _phase;

    public TweenKind kind = TweenKind.Pulse;

    public float speed = 1f;

    /// <summary>Scale fraction, pixels or alpha fraction, by kind.</summary>
    public float amplitude = 0.06f;

    /// <summary>Seconds for one loop at speed 1.</summary>
    public float period = 1.2f;

    protected internal override void Update(float dt)
    {
        _phase = (_phase + (dt * speed / period)) % 1f;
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
        gameObject.scale = 1f;
        gameObject.offset = Vector2.Zero;
    }
}
