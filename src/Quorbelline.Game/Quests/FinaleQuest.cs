using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Quests;

/// <summary>
/// Her last quest, at the top level: its requirements besides the never-ending one, once met, pay its reward into the
/// rebirth bonus once ever (a mark beside the save, so a full rebirth does not pay it again) and leave her level as it is.
/// </summary>
public static class FinaleQuest
{
    public const string Set = "finales";

    public static bool Done(GirlStats girl) => PlayerMarks.instance.Has(Set, Digits.Of(girl.girlsId));

    /// <summary>Pays the reward the first time; false when it was paid before.</summary>
    public static bool Complete(GirlStats girl, Quest quest)
    {
        if (!PlayerMarks.instance.Add(Set, Digits.Of(girl.girlsId)))
        {
            return false;
        }
        PlayerStats.instance.UpAddResetBoostTime(quest.reward);
        SoundManager.instance.PlayPurchaseEffect();
        return true;
    }
}
