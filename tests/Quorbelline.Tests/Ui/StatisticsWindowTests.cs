/*
 * Checks the labels of the statistics window against the counters in PlayerGameStatistics, which
 * the tests raise directly. One test covers which counters a full rebirth clears, the other when
 * the open window copies new values into its labels.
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
    /// The current counters come first and the totals after them. The expected array in the rebirth
    /// test relies on this order.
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
        // Fixes the number format, because the test compares formatted text such as 15k.
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var counters = PlayerGameStatistics.instance;
        counters.UpdateHeartsEarned(120);
        counters.UpdateCoinsEarned(15_000);
        counters.UpdateDatingHeld(2);
        counters.UpdatePresentedGifts(5);
        counters.UpdateTotalCoinsSpent(700);
        counters.UpdateRebirthsEverything(1);

        // Clears the current counters but keeps the totals, and adds a rebirth of its own: the 1
        // set above becomes 2.
        ResetWindow.instance.HardReset();
        game.Step(2);
        UIManager.instance.StatsWindowActiv(true);

        Assert.Equal(["0", "0", "0", "0", "0", "120", "15k", "700", "2", "5", "2"],
            Labels(GameStatisticsWindow.instance));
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
        game.Advance(0.9);
        Assert.Equal(("0", "0"), (window.CurrentGoldEarned.text, window.CurrentDatingHeld.text));

        // Brings the time on screen to 1.1 s, past the one second refresh. The earned labels
        // follow, while the dates label still shows its old value.
        game.Advance(0.2);
        Assert.Equal(("500", "500", "0"), (window.CurrentGoldEarned.text, window.TotalGoldEarned.text,
            window.CurrentDatingHeld.text));
        // Once that first second is over, a single step is enough for a new value to appear.
        counters.UpdateHeartsEarned(7);
        game.Step();
        Assert.Equal("7", window.TotalHeartsEarned.text);

        // Hiding the window also refreshes it, which is when the 3 dates counted earlier reach
        // their label.
        UIManager.instance.StatsWindowActiv(false);
        Assert.Equal("3", window.CurrentDatingHeld.text);
    }
}
