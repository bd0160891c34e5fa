/*
 * Checks that a building's picture and the street life around it follow the building's level, and
 * that walkers and progress bars move in coarse steps instead of on each frame. The scene tests
 * place buildings with City.Build, advance a GameHarness by seconds or by single frames, then read
 * the tile's components and the walkers of CityLife. Stage thresholds and route geometry are plain
 * calculations, so they are tested without a running game.
 */
using System.Numerics;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.City;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Production;

public sealed class CityGrowthTests
{
    /// <summary>
    /// Most thresholds come with the level just below them, so an off-by-one shows: 24 is still
    /// stage 1 and 25 is stage 2. The last row proves that the stage stops at 5 however high the
    /// level goes.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(49, 2)]
    [InlineData(50, 3)]
    [InlineData(100, 4)]
    [InlineData(249, 4)]
    [InlineData(250, 5)]
    [InlineData(100000, 5)]
    public void A_building_grows_a_stage_at_each_milestone(int level, int stage) =>
        Assert.Equal(stage, BuildingStages.Of(level));

    [Fact]
    public void A_level_up_past_a_milestone_shows_the_grown_building_and_the_city_gets_busier()
    {
        using var game = GameHarness.AfterTutorial();
        var life = game.Find<CityLife>();
        var tile = City.Tile(0);
        City.Build(0, 24);
        City.Build(1, 24);
        City.Build(2, 24);
        game.Advance(0.5);
        // Both components are fetched once and read again after the growth, so levelling up has to
        // update the same built object.
        var look = tile.buildingBuilt.GetComponent<BuildingLook>()!;
        var picture = tile.buildingBuilt.GetComponent<WorldSprite>()!;
        Assert.Equal("build_0", picture.sprite!.name);
        var (walkers, score) = (ActiveWalkers(life), life.Score);

        // 76 single level-ups take tile 0 from 24 to 100, over the milestones at 25, 50 and 100,
        // which is why stage 4 is expected below.
        for (var level = 24; level < 100; level++)
        {
            tile.thisProd.LvlUp(1);
        }
        game.Advance(0.5);

        Assert.Equal(4, look.ShownStage);
        Assert.Equal("build_0_100", picture.sprite!.name);
        // The grown picture keeps the building at its scale: wider by its margins, never squeezed.
        Assert.Equal(picture.sprite.Aspect, picture.size.X / picture.size.Y, 3);
        Assert.True(picture.size.X > CityTilesLayoutWidth);
        Assert.True(life.Score > score);
        Assert.True(ActiveWalkers(life) > walkers);
    }

    [Fact]
    public void Passers_by_step_a_few_times_a_second_and_stand_still_between()
    {
        using var game = GameHarness.AfterTutorial();
        City.Build(0, 300);
        City.Build(1, 300);
        game.Advance(1);
        var life = game.Find<CityLife>();
        var walker = life.Walkers[0].Body;
        Assert.True(walker.activeSelf);
        var moves = 0;
        var last = walker.position;
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            // Counts frames in which the walker changed place, whatever the distance. Six are
            // expected in 120 frames, and the range leaves one either way because the count may
            // begin part way between two steps.
            moves += walker.position == last ? 0 : 1;
            last = walker.position;
        }
        Assert.InRange(moves, 5, 7); // two seconds at three steps a second
    }

    [Fact]
    public void The_bars_and_the_passers_by_move_on_one_beat_so_a_frame_carries_both()
    {
        using var game = GameHarness.AfterTutorial();
        City.Build(0, 300);
        City.Build(1, 300);
        game.Advance(1);
        var (bar, walker) = (City.Tile(0).timer, game.Find<CityLife>().Walkers[0].Body);
        var (barFrames, walkerFrames) = (0, 0);
        var (fill, place) = (bar.fillAmount, walker.position);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            var (barMoved, walkerMoved) = (bar.fillAmount != fill, walker.position != place);
            // The rule runs one way only: the bars may move while the walker stands still, but a
            // walker step must fall on a frame that the bars redraw anyway.
            Assert.False(walkerMoved && !barMoved, $"frame {frame}: a step without the bars, a frame of its own");
            barFrames += barMoved ? 1 : 0;
            walkerFrames += walkerMoved ? 1 : 0;
            (fill, place) = (bar.fillAmount, walker.position);
        }
        Assert.InRange(barFrames, (2 * CityClock.TicksPerSecond) - 1, (2 * CityClock.TicksPerSecond) + 1);
        Assert.True(walkerFrames >= 4, $"{walkerFrames} steps in two seconds");
    }

    [Fact]
    public void A_route_wraps_round_a_loop_and_turns_back_at_a_path_end()
    {
        // A square of side 10 has a perimeter of 40. Distance 45 wraps to 5 on the first side,
        // while 35 is 5 units down the last side, heading towards the start.
        var loop = new CityRoute(true, new(0, 0), new(10, 0), new(10, 10), new(0, 10));
        Assert.Equal(40f, loop.Length);
        Assert.Equal((new Vector2(5, 0), Vector2.UnitX), loop.At(45f));
        Assert.Equal((new Vector2(0, 5), -Vector2.UnitY), loop.At(35f));

        // An open path of length 10 repeats after 20, there and back. Distance 13 is 3 past the
        // end, so x is 7 heading back; 23 is 3 into the next trip out.
        var path = new CityRoute(false, new(0, 0), new(10, 0));
        Assert.Equal((new Vector2(7, 0), Vector2.UnitX), path.At(7f));
        Assert.Equal((new Vector2(7, 0), -Vector2.UnitX), path.At(13f));
        Assert.Equal((new Vector2(3, 0), Vector2.UnitX), path.At(23f));
        Assert.Throws<ArgumentException>(() => new CityRoute(true, new Vector2(1, 1)));
    }

    private const float CityTilesLayoutWidth = Game.Scene.CityTilesLayout.BuildingWidth;

    private static int ActiveWalkers(CityLife life) => life.Walkers.Count(w => w.Body.activeSelf);
}
