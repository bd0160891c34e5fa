namespace Quorbelline.Game.Achievements;

/// <summary>
/// One goal: its kind reaches <see cref="Target"/> (for a girl's goal, <see cref="Girl"/>'s highest level ever);
/// claiming it pays <see cref="Diamonds"/> once. <see cref="Id"/> is the mark kept once it is claimed.
/// </summary>
public sealed record Achievement(string Id, AchievementKind Kind, double Target, int Diamonds, int Girl = -1);
