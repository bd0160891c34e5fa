/*
 * Checks what the player is credited for time spent away: coins, likes, the effect of a boost and
 * the welcome-back window. The restart tests prepare a game with WithLemonadeStand, move the clock
 * inside Restart, then read the singletons of the restarted game. The others call the IdleWindow
 * methods directly on a new game with hand-set cycles and stats, so the expected sums can be
 * worked out by hand.
 */
using Quorbelline.Engine.Hosting;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Production;

public sealed class OfflineCreditTests
{
    /// <summary>A game with building 0 at level 1 (1 coin every 1.5 s, 1 s boosted) and the given boost left.</summary>
    private static GameHarness WithLemonadeStand(double boostSeconds = 0)
    {
        var game = GameHarness.NewGame();
        City.Build(0, 1);
        // The level also goes into the save, because the restarted game reads its buildings from
        // there.
        PlayerSave.instance.SaveProduction(0, 1);
        game.Step();
        // Set after the last frame, so that no countdown runs before the quit save stores it.
        var boost = AdsBoostWindow.instance;
        boost.timeBoost = boostSeconds;
        boost.isBoost = boostSeconds > 0;
        return game;
    }

    [Theory]
    [InlineData(599, false)]
    [InlineData(600, true)]
    public void The_window_shows_from_ten_minutes_away_when_something_was_earned(int seconds, bool shown)
    {
        var game = WithLemonadeStand();
        using var restarted = game.Restart(() => game.Clock.Advance(TimeSpan.FromSeconds(seconds)));

        var idle = IdleWindow.instance;
        // Coins count whole cycles only: 599 / 1.5 is 399.3, which pays 399, and 600 / 1.5 pays
        // 400. Both rows are credited; the ten-minute limit decides only whether the window
        // appears.
        Assert.Equal(Math.Truncate(seconds / 1.5), idle.TotalCoins);
        Assert.Equal(shown, UIManager.instance.idleWindow.enabled);
        Assert.Equal(shown ? "400" : "", idle.totalCoinsText.text);
    }

    [Fact]
    public void The_welcome_back_says_how_long_the_player_was_away_and_leaves_out_likes_that_did_not_come()
    {
        // The message holds formatted text, so the culture is pinned to keep the expected sentence
        // the same on each machine.
        using var culture = new CultureScope("en-US");
        var game = WithLemonadeStand();
        // 3725 seconds are 3600 + 120 + 5, which gives one non-zero value for each of the hour,
        // minute and second parts.
        using var restarted = game.Restart(() => game.Clock.Advance(TimeSpan.FromSeconds(3725)));
        restarted.Step();

        var idle = IdleWindow.instance;
        Assert.Equal("You were away for 1 h 2 min 5 s, and your business kept working all the while.", idle.message.text);
        // No girl gains likes before her characteristic is trained.
        Assert.False(idle.likesRow.activeSelf);
        Assert.True(idle.totalCoinsText.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(5 * 3600, 7200, 3 * 3600, true)] // the boost covered all two hours
    [InlineData(30 * 60, 1800 + 3600, 0, false)] // 30 min at 1 s, then 90 min at 1.5 s
    public void A_boost_pays_its_cycles_for_the_part_of_the_absence_it_covered(
        double boostLeft, double coins, double boostAfter, bool boosting)
    {
        var game = WithLemonadeStand(boostLeft);
        using var restarted = game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(2)));

        Assert.Equal(coins, IdleWindow.instance.TotalCoins);
        // The restart's first frame counts a running boost down by a frame after the credit.
        Assert.Equal(boostAfter, AdsBoostWindow.instance.timeBoost, tolerance: HeadlessHost.DefaultFrame);
        Assert.Equal(boosting, AdsBoostWindow.instance.isBoost);
        // The cycle length has to agree with the boost: 1 s while it still runs, and back to 1.5 s
        // when it ran out during the absence.
        Assert.Equal(boosting ? 1f : 1.5f, ProductionWindow.instance.productionList[0].timerCycle);
        Assert.True(UIManager.instance.idleWindow.enabled);
    }

    [Fact]
    public void A_clock_set_back_credits_nothing()
    {
        var game = WithLemonadeStand();
        // Read before the restart, so the comparison below sets the saved wallet against the one
        // the restarted game loaded and credited.
        var coins = PlayerStats.instance.coins;
        using var restarted = game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(-3)));

        Assert.Equal(0, IdleWindow.instance.TotalCoins);
        Assert.Equal(coins, PlayerStats.instance.coins);
        Assert.False(UIManager.instance.idleWindow.enabled);
    }

    [Theory]
    [InlineData(0, 81d)]
    // Mindfulness no longer raises the away credit: an hour away never pays several hours of play.
    [InlineData(10, 81d)]
    [InlineData(590, 81d)]
    public void Ninety_five_seconds_of_a_ten_second_cycle_pay_nine_cycles(int mindfulness, double wallet)
    {
        using var game = GameHarness.NewGame();
        var production = City.Build(0, 1);
        // Overrides the cycle and its pay after building, so the result is plain arithmetic: 95 s
        // hold nine cycles of 10 s, and 9 x 9 coins make 81.
        production.timerCycle = 10;
        production.moneyCycle = 9;
        PlayerStats.instance.mindfulness = mindfulness;
        var idle = IdleWindow.instance;
        idle.ResetTotal();
        var coins = PlayerStats.instance.coins;

        idle.SkipIdleTimeProduction(95);

        Assert.Equal(81, idle.TotalCoins);
        // The wallet is compared by its growth, so the coins a new game starts with do not matter.
        Assert.Equal(wallet, PlayerStats.instance.coins - coins, 9);
        // The 5 s left over after nine cycles are kept as progress in the next cycle and are not
        // lost.
        Assert.Equal(5f, production.currentTimer, 4);
        // A building that was never bought stays at level 0, so the credit neither counts it nor
        // raises it.
        Assert.Equal(0, ProductionWindow.instance.productionList[1].productionLvl);
    }

    /// <summary>
    /// The same 60 seconds pay 60 likes with no strength and 90 with 50 strength, half as much
    /// again.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(50, 90)]
    public void Likes_follow_the_main_characteristic_and_strength_and_skip_locked_girls(int strength, double likes)
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        var girl = stats.girlStats[0];
        // A precondition of the test: the expected likes rest on this girl's main characteristic
        // being the one set to 30 below.
        Assert.Equal(Parameter.Intelligence, girl.mainParameter);
        girl.girlsLvL = 0;
        girl.likeCount = 0;
        girl.maxLikeCount = 1_000;
        var locked = stats.girlStats[1];
        // Level -1 marks a girl as locked, while level 0 is already unlocked and earns likes.
        locked.girlsLvL = -1;
        locked.likeCount = 0;
        locked.maxLikeCount = 1_000;
        // The rest are locked too, so the window's total must equal the first girl's likes alone.
        foreach (var other in stats.girlStats.Skip(2))
        {
            other.girlsLvL = -1;
        }
        stats.strength = strength;
        stats.intelligence = 30;
        stats.agility = 30;
        stats.charisma = 30;
        var idle = IdleWindow.instance;
        idle.ResetTotal();

        idle.SkipIdleTimeLike(60);

        Assert.Equal(likes, idle.TotalLike, 9);
        Assert.Equal(likes, girl.likeCount, 9);
        Assert.Equal(0, locked.likeCount);
    }

    [Fact]
    public void The_advert_bonus_pays_the_window_coins_again()
    {
        using var game = GameHarness.NewGame();
        var idle = IdleWindow.instance;
        // The total is set by hand, so no absence has to be simulated. The bonus adds it to the
        // wallet and leaves the total as it was.
        idle.TotalCoins = 500;
        var coins = PlayerStats.instance.coins;

        idle.BoostAdsIdleRevard();

        Assert.Equal(coins + 500, PlayerStats.instance.coins);
        Assert.Equal(500, idle.TotalCoins);
    }
}
