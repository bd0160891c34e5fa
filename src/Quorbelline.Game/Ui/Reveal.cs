using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Stages a big moment each time its window shows: the screen dims, a warm light opens behind her, she
/// grows in large, confetti falls, a fanfare plays and the card with the news slides up; after <see cref="Seconds"/>
/// everything holds still, so an idle screen draws nothing more.
/// </summary>
public sealed class Reveal : Behaviour
{
    public const float Seconds = 2.4f;

    private const float DimSeconds = 0.3f;

    public Image shade = null!;

    public Color dim;

    public Image light = null!;

    public Image picture = null!;

    public SceneObject card = null!;

    public readonly List<Image> confetti = [];

    private float _age;

    public bool Running { get; private set; }

    protected override void OnEnable()
    {
        _age = 0f;
        Running = true;
        SoundManager.instance.PlayFanfareEffect();
        foreach (var piece in confetti)
        {
            piece.gameObject.SetActive(true);
        }
        Apply(0f);
    }

    protected override void Update(float dt)
    {
        if (!Running)
        {
            return;
        }
        _age = MathF.Min(_age + dt, Seconds);
        Apply(_age);
        if (_age >= Seconds)
        {
            Running = false;
            foreach (var piece in confetti)
            {
                piece.gameObject.SetActive(false);
            }
        }
    }

    private void Apply(float t)
    {
        shade.color = dim with { A = (byte)(dim.A * Ease(t / DimSeconds)) };
        var opening = Ease((t - 0.15f) / 0.7f);
        light.color = Color.White with { A = (byte)(255 * opening) };
        light.gameObject.scale = 0.5f + (0.6f * opening) - (0.1f * Ease((t - 0.85f) / 1.5f));
        var grow = Back((t - 0.2f) / 0.7f);
        picture.gameObject.scale = 0.7f + (0.3f * grow);
        picture.gameObject.offset = new Vector2(0, 160f * (1f - grow));
        picture.color = Color.White with { A = (byte)(255 * Ease((t - 0.2f) / 0.3f)) };
        card.offset = new Vector2(0, 520f * (1f - Ease((t - 0.6f) / 0.5f)));
        for (var i = 0; i < confetti.Count; i++)
        {
            Fall(confetti[i].gameObject, i, t);
        }
    }

    /// <summary>Each piece drifts down on its own path and sways, fixed by its index so every moment looks alike.</summary>
    private static void Fall(SceneObject piece, int i, float t)
    {
        var seed = (i * 0.618034f) % 1f;
        var start = 0.25f + (0.5f * ((i * 0.37f) % 1f));
        var falling = MathF.Max(0f, t - start);
        var speed = 520f + (380f * seed);
        piece.offset = new Vector2(38f * MathF.Sin((falling * (2.5f + (2f * seed))) + (i * 1.7f)), speed * falling);
        piece.scale = 0.75f + (0.35f * MathF.Abs(MathF.Cos((falling * 5f) + i)));
    }

    private static float Ease(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return 1f - ((1f - x) * (1f - x) * (1f - x));
    }

    /// <summary>An ease that overshoots a little before settling: she pops in.</summary>
    private static float Back(float x)
    {
        x = Math.Clamp(x, 0f, 1f) - 1f;
        return 1f + (x * x * ((2.2f * x) + 1.2f));
    }
}
