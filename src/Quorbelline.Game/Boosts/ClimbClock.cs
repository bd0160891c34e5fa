using System.Globalization;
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

    public static void Restart(DateTimeOffset now)
    {
        var marks = PlayerMarks.instance;
        marks.Clear(Set);
        marks.Add(Set, now.UtcTicks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Seconds since the climb began; null when its start is not known.</summary>
    public static double? Elapsed(DateTimeOffset now)
    {
        foreach (var mark in PlayerMarks.instance.In(Set))
        {
            if (long.TryParse(mark, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= now.UtcTicks)
            {
                return TimeSpan.FromTicks(now.UtcTicks - ticks).TotalSeconds;
            }
        }
        return null;
    }
}
