namespace Quorbelline.Game.Economy;

/// <summary>
/// The price of many levels at once in closed form (sums of powers), so that the Max step can
/// find how many levels the coins pay for in a few dozen steps whatever the count.
/// </summary>
public static class LevelPrices
{
    /// <summary>The most levels one purchase may buy: far beyond any game, well inside an int.</summary>
    public const int MaxCount = 1_000_000_000;

    // Levels a (0-based) below each bound are priced with the exponent beside it; see Production.PriceExponent.
    private static readonly (int Below, int Exponent)[] Bands = [(5, 2), (25, 3), (50, 4), (100, 5), (int.MaxValue, 6)];

    /// <summary>The price of the <paramref name="count"/> levels after <paramref name="level"/> of building <paramref name="id"/>.</summary>
    public static double Price(int id, int level, int count)
    {
        if (count <= 0)
        {
            return 0;
        }
        double n = id + 1;
        var perLevel = n * n * 50d * id;
        // The term of level a is (a + 1)^e(a): k = a + 1 runs over level + 1 .. level + count.
        double first = level + 1;
        double last = (double)level + count;
        var powers = 0d;
        double bandStart = 1;
        foreach (var (below, exponent) in Bands)
        {
            double bandEnd = below == int.MaxValue ? double.MaxValue : below;
            var lo = Math.Max(first, bandStart);
            var hi = Math.Min(last, bandEnd);
            if (lo <= hi)
            {
                powers += PowerSum(exponent, hi) - PowerSum(exponent, lo - 1);
            }
            bandStart = bandEnd + 1;
        }
        var linear = PowerSum(1, last) - PowerSum(1, first - 1);
        return (count * perLevel) + (n * powers) + (50d * n * linear);
    }

    /// <summary>How many levels after <paramref name="level"/> the coins pay for: the largest count whose price they cover.</summary>
    public static int Affordable(int id, int level, double coins)
    {
        var limit = MaxCount - Math.Clamp(level, 0, MaxCount);
        if (limit <= 0 || Price(id, level, 1) > coins)
        {
            return 0;
        }
        // Doubling finds a count too dear; halving the gap then finds the last one that is not.
        var good = 1;
        var bad = 2;
        while (bad <= limit && Price(id, level, bad) <= coins)
        {
            good = bad;
            bad = bad > limit / 2 ? limit + 1 : bad * 2;
        }
        bad = Math.Min(bad, limit + 1);
        while (bad - good > 1)
        {
            var mid = good + ((bad - good) / 2);
            if (Price(id, level, mid) <= coins)
            {
                good = mid;
            }
            else
            {
                bad = mid;
            }
        }
        return good;
    }

    /// <summary>1^p + 2^p + ... + m^p for p from 1 to 6 (Faulhaber's formulas).</summary>
    private static double PowerSum(int p, double m)
    {
        if (m <= 0)
        {
            return 0;
        }
        var m1 = m + 1;
        return p switch
        {
            1 => m * m1 / 2,
            2 => m * m1 * ((2 * m) + 1) / 6,
            3 => Math.Pow(m * m1 / 2, 2),
            4 => m * m1 * ((2 * m) + 1) * ((3 * m * m) + (3 * m) - 1) / 30,
            5 => m * m * m1 * m1 * ((2 * m * m) + (2 * m) - 1) / 12,
            6 => m * m1 * ((2 * m) + 1) * ((3 * Math.Pow(m, 4)) + (6 * m * m * m) - (3 * m) + 1) / 42,
            _ => throw new ArgumentOutOfRangeException(nameof(p), p, "Only powers 1 to 6 are summed."),
        };
    }
}
