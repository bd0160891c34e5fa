using Quorbelline.Game.State;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// When the current climb began: the end of a new game's tutorial or the last full rebirth, kept as a mark beside the save (the
/// save keeps its shape). A game from before the mark existed has none until its next full rebirth.
/// </summary>
public static class ClimbClock
{
    public const string Set = "climb";

    /// <summary>Starts the climb now, unless one is already under way.</summary>
    public static void StartIfNone(DateTimeOffset now)
    {
        if (PlayerMarks.instance.In(Set).Count == 0)
        {
            Restart(now);
        }
    }

    public static void Restart(DateTimeOffset now) => TimeMarks.Stamp(Set, now);

    /// <summary>Seconds since the climb began; null when its start is not known.</summary>
    public static double? Elapsed(DateTimeOffset now) => TimeMarks.Since(Set, now);
}
