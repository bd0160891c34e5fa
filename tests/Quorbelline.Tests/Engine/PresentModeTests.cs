/*
 * Checks how the text of the partial present switch picks a mode: unset or unknown text gives
 * Parts, spaces around the 0 are ignored, and the word for Whole matches in either case.
 */
using Quorbelline.Engine.Raylib;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class PresentModeTests
{
    [Theory]
    [InlineData(null, PresentMode.Parts)]
    [InlineData("1", PresentMode.Parts)]
    [InlineData("0", PresentMode.CanvasCopy)]
    [InlineData(" 0 ", PresentMode.CanvasCopy)]
    [InlineData("whole", PresentMode.Whole)]
    [InlineData("WHOLE", PresentMode.Whole)]
    [InlineData("off", PresentMode.Parts)] // not a value the README names: the best there is
    public void The_partial_present_switch_reads_as_the_README_says(string? value, PresentMode expected) =>
        Assert.Equal(expected, HostOptions.PresentFrom(value));
}
