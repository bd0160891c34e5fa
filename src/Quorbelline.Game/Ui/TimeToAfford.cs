using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Beside a price the coins cannot pay yet, when the current income will pay it: "in 3 min".
/// Empty while the price can be paid or nothing is earned. Written in place every frame its window shows.
/// </summary>
public sealed class TimeToAfford : Behaviour
{
    public Label label = null!;

    /// <summary>The price on show, read at every refresh.</summary>
    public Func<double> price = () => 0;

    private string _before = "";
    private string _after = "";
    private Canvas? _window;

    protected override void Start()
    {
        // "in {0}" or "через {0}": the figure goes between the two parts.
        var pattern = Localization.instance.TakeTextLocalization("UI", "AffordIn");
        var at = pattern.IndexOf("{0}", StringComparison.Ordinal);
        (_before, _after) = at < 0 ? ("", "") : (pattern[..at], pattern[(at + 3)..]);
        _window = gameObject.GetComponentInParent<Canvas>();
    }

    protected override void Update(float dt)
    {
        if (_window is { enabled: false } || !label.gameObject.activeInHierarchy)
        {
            return;
        }
        var seconds = AffordTime.SecondsUntil(price(), PlayerStats.instance.coins, AffordTime.IncomePerSecond());
        if (seconds <= 0 || double.IsInfinity(seconds))
        {
            label.SetText([]);
            return;
        }
        var units = Localization.instance.durationUnits;
        Span<char> text = stackalloc char[_before.Length + _after.Length + AffordTime.Length(units)];
        _before.CopyTo(text);
        var length = _before.Length + AffordTime.Write(seconds, units, text[_before.Length..]);
        _after.CopyTo(text[length..]);
        label.SetText(text[..(length + _after.Length)]);
    }

    /// <summary>A small caption under or beside a price, filled by the component added with it.</summary>
    public static TimeToAfford Add(SceneObject parent, string name, Rect rect, Func<double> price,
        TextAlignment alignment = TextAlignment.Center, float size = TypeSizes.Small)
    {
        var label = UiKit.Text(parent, name, rect, "", size, bold: true, color: Palette.TextSecondary,
            alignment: alignment);
        label.minFontSize = 20f;
        var component = label.gameObject.AddComponent<TimeToAfford>();
        component.label = label;
        component.price = price;
        return component;
    }
}
