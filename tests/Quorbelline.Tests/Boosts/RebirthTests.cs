/*
 * Checks both kinds of rebirth: the full one, which starts the economy and the girls over, and the
 * one paid with 30 diamonds, which keeps them. Either turns the pending bonus into lasting speed
 * and reloads the scene, so everything held through a static `instance` has to be read again after
 * the next frame. MidGame prepares a saved game with something to lose, Ask opens the confirmation
 * from the rebirth screen, and Rebirth also confirms it and steps into the new scene. Tests that
 * are not about the question call ResetWindow directly.
 */
using Quorbelline.Engine.Input;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;
using Text = Quorbelline.Game.Texts.Localization;

namespace Quorbelline.Tests.Boosts;

public sealed class RebirthTests
{
    /// <summary>
    /// A game some way in: a pending bonus of 0.5, building 2 at level 3, Strength 5, 40 diamonds,
    /// all of it in the file.
    /// </summary>
    private static GameHarness MidGame()
    {
        var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        stats.UpAddResetBoostTime(0.5f);
        City.Build(2, 3);
        // Building changes the running city; the level is also written to the save, because a
        // rebirth reloads the scene from there. Without this the paid rebirth could not bring back
        // level 3.
        PlayerSave.instance.SaveProduction(2, 3);
        stats.strength = 5;
        PlayerSave.instance.SavePlayerStat();
        // Takes a change, not a new total: the game starts with 50 diamonds, so 40 are left,
        // enough for one paid rebirth and not for two.
        stats.UpdateDiamond(-10);
        game.Step();
        return game;
    }

    /// <summary>Taps the rebirth on the rebirth screen and answers its question; the next frame starts the reloaded scene.</summary>
    private static void Rebirth(GameHarness game, bool full)
    {
        Ask(game, full);
        game.Tap(Widgets.At(ResetWindow.instance.confirmWindow, "Panel", "Confirm"));
        game.Step();
    }

    /// <summary>Taps the rebirth on the rebirth screen, which asks first.</summary>
    private static void Ask(GameHarness game, bool full)
    {
        // Single throws unless exactly one root has this name, so a renamed or doubled navigation
        // bar fails here and not at a later check.
        game.Tap(Widgets.At(game.Scene.Roots.Single(r => r.name == "Navigation"), "Nav_ResetWindow"));
        game.Tap(Widgets.At(UIManager.instance.resetWindow, full ? "HardReset" : "SoftReset", "Rebirth"));
    }

    [Fact]
    public void A_full_rebirth_adds_the_bonus_and_starts_the_economy_and_girls_over()
    {
        using var game = MidGame();
        var coins = PlayerStats.instance.coins;

        Rebirth(game, full: true);

        var stats = PlayerStats.instance;
        // The pending 0.5 moves onto the starting 1, and nothing stays pending.
        Assert.Equal((1.5f, 0f), (stats.resetBoostTime, stats.addResetBoostTime));
        Assert.Equal((coins, 40), (stats.coins, stats.diamond));
        var levels = ProductionWindow.instance.productionList.Select(p => p.productionLvl).ToArray();
        // The first building is back at level 1 and the other eleven are not built.
        Assert.Equal([1, .. new int[11]], levels);
        Assert.Equal(0, stats.strength);
        Assert.Equal([0, -1], stats.girlStats.Take(2).Select(g => g.girlsLvL));
        Assert.Equal((0d, false), (AdsBoostWindow.instance.timeBoost, AdsBoostWindow.instance.isBoost));
        Assert.Equal(1, game.ReadSave().RebirthsEverything);
        // The reload must not be taken for a return after time away.
        Assert.False(UIManager.instance.idleWindow.enabled);
    }

    [Fact]
    public void A_paid_rebirth_keeps_everything_and_its_bonus_counts_again()
    {
        using var game = MidGame();

        Rebirth(game, full: false);

        var stats = PlayerStats.instance;
        // The speed grows to 1 + 0.5, 30 of the 40 diamonds are spent, and unlike in a full
        // rebirth the pending 0.5 is kept.
        Assert.Equal((1.5f, 0.5f, 10), (stats.resetBoostTime, stats.addResetBoostTime, stats.diamond));
        Assert.Equal(3, ProductionWindow.instance.productionList[2].productionLvl);
        Assert.Equal(5, stats.strength);
        Assert.True(AdsBoostWindow.instance.isBoost);
        Assert.Equal(1, game.ReadSave().RebirthsEverything);

        // Tops the remaining 10 up to exactly the price. The kept bonus is then applied a second
        // time: 1.5 + 0.5 = 2.
        stats.UpdateDiamond(20);
        Rebirth(game, full: false);

        Assert.Equal(2f, PlayerStats.instance.resetBoostTime);
        Assert.Equal(2, game.ReadSave().RebirthsEverything);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void A_paid_rebirth_needs_thirty_diamonds(int diamonds, bool reborn)
    {
        using var game = GameHarness.AfterTutorial();
        // UpdateDiamond adds its argument, so the difference from the current balance is passed:
        // for 29 out of 50 that is -21.
        PlayerStats.instance.UpdateDiamond(diamonds - PlayerStats.instance.diamond);
        var window = ResetWindow.instance;

        Rebirth(game, full: false);

        // A rebirth reloads the scene and so creates a new window object; the same object means
        // that nothing was reborn.
        Assert.Equal(reborn, !ReferenceEquals(window, ResetWindow.instance));
        Assert.Equal(reborn ? 0 : 29, PlayerStats.instance.diamond);
        Assert.Equal(reborn ? 1 : 0, PlayerGameStatistics.instance.RebirthsEverything);
        Assert.Equal(!reborn, UIManager.instance.notEnoughDiamonds.activeSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Either_rebirth_asks_first_saying_what_goes_and_stays_and_a_cancel_or_Esc_keeps_everything(
        bool full, bool escape)
    {
        using var culture = new CultureScope("en-US");
        using var game = MidGame();
        var window = ResetWindow.instance;

        Ask(game, full);

        Assert.True(window.confirmWindow.enabled);
        Assert.Contains(full ? "every girl's level, likes and quests" : "30 diamonds", window.confirmGoes.text);
        Assert.Contains(full ? "coins, diamonds" : "Everything else", window.confirmStays.text);
        Assert.Contains("from ×1 to ×1.5", window.confirmStays.text);
        if (escape)
        {
            game.Scene.Keyboard.Press(Key.Escape);
            game.Step();
        }
        else
        {
            game.Tap(Widgets.At(window.confirmWindow, "Panel", "Cancel"));
        }
        game.Step();

        Assert.False(window.confirmWindow.enabled);
        Assert.True(UIManager.instance.resetWindow.enabled);
        // Still the same window object, so the scene was not reloaded.
        Assert.Same(window, ResetWindow.instance);
        var stats = PlayerStats.instance;
        Assert.Equal((1f, 0.5f, 40), (stats.resetBoostTime, stats.addResetBoostTime, stats.diamond));
        Assert.Equal(3, ProductionWindow.instance.productionList[2].productionLvl);
        Assert.Equal(0, game.ReadSave().RebirthsEverything);
    }

    [Fact]
    public void The_full_rebirth_says_how_long_the_climb_took_and_how_long_the_faster_one_takes_then_starts_it_over()
    {
        using var culture = new CultureScope("en-US");
        // Starts from NewGame because a game from AfterTutorial has no record of when its climb
        // began, and the line about the climb would stay empty.
        using var game = GameHarness.NewGame();
        PlayerSave.instance.SaveEndTutor();
        game.Clock.Advance(TimeSpan.FromHours(3));
        PlayerStats.instance.UpAddResetBoostTime(0.5f);
        var window = ResetWindow.instance;

        window.AskHardReset();
        // Copied before the question is cancelled, because the paid rebirth's question below
        // replaces this text with an empty one.
        var text = window.confirmClimb.text;
        window.CancelReset();
        // Gives exactly the price, so the paid question is not turned down for want of diamonds.
        PlayerStats.instance.diamond = ResetWindow.SoftResetPrice;
        window.AskSoftReset();

        Assert.Contains(Text.instance.Duration(3 * 3600), text);
        Assert.Contains("1.5 times as fast", text);
        // The next climb is estimated by dividing the time taken by the new speed: 3 h / 1.5 = 2
        // h.
        Assert.Contains(Text.instance.Duration(2 * 3600), text);
        Assert.Equal("", window.confirmClimb.text);

        window.HardReset();
        game.Step(2);
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        // Only the 20 minutes since the rebirth count, so the full rebirth restarted the clock;
        // otherwise this would read 3 h 20 min.
        Assert.Equal(20 * 60, ClimbClock.Elapsed(game.Clock.GetUtcNow())!.Value, 3);
    }

    [Fact]
    public void A_game_from_before_the_climb_was_kept_says_nothing_of_it()
    {
        using var game = GameHarness.AfterTutorial();
        PlayerStats.instance.UpAddResetBoostTime(0.5f);

        Ask(game, full: true);

        Assert.Equal("", ResetWindow.instance.confirmClimb.text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rebirth_without_a_bonus_says_it_gains_nothing(bool full)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        // Covers the price of 30, so the paid case gets as far as its question.
        PlayerStats.instance.diamond = 40;

        Ask(game, full);

        // Nothing is pending, so the speed would go from 1 to 1.
        Assert.Contains("stays at ×1", ResetWindow.instance.confirmStays.text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rebirth_after_an_autosave_loses_no_coins_and_credits_no_time_away(bool full)
    {
        using var game = GameHarness.AfterTutorial();
        var production = City.Build(0, 50);
        PlayerSave.instance.SaveProduction(0, 50);
        game.Advance(80); // the autosave came at 60 s; 20 s of income since
        var stats = PlayerStats.instance;
        // Makes sure the test can fail: at least 15 payments are in memory and not yet in the
        // file, so a rebirth that reloaded without saving first would visibly lose them.
        Assert.True(stats.coins - game.ReadSave().coins >= 15 * production.moneyCycle);
        var coins = stats.coins;

        if (full)
        {
            ResetWindow.instance.HardReset();
        }
        else
        {
            ResetWindow.instance.SoftReset();
        }
        game.Step(2);

        // The 20 seconds since the autosave must not be credited again as time away, on top of the
        // coins already earned in them.
        Assert.Equal(0, IdleWindow.instance.TotalCoins);
        Assert.False(UIManager.instance.idleWindow.enabled);
        // The reloaded building may finish a cycle in its first frame.
        Assert.InRange(PlayerStats.instance.coins, coins, coins + production.moneyCycle);
    }

    /// <summary>
    /// The rows without a fourth value use the parameter's default of 0.25. The culture decides
    /// between point and comma.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Speed multiplier: ×1.5", "Rebirth bonus: +0.25")]
    [InlineData("ru-RU", "Speed multiplier: ×1,5", "Rebirth bonus: +0,25")]
    // A bonus summed in single precision reads as the player counts it.
    [InlineData("en-US", "Speed multiplier: ×1.5", "Rebirth bonus: +0.064", 0.063999996f)]
    public void The_rebirth_screen_shows_the_values_of_the_moment_it_opens(
        string culture, string multiplier, string bonus, float pending = 0.25f)
    {
        using var scope = new CultureScope(culture);
        using var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        stats.resetBoostTime = 1.5f;
        // Both fields are written just before the tap and no refresh is called, so the screen has
        // to read them as it opens.
        stats.addResetBoostTime = pending;

        game.Tap(Widgets.At(game.Scene.Roots.Single(r => r.name == "Navigation"), "Nav_ResetWindow"));

        var window = ResetWindow.instance;
        Assert.True(UIManager.instance.resetWindow.enabled);
        Assert.Equal((multiplier, bonus), (window.textResetBoost.text, window.textAddResetBoost.text));
    }
}
