using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Raylib;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Scene;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>What a new player sees of the city first: the map's heart, with the first lot to tap.</summary>
public sealed class CityFirstViewTests
{
    // Enough of the river, in map units beyond its near bank, to be seen as water; and of the park
    // beyond the west side of the lots, to be seen as trees.
    private const float Glimpse = 3f;
    private const float Park = 8f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(405, 720)]
    public void The_first_view_shows_the_park_the_river_the_fountain_and_every_lot(int width, int height)
    {
        using var game = GameHarness.NewGame();
        var camera = game.Scene.FindFirstActive<Camera>()!;
        Assert.Equal(CityLayout.CameraStart, camera.gameObject.position);
        var city = CityOnScreen(width, height);
        var seen = Seen(camera, city);

        foreach (var (name, feature) in new (string, PlanArea)[]
                 {
                     ("the park west of the lots", CityMap.LotPad(0).WestStrip(0).ExtendedWest(Park)),
                     ("the river", CityMap.River.WestStrip(Glimpse)),
                     ("the fountain", CityMap.Fountain),
                     ("lot 0", CityMap.LotPad(0)),
                     ("the last row's east lot", CityMap.LotPad(11)),
                 })
        {
            var world = CityLayout.MapToWorld(feature);
            Assert.True(seen.Contains(world), $"At {width} x {height} the first view {seen} misses {name} at {world}.");
        }

        // The first lot's sign, with its price, stands whole in the city, clear of the bars.
        var sign = City.Tile(0).buildUi.FindChild("Sign")!.CanvasRect;
        Assert.True(sign.X >= city.X && sign.Right <= city.Right && sign.Y >= city.Y && sign.Bottom <= city.Bottom,
            $"Lot 0's sign {sign} leaves the city on screen {city}.");
    }

    [Fact]
    public void The_first_lot_answers_a_tap_where_it_stands_in_the_first_view()
    {
        using var game = GameHarness.AfterTutorial();
        UIManager.instance.OpenMainWindow("City");
        game.Step();

        City.TapBuilding(game, 0);
        game.Step();

        Assert.True(UIManager.instance.buyBuildWindow.enabled);
    }

    [Fact]
    public void The_tiles_of_neighbouring_lots_never_overlap()
    {
        using var game = GameHarness.NewGame();
        game.Step();
        var row = Enumerable.Range(0, 3).Select(id => City.Tile(id).buildUi.Parent!.CanvasRect).ToArray();
        Assert.False(row[0].Overlaps(row[1]), $"{row[0]} overlaps {row[1]}.");
        Assert.False(row[1].Overlaps(row[2]), $"{row[1]} overlaps {row[2]}.");
    }

    /// <summary>The city between the top bar and the Boost strip, as far as the window shows the canvas.</summary>
    private static Rect CityOnScreen(int width, int height)
    {
        var box = Letterbox.Fit(width, height);
        var topLeft = Vector2.Max(box.ToCanvas(Vector2.Zero), new Vector2(0, CityLayout.CityTop));
        var bottomRight = Vector2.Min(box.ToCanvas(new Vector2(width, height)),
            new Vector2(VirtualCanvas.Width, CityLayout.CityBottom));
        return new Rect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>The ground seen in a screen rectangle: the camera only tilts about x, so it is a plain area.</summary>
    private static PlanArea Seen(Camera camera, Rect screen)
    {
        var (nearLeft, farRight) = (camera.ScreenToGround(new Vector2(screen.X, screen.Bottom)),
            camera.ScreenToGround(new Vector2(screen.Right, screen.Y)));
        return new PlanArea(nearLeft.X, nearLeft.Z, farRight.X, farRight.Z);
    }
}
