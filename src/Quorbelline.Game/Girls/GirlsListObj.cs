using System.Globalization;
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>One entry of the girl list: her picture when unlocked, her silhouette and what unlocks her otherwise.</summary>
public sealed class GirlsListObj : Behaviour
{
    public Label girlName = null!;

    public Image girlActivImage = null!;

    public Image girlNotActivImage = null!;

    /// <summary>The figure that opens her: a characteristic's level or the coins to earn.</summary>
    public Label textLockGirl = null!;

    /// <summary>What the figure counts: the characteristic's icon, or a coin.</summary>
    public Image needIcon = null!;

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

    /// <summary>The characteristic's icon and level, or a coin and the coins to earn in the short form: "30", "5b".</summary>
    private void UpdateTextLockGirl()
    {
        var girl = thisGirlStats!;
        var money = girl.openParameterType == RequirementsOpenGirl.RequirementsType.AccumulatedMoney;
        needIcon.sprite = SpriteManager.instance.TakeSprite(SpriteManager.GuiAtlasName,
            money ? "coins" : SkillIcons.Names[(int)girl.openParameterType]);
        textLockGirl.text = money
            ? ClassOfStaticOperations.ValueConversion(AsWritten(girl.openParameterValue))
            : Digits.Of((int)girl.openParameterValue);
    }
}
