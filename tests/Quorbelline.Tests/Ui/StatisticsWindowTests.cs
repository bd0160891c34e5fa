/*
 * Compares the statistics window's labels with the counters behind them. Tests raise the counters
 * directly or through purchases, then show the window and read its texts. Earned figures also
 * refresh while the window is shown, the others when it is shown or hidden, so the order of
 * counting, showing and advancing time decides what a label says.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class StatisticsWindowTests
{
    /// <summary>
    /// Five current figures, then six lasting ones. Expected arrays rely on this order.
    /// </summary>
    private static string[] Labels(GameStatisticsWindow w) =>
    [
        w.CurrentHeartsEarned.text, w.CurrentGoldEarned.text, w.CurrentDatingHeld.text, w.CurrentPresentedGifts.text,
        w.CurrentBusinessLevel.text, w.TotalHeartsEarned.text, w.TotalGoldEarned.text, w.TotalGoldSpent.text,
        w.TotalDatesSpent.text, w.TotalGivenGifts.text, w.RebirthsEverything.text,
    ];

    [Fact]
    public void After_a_full_rebirth_the_window_shows_the_current_counters_at_zero_and_one_more_rebirth()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var counters = PlayerGameStatistics.instance;
        counters.UpdateHeartsEarned(120);
        counters.UpdateCoinsEarned(15_000);
        counters.UpdateDatingHeld(2);
        counters.UpdatePresentedGifts(5);
        counters.UpdateTotalCoinsSpent(700);
        // One rebirth is counted beforehand and HardReset adds its own, hence the "2" at the end
        // of the expected texts.
        counters.UpdateRebirthsEverything(1);

        // Clears the current counters and keeps the totals: the 120 hearts then read "0" as
        // current and "120" as total.
        ResetWindow.instance.HardReset();
        game.Step(2);
        UIManager.instance.StatsWindowActiv(true);

        // The business level is the stand's level 1, which a rebirth keeps.
        Assert.Equal(["0", "0", "0", "0", "1", "120", "15k", "700", "2", "5", "2"],
            Labels(GameStatisticsWindow.instance));
    }

    [Fact]
    public void The_business_level_sums_the_buildings_and_coins_spent_count_buildings_and_their_levels()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        stats.coins = 1e9;
        UIManager.instance.BuyBuildWindowActiv(true);
        Game.Economy.ProductionWindow.instance.OpenInfoBuild(City.Tile(0));
        game.Tap(Game.Economy.BuildBuyInfo.instance.buyButton.gameObject);
        City.Build(4, 6);
        game.Step();
        game.Tap(City.Tile(0).lvlUpUi.FindChild("LvlUp")!);

        UIManager.instance.StatsWindowActiv(true);

        var window = GameStatisticsWindow.instance;
        // The stand bought and raised once (2), building 4 at 6.
        Assert.Equal(2, Game.Economy.ProductionWindow.instance.productionList[0].productionLvl);
        Assert.Equal("8", window.CurrentBusinessLevel.text);
        // Spending is taken as the drop from the billion set above. Income in the frames between
        // would hide part of it and break the equality.
        Assert.Equal(1e9 - stats.coins, PlayerGameStatistics.instance.TotalCoinsSpent, 6);
    }

    [Fact]
    public void The_earned_labels_refresh_by_themselves_after_a_second_on_screen_the_rest_on_show_or_hide()
    {
        using var game = GameHarness.NewGame();
        var window = GameStatisticsWindow.instance;
        var counters = PlayerGameStatistics.instance;
        UIManager.instance.StatsWindowActiv(true);

        counters.UpdateCoinsEarned(500);
        counters.UpdateDatingHeld(3);
        // Stops short of the one-second refresh; the 0.2 s further on makes 1.1 s and crosses it.
        game.Advance(0.9);
        Assert.Equal(("0", "0"), (window.CurrentGoldEarned.text, window.CurrentDatingHeld.text));

        game.Advance(0.2);
        Assert.Equal(("500", "500", "0"), (window.CurrentGoldEarned.text, window.TotalGoldEarned.text,
            window.CurrentDatingHeld.text));
        counters.UpdateHeartsEarned(7);
        // Once that first second has passed, a single frame is enough for an earned label to
        // change.
        game.Step();
        Assert.Equal("7", window.TotalHeartsEarned.text);

        UIManager.instance.StatsWindowActiv(false);
        // Read with no frame in between, so hiding the window must write this label within the
        // call.
        Assert.Equal("3", window.CurrentDatingHeld.text);
    }
}
