using System.Globalization;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Economy;

/// <summary>
/// How long the current income takes to pay a price the coins cannot pay yet, and its short text
/// ("3 min", "2 h 5 min", "4 d 6 h"): at most the two largest units, rounded up, so it never promises too soon.
/// </summary>
public static class AffordTime
{
    /// <summary>Coins a second from every built building at its cycle now (boosted while the boost runs).</summary>
    public static double IncomePerSecond()
    {
        var sum = 0d;
        foreach (var production in ProductionWindow.instance.productionList)
        {
            if (production.productionLvl > 0 && production.timerCycle > 0f)
            {
                sum += production.moneyCycle / production.timerCycle;
            }
        }
        return sum;
    }

    /// <summary>Seconds until the coins reach <paramref name="price"/>; 0 when they do now, infinity with no income.</summary>
    public static double SecondsUntil(double price, double coins, double incomePerSecond) =>
        coins >= price ? 0 : incomePerSecond > 0 ? (price - coins) / incomePerSecond : double.PositiveInfinity;

    /// <summary>Room for two counts of up to 19 digits, two units and the spaces.</summary>
    public static int Length(DurationUnits units) => 44 + units.Days.Length + units.Hours.Length + units.Minutes.Length
        + units.Seconds.Length;

    /// <summary>Writes the short duration of a finite, positive span of <paramref name="seconds"/>; its length.</summary>
    public static int Write(double seconds, DurationUnits units, Span<char> destination)
    {
        var whole = (long)Math.Ceiling(Math.Min(seconds, long.MaxValue / 4d));
        if (whole < 60)
        {
            return Part(Math.Max(whole, 1), units.Seconds, destination);
        }
        var minutes = (whole + 59) / 60;
        if (minutes < 60)
        {
            return Part(minutes, units.Minutes, destination);
        }
        const long Day = 24 * 60;
        var (big, small, bigUnit, smallUnit) = minutes < Day
            ? (minutes / 60, minutes % 60, units.Hours, units.Minutes)
            : (minutes / Day, ((minutes % Day) + 59) / 60, units.Days, units.Hours);
        if (minutes >= Day && small == 24)
        {
            (big, small) = (big + 1, 0);
        }
        var length = Part(big, bigUnit, destination);
        if (small == 0)
        {
            return length;
        }
        destination[length++] = ' ';
        return length + Part(small, smallUnit, destination[length..]);
    }

    private static int Part(long count, string unit, Span<char> destination)
    {
        count.TryFormat(destination, out var length, default, CultureInfo.InvariantCulture);
        destination[length++] = ' ';
        unit.CopyTo(destination[length..]);
        return length + unit.Length;
    }
}
