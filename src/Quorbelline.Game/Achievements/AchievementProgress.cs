using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Achievements;

/// <summary>How far the player is towards an achievement, read from the statistics and the progress as they stand.</summary>
public static class AchievementProgress
{
    // Loops, not queries: the window checks every goal each second, and a settled frame allocates nothing.
    public static double Value(Achievement achievement)
    {
        var stats = PlayerStats.instance;
        var statistics = PlayerGameStatistics.instance;
        return achievement.Kind switch
        {
            AchievementKind.CoinsEarned => statistics.TotalCoinsEarned,
            AchievementKind.LikesEarned => statistics.TotalHeartsEarned,
            AchievementKind.GiftsGiven => statistics.TotalGivenGifts,
            AchievementKind.DatesHeld => statistics.TotalDatingHeld,
            AchievementKind.Rebirths => statistics.RebirthsEverything,
            AchievementKind.Multiplier => stats.resetBoostTime,
            AchievementKind.BuildingsBuilt => Buildings(levels: false),
            AchievementKind.BusinessLevel => Buildings(levels: true),
            AchievementKind.TrainingLevels => stats.strength + stats.agility + stats.intelligence + stats.mindfulness
                + stats.charisma + stats.luck,
            AchievementKind.GirlsMet => Girls(stats, g => g.girlsLvL >= 0),
            // Her highest level ever: a full rebirth does not take a reached goal away.
            AchievementKind.GirlAtTop => achievement.Girl < stats.maxGirlLvl.Length ? stats.maxGirlLvl[achievement.Girl] : 0,
            AchievementKind.GalleryComplete => Girls(stats, g => GalleryComplete(g)) == stats.girlStats.Count ? 1 : 0,
            _ => 0,
        };
    }

    public static bool Reached(Achievement achievement) => Value(achievement) >= achievement.Target;

    /// <summary>
    /// Whether the value is of the current climb only, so a full rebirth can take it below a goal already reached
    /// (the all-time statistics, the highest levels and the multiplier never go back).
    /// </summary>
    public static bool OfTheClimb(AchievementKind kind) => kind is AchievementKind.BuildingsBuilt or AchievementKind.BusinessLevel
        or AchievementKind.TrainingLevels or AchievementKind.GirlsMet or AchievementKind.GalleryComplete;

    private static int Buildings(bool levels)
    {
        var sum = 0;
        foreach (var p in ProductionWindow.instance.productionList)
        {
            sum += levels ? p.productionLvl : p.productionLvl > 0 ? 1 : 0;
        }
        return sum;
    }

    private static int Girls(PlayerStats stats, Func<GirlStats, bool> counts)
    {
        var count = 0;
        foreach (var girl in stats.girlStats)
        {
            count += counts(girl) ? 1 : 0;
        }
        return count;
    }

    /// <summary>Every page of her gallery open (<see cref="GalleryPage.Of"/>): her comic shown and her last date's level reached.</summary>
    private static bool GalleryComplete(GirlStats girl)
    {
        var comics = ComicsWindow.instance.isComics;
        return girl.girlsLvL >= GalleryPage.DateOpensAtLevel[^1] && girl.girlsId < comics.Length && !comics[girl.girlsId];
    }
}
