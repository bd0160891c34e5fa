using System.Globalization;
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>One entry of the girl list: her picture when unlocked, her silhouette and what unlocks her otherwise.</summary>
public sealed class GirlsListObj : Behaviour
{
    public Label girlName = null!;

    public Image girlActivImage = null!;

    public Image girlNotActivImage = null!;

    public Label textLockGirl = null!;

    public SceneObject girlActiv = null!;

    public SceneObject girlNotActiv = null!;

    private GirlStats? thisGirlStats;

    public void LoadInfo(GirlStats girlStats)
    {
        thisGirlStats = girlStats;
        girlName.text = girlStats.girlName;
        var sprites = SpriteManager.instance;
        girlActivImage.sprite = sprites.TakeGirlSprite(girlStats.girlActiv);
        girlNotActivImage.sprite = sprites.TakeGirlSprite(girlStats.girlNotActiv);
        if (girlStats.girlsLvL >= 0)
        {
            SwitchState(true);
        }
        else
        {
            SwitchState(false);
            UpdateTextLockGirl();
        }
    }

    public void SwitchState(bool state)
    {
        girlActiv.SetActive(state);
        girlNotActiv.SetActive(!state);
    }

    /// <summary>Selection is offered only on an unlocked entry: a locked girl has no level to show.</summary>
    public void SelectGirl()
    {
        if (thisGirlStats is { girlsLvL: >= 0 })
        {
            GirlWIndow.instance.SelectGirl(thisGirlStats);
        }
    }

    public bool IsThisGirl(GirlStats girlStats) => ReferenceEquals(thisGirlStats, girlStats);

    /// <summary>
    /// The threshold as the content wrote it: a float holds 10^12 as 999,999,995,904, and its shortest
    /// round-trip text gives back the designer's number.
    /// </summary>
    private static double AsWritten(float value) =>
        double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private void UpdateTextLockGirl()
    {
        var girl = thisGirlStats!;
        var localization = Localization.instance;
        string Ui(string key) => localization.TakeTextLocalization("UI", key);
        var text = girl.openParameterType == RequirementsOpenGirl.RequirementsType.AccumulatedMoney
            ? Ui("Requirement") + "\n" + Ui("RequirementEarnCoins") + "\n"
                + ClassOfStaticOperations.ValueConversionWithSeparator(AsWritten(girl.openParameterValue))
            : Ui("Requirement") + "\n" + Ui("LvL") + " " + girl.openParameterValue.ToString(CultureInfo.CurrentCulture)
                + "\n" + Ui(girl.openParameterType.ToString());
        // Composite formatting with no values: a doubled brace in the texts shows as one.
        textLockGirl.text = string.Format(CultureInfo.CurrentCulture, text);
    }
}
