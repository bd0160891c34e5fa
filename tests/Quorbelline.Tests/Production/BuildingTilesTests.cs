/*
 * Plays the city's building tiles in a running game, mostly by tapping them, and checks coins,
 * levels, save, labels and open windows afterwards. Each test starts its own game before it
 * touches a singleton such as PlayerStats.instance, since those belong to the running game. The
 * usual path is to set coins or stats, tap or open a panel, step a frame where the screen must
 * catch up, then compare. Tests that compare formatted figures fix the culture first. The last two
 * tests look at the layout and the drawing order instead.
 */
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Production;

public sealed class BuildingTilesTests
{

    /// <summary>
    /// The two rows sit on either side of the price of 5000: the exact sum buys, one coin less does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(5000, true)]
    [InlineData(4999, false)]
    public void Building_0_is_bought_from_its_panel_only_with_its_whole_price(double coins, bool bought)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var tile = City.Tile(0);
        Assert.True(tile.constructionSite.activeSelf);
        PlayerStats.instance.coins = coins;

        City.TapBuilding(game, 0);
        var ui = UIManager.instance;
        Assert.True(ui.buyBuildWindow.enabled);
        var panel = BuildBuyInfo.instance;
        Assert.Equal("Lemonade Stand", panel.buildName.text);
        Assert.Equal("5000", panel.priceBuyText.text);
        Assert.False(panel.lockList[0].activeSelf);
        // The button stays pressable even with 4999 coins. Too few coins refuse the purchase at
        // the press, while unmet requirements are what grey the button.
        Assert.True(panel.buyButton.interactable);
        game.Tap(panel.buyButton.gameObject);
        game.Step();

        var production = tile.thisProd;
        // A purchase takes 5000 from 5000 and leaves 0; a refusal leaves the 4999 untouched and,
        // as checked below, the panel open.
        Assert.Equal(bought ? 0 : coins, PlayerStats.instance.coins);
        Assert.Equal(bought ? 1 : 0, production.productionLvl);
        Assert.Equal(!bought, ui.buyBuildWindow.enabled);
        Assert.Equal(bought, tile.buildingBuilt.activeSelf);
        Assert.Equal(bought, tile.lvlUpUi.activeSelf);
        Assert.Equal(!bought, tile.buildUi.activeSelf);
        Assert.Equal(bought ? "1" : "0", tile.lvlProd.text);
        // The level is read back from the save after a single frame, so a purchase has to be
        // stored at once.
        Assert.Equal(bought ? 1 : 0, game.ReadSave().productionLvl[0]);
        if (bought)
        {
            Assert.Equal(ClassOfStaticOperations.ValueConversion(production.moneyCycle), tile.income.text);
        }
    }

    /// <summary>
    /// The record gets three requirements, the last one (Luck 99) unmet. The button must still be
    /// enabled, which shows that the third takes no part in the test.
    /// </summary>
    [Fact]
    public void The_panel_shows_and_tests_only_the_first_two_requirements()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var record = City.Tile(5).thisProd;
        // The two lists are paired by index: Strength needs 5, Agility 6, Luck 99. They must be
        // replaced before the panel opens, because opening it is what reads them.
        record.parametersLockList = [Parameter.Strength, Parameter.Agility, Parameter.Luck];
        record.parametersLockValueList = [5, 6, 99];
        PlayerStats.instance.strength = 5;
        PlayerStats.instance.agility = 6;
        var panel = BuildBuyInfo.instance;

        ProductionWindow.instance.OpenInfoBuild(City.Tile(5));
        Assert.Equal("Strength: level 5", panel.lockListText[0].text);
        Assert.True(panel.LockListToggle[0].isOn);
        Assert.True(panel.LockListToggle[1].isOn);
        Assert.True(panel.buyButton.interactable);

        // One point under the required 6 unticks the second toggle alone, and one unmet
        // requirement is enough to disable the button. The panel is opened again so that it takes
        // in the new value.
        PlayerStats.instance.agility = 5;
        ProductionWindow.instance.OpenInfoBuild(City.Tile(5));
        Assert.True(panel.LockListToggle[0].isOn);
        Assert.False(panel.LockListToggle[1].isOn);
        Assert.False(panel.buyButton.interactable);
    }

    /// <summary>
    /// Each press moves on through 1, 10, 25, 50, 100 and Max, then back to 1, which is why six
    /// presses give 1 again. The row for five presses is left out because Max has no fixed step; it
    /// has its own test below.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 10)]
    [InlineData(2, 25)]
    [InlineData(3, 50)]
    [InlineData(4, 100)]
    [InlineData(6, 1)]
    public void A_level_up_buys_the_whole_step_for_the_step_price(int presses, int step)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var production = City.Build(2, 3);
        var tile = City.Tile(2);
        // The tap goes to the label's parent, which is the button that holds the caption.
        var stepButton = ProductionWindow.instance.lvlCountText.gameObject.Parent!;
        for (var i = 0; i < presses; i++)
        {
            game.Tap(stepButton);
        }
        Assert.Equal(step, ProductionWindow.instance.lvlValue);
        Assert.Equal("Buy ×" + step, ProductionWindow.instance.lvlCountText.text);
        Assert.Equal("+" + step, tile.countLvlUp.text);
        // The price is kept before the tap, because the purchase recalculates lvlUpPrice for the
        // following step. Giving exactly this sum makes the expected remainder 0.
        var price = production.lvlUpPrice;
        Assert.Equal(ClassOfStaticOperations.ValueConversion(price), tile.lvlUpPrice.text);

        PlayerStats.instance.coins = price;
        game.Tap(tile.lvlUpUi.FindChild("LvlUp")!);

        Assert.Equal(0, PlayerStats.instance.coins);
        // With two presses, level 3 plus a step of 25 must give 28: the whole step is bought in
        // one tap.
        Assert.Equal(3 + step, production.productionLvl);
        Assert.Equal(ClassOfStaticOperations.ValueConversion(3 + step), tile.lvlProd.text);
        // The price of the next step is worked out afresh from the new level, so a tile still
        // showing the old price fails on the next line.
        production.CalculatePrice(step);
        Assert.Equal(ClassOfStaticOperations.ValueConversion(production.lvlUpPrice), tile.lvlUpPrice.text);
        Assert.Equal(ClassOfStaticOperations.ValueConversion(production.moneyCycle), tile.income.text);
        Assert.False(UIManager.instance.advertisingCoins.activeSelf);
    }

    /// <summary>
    /// Level 123 gives a real price to fall short of by one. The step is left at its starting
    /// value, so a single level is being bought.
    /// </summary>
    [Fact]
    public void A_level_up_one_coin_short_changes_nothing_and_offers_the_coin_advert()
    {
        using var game = GameHarness.NewGame();
        var production = City.Build(0, 123);
        var tile = City.Tile(0);
        PlayerStats.instance.coins = production.lvlUpPrice - 1;

        game.Tap(tile.lvlUpUi.FindChild("LvlUp")!);

        Assert.Equal(123, production.productionLvl);
        // The coins were set from the old price, so this also fails if the refused press had
        // changed the price.
        Assert.Equal(production.lvlUpPrice - 1, PlayerStats.instance.coins);
        Assert.True(UIManager.instance.advertisingCoins.activeSelf);
    }

    /// <summary>
    /// The first two taps must be refused, one for being a drag and one for an open window above
    /// the city. The third repeats the tap with nothing in the way, which proves that the tile does
    /// answer.
    /// </summary>
    [Fact]
    public void A_tap_after_a_drag_or_through_a_window_opens_nothing()
    {
        using var game = GameHarness.NewGame();
        var ui = UIManager.instance;
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var at = camera.WorldToScreen(City.Tile(0).gameObject.position);

        // The finger drags the ground: the same building is under it when it lifts.
        game.Host.PointerDown(at);
        // The 200 units are spread over 60 frames, so the game sees a steady drag and not a jump.
        game.Host.PointerMove(at + new System.Numerics.Vector2(0, -200), frames: 60);
        game.Host.PointerUp();
        Assert.False(ui.buyBuildWindow.enabled);

        // The statistics window now covers the city, and a tap at the building must not pass
        // through it.
        ui.StatsWindowActiv(true);
        City.TapBuilding(game, 0);
        Assert.False(ui.buyBuildWindow.enabled);

        ui.StatsWindowActiv(false);
        City.TapBuilding(game, 0);
        Assert.True(ui.buyBuildWindow.enabled);
    }

    /// <summary>
    /// The drag comes first so that anything it leaves in the pointer's state could spoil the tap
    /// that follows.
    /// </summary>
    [Fact]
    public void A_click_pressed_and_released_within_one_frame_is_a_tap_even_after_a_drag()
    {
        using var game = GameHarness.NewGame();
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var at = camera.WorldToScreen(City.Tile(0).gameObject.position);
        game.Host.Drag(at, at + new System.Numerics.Vector2(0, -200), steps: 60);
        // These frames let the camera come to rest before the position is measured. The drag moved
        // the view, so the point found earlier no longer lies on the building.
        game.Step(120);
        at = camera.WorldToScreen(City.Tile(0).gameObject.position);

        // A touchpad's tap: both edges reach the game before one frame runs.
        game.Scene.Pointer.MoveTo(at);
        // Press and release go straight to the scene's pointer with no step between them, so the
        // frame that follows finds both edges waiting together.
        game.Scene.Pointer.Press();
        game.Scene.Pointer.Release();
        game.Step();

        Assert.True(UIManager.instance.buyBuildWindow.enabled);
    }

    /// <summary>
    /// Step 9 is entered in all three rows, so the isTutor flag is what decides: building 1 opens
    /// with the flag off and is refused with it on, while building 0 opens even then.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 0, true)]
    public void In_tutorial_step_9_only_building_0_answers_a_tap(bool tutorial, int id, bool opens)
    {
        using var game = GameHarness.NewGame();
        PlayerSave.instance.isTutor = tutorial;
        Tutorial.instance.TutStateNum_9();
        game.Step();

        City.TapBuilding(game, id);

        Assert.Equal(opens, UIManager.instance.buyBuildWindow.enabled);
    }

    /// <summary>
    /// The same tap that offers an unbuilt site for sale must open the other window once the level
    /// is 1. The level is checked at the end because opening the panel must not buy anything.
    /// </summary>
    [Fact]
    public void A_built_building_opens_its_information_panel()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var production = City.Build(0, 1);
        City.TapBuilding(game, 0);
        Assert.True(UIManager.instance.lvlUpBuildWindow.enabled);
        Assert.False(UIManager.instance.buyBuildWindow.enabled);
        Assert.Equal("Lemonade Stand", ProductionInfoWindow.instance.buildName.text);
        Assert.Equal("build_0", ProductionInfoWindow.instance.buildImage.sprite?.name);
        Assert.Equal(1, production.productionLvl);
    }

    /// <summary>
    /// The slider is the stat divided by the next threshold, counted from zero and not from the
    /// threshold before: 12 of 30 gives 0.4, and 55 of 70 about 0.786.
    /// </summary>
    [Theory]
    [InlineData(12, "Luck: 12 of 30", 0.4f)]
    [InlineData(55, "Luck: 55 of 70", 55f / 70f)]
    [InlineData(0, "Luck: 0 of 10", 0f)]
    public void The_information_panel_shows_income_and_the_way_to_the_next_doubling(
        int luck, string progress, float slider)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        PlayerStats.instance.luck = luck;
        var production = City.Build(0, 1);
        // Income and cycle time are set by hand to give round figures: 9 coins in a cycle of 3
        // seconds make 3 a second.
        production.moneyCycle = 9;
        production.timerCycle = 3;

        ProductionWindow.instance.OpenInfoProductionBuild(0);

        var info = ProductionInfoWindow.instance;
        Assert.Equal("3", info.incomePerSecond.text);
        Assert.Equal("9", info.incomePerCycle.text);
        Assert.Equal("3 s", info.cycleTime.text);
        Assert.Equal(progress, info.boostProgress.text);
        Assert.Equal(slider, info.sliderBoostProgress.value, 5);
    }

    /// <summary>
    /// The two sums cover a modest purse and one so large that neighbouring doubles lie far more
    /// than one coin apart, so the count and the price must agree with LevelPrices at both scales.
    /// </summary>
    [Theory]
    [InlineData(1e15)]
    [InlineData(1e44)]
    public void The_max_step_buys_as_many_levels_as_the_coins_pay_for_and_follows_the_coins(double coins)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var production = City.Build(2, 120);
        var tile = City.Tile(2);
        var stepButton = ProductionWindow.instance.lvlCountText.gameObject.Parent!;
        // Five presses from the starting step of 1 pass 10, 25, 50 and 100 and stop at Max.
        for (var i = 0; i < 5; i++)
        {
            game.Tap(stepButton);
        }
        Assert.Equal("Buy Max", ProductionWindow.instance.lvlCountText.text);

        PlayerStats.instance.coins = coins;
        // Max depends on the coins, and the tile picks up a changed sum on the next frame.
        game.Step();
        var count = LevelPrices.Affordable(2, 120, coins);
        // Without this guard a count of 1 would make the test pass without telling Max from the
        // single step.
        Assert.True(count > 1);
        Assert.Equal("+" + ClassOfStaticOperations.ValueConversion((double)count), tile.countLvlUp.text);
        // The price is that of all the levels together, starting from level 120, not of the next
        // one alone.
        Assert.Equal(LevelPrices.Price(2, 120, count), production.lvlUpPrice);
        Assert.Equal(ClassOfStaticOperations.ValueConversion(production.lvlUpPrice), tile.lvlUpPrice.text);

        game.Tap(tile.lvlUpUi.FindChild("LvlUp")!);
        Assert.Equal(120 + count, production.productionLvl);
        // What is left cannot pay for one more level, so Max now offers the next one alone.
        Assert.True(PlayerStats.instance.coins < LevelPrices.Price(2, 120 + count, 1));
        // The offer does not drop to zero when nothing can be afforded: it stays at one level, so
        // the tile still has a price to show.
        Assert.Equal("+1", tile.countLvlUp.text);
        Assert.Equal(ClassOfStaticOperations.ValueConversion((double)(120 + count)), tile.lvlProd.text);

        // One more press goes back to a single level.
        game.Tap(stepButton);
        Assert.Equal("Buy ×1", ProductionWindow.instance.lvlCountText.text);
    }

    /// <summary>
    /// The sign swaps its coin for a padlock while one of the first two requirements is unmet, and
    /// shows the price in either state.
    /// </summary>
    [Fact]
    public void A_site_sign_shows_the_price_and_a_padlock_only_while_a_requirement_is_unmet()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var sign = City.Tile(5).buildUi.GetComponentsInChildren<SiteSign>()[0];
        var record = City.Tile(5).thisProd;
        record.parametersLockList = [Parameter.Strength, Parameter.Agility, Parameter.Luck];
        record.parametersLockValueList = [5, 6, 99];
        // Strength is now met but Agility is still below 6, so one unmet requirement is enough for
        // the padlock.
        PlayerStats.instance.strength = 5;
        game.Step();
        Assert.Equal(ClassOfStaticOperations.ValueConversion(record.startPrice), sign.price.text);
        Assert.True(sign.lockIcon.activeSelf);
        Assert.False(sign.coinIcon.activeSelf);

        // The third requirement is one the panel neither shows nor tests.
        PlayerStats.instance.agility = 6;
        // The sign follows the stats frame by frame; unlike the panel, it needs no reopening.
        game.Step();
        Assert.False(sign.lockIcon.activeSelf);
        Assert.True(sign.coinIcon.activeSelf);

        var lemonade = City.Tile(0).buildUi.GetComponentsInChildren<SiteSign>()[0];
        Assert.Equal("5000", lemonade.price.text);
        Assert.False(lemonade.lockIcon.activeSelf);
    }

    /// <summary>
    /// Sign and panel are compared as a pair, so they must change colour in the same frame.
    /// </summary>
    [Fact]
    public void The_build_price_on_the_sign_and_the_panel_is_red_only_while_the_coins_cannot_pay_it()
    {
        using var game = GameHarness.NewGame();
        var sign = City.Tile(0).buildUi.GetComponentsInChildren<SiteSign>()[0];
        var panel = BuildBuyInfo.instance;
        UIManager.instance.BuyBuildWindowActiv(true);
        ProductionWindow.instance.OpenInfoBuild(City.Tile(0));
        var price = City.Tile(0).thisProd.startPrice;

        // Exactly the price counts as enough, one coin less does not. The last row goes back to 0
        // coins, so a colour that can turn normal but not red again fails.
        foreach (var (coins, colour) in new[] { (price - 1, Palette.Primary), (price, Palette.Text), (0d, Palette.Primary) })
        {
            PlayerStats.instance.coins = coins;
            game.Step();
            Assert.Equal((colour, colour), (sign.price.color, panel.priceBuyText.color));
        }
    }

    /// <summary>
    /// Strength is met and Agility is not, so the press has one line to mark and one to leave
    /// alone.
    /// </summary>
    [Fact]
    public void A_press_on_a_greyed_build_clicks_and_marks_only_the_unmet_requirement()
    {
        using var game = GameHarness.NewGame();
        var record = City.Tile(5).thisProd;
        record.parametersLockList = [Parameter.Strength, Parameter.Agility];
        record.parametersLockValueList = [5, 6];
        PlayerStats.instance.strength = 5;
        UIManager.instance.BuyBuildWindowActiv(true);
        ProductionWindow.instance.OpenInfoBuild(City.Tile(5));
        game.Step();
        var panel = BuildBuyInfo.instance;
        var audio = (Quorbelline.Engine.Audio.SilentAudioOutput)game.Services.Audio;
        // Sounds played while the panel was being opened are dropped, so the list below holds just
        // what the press caused.
        audio.ClearPlayed();

        game.Tap(panel.buyButton.gameObject);

        Assert.Equal(["buttonPress"], audio.Played);
        Assert.Equal((Palette.Text, Palette.Primary), (panel.lockListText[0].color, panel.lockListText[1].color));
        // The press is answered with a click and a mark, yet it must not build anything.
        Assert.Equal(0, record.productionLvl);

        // Once met, the panel opens clean and the button buys as usual.
        PlayerStats.instance.agility = 6;
        // Exactly the price is given, so the second press depends on the requirements alone.
        PlayerStats.instance.coins = record.startPrice;
        ProductionWindow.instance.OpenInfoBuild(City.Tile(5));
        Assert.Equal(Palette.Text, panel.lockListText[1].color);
        game.Tap(panel.buyButton.gameObject);
        Assert.Equal(1, record.productionLvl);
    }

    /// <summary>
    /// Three tiles are built at level 1200 and the others stay as sites, so the view holds both
    /// kinds, with wide four-digit levels among them.
    /// </summary>
    [Fact]
    public void The_first_view_shows_every_name_and_button_of_the_twelve_tiles_clear_of_the_bars_and_the_city_buttons()
    {
        using var game = GameHarness.NewGame();
        for (var id = 0; id < 3; id++)
        {
            City.Build(id, 1200);
        }
        game.Step();
        var strip = UIManager.instance.cityInfo.gameObject.FindChild("Strip")!;
        var buttons = new[] { strip.CanvasRect, strip.FindChild("Boost")!.CanvasRect, strip.FindChild("LvlStep")!.CanvasRect };
        for (var id = 0; id < ProductionRecords.BuildingCount; id++)
        {
            var tile = City.Tile(id);
            // The parts of both states are measured on each tile, whether or not that state is the
            // one being shown.
            foreach (var part in new[] { tile.nameProd.gameObject, tile.siteName.gameObject, tile.lvlUpUi.FindChild("LvlUp")!, tile.lvlProd.gameObject })
            {
                var at = part.CanvasRect;
                // A part may touch the bars or the sides of the view but not cross them, and may
                // not overlap the strip or its two buttons. The message names the tile and the
                // part, since one assertion serves them all.
                Assert.True(at.Y >= TopBarLayout.Height && at.Bottom <= NavigationLayout.Top && at.X >= 0
                    && at.Right <= Camera.ViewportWidth && !buttons.Any(at.Overlaps), $"tile {id}'s {part.name} at {at}");
            }
        }
    }

    /// <summary>
    /// What is drawn later covers what came earlier, so the badge has to come before the strip in
    /// the recorded order.
    /// </summary>
    [Fact]
    public void A_tile_scrolled_under_the_city_strip_is_drawn_under_it()
    {
        using var game = GameHarness.NewGame();
        City.Build(0, 1200);
        game.Step();
        var strip = UIManager.instance.cityInfo.gameObject.FindChild("Strip")!.GetComponent<Image>()!;
        var badge = City.Tile(0).lvlUpUi.FindChild("LevelBadge")!.GetComponent<Image>()!;
        var drawn = new DrawOrder();
        new SceneRenderer().Draw(game.Scene, drawn);
        // The lower bound of 0 also fails a badge that was not drawn, as IndexOf then gives -1. A
        // strip that was not drawn makes the upper bound -2, which fails too.
        Assert.InRange(drawn.Owners.IndexOf(badge), 0, drawn.Owners.IndexOf(strip) - 1);
    }

    /// <summary>
    /// Stands in for a real renderer and keeps the owner of each image in the order of the calls;
    /// text and fills leave no trace in the list.
    /// </summary>
    private sealed class DrawOrder : IRenderer
    {
        public List<object?> Owners { get; } = [];

        /// <summary>
        /// Layout needs some width to work with, so each character counts as half the font size:
        /// ten characters at size 20 measure 100.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize * 0.5f;

        public void DrawImage(in ImageDraw image) => Owners.Add(image.Owner);

        public void DrawText(ReadOnlySpan<char> text, System.Numerics.Vector2 position, float fontSize, bool bold, Color color)
        {
        }

        public void Clear(Color color)
        {
        }

        public void FillCanvas(Color color)
        {
        }
    }
}
