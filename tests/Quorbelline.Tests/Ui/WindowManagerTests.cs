/*
 * Checks which main screens and overlays show after a start, a tap or a call to OpenMainWindow,
 * and what the sprite lookup returns. A test starts a game through GameHarness, acts on
 * UIManager.instance or SpriteManager.instance, and most compare the array from MainScreens with
 * the one expected. The game is created before those instances are read and is disposed when the
 * test ends.
 */
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class WindowManagerTests
{
    /// <summary>
    /// The order is girls, city, hero pumping, reset, bank, and the expected arrays index into it.
    /// The city counts as shown only when its object is active and cityInfo is enabled too.
    /// </summary>
    private static bool[] MainScreens(UIManager ui) =>
        [ui.girlWindow.enabled, ui.city.activeSelf && ui.cityInfo.enabled, ui.heroPumping.enabled,
            ui.resetWindow.enabled, ui.bank.enabled];

    [Fact]
    public void A_new_game_opens_on_the_city_with_its_counters()
    {
        // The counter texts are compared literally, so the culture is set before the game starts.
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var ui = UIManager.instance;
        Assert.Equal([false, true, false, false, false], MainScreens(ui));
        Assert.Equal("25k", ui.coinsCount.text);
        Assert.Equal("50", ui.diamondCount.text);
        Assert.Equal("Buy ×1", Game.Economy.ProductionWindow.instance.lvlCountText.text);
    }

    [Theory]
    [InlineData(0, "Nav_GirlWindow")]
    [InlineData(1, "Nav_City")]
    [InlineData(2, "Nav_HeroPumping")]
    [InlineData(3, "Nav_ResetWindow")]
    [InlineData(4, "Nav_Bank")]
    public void Each_navigation_button_shows_its_screen_alone(int shown, string button)
    {
        using var game = GameHarness.AfterTutorial();
        var ui = UIManager.instance;
        // Starts on a different screen, so that the tap has to cause the change: case 0 begins at
        // the Bank, cases 1 to 4 at the girl window.
        ui.OpenMainWindow(shown == 0 ? "Bank" : "GirlWindow");

        game.Tap(game.Scene.Roots.Single(r => r.name == "Navigation").FindChild(button)!);

        var expected = new bool[5];
        expected[shown] = true;
        Assert.Equal(expected, MainScreens(ui));
    }

    [Fact]
    public void The_coin_counter_opens_the_statistics_and_the_diamond_counter_the_bank()
    {
        using var game = GameHarness.AfterTutorial();
        var ui = UIManager.instance;

        game.Tap(ui.coinsCount.gameObject.Parent!);
        Assert.True(ui.statsWindow.enabled);
        ui.StatsWindowActiv(false);
        game.Step();
        game.Tap(ui.diamondCount.gameObject.Parent!);

        Assert.True(ui.bank.enabled);
        Assert.False(ui.city.activeSelf);
    }

    [Fact]
    public void A_change_of_screen_hides_the_running_date_and_leaves_the_other_overlays()
    {
        using var game = GameHarness.NewGame();
        var ui = UIManager.instance;
        ui.DateProgressWindowActiv(true);
        ui.ShopWindowActiv(true);

        ui.OpenMainWindow("Bank");

        Assert.False(ui.dateProgressWindow.enabled);
        Assert.True(ui.shopWindow.enabled);
    }

    /// <summary>
    /// "Shop" opens nothing here, although a shop overlay exists.
    /// </summary>
    [Theory]
    [InlineData("city")]
    [InlineData("Shop")]
    [InlineData("")]
    public void An_unknown_name_hides_every_main_screen_and_shows_nothing(string name)
    {
        using var game = GameHarness.NewGame();
        var ui = UIManager.instance;
        ui.DateProgressWindowActiv(true);

        ui.OpenMainWindow(name);

        Assert.Equal(new bool[5], MainScreens(ui));
        // MainScreens also gives false for an active city whose cityInfo is disabled, so the
        // object is checked by itself.
        Assert.False(ui.city.activeSelf);
        Assert.False(ui.dateProgressWindow.enabled);
    }

    [Fact]
    public void The_sprite_lookup_answers_only_for_the_interface_atlas()
    {
        using var game = GameHarness.NewGame();
        var sprites = SpriteManager.instance;
        foreach (var name in new[] { "like", "player_skill", "coins", "build_0", "build_11" })
        {
            Assert.Equal(name, sprites.TakeSprite("GUI", name)?.name);
        }
        Assert.Null(sprites.TakeSprite("City", "like"));
        Assert.Null(sprites.TakeSprite("gui", "like"));
        Assert.Null(sprites.TakeSprite("GUI", "build_12"));

        // Each sprite is named after its index, so the result shows that the pair (2, 3) leads to
        // index 11.
        sprites.girlDateSpriteMass = [.. Enumerable.Range(0, 40).Select(i => new Sprite("date" + i, ["date.svg"], 1, 1))];
        Assert.Equal("date11", sprites.TakeGirlDateSprite(2, 3).name);
    }
}
