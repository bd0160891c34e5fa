namespace Quorbelline.Game.State;

/// <summary>
/// Everything the game keeps between runs. The declaration order is the member order of the save
/// file; <see cref="SaveFile"/> writes and reads it.
/// </summary>
public sealed class Save
{
    public bool isTutor;
    public int numTutState;
    public double coins;
    public int diamond;
    public int[] girlLvl = [];
    public int[] maxGirlLvl = [];
    public int[] productionLvl = [];
    public double[] girlsLikeValue = [];
    public float resetBoostTime;
    public float addResetBoostTime;
    public float diamondBoostTime;
    public bool[] isComics = [];
    public double timeBoost;
    public int countAbs;
    public int[] playerCharacteristic = [];

    /// <summary>Never given a value nor read; written as an empty array.</summary>
    public int[]? productionLevel;

    /// <summary>Written as created, never read.</summary>
    public float[] productionTimerCycle = [];

    public double CurrentHeartsEarned;
    public double CurrentCoinsEarned;
    public double CurrentDatingHeld;
    public double CurrentPresentedGifts;
    public double CurrentBusinessLevel;
    public double TotalHeartsEarned;
    public double TotalCoinsEarned;
    public double TotalCoinsSpent;
    public double TotalDatesHeld;
    public double TotalGivenGifts;
    public int RebirthsEverything;
    public float musicValue;
    public float soundValue;
    public string language = "";
    public double[] currentQuestProgress = [];

    /// <summary>The last full save or credit of time away, as the general date-time text of the culture it was written in.</summary>
    public string TimeLastSession = "";
}
