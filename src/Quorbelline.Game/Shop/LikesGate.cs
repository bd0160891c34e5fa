using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Shop;

/// <summary>
/// Whether a gift or a date can still do anything for the girl shown. At her final level no like
/// counts and no quest waits, so nothing is sold for her: the purchase buttons grey and the
/// warning says why. Below it, full likes only warn, since her quest may still ask for the gift.
/// </summary>
public static class LikesGate
{
    public static bool Closed => GirlWIndow.instance.selectGirl.girlsLvL >= PlayerStats.TopGirlLevel;

    /// <summary>Shows the warning that fits her and greys the purchase buttons at her final level.</summary>
    public static void Show(SceneObject notice, Button[] purchases)
    {
        var closed = Closed;
        notice.SetActive(closed || GirlWIndow.instance.selectGirl.LikesFull);
        notice.GetComponent<Label>()!.text = Localization.instance.TakeTextLocalization("UI", closed ? "LikesFinal" : "LikesFull");
        foreach (var purchase in purchases)
        {
            purchase.interactable = !closed;
        }
    }
}
