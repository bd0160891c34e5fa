/*
 * Checks how the screens rearrange when the window becomes wider than portrait, and that they
 * return to the same place afterwards. Most tests follow one pattern: set the canvas width on the
 * scene, step the game so that layout and camera catch up, then compare CanvasRect values or
 * points projected through the city camera. Widths come from VirtualCanvas.WidthFor, which turns a
 * window size into canvas units, and VirtualCanvas.Width is the portrait width. The city tests
 * also compare the visible ground with the map and its outskirts, as CityLayout gives them.
 */
using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Scene;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>A window wider than 9:16 and back: the same game, arranged for the width.</summary>
public sealed class WideWindowTests
{
    // 1920 x 1080 and 1600 x 700, in canvas units.
    private static readonly float[] WideWidths = [VirtualCanvas.WidthFor(1920, 1080), VirtualCanvas.WidthFor(1600, 700)];

    /// <summary>
    /// Keeps two windows open, GirlWindow and the shop over it, through every change of width. The
    /// rectangles noted in portrait must come back exactly at the end, which shows that widening
    /// leaves no shift behind.
    /// </summary>
    [Fact]
    public void Resizing_keeps_the_screen_and_its_open_windows_and_the_girl_screen_splits_into_two_columns()
    {
        using var game = GameHarness.AfterTutorial();
        var ui = UIManager.instance;
        ui.OpenMainWindow("GirlWindow");
        ui.ShopWindowActiv(true);
        game.Step();
        var girl = Widgets.At(ui.girlWindow, "Girl");
        var header = Widgets.At(ui.girlWindow, "Header");
        var portrait = (girl.CanvasRect, header.CanvasRect);

        foreach (var width in WideWidths)
        {
            game.Scene.SetCanvasWidth(width);
            game.Step();
            Assert.True(ui.girlWindow.enabled && ui.shopWindow.enabled, $"at {width}");
            // The picture must lie wholly in the left half and the header wholly in the right, so
            // the middle of the canvas divides them at either width.
            Assert.True(girl.CanvasRect.Right <= width / 2f && header.CanvasRect.X >= width / 2f, $"at {width}");
            // The shop's panel is as wide as in portrait, in the middle.
            var shopPanel = Widgets.At(ui.shopWindow, "Panel").CanvasRect;
            Assert.Equal(width / 2f, shopPanel.Center.X, 2);
        }

        game.Scene.SetCanvasWidth(VirtualCanvas.Width);
        game.Step();
        Assert.Equal(portrait, (girl.CanvasRect, header.CanvasRect));
        Assert.True(ui.shopWindow.enabled);
    }

    /// <summary>
    /// Each case names a screen and two blocks that stand one above the other in portrait and side
    /// by side when wide. A slash separates the levels of the path from the screen's root down to
    /// the block.
    /// </summary>
    [Theory]
    [InlineData("HeroPumping", "Panel/Strength", "Panel/Mindfulness")]
    [InlineData("HeroPumping", "Panel/Intelligence", "Panel/Luck")]
    [InlineData("ResetWindow", "Values", "HardReset")]
    [InlineData("Bank", "TimeSkips", "DiamondBoosts")]
    public void Training_rebirth_and_bank_read_as_two_columns_side_by_side_in_a_wide_window(
        string screen, string left, string right)
    {
        using var game = GameHarness.AfterTutorial();
        UIManager.instance.OpenMainWindow(screen);
        game.Step();
        var root = game.Scene.FindAll<Canvas>().Single(c => c.gameObject.name == screen).gameObject;
        var (l, r) = (Widgets.At(root, left.Split('/')), Widgets.At(root, right.Split('/')));
        var portrait = (l.CanvasRect, r.CanvasRect);
        // Y grows downwards, so the first block ending above the start of the second means one
        // column. Without this check, a screen that had two columns from the start would pass.
        Assert.True(portrait.Item1.Bottom <= portrait.Item2.Y, "one column in portrait");

        foreach (var width in WideWidths)
        {
            game.Scene.SetCanvasWidth(width);
            game.Step();
            var (a, b) = (l.CanvasRect, r.CanvasRect);
            // Side by side at one height, together about the middle, inside the space between the bars.
            Assert.Equal(a.Y, b.Y, 1);
            Assert.True(a.Right < width / 2f && b.X > width / 2f, $"{screen} at {width}: {a} | {b}");
            // The gaps to the middle must match: on a canvas 2000 wide, a left block ending at 980
            // needs a right one starting at 1020. The last argument is a number of decimal places,
            // not a tolerance in units.
            Assert.Equal(width / 2f - a.Right, b.X - (width / 2f), 1);
            // The taller of the two columns decides whether the pair stays above the navigation
            // bar, hence the larger Bottom.
            Assert.True(a.Y >= TopBarLayout.Height && Math.Max(a.Bottom, b.Bottom) <= NavigationLayout.Top, $"{screen} at {width}");
        }

        game.Scene.SetCanvasWidth(VirtualCanvas.Width);
        game.Step();
        Assert.Equal(portrait, (l.CanvasRect, r.CanvasRect));
    }

    /// <summary>
    /// Checks three things at each width: the ground in view, the place of every lot, and the
    /// widgets under the buildings. They depend on one another, as the zoom that fits the lots also
    /// sets the pan limits and the widgets' scale.
    /// </summary>
    [Fact]
    public void A_wide_city_shows_ground_to_both_sides_every_lot_and_pans_only_within_the_map()
    {
        using var game = GameHarness.AfterTutorial();
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var move = camera.GetComponent<CameraMove>()!;
        var ground = CityLayout.MapToWorld(CityMap.Ground);
        foreach (var width in WideWidths)
        {
            game.Scene.SetCanvasWidth(width);
            // The steps come before any measurement, so that the camera has time to take up its
            // framing for the new width. The orthographicSize read further down is the one reached
            // here.
            game.Step(30);
            var middle = (CityLayout.CityTop + CityLayout.CityBottom) / 2f;
            var left = camera.ScreenToGround(new Vector2(0, middle));
            var right = camera.ScreenToGround(new Vector2(width, middle));
            // Within the map, or centred on it when all the lots need a view wider than the map.
            var seen = $"at {width}: ground seen from {left.X} to {right.X}";
            // A view wider than the map cannot have both edges inside it, so being centred is the
            // only fair demand: 120 units of view over 100 of map should leave 10 on either side.
            // A narrower view must stay between West and East, with 0.01 for rounding.
            if (right.X - left.X > ground.Width)
            {
                Assert.True(Math.Abs(((left.X + right.X) / 2f) - ground.CentreX) < 0.01f, seen);
            }
            else
            {
                Assert.True(left.X >= ground.West - 0.01f && right.X <= ground.East + 0.01f, seen);
            }
            for (var id = 0; id < ProductionRecords.BuildingCount; id++)
            {
                var at = camera.WorldToScreen(CityTilesLayout.LotCentre(id));
                Assert.True(at.X > 0 && at.X < width && at.Y > CityLayout.CityTop && at.Y < CityLayout.CityBottom,
                    $"lot {id} at {at} with the canvas {width} wide");
            }
            Assert.Equal(CityLayout.LimitsFor(width, camera.orthographicSize), move.limits);

            // Each building's widgets hang under it at its size: as wide against its column as in portrait.
            var framing = camera.GetComponent<CityFraming>()!;
            var scale = CityLayout.WidgetScaleFor(camera.orthographicSize);
            // The first BuildingCount entries of widgets are taken to be the buildings' own, so
            // this check relies on them standing at the front of that array.
            foreach (var widget in framing.widgets.Take(ProductionRecords.BuildingCount))
            {
                var foot = camera.WorldToScreen(widget.worldPoint);
                var r = widget.gameObject.CanvasRect;
                Assert.Equal(foot.X, r.Center.X, 1);
                Assert.Equal(CityTilesLayout.TileWidth * scale, r.Width, 1);
            }
        }
    }

    /// <summary>
    /// Runs from portrait to a window more than seven times as wide as it is high. The wider ones
    /// may look past the map, but not beyond the outskirts drawn around it.
    /// </summary>
    [Theory]
    [InlineData(405, 720)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    [InlineData(5120, 720)]
    public void A_window_of_any_width_sees_the_map_or_its_outskirts_never_bare_ground(int windowWidth, int windowHeight)
    {
        using var game = GameHarness.AfterTutorial();
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var width = VirtualCanvas.WidthFor(windowWidth, windowHeight);
        game.Scene.SetCanvasWidth(width);
        game.Step(30);
        var ground = CityLayout.MapToWorld(CityMap.Ground);
        // OutskirtsWidth is in map units and is scaled to world units here, so that it can be
        // added to the ground's West and East edges.
        var reach = CityLayout.OutskirtsWidth * CityLayout.MapScale;
        // Both the upper and the lower edge of the city's band are probed, from the left side of
        // the canvas to the right, so a view that reaches too far at either height fails.
        foreach (var y in new[] { CityLayout.CityTop, CityLayout.CityBottom })
        {
            var (left, right) = (camera.ScreenToGround(new Vector2(0, y)), camera.ScreenToGround(new Vector2(width, y)));
            Assert.True(left.X >= ground.West - reach - 0.01f && right.X <= ground.East + reach + 0.01f,
                $"{windowWidth} x {windowHeight}: ground seen from {left.X} to {right.X}, drawn from {ground.West - reach} to {ground.East + reach}");
        }
    }

    /// <summary>
    /// The save gives building 0 a level of 3540000 and building 1 one of 99999, so long numbers
    /// have to fit into rows that the other tiles fill with a single digit.
    /// </summary>
    [Fact]
    public void Each_tiles_rows_keep_their_order_through_the_windows_sizes()
    {
        using var game = GameHarness.FromSave("""
            {"isTutor":false,"numTutState":16,"coins":1e6,"productionLvl":[3540000,99999,3,3,3,3,3,3,3,3,3,3]}
            """);
        var framing = game.Scene.FindFirstActive<Camera>()!.GetComponent<CityFraming>()!;
        // Portrait, both wide ones and back, so each arrangement is met after the zoom changed the tiles' size.
        foreach (var (windowWidth, windowHeight) in (ReadOnlySpan<(int, int)>)[(405, 700), (1920, 1080), (1600, 700), (405, 700)])
        {
            var width = VirtualCanvas.WidthFor(windowWidth, windowHeight);
            game.Scene.SetCanvasWidth(width);
            // The smaller of the two ratios is the scale at which the canvas fits the window both
            // ways. It is set along with the width, so the rows are arranged for the pixel size
            // such a window would have.
            game.Scene.PixelsPerUnit = MathF.Min(windowWidth / width, windowHeight / VirtualCanvas.Height);
            game.Step(2);
            foreach (var widget in framing.widgets.Take(ProductionRecords.BuildingCount))
            {
                var tile = widget.gameObject.CanvasRect;
                var rows = widget.gameObject.FindChild("LvlUpUi")!;
                var (gauge, level, income, levelUp) = (Row(rows, "Timer"), Row(rows, "LevelBadge"), Row(rows, "Income"), Row(rows, "LvlUp"));
                var order = $"in {windowWidth}x{windowHeight}: gauge {gauge}, level {level}, income {income}, level-up {levelUp}";
                // From top to bottom: gauge, then level, then the level-up button. The next check
                // goes from left to right, with level before income and both inside the tile, and
                // the last keeps those two on one line.
                Assert.True(level.Y >= gauge.Bottom && level.Bottom <= levelUp.Y + 0.01f, order);
                Assert.True(level.X >= tile.X && level.Right <= income.X && income.Right <= tile.Right + 0.01f, order);
                Assert.Equal(level.Y, income.Y, 2);
            }
        }
    }

    private static Rect Row(Quorbelline.Engine.SceneObject rows, string name) => rows.FindChild(name)!.CanvasRect;

    /// <summary>
    /// The dialog must follow the centre of the canvas as it widens, and not stay where portrait
    /// would put it.
    /// </summary>
    [Fact]
    public void The_tutorials_dialog_keeps_to_the_middle_of_a_wide_window()
    {
        using var game = GameHarness.NewGame();
        foreach (var width in WideWidths)
        {
            game.Scene.SetCanvasWidth(width);
            game.Step(2);
            Assert.Equal(width / 2f, Tutorial.instance.dialogBlock.CanvasRect.Center.X, 1);
        }
    }
}
