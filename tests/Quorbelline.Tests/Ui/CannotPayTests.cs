/*
 * Runs purchases by name in a game past its tutorial with both currencies at zero, then reads
 * which notice is showing. An entry in the table carries its purchase up to the point of paying,
 * by taps on the real buttons or by a direct call to the window; the one theory does the rest.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>Every purchase the player cannot pay answers the same way: the notice of the short currency, nothing spent.</summary>
public sealed class CannotPayTests
{
    /// <summary>
    /// Keyed by name because attribute arguments must be constants and cannot hold a delegate. A
    /// new entry is run only once a row of the theory names it.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHarness>> purchases = new()
    {
        ["build"] = game =>
        {
            UIManager.instance.BuyBuildWindowActiv(true);
            ProductionWindow.instance.OpenInfoBuild(City.Tile(0));
            game.Tap(BuildBuyInfo.instance.buyButton.gameObject);
        },
        ["level-up"] = game =>
        {
            City.Build(0, 1);
            game.Tap(City.Tile(0).lvlUpUi.FindChild("LvlUp")!);
        },
        ["training"] = game =>
        {
            UIManager.instance.OpenMainWindow("HeroPumping");
            game.Step();
            game.Tap(HeroPumpingWindow.instance.buttonLvlUp[0]);
        },
        ["time skip"] = _ => BankWindow.instance.TimeSkipBuy(14400),
        ["diamond boost"] = _ => BankWindow.instance.BuyDiamondBoostTime(2),
        ["diamond rebirth"] = _ => ResetWindow.instance.AskSoftReset(),
    };

    [Theory]
    [InlineData("build", false)]
    [InlineData("level-up", false)]
    [InlineData("training", false)]
    [InlineData("time skip", true)]
    [InlineData("diamond boost", true)]
    [InlineData("diamond rebirth", true)]
    public void A_purchase_that_cannot_be_paid_shows_the_notice_of_its_currency(string purchase, bool diamonds)
    {
        using var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        // Emptied before the purchase runs, so whatever an entry prepares for itself also happens
        // with nothing in hand.
        stats.coins = 0;
        stats.diamond = 0;

        purchases[purchase](game);
        game.Step();

        var ui = UIManager.instance;
        // Both notices are compared at once, so showing the wrong one fails, and so does showing
        // both: a coin purchase expects (true, false), a diamond one (false, true).
        Assert.Equal((!diamonds, diamonds), (ui.advertisingCoins.activeSelf, ui.notEnoughDiamonds.activeSelf));
        Assert.Equal((0d, 0), (stats.coins, stats.diamond));
        // Matters for the diamond rebirth, which must stop at the notice and not go on to ask for
        // confirmation.
        Assert.False(ResetWindow.instance.confirmWindow.enabled);
    }
}
