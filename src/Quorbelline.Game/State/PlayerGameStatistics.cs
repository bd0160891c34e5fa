/*
 * Keeps running counters that are raised through the Update methods. Hearts, coins, dates and
 * gifts add the same amount to a current and an all-time counter; the business level has only a
 * current one, and coins spent and rebirths only an all-time one. Nothing here writes the save:
 * PlayerSave copies the fields into its record and sets them again on load.
 */
using Quorbelline.Game.Core;

namespace Quorbelline.Game.State;

/// <summary>What the player has done: current counters (cleared by a full rebirth) and all-time ones.</summary>
public sealed class PlayerGameStatistics : Singleton<PlayerGameStatistics>
{
    public double CurrentHeartsEarned;

    public double CurrentCoinsEarned;

    public double CurrentDatingHeld;

    public double CurrentPresentedGifts;

    public double CurrentBusinessLevel;

    public double TotalHeartsEarned;

    public double TotalCoinsEarned;

    public double TotalCoinsSpent;

    /// <summary>Saved as TotalDatesHeld.</summary>
    public double TotalDatingHeld;

    public double TotalGivenGifts;

    public int RebirthsEverything;

    public void UpdateHeartsEarned(double value)
    {
        CurrentHeartsEarned += value;
        TotalHeartsEarned += value;
    }

    public void UpdateCoinsEarned(double value)
    {
        // Runs before the counters rise, so a check that reads them would not see this gain yet.
        PlayerStats.instance.CheckCoinsLockGirl();
        CurrentCoinsEarned += value;
        TotalCoinsEarned += value;
    }

    public void UpdateTotalCoinsSpent(double value) => TotalCoinsSpent += value;

    public void UpdateDatingHeld(double value)
    {
        CurrentDatingHeld += value;
        TotalDatingHeld += value;
    }

    public void UpdatePresentedGifts(double value)
    {
        CurrentPresentedGifts += value;
        TotalGivenGifts += value;
    }

    public void UpdateBusinessLevel(double value) => CurrentBusinessLevel += value;

    public void UpdateRebirthsEverything(int value) => RebirthsEverything += value;
}
