using System.Globalization;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Core;

/// <summary>
/// The texts of amounts, counts and durations the player sees, and the test of whether the
/// pointer is over the interface. Numbers follow the current culture for both separators, so the
/// two never look alike on one screen: "1.5" and "1,000" in English, "1,5" and "1 000" in Russian.
/// </summary>
public static class ClassOfStaticOperations
{
    private const string Overflow = "**";

    /// <summary>Room for the longest general text of a double ("-1.23456789012346E+308") and a suffix.</summary>
    public const int BufferLength = 64;

    // Each row holds the amounts below its bound, from the previous row's bound on (10^4 for the
    // first). After "ff" the doubled letters gg, ii, kk, ll and mm are skipped.
    private static readonly (double Below, double Divisor, string Suffix)[] Rows = [.. FirstRows(), .. LateRows()];

    private static IEnumerable<(double, double, string)> FirstRows() =>
    [
        (1e6, 1e3, "k"), (1e9, 1e6, "m"), (1e12, 1e9, "b"), (1e15, 1e12, "t"),
        (1e18, 1e15, "aa"), (1e21, 1e18, "bb"), (1e24, 1e21, "cc"), (1e27, 1e24, "dd"),
        (1e30, 1e27, "ee"), (1e33, 1e30, "ff"), (1e36, 1e33, "hh"), (1e39, 1e36, "jj"),
        (1e42, 1e39, "nn"), (1e45, 1e42, "uu"),
    ];

    /// <summary>
    /// From 10^45 on, where a late game's statistics get to: the doubled letters left ("vv" to
    /// "zz"), then pairs of two different letters in order ("ab", "ac", ...), up to the largest
    /// double, so only infinity and not-a-number are left without a suffix.
    /// </summary>
    private static IEnumerable<(double, double, string)> LateRows()
    {
        var suffixes = "vwxyz".Select(c => new string(c, 2)).Concat(
            from first in Letters from second in Letters where first != second select $"{first}{second}");
        var exponent = 45;
        foreach (var suffix in suffixes)
        {
            if (exponent > 306)
            {
                yield break;
            }
            yield return (exponent + 3 > 306 ? double.PositiveInfinity : PowerOfTen(exponent + 3), PowerOfTen(exponent), suffix);
            exponent += 3;
        }
    }

    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    // Parsed rather than raised, so each bound is the double nearest the power, as a literal would be.
    private static double PowerOfTen(int exponent) => double.Parse("1e" + exponent.ToString(CultureInfo.InvariantCulture),
        CultureInfo.InvariantCulture);

    // Reused by every pointer test on its thread: the camera asks on every touch, and a touch must not allocate.
    [ThreadStatic] private static List<Graphic>? hits;

    /// <summary>
    /// The short amount text: whole below 10000, else two decimals and a suffix per power of a
    /// thousand ("12.34k", "1000k", "1aa", "1vv"); "**" only for infinity and not-a-number.
    /// </summary>
    public static string ValueConversion(double value)
    {
        Span<char> text = stackalloc char[BufferLength];
        return new string(text[..ValueConversion(value, text)]);
    }

    /// <summary>The short amount text of <see cref="ValueConversion(double)"/> written into <paramref name="destination"/>
    /// (<see cref="BufferLength"/> long); its length.</summary>
    public static int ValueConversion(double value, Span<char> destination)
    {
        if (value < 10_000)
        {
            return FormatPlain(Math.Round(value, 0, MidpointRounding.ToEven), destination);
        }
        foreach (var (below, divisor, suffix) in Rows)
        {
            // The row is chosen before rounding, so a quotient may round up to 1000 in its row.
            if (value < below)
            {
                var length = FormatPlain(Math.Round(value / divisor, 2, MidpointRounding.ToEven), destination);
                suffix.CopyTo(destination[length..]);
                return length + suffix.Length;
            }
        }
        Overflow.CopyTo(destination);
        return Overflow.Length;
    }

    /// <summary>
    /// The short amount text in <paramref name="figures"/> figures (at least the whole part), where the two
    /// decimals do not fit: in three, "173.69b" as "174b", "81.79k" as "81.8k", while "4.48m" and wholes
    /// below 10000 stay as they are; in two, "2.54m" as "2.5m".
    /// </summary>
    public static string ShortValueConversion(double value, int figures = 3)
    {
        if (value < 10_000)
        {
            return ValueConversion(value);
        }
        foreach (var (below, divisor, suffix) in Rows)
        {
            if (value < below)
            {
                var quotient = value / divisor;
                var decimals = Math.Max(0, figures - (quotient >= 100 ? 3 : quotient >= 10 ? 2 : 1));
                return PlainText(Math.Round(quotient, decimals, MidpointRounding.ToEven)) + suffix;
            }
        }
        return Overflow;
    }

    /// <summary>
    /// <paramref name="value"/> rounded to <paramref name="NumIndex"/> decimals (0 to 15), halves to even.
    /// </summary>
    public static string ValueConversion(double value, int NumIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(NumIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(NumIndex, 15);
        return PlainText(Math.Round(value, NumIndex, MidpointRounding.ToEven));
    }

    /// <summary>A count grouped in thousands: 1234567 gives "1,234,567" ("1 234 567" where the decimal separator is a comma).</summary>
    public static string ValueConversion(int value)
    {
        Span<char> digits = stackalloc char[BufferLength];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        return Grouped(digits[..length]);
    }

    /// <summary>
    /// The plain number text with thousands commas, for whole amounts: 10^6 gives "1,000,000".
    /// The grouping counts every character, so a fraction or an exponent is grouped with the digits.
    /// </summary>
    public static string ValueConversionWithSeparator(double value)
    {
        Span<char> text = stackalloc char[BufferLength];
        var length = FormatPlain(value, text);
        return Grouped(text[..length]);
    }

    /// <summary>
    /// A duration in seconds as days, hours, minutes and seconds, leading zero units left out:
    /// "59 с.", "1 м. 30 с.", "1 ч. 0 м. 0 с.", "1 д. 1 ч. 1 м. 1 с.", in the Russian units.
    /// </summary>
    public static string TimeConversion(double value) => TimeConversion(value, DurationUnits.Russian);

    /// <summary>A duration as <see cref="TimeConversion(double)"/> writes it, in the given units ("1 min 30 s").</summary>
    public static string TimeConversion(double value, DurationUnits units)
    {
        Span<char> text = stackalloc char[DurationLength(units)];
        return new string(text[..TimeConversion(value, units, text)]);
    }

    /// <summary>Room for any duration in <paramref name="units"/>: four counts of up to 19 digits, the units, the spaces.</summary>
    public static int DurationLength(DurationUnits units) =>
        (4 * 19) + 7 + units.Days.Length + units.Hours.Length + units.Minutes.Length + units.Seconds.Length;

    /// <summary>The duration text of <see cref="TimeConversion(double, DurationUnits)"/> written into
    /// <paramref name="destination"/> (<see cref="DurationLength"/> long); its length. At most
    /// <paramref name="unitCount"/> units show, from the largest not zero: 3 gives "2 d 23 h 59 min".</summary>
    public static int TimeConversion(double value, DurationUnits units, Span<char> destination, int unitCount = 4)
    {
        var milliseconds = Math.Round(value * 1000d, MidpointRounding.AwayFromZero);
        // Beyond this a millisecond count no longer fits a long (about 290 million years).
        if (!(Math.Abs(milliseconds) < long.MaxValue))
        {
            throw new ArgumentOutOfRangeException(
                nameof(value), value, "A duration must be a finite number of seconds.");
        }
        var total = (long)milliseconds;
        ReadOnlySpan<long> counts = [total / 86_400_000, total / 3_600_000 % 24, total / 60_000 % 60, total / 1000 % 60];
        ReadOnlySpan<string> names = [units.Days, units.Hours, units.Minutes, units.Seconds];
        // Leading zero units are left out; the seconds always show.
        var first = 0;
        while (first < 3 && counts[first] < 1)
        {
            first++;
        }
        var end = Math.Min(counts.Length, first + Math.Max(unitCount, 1));
        var length = 0;
        for (var i = first; i < end; i++)
        {
            // Formatted piece by piece: an interpolated text boxes each count in a build without optimisation.
            var room = destination[length..];
            var separator = i < end - 1 ? 1 : 0;
            if (!counts[i].TryFormat(room, out var digits, default, CultureInfo.InvariantCulture) ||
                room.Length < digits + 1 + names[i].Length + separator)
            {
                throw new ArgumentException(
                    $"A duration of {value} s needs more than the {destination.Length} characters given.", nameof(destination));
            }
            room[digits] = ' ';
            names[i].CopyTo(room[(digits + 1)..]);
            length += digits + 1 + names[i].Length;
            if (separator == 1)
            {
                destination[length++] = ' ';
            }
        }
        return length;
    }

    /// <summary>A random double in [<paramref name="minimum"/>, <paramref name="maximum"/>).</summary>
    public static double GetRandomNumber(double minimum, double maximum) =>
        // The shared generator rather than a clock-seeded one per call: calls in the same
        // clock tick would otherwise all draw the same number.
        minimum + ((maximum - minimum) * Random.Shared.NextDouble());

    /// <summary>True when the pointer is over an element of a shown window that takes pointer hits.</summary>
    public static bool CheckIntersectionUI(Engine.Scene scene) =>
        scene.EventSystem.IsPointerOverGameObject() || IsPointerOverUIObject(scene);

    // A cast of its own at the pointer's last position, which also answers while the event
    // system counts the pointer as outside the window.
    private static bool IsPointerOverUIObject(Engine.Scene scene)
    {
        var hitList = hits ??= [];
        scene.EventSystem.RaycastAll(scene.Pointer.position, hitList);
        var hit = hitList.Count > 0;
        // The list must not keep a reloaded scene's widgets alive.
        hitList.Clear();
        return hit;
    }

    private static string PlainText(double value)
    {
        Span<char> text = stackalloc char[BufferLength];
        return new string(text[..FormatPlain(value, text)]);
    }

    /// <summary>
    /// The general text of a double: at most 15 significant digits, no trailing zeros, exponent
    /// notation only from 10^15 on.
    /// </summary>
    private static int FormatPlain(double value, Span<char> destination)
    {
        if (value == 0)
        {
            // Rounding a small negative gives -0, which would show as "-0".
            value = 0;
        }
        var culture = CultureInfo.CurrentCulture;
        value.TryFormat(destination, out var length, "G15", culture);
        if (Math.Abs(value) < 1 && destination[..length].IndexOfAny('E', 'e') >= 0)
        {
            // G15 writes small fractions as 1E-05; a custom pattern keeps the 15 digits without the exponent.
            value.TryFormat(destination, out length, "0.###############", culture);
        }
        return length;
    }

    /// <summary>
    /// The culture's thousands separator: a space where it is a kind of space (the fonts carry the
    /// plain one), and never the decimal separator's character.
    /// </summary>
    private static char GroupSeparator()
    {
        var format = CultureInfo.CurrentCulture.NumberFormat;
        var group = format.NumberGroupSeparator;
        if (group.Length != 1 || char.IsWhiteSpace(group[0]) || group == format.NumberDecimalSeparator)
        {
            return format.NumberDecimalSeparator == "," ? ' ' : ',';
        }
        return group[0];
    }

    /// <summary>Inserts the thousands separator every three characters counted from the end, at every position after the first.</summary>
    private static string Grouped(ReadOnlySpan<char> text)
    {
        var commas = (text.Length - 1) / 3;
        if (commas <= 0)
        {
            return new string(text);
        }
        Span<char> grouped = stackalloc char[text.Length + commas];
        var separator = GroupSeparator();
        var head = text.Length - (commas * 3);
        text[..head].CopyTo(grouped);
        var at = head;
        for (var from = head; from < text.Length; from += 3)
        {
            grouped[at++] = separator;
            text.Slice(from, 3).CopyTo(grouped[at..]);
            at += 3;
        }
        return new string(grouped);
    }
}
