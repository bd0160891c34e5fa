using System.Globalization;

namespace Quorbelline.Game.State;

/// <summary>
/// A moment kept as the one mark of a set beside the save (its UTC ticks), for clocks the save has no member for.
/// </summary>
public static class TimeMarks
{
    public static void Stamp(string set, DateTimeOffset now)
    {
        var marks = PlayerMarks.instance;
        marks.Clear(set);
        marks.Add(set, now.UtcTicks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Seconds since the set's moment; null when it has none or the moment lies ahead of the clock.</summary>
    public static double? Since(string set, DateTimeOffset now)
    {
        foreach (var mark in PlayerMarks.instance.In(set))
        {
            if (long.TryParse(mark, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= now.UtcTicks)
            {
                return TimeSpan.FromTicks(now.UtcTicks - ticks).TotalSeconds;
            }
        }
        return null;
    }
}
