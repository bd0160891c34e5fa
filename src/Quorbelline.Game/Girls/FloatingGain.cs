using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Girls;

/// <summary>
/// The "+N" that rises beside the tap point and fades when a tap on the girl wins likes. The hearts
/// fly from the same point, so the text starts clear of them on the side they leave. A fixed ring of
/// labels; the text is built only when the amount differs from the last one shown.
/// </summary>
public sealed class FloatingGain : Singleton<FloatingGain>
{
    public const float LifeSeconds = 0.9f;

    /// <summary>Canvas units risen over the whole life.</summary>
    public const float Rise = 160f;

    public List<Label> labels = [];

    /// <summary>From the tap point to the near edge of the text: half a heart and a gap.</summary>
    public float heartClearance;

    private readonly List<float> _ages = [];
    private readonly List<Color> _colours = [];
    private readonly List<float> _widths = [];
    private double _lastAmount = double.NaN;
    private string _lastText = "";
    private int _next;

    /// <summary>Shows the amount won at a point of the canvas, from which hearts fly towards <paramref name="heartsTowards"/>.</summary>
    public void Show(double amount, Vector2 at, Vector2 heartsTowards)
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
            _widths.Add(labels[_ages.Count - 1].gameObject.rect.Width);
        }
        var label = labels[_next];
        label.text = _lastText;
        var obj = label.gameObject;
        var heartsGoLeft = heartsTowards.X < at.X;
        obj.rect = Beside(obj.rect with { Width = _widths[_next] }, at, heartsGoLeft);
        label.alignment = heartsGoLeft ? TextAlignment.Left : TextAlignment.Right;
        label.color = _colours[_next];
        _ages[_next] = 0f;
        obj.SetActive(true);
        _next = (_next + 1) % labels.Count;
    }

    /// <summary>Level with the tap, on the side the hearts leave, within the canvas (the text shrinks to fit).</summary>
    private Rect Beside(Rect rect, Vector2 at, bool heartsGoLeft)
    {
        var y = at.Y - (rect.Height / 2f);
        if (heartsGoLeft)
        {
            var left = at.X + heartClearance;
            return rect with { X = left, Y = y, Width = Math.Clamp(Scene.CanvasWidth - left, 0f, rect.Width) };
        }
        var right = at.X - heartClearance;
        return rect with { X = Math.Max(0f, right - rect.Width), Y = y, Width = Math.Clamp(right, 0f, rect.Width) };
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
