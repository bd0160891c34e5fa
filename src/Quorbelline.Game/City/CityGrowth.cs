namespace Quorbelline.Game.City;

/// <summary>
/// How busy the city is: each building counts its stage (1 built, up to 5 past every milestone), so a
/// new town scores 0 and twelve landmarks 60. The passers-by, the traffic and the decorations follow it.
/// </summary>
public static class CityGrowth
{
    /// <summary>A few, not a crowd: every step of each repaints the parts it crosses (docs/performance.md).</summary>
    public const int MostWalkers = 6;

    public const int MostCars = 2;

    /// <summary>A stroller in the park even before anything is built.</summary>
    private const int QuietTownWalkers = 1;

    public static int Score(ReadOnlySpan<int> levels)
    {
        var score = 0;
        foreach (var level in levels)
        {
            score += BuildingStages.Of(level);
        }
        return score;
    }

    public static int Walkers(int score) => Math.Min(MostWalkers, QuietTownWalkers + (score / 6));

    /// <summary>The first car comes with the first bigger buildings, more with a busy city.</summary>
    public static int Cars(int score) => score < 6 ? 0 : score < 36 ? 1 : MostCars;
}
