using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class CanvasPartsTests
{
    private static readonly Rect counter = new(100, 30, 220, 70);
    private static readonly Rect button = new(860, 1730, 200, 180);

    [Fact]
    public void Parts_far_apart_stay_apart_and_parts_that_touch_or_nearly_touch_become_one()
    {
        var parts = new CanvasParts();
        parts.Add(counter);
        parts.Add(button);
        parts.Add(new Rect(330, 30, 100, 70)); // 10 units beside the counter

        Assert.Equal([button, new Rect(100, 30, 330, 70)], parts.Parts.ToArray());
        var area = (200f * 180) + (330f * 70);
        Assert.Equal(area / (1080f * 1920), parts.Share, 5);
    }

    [Fact]
    public void A_part_that_joins_two_others_merges_all_three()
    {
        var parts = new CanvasParts();
        parts.Add(new Rect(0, 0, 100, 100));
        parts.Add(new Rect(300, 0, 100, 100));
        parts.Add(new Rect(90, 0, 220, 50));

        Assert.Equal([new Rect(0, 0, 400, 100)], parts.Parts.ToArray());
    }

    [Fact]
    public void Past_the_most_parts_the_pairs_that_cost_least_merged_wherever_they_came_from()
    {
        var parts = new CanvasParts();
        // Held training: the coin counter, the levels and prices of six rows, a navigation button,
        // in the order the frame draws them.
        parts.Add(counter);
        for (var row = 0; row < 6; row++)
        {
            parts.Add(new Rect(700, 560 + (row * 190), 260, 60));
        }
        parts.Add(button);

        Assert.Equal(CanvasParts.Most, parts.Count);
        Assert.Contains(counter, parts.Parts.ToArray());
        Assert.Contains(button, parts.Parts.ToArray());
        // The rows merge among themselves: far less than the half of the canvas that is drawn whole.
        Assert.True(parts.Share < 0.15f, $"The parts cover {parts.Share:P0} of the canvas.");

        parts.Clear();
        Assert.Equal(0, parts.Count);
        Assert.Equal(0f, parts.Share);
    }
}
