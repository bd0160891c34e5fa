using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.State;

/// <summary>The wallet, the six characteristics, the rebirth multipliers and the girl list.</summary>
public sealed partial class PlayerStats : Singleton<PlayerStats>
{
    public double coins;

    public int diamond;

    /// <summary>The rebirth speed multiplier, 1 in a new game.</summary>
    public float resetBoostTime = 1;

    /// <summary>The pending rebirth bonus.</summary>
    public float addResetBoostTime;

    /// <summary>1 plus every diamond boost bought: the part above 1 adds to the production speed.</summary>
    public float diamondBoostTime = 1;

    public int strength;

    public int agility;

    public int intelligence;

    public int mindfulness;

    public int charisma;

    public int luck;

    /// <summary>Position i holds the girl whose girlsId is i.</summary>
    public List<GirlStats> girlStats = [];

    /// <summary>The save record's own array: the highest level each girl ever reached.</summary>
    public int[] maxGirlLvl = [];

    public DateTimeOffset TimeLastSession;

    /// <summary>Reads the girls; their slide rows are checked too, so a broken row stops the start naming its file and field.</summary>
    public void StartLoad()
    {
        girlStats = GirlRecords.Load(Scene.Services.Assets);
        _ = ComicRecords.Load(Scene.Services.Assets, girlStats);
    }

    /// <summary>Adds coins; a purchase (negative) is written at once, an income counts as coins earned.</summary>
    public void UpdateCoins(double value)
    {
        coins += value;
        UIManager.instance.UpdateCoinsCount();
        if (value < 0)
        {
            PlayerSave.instance.SaveCoins();
        }
        else
        {
            PlayerGameStatistics.instance.UpdateCoinsEarned(value);
        }
    }

    public void UpdateDiamond(int value)
    {
        diamond += value;
        UIManager.instance.UpdateDiamondCount();
        PlayerSave.instance.SaveDiamond();
        if (value > 0)
        {
            Hints.instance.Offer(Hints.Diamonds);
        }
    }

    public int ReturnParameter(Parameter parameter) => parameter switch
    {
        Parameter.Strength => strength,
        Parameter.Agility => agility,
        Parameter.Intelligence => intelligence,
        Parameter.Mindfulness => mindfulness,
        Parameter.Charisma => charisma,
        Parameter.Luck => luck,
        _ => 0,
    };

    public void UpAddResetBoostTime(float value)
    {
        addResetBoostTime += value;
        PlayerSave.instance.ResetSave();
    }

    public void AddResetBoost() => resetBoostTime += addResetBoostTime;
}
