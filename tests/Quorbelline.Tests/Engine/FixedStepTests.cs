/*
 * Checks that game logic advances in fixed steps of a sixtieth of a second, whatever the display
 * rate. Scene.Advance takes the time a frame lasted and returns the steps it ran, keeping the
 * remainder for the next frame.
 */
using Quorbelline.Engine;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class FixedStepTests
{
    /// <summary>Frame times shown one after another, and the logic steps each frame runs.</summary>
    [Theory]
    [InlineData(new[] { 1d / 60 }, new[] { 1 })]
    [InlineData(new[] { 1d / 144, 1d / 144, 1d / 144 }, new[] { 0, 0, 1 })]
    [InlineData(new[] { 1d / 360, 1d / 360, 1d / 360, 1d / 360, 1d / 360, 1d / 360 }, new[] { 0, 0, 0, 0, 0, 1 })]
    [InlineData(new[] { 0.1, 0.1 }, new[] { 6, 6 })]
    [InlineData(new[] { 0.025, 0.025 }, new[] { 1, 2 })]
    [InlineData(new[] { 5d, 1d / 60 }, new[] { 20, 1 })] // a stall pays at most a third of a second
    [InlineData(new[] { -1d, 0d }, new[] { 0, 0 })]
    public void A_frame_runs_the_whole_steps_it_covers_and_carries_the_rest(double[] frames, int[] steps)
    {
        using var scene = new TestScene(_ => { });
        // At 0.025 s a frame covers 1.5 steps: the first runs 1 and keeps half, the second runs 2.
        // After the stall of 5 s the next frame runs just 1, so the time beyond 20 steps is
        // dropped, not kept.
        Assert.Equal(steps, frames.Select(f => scene.Scene.Advance(f)).ToArray());
        Assert.Equal(steps.Sum() > 0 ? Scene.LogicStep : 0f, scene.Scene.DeltaTime);
    }

    [Fact]
    public void An_hour_shown_at_ten_frames_a_second_earns_the_coins_and_likes_of_an_hour_at_sixty()
    {
        (double Coins, double Likes, long Steps) HourAt(int framesPerSecond)
        {
            using var game = GameHarness.FromSave(
                """{"isTutor":false,"numTutState":16,"productionLvl":[25,10,5,0,0,0,0,0,0,0,0,0],"playerCharacteristic":[40,40,40,40,40,40]}""");
            var statistics = PlayerGameStatistics.instance;
            // Totals are taken before and after, so whatever the loaded save starts with does not
            // count.
            var before = (statistics.TotalCoinsEarned, statistics.TotalHeartsEarned, game.Scene.FrameCount);
            game.Display(3600, framesPerSecond);
            return (statistics.TotalCoinsEarned - before.TotalCoinsEarned,
                statistics.TotalHeartsEarned - before.TotalHeartsEarned, game.Scene.FrameCount - before.FrameCount);
        }

        var atSixty = HourAt(60);
        var atTen = HourAt(10);

        // Without this, two hours that earned nothing would pass as equal.
        Assert.True(atSixty.Coins > 0 && atSixty.Likes > 0, $"the hour earned nothing to compare: {atSixty}");
        Assert.InRange(atSixty.Steps, (60 * 3600) - 1, (60 * 3600) + 1);
        // The comparison is exact, with no tolerance, for coins, likes and steps alike.
        Assert.Equal(atSixty, atTen);
    }
}
