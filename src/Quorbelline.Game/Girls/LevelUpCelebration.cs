using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>
/// The moment a girl comes closer: she appears large, happy, in the clothes her new level brings, with
/// her name, the new relationship in large type, and the diamonds won when she reaches the level for
/// the first time.
/// </summary>
public sealed class LevelUpCelebration : Singleton<LevelUpCelebration>
{
    public SceneObject notice = null!;

    public Image picture = null!;

    public Label girlName = null!;

    public Label relationship = null!;

    public SceneObject diamondsRow = null!;

    public Label diamonds = null!;

    public void Celebrate(GirlStats girl, int diamondsWon)
    {
        var localization = Localization.instance;
        girlName.text = localization.Format("UI", "LevelUpText", girl.girlName);
        relationship.text = localization.TakeTextLocalization("UI", "RelationshipName_" + Digits.Of(girl.girlsLvL));
        diamondsRow.SetActive(diamondsWon > 0);
        diamonds.text = "+" + Digits.Of(diamondsWon);
        picture.sprite = SpriteManager.instance.TakeGirlSprite(GirlPortraits.Figure(girl.girlsId, girl.girlsLvL, "gift"));
        notice.SetActive(true);
    }

    public void Close() => notice.SetActive(false);
}
