using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Girls;

/// <summary>
/// The "+N" that rises from the tap point and fades when a tap on the girl wins likes. A fixed
/// ring of labels; the text is built only when the amount differs from the last one shown.
/// </summary>
public sealed class FloatingGain : Singleton<FloatingGain>
{
    public const float LifeSeconds = 0.9f;

    /// <summary>Canvas units risen over the whole life.</summary>
    public const float Rise = 160f;

    public List<Label> labels = [];

    private readonly List<float> _ages = [];
    private readonly List<Color> _colours = [];
    private double _lastAmount = double.NaN;
    private string _lastText = "";
    private int _next;

    /// <summary>Shows the amount won at a point of the canvas.</summary>
    public void Show(double amount, Vector2 at)
    {
        if (labels.Count == 0 || !(amount > 0))
        {
            return;
        }
        if (amount != _lastAmount)
        {
            _lastAmount = amount;
            _lastText = "+" + ClassOfStaticOperations.ValueConversion(amount);
        }
        while (_ages.Count < labels.Count)
        {
            _ages.Add(0f);
            _colours.Add(labels[_ages.Count - 1].color);
        }
        var label = labels[_next];
        label.text = _lastText;
        var obj = label.gameObject;
        obj.rect = obj.rect with { X = at.X - (obj.rect.Width / 2f), Y = at.Y - obj.rect.Height };
        label.color = _colours[_next];
        _ages[_next] = 0f;
        obj.SetActive(true);
        _next = (_next + 1) % labels.Count;
    }

    protected override void Update(float dt)
    {
        for (var i = 0; i < _ages.Count; i++)
        {
            var obj = labels[i].gameObject;
            if (!obj.activeSelf)
            {
                continue;
            }
            var age = _ages[i] + dt;
            _ages[i] = age;
            if (age >= LifeSeconds)
            {
                obj.SetActive(false);
                continue;
            }
            obj.rect = obj.rect with { Y = obj.rect.Y - (Rise * dt / LifeSeconds) };
            // Full for the first half, then fading out.
            var fade = Math.Clamp(2f * (1f - (age / LifeSeconds)), 0f, 1f);
            labels[i].color = _colours[i].WithAlpha(fade);
        }
    }
}
