/*
 * Checks what diamonds buy in the bank: time skips, which credit production and likes at once, and
 * boosts, which raise the speed of every cycle for good. Prices and effects are tested by calling
 * BankWindow directly, which asks nothing; the question put before spending is tested by tapping
 * the Buy buttons. Purchases show in PlayerStats, in the buildings' cycles and in the idle window,
 * all reached through static instances that exist once GameHarness has started a game. Tests that
 * compare formatted numbers fix the culture first.
 */
using System.Globalization;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Boosts;

public sealed class BankTests
{
    /// <summary>
    /// The prices are 10 for four hours, 25 for a day and 75 for a week. Each paying case holds
    /// exactly the price, so the balance must end at 0; the first case is one diamond short and
    /// must change nothing.
    /// </summary>
    [Theory]
    [InlineData(14400, 9, false)]
    [InlineData(14400, 10, true)]
    [InlineData(3600, 10, true)] // any other span costs 10
    [InlineData(86400, 25, true)]
    [InlineData(604800, 75, true)]
    public void A_time_skip_credits_its_span_for_its_price(float seconds, int diamonds, bool bought)
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.diamond = diamonds;
        stats.intelligence = 30; // the first girl's main characteristic: 1 like a second
        var girl = stats.girlStats[0];
        // Lifts the cap on likes out of the way: a week at one like a second gives 604800, which a
        // lower cap would cut off.
        girl.maxLikeCount = 1e9;
        var production = City.Build(0, 1);
        production.timerCycle = 10;
        production.moneyCycle = 9;
        var boostLeft = AdsBoostWindow.instance.timeBoost;
        var (coins, likes) = (stats.coins, girl.likeCount);

        BankWindow.instance.TimeSkipBuy(seconds);

        var idle = IdleWindow.instance;
        var ui = UIManager.instance;
        Assert.Equal(bought ? 0 : diamonds, stats.diamond);
        // Only whole cycles pay: four hours are 14400 / 10 = 1440 cycles, at 9 coins each 12960.
        Assert.Equal(bought ? Math.Truncate(seconds / 10d) * 9 : 0, idle.TotalCoins);
        Assert.Equal(bought ? seconds : 0, girl.likeCount - likes, 6);
        Assert.Equal(idle.TotalCoins, stats.coins - coins);
        Assert.Equal((bought, bought), (ui.idleWindow.enabled, ui.girlWindow.enabled));
        // The skipped hours are not taken off the running boost.
        Assert.Equal(boostLeft, AdsBoostWindow.instance.timeBoost);
        if (bought)
        {
            // It says what the diamonds bought, not a welcome back.
            Assert.Equal("Time skipped!", idle.title.text);
            Assert.StartsWith(string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600} hours passed at once"), idle.message.text);
        }
    }

    [Fact]
    public void The_bank_asks_before_spending_diamonds_a_cancel_or_Esc_keeps_them_and_the_settings_can_stop_the_question()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        stats.diamond = 30;
        UIManager.instance.OpenMainWindow("Bank");
        // Row0 is the four-hour skip for 10 diamonds, as the question's text below confirms.
        var buy = Widgets.At(UIManager.instance.bank, "TimeSkips", "Row0", "Buy");
        var question = DiamondQuestion.instance;

        game.Tap(buy);
        Assert.True(question.notice.activeSelf);
        Assert.Equal("“Time skips: 4 hours” costs 10 diamonds. You have 30.", question.message.text);
        game.Tap(Widgets.At(question.notice, "Panel", "Cancel"));
        // The same offer is tapped again after the cancel, so both ways of declining are tried on
        // a fresh question.
        game.Tap(buy);
        game.Scene.Keyboard.Press(Quorbelline.Engine.Input.Key.Escape);
        game.Step();
        Assert.Equal(30, stats.diamond);
        Assert.False(question.notice.activeSelf);
        Assert.False(UIManager.instance.idleWindow.enabled);

        UIManager.instance.OptionsWindowActiv(true);
        game.Step();
        game.Tap(Widgets.At(UIManager.instance.optionsWindow, "Panel", "AskDiamonds", "Switch"));
        UIManager.instance.OptionsWindowActiv(false);
        game.Step();
        using var again = game.Restart();
        Assert.False(OptionsWindow.instance.askDiamonds.isOn);
        // Puts away the idle window if the restart opened it, so that nothing covers the Buy
        // button.
        UIManager.instance.IdleWindowActiv(false);
        UIManager.instance.OpenMainWindow("Bank");
        // Read after the restart and not assumed, so the check below measures this purchase alone.
        var held = PlayerStats.instance.diamond;
        again.Tap(Widgets.At(UIManager.instance.bank, "TimeSkips", "Row0", "Buy"));

        Assert.False(DiamondQuestion.instance.notice.activeSelf);
        // With the question switched off, one tap spends the diamonds at once, and the setting has
        // survived the restart.
        Assert.Equal(held - 10, PlayerStats.instance.diamond);
    }

    [Fact]
    public void The_rebirth_and_statistics_screens_show_the_speed_the_diamond_boosts_bought()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        (stats.resetBoostTime, stats.diamondBoostTime) = (1.5f, 9f);

        UIManager.instance.OpenMainWindow("ResetWindow");
        ResetWindow.instance.UpdateWindowInfo();
        UIManager.instance.StatsWindowActiv(true);

        // The diamond boost starts at 1, so a value of 9 means 8 were bought. The total adds the
        // parts and does not multiply them: 1.5 + 8 = 9.5.
        Assert.Equal("Diamond boosts: +8 (speed ×9.5 in all)", ResetWindow.instance.textDiamondSpeed.text);
        Assert.Equal(("×9.5", "+8"), (GameStatisticsWindow.instance.SpeedMultiplier.text, GameStatisticsWindow.instance.DiamondSpeed.text));
    }

    [Fact]
    public void A_time_skip_during_a_date_shows_what_it_gave_above_the_date_the_girl_screen_opens_on()
    {
        using var game = GameHarness.AfterTutorial();
        PlayerStats.instance.diamond = 10;
        DateProgress.instance.StartDateTimer(new Date { dateId = 1, dateImage = "date_1", likes = 10, completionTime = 600, dateName = "Walk" });
        // Leaves the date's screen, so that it is the skip that brings the girl screen, and the
        // date window with it, back up.
        UIManager.instance.OpenMainWindow("City");
        game.Step();

        BankWindow.instance.TimeSkipBuy(14400);
        game.Step();
        var ui = UIManager.instance;
        Assert.True(ui.dateProgressWindow.enabled);

        // The first tap on its Collect reaches it, not the date window drawn over it.
        game.Tap(Widgets.At(ui.idleWindow, "Panel", "Take"));
        Assert.False(ui.idleWindow.enabled);
        Assert.True(ui.dateProgressWindow.enabled);
    }

    /// <summary>
    /// The price goes by the value bought, and the value is added to the starting 1: buying 64 for
    /// 180 gives 65. One diamond short, at 179, the boost stays at 1 and nothing is spent.
    /// </summary>
    [Theory]
    [InlineData(2, 40, true)]
    [InlineData(8, 100, true)]
    [InlineData(64, 180, true)]
    [InlineData(64, 179, false)]
    [InlineData(5, 100, true)] // any other value costs 100
    public void A_diamond_boost_adds_its_value_for_its_price(int value, int diamonds, bool bought)
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.diamond = diamonds;

        BankWindow.instance.BuyDiamondBoostTime(value);

        Assert.Equal(bought ? 0 : diamonds, stats.diamond);
        Assert.Equal(bought ? 1f + value : 1f, stats.diamondBoostTime);
        Assert.Equal(stats.diamondBoostTime, PlayerSave.instance.sv.diamondBoostTime);
    }

    [Fact]
    public void A_diamond_boost_asked_for_and_agreed_speeds_up_every_cycle_for_good_and_a_new_games_value_changes_nothing()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var boost = AdsBoostWindow.instance;
        boost.timeBoost = 0;
        boost.isBoost = false;
        stats.intelligence = 50;
        var productions = ProductionWindow.instance.productionList;
        // The boost and intelligence were changed as plain fields, so the cycles have to be
        // recalculated before they are compared.
        ProductionWindow.instance.UpdateAllTimer();
        // Intelligence 50 adds 0.5 to a speed of 1, which gives the 1.5. Long cycles are divided
        // by it, and one second is the shortest a cycle can get.
        Assert.All(productions, p => Assert.Equal(MathF.Max(p.startTimerCycle / 1.5f, 1f), p.timerCycle));
        var building = productions[5];
        building.currentTimer = building.timerCycle / 2;
        stats.diamond = 40;

        game.Tap(Widgets.At(UIManager.instance.bank, "DiamondBoosts", "Row0", "Buy"));
        Assert.Equal(40, stats.diamond); // the bank was not shown, so the tap went nowhere
        UIManager.instance.OpenMainWindow("Bank");
        game.Tap(Widgets.At(UIManager.instance.bank, "DiamondBoosts", "Row0", "Buy"));
        Assert.Equal(40, stats.diamond); // asked first
        game.Tap(Widgets.At(DiamondQuestion.instance.notice, "Panel", "Spend"));

        Assert.Equal(0, stats.diamond);
        // The boost of 2 is added to the 1.5, giving 3.5; multiplying 1.5 by the boost value of 3
        // would give 4.5.
        Assert.All(productions, p => Assert.Equal(MathF.Max(p.startTimerCycle / 3.5f, 1f), p.timerCycle));
        // The half-way countdown keeps its share of the shorter cycle.
        Assert.Equal(building.timerCycle / 2, building.currentTimer, 1);

        ResetWindow.instance.HardReset();
        game.Step(2);

        // Intelligence starts over; the boost stays.
        Assert.Equal(3f, PlayerStats.instance.diamondBoostTime);
        // Intelligence is gone, so the speed is 1 + 2 = 3. The list is fetched again because the
        // rebirth reloads the scene, and the earlier one belongs to the old buildings.
        Assert.All(ProductionWindow.instance.productionList,
            p => Assert.Equal(MathF.Max(p.startTimerCycle / 3f, 1f), p.timerCycle));
    }
}
