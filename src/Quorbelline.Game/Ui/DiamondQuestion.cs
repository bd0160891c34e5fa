using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Asks before the Bank spends diamonds, which are slow to win: what is bought and for how many.
/// The settings can turn the question off; that choice is kept beside the save, in the player's marks.
/// A purchase the diamonds cannot pay is not asked about: it goes straight to its own answer.
/// </summary>
public sealed class DiamondQuestion : Singleton<DiamondQuestion>
{
    public const string SettingsSet = "settings";

    public const string NeverAsk = "diamonds-unasked";

    public SceneObject notice = null!;

    public Label message = null!;

    private Action? _spend;

    public static bool Asks => !PlayerMarks.instance.Has(SettingsSet, NeverAsk);

    /// <summary>Spends at once, or after a yes, <paramref name="price"/> diamonds on <paramref name="what"/>.</summary>
    public void Ask(int price, string what, Action spend)
    {
        if (!Asks || PlayerStats.instance.diamond < price)
        {
            spend();
            return;
        }
        _spend = spend;
        message.text = Localization.instance.Format("UI", "DiamondQuestionText", what, Digits.Of(price),
            Digits.Of(PlayerStats.instance.diamond));
        notice.SetActive(true);
    }

    public void Answer(bool yes)
    {
        var spend = _spend;
        _spend = null;
        notice.SetActive(false);
        if (yes)
        {
            spend?.Invoke();
        }
    }

    /// <summary>The settings switch moved: on asks again, off never asks.</summary>
    public void SetAsking(bool ask)
    {
        if (ask)
        {
            PlayerMarks.instance.Remove(SettingsSet, NeverAsk);
        }
        else
        {
            PlayerMarks.instance.Add(SettingsSet, NeverAsk);
        }
    }

    /// <summary>The switch shows the kept choice once the marks are read.</summary>
    protected override void Start() => OptionsWindow.instance.askDiamonds.isOn = Asks;
}
