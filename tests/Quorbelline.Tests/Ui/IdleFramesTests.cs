using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.City;
using Quorbelline.Game.Ui;
using Quorbelline.TestShared;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>
/// The late city left open, counted as the window's schedule would draw it (frames and whole ones), with
/// nothing touched: what it costs follows the frames drawn.
/// </summary>
public sealed class IdleFramesTests
{
    private const double Frame = 1d / 60d;

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1600, 900, false)]
    [InlineData(1600, 900, true)]
    public void The_late_city_left_open_draws_on_its_beat_and_never_whole(int windowWidth, int windowHeight, bool boostWindow)
    {
        using var game = GameHarness.FromSave(File.ReadAllText(Path.Combine(RepoPaths.Root, "tools", "Screens", "Stages", "late.json")));
        var width = VirtualCanvas.WidthFor(windowWidth, windowHeight);
        game.Scene.SetCanvasWidth(width);
        game.Step(5);
        UIManager.instance.IdleWindowActiv(false);
        UIManager.instance.AdsWindowActiv(boostWindow);
        var (renderer, measurer, schedule) = (new SceneRenderer(), new ApproximateTextMeasurer(), new RedrawSchedule());
        var (shown, recorded, parts) = (new DrawList(), new DrawList(), new CanvasParts { CanvasWidth = width });
        var (now, drawn, whole) = (0d, 0, 0);
        const int Seconds = 10;
        for (var i = 0; i < (Seconds + 12) * 60; i++)
        {
            now += Frame;
            game.Clock.Advance(TimeSpan.FromSeconds(Frame));
            game.Host.Display(Frame);
            recorded.Reset(measurer);
            renderer.Draw(game.Scene, recorded);
            var redraw = schedule.Decide(recorded.CompareTo(shown, parts), parts.Share, wholeAnyway: false, now);
            if (redraw == Redraw.None)
            {
                continue;
            }
            (shown, recorded) = (recorded, shown);
            // The first seconds settle: the first picture, the window popping in, the welcome back.
            if (i >= 12 * 60)
            {
                drawn++;
                whole += redraw == Redraw.Whole ? 1 : 0;
            }
        }

        // The beat (half of it under the boost window's dim), the boost's countdown on it.
        var beat = boostWindow ? CityClock.TicksPerSecondDimmed : CityClock.TicksPerSecond;
        Assert.InRange(drawn, (Seconds * beat) - 1, (Seconds * beat) + 1);
        Assert.Equal(0, whole);
    }
}
