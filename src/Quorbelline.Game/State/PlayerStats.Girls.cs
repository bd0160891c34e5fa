using Quorbelline.Game.Girls;

namespace Quorbelline.Game.State;

public sealed partial class PlayerStats
{
    public const int TopGirlLevel = 9;

    /// <summary>Stores a level the girl reaches for the first time ever; false when she has been there before.</summary>
    public bool CheckForMaxLvlGirl(int girlId, int CurrentLvl)
    {
        if (maxGirlLvl[girlId] >= CurrentLvl)
        {
            return false;
        }
        maxGirlLvl[girlId] = CurrentLvl;
        return true;
    }

    /// <summary>1 plus the girls after the first at the top level: the power of the talk's likes.</summary>
    public int CountMaxLvLGirl()
    {
        var count = 1;
        for (var i = 1; i < girlStats.Count; i++)
        {
            if (girlStats[i].girlsLvL == TopGirlLevel)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Unlocks, in list order, each locked girl whose requirement is met, saving the levels for each. A girl
    /// waits for the one before her: a long absence can earn the coins of a later girl before the
    /// characteristic of an earlier one is trained.
    /// </summary>
    public void CheckGirlOpening()
    {
        foreach (var girl in girlStats)
        {
            if (girl.girlsLvL >= 0)
            {
                continue;
            }
            if (!GirlIsOpen(girl.openParameterType, girl.openParameterValue))
            {
                return;
            }
            girl.girlsLvL = 0;
            GameObjectManager.instance.OpenGirl(girl);
            PlayerSave.instance.SaveGirlLvl();
        }
    }

    /// <summary>
    /// The money girls, at every income before it is counted: the pass sees the total without this
    /// income. In list order, as the full pass. It does not save; the next level save carries the new level.
    /// </summary>
    public void CheckCoinsLockGirl()
    {
        foreach (var girl in girlStats)
        {
            if (girl.girlsLvL >= 0)
            {
                continue;
            }
            if (girl.openParameterType != RequirementsOpenGirl.RequirementsType.AccumulatedMoney
                || !GirlIsOpen(girl.openParameterType, girl.openParameterValue))
            {
                return;
            }
            girl.girlsLvL = 0;
            GameObjectManager.instance.OpenGirl(girl);
        }
    }

    protected override void Update(float dt)
    {
        foreach (var girl in girlStats)
        {
            if (girl.talkCd > 0)
            {
                girl.talkCd = Math.Max(girl.talkCd - dt, 0);
            }
        }
        foreach (var girl in girlStats)
        {
            if (girl.giftCd > 0)
            {
                girl.giftCd = Math.Max(girl.giftCd - dt, 0);
            }
        }
    }

    private bool GirlIsOpen(RequirementsOpenGirl.RequirementsType requirementsType, float value) => requirementsType switch
    {
        RequirementsOpenGirl.RequirementsType.AccumulatedMoney =>
            PlayerGameStatistics.instance.TotalCoinsEarned >= value,
        >= RequirementsOpenGirl.RequirementsType.Strength and <= RequirementsOpenGirl.RequirementsType.Luck =>
            ReturnParameter((Parameter)requirementsType) >= value,
        _ => false,
    };
}
