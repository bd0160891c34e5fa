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
    public void Past_the_most_parts_a_new_one_joins_the_part_it_enlarges_least()
    {
        var parts = new CanvasParts();
        for (var i = 0; i < CanvasParts.Most; i++)
        {
            parts.Add(new Rect(i * 270, i * 480, 10, 10));
        }
        parts.Add(new Rect(820, 1500, 10, 10)); // nearest the last one, at (810, 1440)

        Assert.Equal(CanvasParts.Most, parts.Count);
        Assert.Contains(new Rect(810, 1440, 20, 70), parts.Parts.ToArray());

        parts.Clear();
        Assert.Equal(0, parts.Count);
        Assert.Equal(0f, parts.Share);
    }
}
