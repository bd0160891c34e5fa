/*
 * Checks how TextLayout.Fit breaks text into lines, shrinks its type and judges whether the result
 * fits its box. The approximate measurer makes widths simple sums, so the expected numbers can be
 * worked out by hand: characters × 5.5 at size 10, in proportion at other sizes.
 */
using Quorbelline.Engine.Rendering;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class TextLayoutTests
{
    // 5.5 units a character at size 10.
    private static readonly ApproximateTextMeasurer measure = new();

    /// <summary>
    /// At width 40, "one two" takes 7 × 5.5 = 38.5 and stays together, while "three" moves down. In
    /// "ab  cd" at width 20, "ab " takes 16.5 and a fourth character would make 22, so the break
    /// falls at the second space: that one is dropped and the first stays in the line and in its
    /// width.
    /// </summary>
    [Theory]
    [InlineData("12.34k", 100f, true, "12.34k")]
    [InlineData("one two three", 40f, true, "one two", "three")]
    [InlineData(" leading space", 1000f, true, "leading space")]
    [InlineData("first\nsecond line", 1000f, true, "first", "second line")]
    [InlineData("kept whole", 1000f, false, "kept whole")]
    [InlineData("a\nb", 1000f, false, "a", "b")]
    [InlineData("ab  cd", 20f, true, "ab ", "cd")]
    [InlineData("one\n\ntwo", 1000f, true, "one", "", "two")]
    public void Lines_break_at_spaces_and_new_lines(string text, float width, bool wrap, params string[] lines)
    {
        var layout = new TextLayout();
        layout.Fit(text, width, 1000f, 10f, 1f, wrap, false, measure);
        Assert.Equal(lines, Lines(layout));
        Assert.Equal(lines.Select(l => l.Length * 5.5f), layout.Widths);
        Assert.Equal(10f, layout.FontSize);
    }

    [Fact]
    public void A_word_too_long_for_the_box_shrinks_the_text_down_to_the_minimum()
    {
        var layout = new TextLayout();
        layout.Fit("abcdefghij", 40f, 1000f, 10f, 5f, true, false, measure);
        Assert.Equal(["abcdefghij"], Lines(layout));
        // Ten letters are 5.5 times the size wide, so 40 units allow about 7.27; the bounds leave
        // room for the steps of the search.
        Assert.InRange(layout.FontSize, 6.5f, 40.5f / 5.5f);

        layout.Fit("abcdefghijabcdefghij", 40f, 1000f, 10f, 5f, true, false, measure);
        // Twenty letters at the minimum of 5 are still 55 wide, more than 40, yet the size goes no
        // lower.
        Assert.Equal(5f, layout.FontSize);
    }

    // At size 10 and no smaller: a line is 55 wide for "abcdefghij", its type 10 tall, a second line 12 below.
    [Theory]
    [InlineData("abcdefghij", 55f, 10f, true)]
    [InlineData("abcdefghij", 54f, 10f, false)]
    [InlineData("abcdefghij", 55f, 9f, false)]
    [InlineData("abcde fghij", 30f, 22f, true)]
    [InlineData("abcde fghij", 30f, 21f, false)]
    public void A_layout_fits_when_its_lines_and_their_type_stay_inside_the_box(
        string text, float width, float height, bool fits)
    {
        var layout = new TextLayout();
        layout.Fit(text, width, height, 10f, 10f, true, false, measure);
        Assert.Equal(fits, layout.Fits);
    }

    [Fact]
    public void A_layout_fitted_again_holds_only_the_new_text()
    {
        var layout = new TextLayout();
        layout.Fit("one two three", 40f, 1000f, 10f, 10f, true, false, measure);
        layout.Fit("1.5k", 40f, 1000f, 10f, 10f, true, false, measure);
        Assert.Equal(["1.5k"], Lines(layout));
        Assert.Equal([22f], layout.Widths);
        // Height counts the full line of 12, not the 10 of its type.
        Assert.Equal(12f, layout.Height);
    }

    private static string[] Lines(TextLayout layout) =>
        [.. Enumerable.Range(0, layout.LineCount).Select(i => layout.Line(i).ToString())];
}
