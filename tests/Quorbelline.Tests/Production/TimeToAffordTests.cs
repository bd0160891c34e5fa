/*
 * Checks the texts that tell a player how long the income needs to reach a price, and what a new
 * building will pay. One test feeds seconds straight to AffordTime. The others open the real
 * windows in a GameHarness, fix the income of building 0 where a wait is expected, and read the
 * labels after the game has stepped. Boosts are switched off in the tests that expect a wait, so
 * that they cannot change the income.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Production;

public sealed class TimeToAffordTests
{
    private static readonly DurationUnits English = new("d", "h", "min", "s");

    /// <summary>
    /// Rounding up can carry into the larger unit: 7199 s would be 1 h 59 min 59 s and reads "2 h".
    /// From a minute up to an hour only minutes appear, so 61 s is "2 min". In the last row 11574
    /// days leave 6400 s, which rounds up to 2 h.
    /// </summary>
    [Theory]
    [InlineData(0.2, "1 s")]
    [InlineData(59, "59 s")]
    [InlineData(59.5, "1 min")]
    [InlineData(61, "2 min")]
    [InlineData(3600, "1 h")]
    [InlineData(3601, "1 h 1 min")]
    [InlineData(7199, "2 h")]
    [InlineData(86400, "1 d")]
    [InlineData(86401, "1 d 1 h")]
    [InlineData(86400 + 82000, "1 d 23 h")]
    [InlineData(2 * 86400 - 10, "2 d")]
    [InlineData(1e9, "11574 d 2 h")]
    public void The_wait_reads_in_its_two_largest_units_rounded_up(double seconds, string text)
    {
        // Length gives the buffer size for these unit names, and Write returns the number of
        // characters used, so only that part is compared.
        Span<char> buffer = stackalloc char[AffordTime.Length(English)];
        Assert.Equal(text, new string(buffer[..AffordTime.Write(seconds, English, buffer)]));
    }

    [Fact]
    public void A_price_the_coins_cannot_pay_says_when_the_income_will_and_nothing_once_it_can()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        AdsBoostWindow.instance.timeBoost = 0;
        AdsBoostWindow.instance.isBoost = false;
        var stand = City.Build(0, 1);
        stand.timerCycle = 1;
        stand.moneyCycle = 1;
        var stats = PlayerStats.instance;
        stats.coins = 0;
        UIManager.instance.OpenMainWindow("HeroPumping");
        var label = Widgets.At(UIManager.instance.heroPumping, "Panel", "AffordIn").GetComponent<Quorbelline.Engine.Ui.Label>()!;

        game.Step(2);
        // The first level costs 14 coins: 14 seconds at a coin a second.
        Assert.Equal("in 14 s", label.text);

        // At a tenth of a coin a second the 14 coins take about 140 s, which rounds up to 3 min.
        stand.moneyCycle = 0.1;
        game.Advance(0.5);
        Assert.Equal("in 3 min", label.text);

        // 20 coins cover the price of 14, so the label has to empty itself.
        stats.coins = 20;
        game.Advance(0.5);
        Assert.Equal("", label.text);

        (stats.coins, stand.moneyCycle) = (0, 0);
        // With no coins and no income there is no time to give, so the label stays empty and no
        // endless wait is shown.
        game.Advance(0.5);
        Assert.Equal("", label.text);
    }

    [Fact]
    public void The_building_panel_gives_the_next_levels_price_and_when_the_income_pays_it()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        AdsBoostWindow.instance.timeBoost = 0;
        AdsBoostWindow.instance.isBoost = false;
        var stand = City.Build(0, 1);
        (stand.timerCycle, stand.moneyCycle) = (1, 1);
        PlayerStats.instance.coins = 0;
        UIManager.instance.OpenMainWindow("City");
        UIManager.instance.lvlUpBuildWindowActiv(true);
        ProductionWindow.instance.OpenInfoProductionBuild(0);
        game.Step();

        var info = ProductionInfoWindow.instance;
        Assert.Equal(ClassOfStaticOperations.ValueConversion(stand.lvlUpPrice), info.levelUpPrice.text);
        var wait = Widgets.At(UIManager.instance.lvlUpBuildWindow, "Panel", "AffordIn").GetComponent<Quorbelline.Engine.Ui.Label>()!;
        // At one coin a second this text stands for a wait above 60 s and up to 120 s, because
        // minutes are rounded up.
        Assert.Equal("in 2 min", wait.text);
    }

    [Fact]
    public void The_new_building_panel_says_what_the_building_pays_at_level_1()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        UIManager.instance.OpenMainWindow("City");
        var tile = City.Tile(1);
        UIManager.instance.BuyBuildWindowActiv(true);
        ProductionWindow.instance.OpenInfoBuild(tile);

        var production = tile.thisProd;
        var expected = ClassOfStaticOperations.ValueConversion(production.IncomeAtLevel(1) / production.timerCycle);
        Assert.Equal($"Pays {expected} a second at level 1", BuildBuyInfo.instance.incomeText.text);
        // Guards the check above: if the income came out as "0", both sides could agree and prove
        // nothing.
        Assert.NotEqual("0", expected);
    }
}
