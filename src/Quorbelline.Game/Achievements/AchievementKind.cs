namespace Quorbelline.Game.Achievements;

/// <summary>What an achievement counts; each reads a statistic or a part of the progress the game already keeps.</summary>
public enum AchievementKind
{
    CoinsEarned,
    LikesEarned,
    GiftsGiven,
    DatesHeld,
    Rebirths,
    Multiplier,
    BuildingsBuilt,
    BusinessLevel,
    TrainingLevels,
    GirlsMet,
    GirlAtTop,
    GalleryComplete,
}
