using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.State;

public sealed partial class PlayerSave
{
    public void SaveCoins()
    {
        sv.coins = playerStats.coins;
        SaveJson();
    }

    public void SaveDiamond()
    {
        sv.diamond = playerStats.diamond;
        SaveJson();
    }

    public void SaveGirlsLike()
    {
        CopyGirlsLike();
        SaveJson();
    }

    public void SaveGirlLvl()
    {
        var girls = playerStats.girlStats;
        for (var i = 0; i < girls.Count; i++)
        {
            // Stored by list position but loaded by girlsId, so the girl at position i must have
            // girlsId i, or levels would change owners on the next load. The list must also be no
            // longer than the array.
            sv.girlLvl[i] = girls[i].girlsLvL;
        }
        SaveJson();
    }

    public void SaveProduction(int id, int lvl)
    {
        // The id is the building's position in productionList, by which Load reads the level back.
        sv.productionLvl[id] = lvl;
        SaveJson();
    }

    /// <summary>Copied only; the next write carries it.</summary>
    public void SaveDiamondBoostTime() => sv.diamondBoostTime = playerStats.diamondBoostTime;

    public void SaveStats()
    {
        CopyStats();
        SaveJson();
    }

    public void SaveOptions()
    {
        sv.musicValue = optionsWindow.musicValue;
        sv.soundValue = optionsWindow.soundValue;
        sv.language = optionsWindow.language;
        SaveJson();
    }

    public void SaveQuest()
    {
        // The record takes the array itself, not a copy, so later changes to its elements reach
        // the record without another call.
        sv.currentQuestProgress = questManager.currentQuestProgress;
        SaveJson();
    }

    public void SaveStateComics(int IdGirl)
    {
        sv.isComics[IdGirl] = false;
        SaveJson();
    }

    /// <summary>Copied only; the next write carries it.</summary>
    public void SaveBoostTime()
    {
        sv.timeBoost = adsBoostWindow.timeBoost;
        sv.countAbs = adsBoostWindow.countAbs;
    }

    /// <summary>Copied only; the next write carries it.</summary>
    public void SavePlayerStat()
    {
        // Slots follow the values of Parameter, and Load reads them by the same numbers: charisma
        // goes to 4 and comes back from 4. A new order here alone would swap characteristics on
        // the next load.
        var c = sv.playerCharacteristic;
        c[0] = playerStats.strength;
        c[1] = playerStats.agility;
        c[2] = playerStats.intelligence;
        c[3] = playerStats.mindfulness;
        c[4] = playerStats.charisma;
        c[5] = playerStats.luck;
    }

    public void SaveNumTutState()
    {
        sv.numTutState = Tutorial.instance.numState;
        SaveJson();
    }

    public void SaveEndTutor()
    {
        sv.isTutor = false;
        isTutor = false;
        SaveJson();
        // The city is the player's from here: the first climb starts (written beside the save's own write).
        Boosts.ClimbClock.StartIfNone(Scene.Services.Clock.GetUtcNow());
    }

    public void ChangeLanguage(string _language)
    {
        sv.language = _language;
        SaveJson();
    }

    /// <summary>Stores the rebirth multiplier and the pending bonus.</summary>
    public void ResetSave()
    {
        sv.resetBoostTime = playerStats.resetBoostTime;
        sv.addResetBoostTime = playerStats.addResetBoostTime;
        SaveJson();
    }

    /// <summary>
    /// The full rebirth's economy reset, in the record only: the reload rebuilds the live objects from
    /// it. Coins, diamonds, the highest girl levels, the multiplier, the tutorial, the options and the
    /// all-time statistics stay.
    /// </summary>
    public void ResetPlayerSave()
    {
        sv.timeBoost = 0;
        sv.addResetBoostTime = 0;
        sv.isComics = NewGameSave.ComicsDue();
        sv.playerCharacteristic = new int[NewGameSave.CharacteristicCount];
        sv.girlLvl = NewGameSave.GirlLevels();
        sv.girlsLikeValue = new double[NewGameSave.GirlCount];
        sv.productionLvl = new int[ProductionRecords.BuildingCount];
        sv.productionLvl[0] = 1;
        sv.productionTimerCycle = new float[ProductionRecords.BuildingCount];
        sv.CurrentHeartsEarned = 0;
        sv.CurrentCoinsEarned = 0;
        sv.CurrentDatingHeld = 0;
        sv.CurrentPresentedGifts = 0;
        sv.CurrentBusinessLevel = 0;
        sv.currentQuestProgress = NewGameSave.QuestProgress(playerStats.girlStats.Count);
        sv.TimeLastSession = NowText();
        SaveJson();
    }

    private void CopyGirlsLike()
    {
        var girls = playerStats.girlStats;
        for (var i = 0; i < girls.Count; i++)
        {
            // As in SaveGirlLvl, position i must equal the girl's girlsId.
            sv.girlsLikeValue[i] = girls[i].likeCount;
        }
    }

    private void CopyStats() => StatisticsRecord.Save(statsObg, sv);
}
