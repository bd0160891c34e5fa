using Quorbelline.Game.Economy;

namespace Quorbelline.Game.State;

/// <summary>The values of a new game, shared by the first start, the full rebirth and the repair of a damaged file.</summary>
public static class NewGameSave
{
    public const int GirlCount = 10;
    public const int CharacteristicCount = 6;
    public const int QuestRequirementsPerGirl = 4;

    /// <summary>The advert boost a new game starts with (3 days), more than play can ever hold.</summary>
    public const double StartingBoostSeconds = 259200;

    public static Save Create(int girlRecords, string language, string timeText) => new()
    {
        isTutor = true,
        numTutState = 0,
        coins = 25000,
        diamond = 50,
        timeBoost = StartingBoostSeconds,
        resetBoostTime = 1,
        addResetBoostTime = 0,
        diamondBoostTime = 1,
        countAbs = 0,
        isComics = ComicsDue(),
        playerCharacteristic = new int[CharacteristicCount],
        girlLvl = GirlLevels(),
        maxGirlLvl = GirlLevels(),
        girlsLikeValue = new double[GirlCount],
        productionLvl = new int[ProductionRecords.BuildingCount],
        productionTimerCycle = new float[ProductionRecords.BuildingCount],
        musicValue = 1,
        soundValue = 1,
        currentQuestProgress = QuestProgress(girlRecords),
        language = language,
        TimeLastSession = timeText,
    };

    /// <summary>Only the first girl open, at level 0.</summary>
    public static int[] GirlLevels()
    {
        var levels = new int[GirlCount];
        Array.Fill(levels, -1);
        levels[0] = 0;
        return levels;
    }

    public static bool[] ComicsDue()
    {
        var due = new bool[GirlCount];
        Array.Fill(due, true);
        return due;
    }

    public static double[] QuestProgress(int girlRecords) => new double[QuestRequirementsPerGirl * girlRecords];

    /// <summary>Russian, Ukrainian and Belarusian systems start in Russian, every other in English.</summary>
    public static string LanguageFor(string systemLanguage) =>
        systemLanguage.ToLowerInvariant() is "ru" or "uk" or "be" ? "RU" : "EN";
}
