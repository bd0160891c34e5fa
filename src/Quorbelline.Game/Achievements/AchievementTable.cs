using Quorbelline.Game.Economy;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Achievements;

/// <summary>
/// The shipped achievements, easiest first within a kind. The targets follow the balance bot's curve: the first of
/// each kind comes in the first hour or two, the coin ladder runs to the third week, the girls' and the gallery's to
/// the end of the story. The rewards rise with the effort, and all of them together buy a few time skips.
/// </summary>
public static class AchievementTable
{
    public static IReadOnlyList<Achievement> All { get; } = Build();

    private static List<Achievement> Build()
    {
        // Placed on the attentive player's curve where the story leaves a gap, not in the busy hours: the first coins
        // between the first girl's levels, then in the hours between the later girls' arrivals, then one every day or
        // so of the late ladder.
        List<Achievement> all =
        [
            new("coins_1e5", AchievementKind.CoinsEarned, 1e5, 1),
            new("coins_1e6", AchievementKind.CoinsEarned, 1e6, 1),
            new("coins_2e6", AchievementKind.CoinsEarned, 2e6, 1),
            new("coins_4.8e6", AchievementKind.CoinsEarned, 4.8e6, 2),
            new("coins_5.4e6", AchievementKind.CoinsEarned, 5.4e6, 2),
            new("coins_8e6", AchievementKind.CoinsEarned, 8e6, 2),
            new("coins_6.5e7", AchievementKind.CoinsEarned, 6.5e7, 2),
            new("coins_1.05e8", AchievementKind.CoinsEarned, 1.05e8, 2),
            new("coins_7.5e18", AchievementKind.CoinsEarned, 7.5e18, 3),
            new("coins_1.9e19", AchievementKind.CoinsEarned, 1.9e19, 3),
            new("coins_5e19", AchievementKind.CoinsEarned, 5e19, 3),
            new("coins_1e20", AchievementKind.CoinsEarned, 1e20, 4),
            new("coins_3.6e20", AchievementKind.CoinsEarned, 3.6e20, 4),
            new("coins_8e20", AchievementKind.CoinsEarned, 8e20, 4),
            new("coins_1.2e21", AchievementKind.CoinsEarned, 1.2e21, 4),
            new("coins_1.5e21", AchievementKind.CoinsEarned, 1.5e21, 5),
            new("coins_3e21", AchievementKind.CoinsEarned, 3e21, 5),
            new("likes_500", AchievementKind.LikesEarned, 500, 1),
            new("likes_1e4", AchievementKind.LikesEarned, 1e4, 2),
            new("gifts_10", AchievementKind.GiftsGiven, 10, 1),
            new("gifts_100", AchievementKind.GiftsGiven, 100, 3),
            new("dates_1", AchievementKind.DatesHeld, 1, 1),
            new("dates_10", AchievementKind.DatesHeld, 10, 3),
            new("rebirths_1", AchievementKind.Rebirths, 1, 2),
            new("rebirths_5", AchievementKind.Rebirths, 5, 3),
            new("rebirths_7", AchievementKind.Rebirths, 7, 5),
            new("multiplier_5", AchievementKind.Multiplier, 5, 5),
            new("multiplier_20", AchievementKind.Multiplier, 20, 8),
            new("buildings_12", AchievementKind.BuildingsBuilt, 12, 4),
            new("business_3000", AchievementKind.BusinessLevel, 3000, 4),
            new("training_3540", AchievementKind.TrainingLevels, 6 * Production.LastBoostLevel, 5),
            new("girls_met_10", AchievementKind.GirlsMet, NewGameSave.GirlCount, 5),
        ];
        for (var girl = 0; girl < NewGameSave.GirlCount; girl++)
        {
            all.Add(new($"girl_{girl}_top", AchievementKind.GirlAtTop, PlayerStats.TopGirlLevel, 4 + girl / 3, girl));
        }
        all.Add(new("gallery_complete", AchievementKind.GalleryComplete, 1, 10));
        return all;
    }
}
