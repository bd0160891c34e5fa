/*
 * Turns an achievement into what its row shows: an icon name, the goal's sentence and the progress
 * text. Each method chooses by the goal's kind, with a default arm for kinds that need nothing
 * special. Nothing is stored here, and Progress is handed the current value by its caller instead
 * of reading it.
 */
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Achievements;

/// <summary>The words and numbers of an achievement's row; every number is formatted here, none in the texts.</summary>
public static class AchievementTexts
{
    /// <summary>
    /// GirlAtTop has no arm of its own and takes the default "like"; a kind added without an arm
    /// would do the same.
    /// </summary>
    public static string Icon(AchievementKind kind) => kind switch
    {
        AchievementKind.CoinsEarned => "coins",
        AchievementKind.LikesEarned => "like",
        AchievementKind.GiftsGiven => "gift",
        AchievementKind.DatesHeld => "date",
        AchievementKind.Rebirths => "nav_rebirth",
        AchievementKind.Multiplier => "boost",
        AchievementKind.BuildingsBuilt => "nav_city",
        AchievementKind.BusinessLevel => "build_0",
        AchievementKind.TrainingLevels => "nav_training",
        AchievementKind.GirlsMet => "nav_girl",
        AchievementKind.GalleryComplete => "gallery",
        _ => "like",
    };

    /// <summary>What the goal asks, as the player reads it.</summary>
    public static string Goal(Achievement a)
    {
        var localization = Localization.instance;
        // The text key is built from the enum member's name, such as "AchievementCoinsEarned", so
        // renaming a member also changes the key looked up.
        var key = "Achievement" + a.Kind;
        // A GirlAtTop goal must carry a valid Girl index, since the default of -1 is outside the
        // list.
        return a.Kind switch
        {
            AchievementKind.GirlAtTop => localization.Format("UI", key, PlayerStats.instance.girlStats[a.Girl].girlName,
                localization.TakeTextLocalization("UI", "RelationshipName_" + Digits.Of(PlayerStats.TopGirlLevel))),
            AchievementKind.GalleryComplete => localization.TakeTextLocalization("UI", key),
            AchievementKind.Multiplier => localization.Format("UI", key, ClassOfStaticOperations.ValueConversion(a.Target, 1)),
            _ => localization.Format("UI", key, Amount(a.Target)),
        };
    }

    /// <summary>How far the player is, "value / target" (a girl's goal counts her levels, the gallery its pages).</summary>
    public static string Progress(Achievement a, double value) => a.Kind switch
    {
        AchievementKind.GalleryComplete => value >= a.Target ? "1 / 1" : "0 / 1",
        AchievementKind.Multiplier => ClassOfStaticOperations.ValueConversion(value, 2) + " / " + ClassOfStaticOperations.ValueConversion(a.Target, 1),
        _ => Amount(Math.Max(0, value)) + " / " + Amount(a.Target),
    };

    /// <summary>
    /// Rounds down first, so 99.7 counts as 99 and a goal of 100 does not look reached early.
    /// Multiplier goals bypass this to keep their fraction.
    /// </summary>
    private static string Amount(double value) => ClassOfStaticOperations.ValueConversion(Math.Floor(value));
}
