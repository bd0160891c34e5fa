/*
 * Checks that the packer places a group of boxes as one unit on a fixed page: either every box
 * gets a place, or the shelves stay as they were.
 */
using Quorbelline.Engine.Raylib;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class ShelfPackerTests
{
    [Fact]
    public void A_group_lands_whole_without_overlaps_tallest_first()
    {
        // The three tall boxes are 30, 20 and 50 wide, exactly the page's 100.
        var packer = new ShelfPacker(100, 100);
        (int W, int H)[] sizes = [(10, 8), (30, 20), (20, 19), (50, 20), (10, 7)];
        var at = new (int X, int Y)[sizes.Length];

        Assert.True(packer.TryPlaceAll(sizes, at));

        var boxes = sizes.Select((s, i) => (at[i].X, at[i].Y, s.W, s.H)).ToArray();
        Assert.All(boxes, b => Assert.True(b.X >= 0 && b.Y >= 0 && b.X + b.W <= 100 && b.Y + b.H <= 100));
        for (var i = 0; i < boxes.Length; i++)
        {
            for (var j = i + 1; j < boxes.Length; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // Boxes overlap only when they cross on both axes; strict comparisons let edges
                // touch.
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{i} overlaps {j}");
            }
        }
        // The three about 20 high share the top shelf; the two under 8 share one below it.
        Assert.Equal(28, packer.UsedRows);
    }

    [Fact]
    public void A_group_that_does_not_fit_leaves_the_page_as_it_was()
    {
        var packer = new ShelfPacker(100, 50);
        Assert.True(packer.TryPlace(60, 20, out _));

        // The first box fits beside the 60 wide one and the second takes rows 20 to 40, but the
        // third would need 60 rows of 50.
        Assert.False(packer.TryPlaceAll([(40, 20), (100, 20), (100, 20)], new (int, int)[3]));

        Assert.Equal(20, packer.UsedRows);
        // The room the failed group had taken on the first shelf is free again.
        Assert.True(packer.TryPlace(40, 20, out var at));
        Assert.Equal((60, 0), at);
    }
}
