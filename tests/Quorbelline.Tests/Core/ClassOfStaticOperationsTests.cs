using System.Globalization;
using Quorbelline.Game.Core;
using Xunit;

namespace Quorbelline.Tests.Core;

[UseCulture("en-US")]
public sealed class ClassOfStaticOperationsTests
{
    /// <summary>
    /// Below 10000 the amount is rounded to a whole number, halves to even, so 2.5 gives 2 and 3.5
    /// gives 4. The suffix is chosen before rounding: 9999.5 becomes 10000 without a k, and 999999
    /// becomes 1000k, not 1m. The letter pairs start with ab at 1e60 and skip doubled letters,
    /// giving 25 per first letter: ba is 60 + 25 * 3 = 1e135, and da is 1e285, which puts di at
    /// 1e306. Negative amounts are not shortened, and -0.4 loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(999.5, "1000")]
    [InlineData(9999.4, "9999")]
    [InlineData(9999.5, "10000")]
    [InlineData(1e4, "10k")]
    [InlineData(12344, "12.34k")]
    [InlineData(12346, "12.35k")]
    [InlineData(25000, "25k")]
    [InlineData(999999, "1000k")]
    [InlineData(1e6, "1m")]
    [InlineData(1.5e6, "1.5m")]
    [InlineData(2.5e9, "2.5b")]
    [InlineData(1234567890123, "1.23t")]
    [InlineData(1e15, "1aa")]
    [InlineData(3.14159e20, "314.16bb")]
    [InlineData(1e21, "1cc")]
    [InlineData(1e24, "1dd")]
    [InlineData(1e27, "1ee")]
    [InlineData(1e30, "1ff")]
    [InlineData(1e33, "1hh")]
    [InlineData(1e36, "1jj")]
    [InlineData(1e39, "1nn")]
    [InlineData(1e44, "100uu")]
    // Past the first rows: the doubled letters left, then pairs of different letters.
    [InlineData(1e45, "1vv")]
    [InlineData(2.5e59, "250zz")]
    [InlineData(1e60, "1ab")]
    [InlineData(1e63, "1ac")]
    [InlineData(1e135, "1ba")]
    [InlineData(double.MaxValue, "179.77di")]
    [InlineData(double.PositiveInfinity, "**")]
    [InlineData(double.NaN, "**")]
    [InlineData(-20000, "-20000")]
    [InlineData(-2.5, "-2")]
    [InlineData(-1e20, "-1E+20")]
    [InlineData(-0.4, "0")]
    public void Amounts_take_the_short_form(double value, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.ValueConversion(value));

    /// <summary>
    /// Trailing zeros are dropped, so 10 to three places is 10. A small fraction is written out in
    /// digits, while a whole value from 1e15 falls into exponent form. A negative value that rounds
    /// to nothing shows as 0 without a sign.
    /// </summary>
    [Theory]
    // Times 100 in doubles: 234.50000000000003 goes up, 1234.5 goes to even, 100.49999999999999 goes down.
    [InlineData(2.345, 2, "2.35")]
    [InlineData(12.345, 2, "12.34")]
    [InlineData(1.005, 2, "1")]
    [InlineData(0.125, 2, "0.12")]
    [InlineData(0.375, 2, "0.38")]
    [InlineData(1.5, 0, "2")]
    [InlineData(2.5, 0, "2")]
    [InlineData(10, 3, "10")]
    [InlineData(1e15, 0, "1E+15")]
    [InlineData(123456789012345, 0, "123456789012345")]
    [InlineData(0.1 + 0.2, 15, "0.3")]
    [InlineData(0.00001234, 8, "0.00001234")]
    [InlineData(-0.001, 2, "0")]
    public void Rounding_to_decimals_is_halves_to_even_in_doubles(double value, int places, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.ValueConversion(value, places));

    /// <summary>
    /// The accepted limits, 0 and 15 places, are both exercised by the rounding cases above; these
    /// are the first values beyond them.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void Rounding_refuses_places_outside_0_to_15(int places) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ClassOfStaticOperations.ValueConversion(1.0, places));

    /// <summary>
    /// The int parameter selects the grouping overload. Passed as a double, 123456 would take the
    /// short form with a suffix instead.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(123456, "123,456")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    public void Counts_take_thousands_commas(int value, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.ValueConversion(value));

    /// <summary>
    /// Commas are set every three characters from the right end of the text: 1234.5 is split into
    /// 123 and 4.5, and 1E+15 into 1E and +15.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2500, "2,500")]
    [InlineData(1e6, "1,000,000")]
    [InlineData(999999999999999, "999,999,999,999,999")]
    // The grouping counts every character: fractions and exponents are grouped with the digits.
    [InlineData(1234.5, "123,4.5")]
    [InlineData(1e15, "1E,+15")]
    public void Whole_amounts_take_thousands_commas(double value, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.ValueConversionWithSeparator(value));

    /// <summary>
    /// Seconds are first rounded to whole milliseconds, then cut to whole seconds. So 59.9995
    /// becomes 60000 ms and shows one minute, while 59.9994 becomes 59999 ms and shows 59 seconds.
    /// Once a larger unit appears, the smaller ones follow even at zero, and days keep counting
    /// past any month.
    /// </summary>
    [Theory]
    [InlineData(0, "0 с.")]
    [InlineData(59.4, "59 с.")]
    [InlineData(59.9996, "1 м. 0 с.")]
    [InlineData(59.9995, "1 м. 0 с.")] // the half millisecond goes away from zero
    [InlineData(59.9994, "59 с.")]
    [InlineData(90, "1 м. 30 с.")]
    [InlineData(3600, "1 ч. 0 м. 0 с.")]
    [InlineData(3725, "1 ч. 2 м. 5 с.")]
    [InlineData(86399, "23 ч. 59 м. 59 с.")]
    [InlineData(86399.9, "23 ч. 59 м. 59 с.")]
    [InlineData(86400, "1 д. 0 ч. 0 м. 0 с.")]
    [InlineData(90061, "1 д. 1 ч. 1 м. 1 с.")]
    [InlineData(259200, "3 д. 0 ч. 0 м. 0 с.")]
    [InlineData(100 * 86400 + 5, "100 д. 0 ч. 0 м. 5 с.")]
    public void Durations_show_the_largest_unit_first_in_russian(double seconds, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.TimeConversion(seconds));

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(1e300)]
    public void A_duration_that_is_no_number_of_seconds_is_refused(double seconds) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ClassOfStaticOperations.TimeConversion(seconds));

    /// <summary>
    /// The attribute on the method takes effect over the en-US one on the class.
    /// </summary>
    [Fact]
    [UseCulture("ru-RU")]
    public void A_comma_culture_writes_its_comma_in_the_fraction_and_groups_thousands_with_spaces()
    {
        // The d suffix matters: it keeps the argument a double and so picks the short form, where
        // the plain 1234 below picks the int overload.
        Assert.Equal("12,35k", ClassOfStaticOperations.ValueConversion(12346d));
        Assert.Equal("1,5", ClassOfStaticOperations.ValueConversion(1.5, 1));
        // Never the decimal comma: "1,2b" beside "5,000,000,000" would read as two kinds of number.
        Assert.Equal("1 234", ClassOfStaticOperations.ValueConversion(1234));
        Assert.Equal("1 000 000", ClassOfStaticOperations.ValueConversionWithSeparator(1e6));
        // The default unit names are the same as under en-US, so they do not depend on the
        // culture.
        Assert.Equal("1 ч. 2 м. 5 с.", ClassOfStaticOperations.TimeConversion(3725));
    }

    /// <summary>
    /// The names go in from days to seconds. 259182 is 2 * 86400 + 23 * 3600 + 59 * 60 + 42.
    /// </summary>
    [Theory]
    [InlineData(59.4, "59 s")]
    [InlineData(90, "1 min 30 s")]
    [InlineData(3725, "1 h 2 min 5 s")]
    [InlineData(259182, "2 d 23 h 59 min 42 s")]
    public void Durations_take_the_units_they_are_given(double seconds, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.TimeConversion(seconds, new DurationUnits("d", "h", "min", "s")));

    /// <summary>
    /// The decimals shrink as the whole part grows: 4.48 keeps two, 12.346 becomes 12.3, 173.69
    /// becomes 174. Rounding does not move the suffix on, so 999.6 thousand reads 1000k.
    /// </summary>
    [Theory]
    [InlineData(9999.4, "9999")]
    [InlineData(12346, "12.3k")]
    [InlineData(173.69e9, "174b")]
    [InlineData(4.48e6, "4.48m")]
    [InlineData(99.96e3, "100k")]
    [InlineData(999.6e3, "1000k")]
    [InlineData(3.14159e20, "314bb")]
    [InlineData(double.PositiveInfinity, "**")]
    public void The_short_amount_keeps_three_figures(double value, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.ShortValueConversion(value));

    /// <summary>
    /// The figure count limits only the decimals: 254m keeps its third digit and is not rounded to
    /// 250m.
    /// </summary>
    [Theory]
    [InlineData(2.54e6, "2.5m")]
    [InlineData(25.4e6, "25m")]
    [InlineData(254e6, "254m")]
    [InlineData(180, "180")]
    public void In_two_figures_the_whole_part_still_shows_whole(double value, string expected) =>
        Assert.Equal(expected, ClassOfStaticOperations.ShortValueConversion(value, 2));

    /// <summary>
    /// Units past the count are cut, not rounded: 259182 seconds drops its 42 s and stays at 59
    /// min. Counting starts at the largest unit that is not zero, so 42 seconds is still shown.
    /// </summary>
    [Theory]
    [InlineData(259182, 3, "2 d 23 h 59 min")]
    [InlineData(86400, 3, "1 d 0 h 0 min")]
    [InlineData(3725, 3, "1 h 2 min 5 s")]
    [InlineData(3725, 1, "1 h")]
    [InlineData(42, 3, "42 s")]
    public void A_duration_shows_at_most_the_units_asked_for_from_its_largest(double seconds, int unitCount, string expected)
    {
        var units = new DurationUnits("d", "h", "min", "s");
        // DurationLength sizes the buffer for the given unit names, and TimeConversion returns how
        // many characters it wrote. Only that many may be read back, as the rest of the array is
        // unused.
        var text = new char[ClassOfStaticOperations.DurationLength(units)];
        Assert.Equal(expected, new string(text, 0, ClassOfStaticOperations.TimeConversion(seconds, units, text, unitCount)));
    }

    /// <summary>
    /// The needed room is that of the actual text, here 10 characters, not the longest duration
    /// possible; with 9 the call must throw.
    /// </summary>
    [Fact]
    public void A_duration_fills_a_buffer_of_exactly_its_length_and_refuses_a_shorter_one()
    {
        var units = new DurationUnits("d", "h", "min", "s");
        var exact = new char["1 min 30 s".Length];
        Assert.Equal("1 min 30 s", new string(exact, 0, ClassOfStaticOperations.TimeConversion(90, units, exact)));
        Assert.Throws<ArgumentException>(() => ClassOfStaticOperations.TimeConversion(90, units, new char[exact.Length - 1]));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 5)]
    [InlineData(3, 3)]
    public void Random_numbers_fall_in_the_half_open_range(double minimum, double maximum)
    {
        for (var i = 0; i < 1000; i++)
        {
            var r = ClassOfStaticOperations.GetRandomNumber(minimum, maximum);
            Assert.InRange(r, minimum, maximum);
            // InRange accepts both ends, so the open upper end needs its own check. With equal
            // bounds, as in 3 to 3, the bound itself is the only possible result.
            Assert.True(r < maximum || minimum == maximum, $"{r} reached the maximum {maximum}");
        }
    }

    /// <summary>
    /// A generator seeded afresh from the clock on each call would repeat itself in so tight a
    /// loop. The limit of 90 leaves room for chance.
    /// </summary>
    [Fact]
    public void Random_numbers_drawn_back_to_back_differ()
    {
        var draws = Enumerable.Range(0, 100).Select(_ => ClassOfStaticOperations.GetRandomNumber(0, 1));
        Assert.True(draws.Distinct().Count() > 90);
    }
}
