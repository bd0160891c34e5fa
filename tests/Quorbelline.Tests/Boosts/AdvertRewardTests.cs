/*
 * Checks what watching an advert gives: boost time, a diamond for every fourth boost advert, half
 * an hour of coins, and the bonus on the offline window. Each test starts a game through
 * GameHarness, whose advert service can be told what the next advert returns and whether one is
 * ready, and which records what was shown. Some tests tap the buttons as a player would; others
 * call the manager directly, to leave out frames or to get past a disabled button. SetBoost gives
 * a known starting point, and has to run before a test overrides a building's cycle, because it
 * recalculates the cycles.
 */
using Quorbelline.Engine.Platform;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Boosts;

public sealed class AdvertRewardTests
{
    /// <summary>
    /// Boost time and advert waits are counted in seconds.
    /// </summary>
    private const double Hour = 3600;

    /// <summary>Opens the boost window and taps its advert button, as the player does.</summary>
    private static void WatchBoostAdvert(GameHarness game)
    {
        var ui = UIManager.instance;
        ui.AdsWindowActiv(true);
        // A tap reaches only what is on screen, so the opened window gets a frame before its
        // button is tapped.
        game.Step();
        game.Tap(Widgets.At(ui.adsWindow, "Panel", "Watch"));
    }

    /// <summary>
    /// Sets the remaining boost directly. The flag has to agree with the time, and writing the two
    /// fields does not touch the buildings, so every cycle is recalculated at the end. Zero
    /// switches the boost off.
    /// </summary>
    private static void SetBoost(double seconds)
    {
        var boost = AdsBoostWindow.instance;
        boost.timeBoost = seconds;
        boost.isBoost = seconds > 0;
        ProductionWindow.instance.UpdateAllTimer();
    }

    /// <summary>
    /// An advert adds 3 hours and the sum stops at 12: 9 gives 12, and 10 gives 12, not 13. The cap
    /// only limits what is added and never cuts a longer boost down.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 6)]
    [InlineData(6, 9)]
    [InlineData(9, 12)]
    [InlineData(10, 12)]
    [InlineData(12, 12)]
    [InlineData(72, 72)] // a new game's boost is not raised until it falls below 12 hours
    public void A_boost_advert_adds_three_hours_up_to_twelve(double hoursLeft, double hoursAfter)
    {
        using var game = GameHarness.NewGame();
        SetBoost(hoursLeft * Hour);

        ADSManager.instance.VideoBoost();

        var boost = AdsBoostWindow.instance;
        Assert.Equal(hoursAfter * Hour, boost.timeBoost);
        Assert.True(boost.isBoost);
        // The time must reach the save data in the same call, without waiting for a frame or an
        // autosave.
        Assert.Equal(hoursAfter * Hour, PlayerSave.instance.sv.timeBoost);
    }

    [Fact]
    public void The_citys_boost_button_shows_the_time_a_running_boost_has_left_and_nothing_once_it_ends()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        var boost = AdsBoostWindow.instance;
        // The extra half second absorbs the frame that follows: slightly under 90.5 s still reads
        // as 1 min 30 s, while a start at exactly 90 could already show 29.
        SetBoost(90.5);
        game.Step();
        Assert.True(boost.buttonTimer.gameObject.activeInHierarchy);
        Assert.Equal("1 min 30 s", boost.buttonTimer.text);

        game.Advance(91);

        Assert.False(boost.isBoost);
        Assert.False(boost.buttonTimer.gameObject.activeSelf);
        // With the timer hidden, the caption takes the full height of the button.
        Assert.Equal(boost.buttonCaption.gameObject.Parent!.rect.Height, boost.buttonCaption.gameObject.rect.Height);
    }

    [Fact]
    public void A_full_boost_says_so_and_still_offers_the_advert_which_counts_toward_a_diamond()
    {
        using var game = GameHarness.NewGame();
        var boost = AdsBoostWindow.instance;
        UIManager.instance.AdsWindowActiv(true);
        game.Step();
        var watch = Widgets.Button(UIManager.instance.adsWindow, "Panel", "Watch");
        // A new game holds three days, against a cap of twelve hours.
        var held = boost.timeBoost;
        Assert.True(held > AdsBoostWindow.MaxAdvertSeconds);
        Assert.True(boost.fullNotice.activeInHierarchy);
        Assert.True(watch.gameObject.activeInHierarchy);

        game.Tap(watch.gameObject);

        Assert.Equal(1, boost.countAbs);
        // The advert counted but added no time; the frames that passed can only have lowered it.
        Assert.True(boost.timeBoost <= held);
        // Thirty seconds below the cap still counts as full, so the notice does not vanish as soon
        // as the boost starts to run down.
        SetBoost(AdsBoostWindow.MaxAdvertSeconds - 30);
        game.Step();
        Assert.True(boost.fullNotice.activeInHierarchy);
        // Set exactly on the margin, the boost falls just below it in the next frame, and that is
        // where the notice must go.
        SetBoost(AdsBoostWindow.MaxAdvertSeconds - AdsBoostWindow.FullMargin);
        game.Step();
        Assert.False(boost.fullNotice.activeInHierarchy);
        Assert.True(watch.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_first_boost_advert_shortens_every_cycle_at_once_keeping_each_countdowns_share()
    {
        using var game = GameHarness.NewGame();
        SetBoost(0);
        var production = City.Build(3, 1);
        var cycle = production.timerCycle;
        // A quarter of the cycle is left, a share that must survive the change of speed. A cycle
        // of 30 s with 7.5 s to go, for example, would become 10 s with 2.5 s to go.
        production.currentTimer = cycle / 4;

        AdsBoostWindow.instance.ActivBoost();

        // The boost divides the base cycle by 3. Scaling the cycle without the countdown would
        // leave the building waiting out its old, longer time once more.
        Assert.Equal(production.startTimerCycle / 3f, production.timerCycle);
        Assert.True(production.timerCycle < cycle);
        Assert.Equal(production.timerCycle / 4, production.currentTimer, 4);
        Assert.Equal(3 * Hour, AdsBoostWindow.instance.timeBoost);
    }

    [Fact]
    public void Every_fourth_advert_earns_a_diamond_taken_once_from_the_window()
    {
        using var game = GameHarness.NewGame();
        // Starting from no boost, the four adverts bring exactly 4 × 3 = 12 hours, so the fifth
        // one below meets both a full boost and a full count.
        SetBoost(0);
        var boost = AdsBoostWindow.instance;
        var ui = UIManager.instance;
        var take = Widgets.Button(ui.adsWindow, "Panel", "TakeDiamond");
        Assert.Equal("0 / 4", boost.countAdsText.text);
        Assert.False(take.interactable);

        for (var i = 0; i < 3; i++)
        {
            WatchBoostAdvert(game);
        }
        Assert.Equal(("3 / 4", 3f, false),
            (boost.countAdsText.text, boost.sliderCountAdsText.value, take.interactable));
        WatchBoostAdvert(game);
        Assert.Equal(("4 / 4", true), (boost.countAdsText.text, take.interactable));
        // Four adverts fill the boost; a fifth is still offered and adds to neither.
        Assert.True(Widgets.At(ui.adsWindow, "Panel", "Watch").activeSelf);
        WatchBoostAdvert(game);
        // The count stops at 4, so extra adverts are not carried over to the next diamond.
        Assert.Equal(4, boost.countAbs);

        game.Tap(take.gameObject);

        // A new game holds 50 diamonds, and this one is added to them.
        Assert.Equal(51, PlayerStats.instance.diamond);
        Assert.Equal(("0 / 4", false), (boost.countAdsText.text, take.interactable));
        Assert.False(ui.adsWindow.enabled);
        Assert.True(ui.takeDiamondWindow.activeSelf);
        Assert.Equal("Diamonds received: 1.", ui.takeDiamondText.text);
        var saved = game.ReadSave();
        // Diamond and count have to be stored together. With only the diamond saved, a restart
        // would bring back a full count and offer the same reward again.
        Assert.Equal((51, 0), (saved.diamond, saved.countAbs));
    }

    /// <summary>
    /// In the third case the result is Finished but no advert is ready, so a reward given there
    /// would come from an advert that never ran.
    /// </summary>
    [Theory]
    [InlineData(AdvertResult.Skipped, true)]
    [InlineData(AdvertResult.Failed, true)]
    [InlineData(AdvertResult.Finished, false)] // never shown at all
    public void An_advert_not_watched_to_the_end_grants_nothing_and_a_skip_says_so(AdvertResult result, bool ready)
    {
        using var game = GameHarness.NewGame();
        SetBoost(Hour);
        game.Adverts.Next = result;
        game.Adverts.Ready = ready;
        var coins = PlayerStats.instance.coins;

        WatchBoostAdvert(game);
        // Only a skip is told that it gave nothing; the notice's Ok leaves what was under it.
        var skipped = UIManager.instance.advertSkipped;
        Assert.Equal(result == AdvertResult.Skipped && ready, skipped.activeSelf);
        // Closes the first notice, so that the check after the coin advert sees a notice raised by
        // that advert and not one left over.
        UIManager.instance.AdvertSkippedActiv(false);
        UIManager.instance.AdvertisingCoinsActiv(true);
        game.Tap(Widgets.At(UIManager.instance.advertisingCoins, "Panel", "Watch"));
        Assert.Equal(result == AdvertResult.Skipped && ready, skipped.activeSelf);

        // One boost advert and one coin advert were asked for; when none is ready, neither is
        // shown.
        Assert.Equal(ready ? 2 : 0, game.Adverts.Shown.Count);
        // The boost only ran down by the frames that passed; 3 more hours would put it far above
        // one hour.
        Assert.True(AdsBoostWindow.instance.timeBoost < Hour);
        Assert.Equal((0, coins), (AdsBoostWindow.instance.countAbs, PlayerStats.instance.coins));
        // The coin panel stays open, since nothing was paid.
        Assert.True(UIManager.instance.advertisingCoins.activeSelf);
    }

    [Fact]
    public void The_end_of_the_boost_restores_every_cycle_in_that_frame_and_stores_the_time()
    {
        using var game = GameHarness.NewGame();
        for (var id = 0; id < 3; id++)
        {
            City.Build(id, 1);
        }
        SetBoost(0.1);
        var productions = ProductionWindow.instance.productionList;
        var boost = AdsBoostWindow.instance;

        // The flag is still set in the frame that brings the time to zero or below, and the frame
        // after it ends the boost. The loop stops between the two, so the countdowns can be noted
        // just before the cycles change.
        while (boost.timeBoost > 0)
        {
            game.Step();
            Assert.True(boost.isBoost);
        }
        var countdowns = productions.Select(p => p.currentTimer).ToArray();
        game.Step();

        Assert.False(boost.isBoost);
        // Without the boost a cycle is its base length again, but never shorter than one second.
        Assert.All(productions, p => Assert.Equal(MathF.Max(p.startTimerCycle, 1f), p.timerCycle));
        Assert.True(PlayerSave.instance.sv.timeBoost <= 0);
        // The countdowns only went on by the frame.
        Assert.All(productions.Take(3).Zip(countdowns), pair => Assert.True(pair.First.currentTimer < pair.Second));
    }

    [Fact]
    public void A_coin_advert_pays_half_an_hour_of_cycles_and_says_so_over_the_screen_it_was_watched_from()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        // Has to come before the cycle is set by hand below, because it recalculates every
        // building's cycle and would overwrite the 10 seconds.
        SetBoost(0);
        var stats = PlayerStats.instance;
        stats.mindfulness = 10;
        var production = City.Build(0, 1);
        // Round figures make the payment easy to check: 30 minutes are 1800 s, or 180 cycles of 10
        // s, at 9 coins each 1620.
        production.timerCycle = 10;
        production.moneyCycle = 9;
        var ui = UIManager.instance;
        ui.OpenMainWindow("HeroPumping");
        ui.AdvertisingCoinsActiv(true);
        var coins = stats.coins;
        var likes = stats.girlStats[0].likeCount;

        // Called as the panel's button calls it: a frame would let the building's own cycle pay too.
        ADSManager.instance.AdvertisingCoinsADS();

        var idle = IdleWindow.instance;
        Assert.Equal(180 * 9, idle.TotalCoins);
        // Mindfulness no longer raises what credited production pays.
        Assert.Equal(180 * 9, stats.coins - coins, 6);
        Assert.Equal(0, idle.TotalLike);
        Assert.Equal(likes, stats.girlStats[0].likeCount, 6);
        Assert.Equal("1620", idle.totalCoinsText.text);
        Assert.False(ui.advertisingCoins.activeSelf);
        Assert.True(ui.idleWindow.enabled);
        Assert.Equal(("Thanks for watching!", "Here is 30 minutes of your business's income, paid at once."),
            (idle.title.text, idle.message.text));
        // No likes came with it, so no "Likes 0" row.
        Assert.False(idle.likesRow.activeSelf);
        // The coin advert leaves the player on the screen it was started from. A time skip, in
        // contrast, opens the girl screen.
        Assert.True(ui.heroPumping.enabled);
        Assert.False(ui.girlWindow.enabled);
    }

    [Fact]
    public void The_coin_advert_is_offered_again_four_hours_after_the_last_even_across_a_restart()
    {
        using var culture = new CultureScope("en-US");
        // Not a using declaration, because the variable is assigned again by the restart and C#
        // does not allow that for a using variable. The finally block disposes whichever game is
        // current.
        var game = GameHarness.AfterTutorial();
        try
        {
            var production = City.Build(0, 1);
            production.timerCycle = 10;
            production.moneyCycle = 9;
            var stats = PlayerStats.instance;
            UIManager.instance.AdvertisingCoinsActiv(true);
            game.Step();
            var watch = Widgets.At(UIManager.instance.advertisingCoins, "Panel", "Watch").GetComponent<Button>()!;
            Assert.True(watch.interactable);
            var before = stats.coins;
            game.Tap(watch.gameObject);
            var paid = stats.coins;
            Assert.True(paid > before);

            UIManager.instance.IdleWindowActiv(false);
            UIManager.instance.AdvertisingCoinsActiv(true);
            // Of the four hours 61 minutes are gone, which leaves 2 h 59 min.
            game.Clock.Advance(TimeSpan.FromMinutes(61));
            game.Step();
            Assert.False(watch.interactable);
            Assert.Equal("Next advert in 2 h 59 min 0 s", Widgets.At(UIManager.instance.advertisingCoins, "Panel", "Wait").GetComponent<Label>()!.text);
            // Goes past the disabled button: the wait has to be enforced in the manager too, or a
            // direct call would pay again.
            ADSManager.instance.AdvertisingCoinsADS();
            Assert.Equal(paid, stats.coins, 6);

            game = game.Restart();
            // The time of the last advert must come from the save, otherwise a restart would lift
            // the wait.
            Assert.True(CoinAdvertClock.WaitLeft(game.Clock.GetUtcNow()) > 0);
            // Together with the 61 minutes above this makes 4 h 1 min, just past the wait.
            game.Clock.Advance(TimeSpan.FromHours(3));
            UIManager.instance.AdvertisingCoinsActiv(true);
            game.Step();
            // The restart built a new scene, so the button has to be looked up again.
            watch = Widgets.At(UIManager.instance.advertisingCoins, "Panel", "Watch").GetComponent<Button>()!;
            Assert.True(watch.interactable);
            Assert.Equal("", Widgets.At(UIManager.instance.advertisingCoins, "Panel", "Wait").GetComponent<Label>()!.text);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_clock_turned_back_past_the_last_coin_advert_does_not_hold_the_next_one()
    {
        using var game = GameHarness.AfterTutorial();
        var now = game.Clock.GetUtcNow();
        // A last advert two days ahead of now stands for a clock that was turned back. Simple
        // subtraction would give a wait of two days and four hours; WaitLeft must give 0.
        CoinAdvertClock.Watched(now + TimeSpan.FromDays(2));

        Assert.Equal(0, CoinAdvertClock.WaitLeft(now));
        CoinAdvertClock.Watched(now - TimeSpan.FromHours(1));
        // One hour of the four has passed, so three are left.
        Assert.Equal(3 * Hour, CoinAdvertClock.WaitLeft(now), 3);
    }

    /// <summary>
    /// Finished and skipped adverts both close the window, and only the finished one pays. A failed
    /// advert leaves the window open, so the player can try again.
    /// </summary>
    [Theory]
    [InlineData(AdvertResult.Finished, 500, false)]
    [InlineData(AdvertResult.Skipped, 0, false)]
    [InlineData(AdvertResult.Failed, 0, true)]
    public void The_offline_windows_bonus_advert_pays_its_coins_again_only_when_watched(
        AdvertResult result, double paid, bool stillOpen)
    {
        using var game = GameHarness.NewGame();
        var ui = UIManager.instance;
        var idle = IdleWindow.instance;
        // Only the window's total is set and the coins themselves are not credited, so the
        // difference measured below is the bonus alone.
        idle.TotalCoins = 500;
        ui.IdleWindowActiv(true);
        game.Adverts.Next = result;
        var coins = PlayerStats.instance.coins;

        game.Tap(Widgets.At(ui.idleWindow, "Panel", "Double"));

        Assert.Equal(paid, PlayerStats.instance.coins - coins);
        Assert.Equal(stillOpen, ui.idleWindow.enabled);
    }

    [Fact]
    public void The_advert_service_is_initialised_with_the_game_id_when_supported()
    {
        using var game = GameHarness.NewGame();
        // The harness's advert service notes the id it was started with. A change of the game id
        // has to be repeated here.
        Assert.Equal("1234567", game.Adverts.InitializedWith);
    }
}
