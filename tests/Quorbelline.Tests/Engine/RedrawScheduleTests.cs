using Quorbelline.Engine.Rendering;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class RedrawScheduleTests
{
    /// <summary>Three seconds of frames at 60 a second, each with the same change: what gets drawn, a second at a time.</summary>
    [Theory]
    [InlineData(DrawChange.Picture, 0.1f, false, Redraw.Whole, 60, 60)] // windows, drags, animations: every frame
    [InlineData(DrawChange.Region, 0.1f, false, Redraw.Part, 60, 60)] // a counter, a hover: every frame, that part
    [InlineData(DrawChange.Region, 0.8f, false, Redraw.Whole, 60, 60)] // most of the canvas: straight is cheaper
    [InlineData(DrawChange.FillsOnly, 0.8f, false, Redraw.Part, 15, 20)] // bars only: at most 20 a second
    [InlineData(DrawChange.None, 0f, false, Redraw.Refresh, 1, 1)] // nothing: once a second
    [InlineData(DrawChange.None, 0f, true, Redraw.Whole, 60, 60)] // a resize or new art: all of it
    public void Frames_are_drawn_as_often_as_their_change_asks_and_no_more(
        DrawChange change, float share, bool wholeAnyway, Redraw expected, int fewestASecond, int mostASecond)
    {
        var schedule = new RedrawSchedule();
        schedule.Decide(DrawChange.Picture, 1f, true, 0); // the first picture

        for (var second = 0; second < 3; second++)
        {
            var drawn = new List<Redraw>();
            for (var frame = 1; frame <= 60; frame++)
            {
                var redraw = schedule.Decide(change, share, wholeAnyway, second + (frame / 60d));
                if (redraw != Redraw.None)
                {
                    drawn.Add(redraw);
                }
            }
            Assert.All(drawn, r => Assert.Equal(expected, r));
            Assert.InRange(drawn.Count, fewestASecond, mostASecond);
        }
    }

    [Fact]
    public void A_new_picture_is_drawn_at_once_even_just_after_bars_were()
    {
        var schedule = new RedrawSchedule();
        Assert.Equal(Redraw.Part, schedule.Decide(DrawChange.FillsOnly, 0.2f, false, 10.0));
        Assert.Equal(Redraw.None, schedule.Decide(DrawChange.FillsOnly, 0.2f, false, 10.02));
        Assert.Equal(Redraw.Whole, schedule.Decide(DrawChange.Picture, 0.2f, false, 10.03));
        Assert.Equal(Redraw.None, schedule.Decide(DrawChange.None, 0f, false, 10.5));
    }

    [Theory]
    [InlineData(DrawChange.Picture)]
    [InlineData(DrawChange.Region)]
    [InlineData(DrawChange.FillsOnly)]
    public void Unfocused_any_change_is_drawn_at_most_twice_a_second_but_the_window_itself_at_once(DrawChange change)
    {
        var schedule = new RedrawSchedule { Unfocused = true };
        var drawn = 0;
        for (var frame = 1; frame <= 180; frame++)
        {
            drawn += schedule.Decide(change, 0.1f, false, frame / 60d) != Redraw.None ? 1 : 0;
        }

        Assert.InRange(drawn, 5, 6);
        Assert.Equal(Redraw.Whole, schedule.Decide(change, 0.1f, true, 3.01));
    }
}
