using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Shows its object for a moment and then fades it out and hides it, as the floating "+N" does:
/// at full strength for the first half of its life, then fading to nothing.
/// </summary>
public sealed class FadeOut : Behaviour
{
    public float lifeSeconds = 1.6f;

    private readonly List<(Graphic Graphic, Color Colour, Color Border)> _parts = [];
    private float _age;

    /// <summary>Back to full strength and a whole life ahead, as when it is first shown.</summary>
    public void Restart()
    {
        _age = 0f;
        Apply(1f);
    }

    protected override void Awake()
    {
        foreach (var graphic in gameObject.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            _parts.Add((graphic, graphic.color, graphic is Image image ? image.borderColor : default));
        }
    }

    protected override void OnEnable() => Restart();

    protected override void Update(float dt)
    {
        _age += dt;
        if (_age >= lifeSeconds)
        {
            gameObject.SetActive(false);
            return;
        }
        Apply(Math.Clamp(2f * (1f - (_age / lifeSeconds)), 0f, 1f));
    }

    private void Apply(float strength)
    {
        foreach (var (graphic, colour, border) in _parts)
        {
            graphic.color = colour.WithAlpha(strength);
            if (graphic is Image image)
            {
                image.borderColor = border.WithAlpha(strength);
            }
        }
    }
}
