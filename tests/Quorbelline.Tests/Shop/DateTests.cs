/*
 * Checks the course of a date: paying for it, watching its timer, repeating it, leaving the screen
 * and closing it. A test first starts a game from the harness and only then reads the static
 * instances of the windows and the player's stats, because they belong to the running game. The
 * helper puts Vera on the girl screen, and the test then loads a made-up date into the buying
 * window or starts the timer directly. Results are read back from the same shared objects: coins,
 * likes, quest progress and which windows are open.
 */
using Quorbelline.Game.Girls;
using Quorbelline.Game.Quests;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Tests.Shop;

public sealed class DateTests
{
    /// <summary>
    /// The sums in the tests rest on these figures: 500 coins or 4 diamonds for 1000 likes and 600
    /// seconds. The id 1 has to match the GoDate requirement below, or the date would not count for
    /// the quest.
    /// </summary>
    private static Date Walk(float seconds = 600, double likes = 1000) =>
        new() { dateId = 1, dateImage = "date_1", priceCoins = 500, priceDiamond = 4, likes = likes, completionTime = seconds, dateName = "Walk" };

    /// <summary>Vera at level 4, asked for two dates of id 1, on the girl screen.</summary>
    private static GirlStats VeraOnTheGirlScreen()
    {
        var window = GirlWIndow.instance;
        var vera = window.selectGirl.At(4, 0);
        // Index 4 is the level she is taken at. The second requirement asks for 1e9, far above the
        // few thousand likes the dates here give. The quest is put in before she is selected, so
        // the selection already finds it.
        vera.questMass[4] = GirlFixtures.Quest((Kind.GoDate, 1, 2), (Kind.GainHearts, 0, 1e9));
        window.SelectGirl(vera);
        UIManager.instance.OpenMainWindow("GirlWindow");
        UIManager.instance.comicsWindow.enabled = false;
        return vera;
    }

    [Fact]
    public void A_600_second_date_at_multiplier_2_runs_300_seconds_and_keeps_the_last_reading_at_its_end()
    {
        using var game = GameHarness.NewGame();
        VeraOnTheGirlScreen();
        // The multiplier divides the length of the date: 600 / 2 = 300.
        PlayerStats.instance.resetBoostTime = 2;
        var progress = DateProgress.instance;
        progress.StartDateTimer(Walk());
        Assert.Equal(300f, progress.dateTimerMax);
        Assert.Same(SpriteManager.instance.TakeGirlDateSprite(0, 1), progress.imageDate.sprite);

        // 150 of 300 seconds is half the bar, and the 150 seconds left read as 2 min 30 s.
        game.Advance(150, dt: 0.25f);
        Assert.Equal(0.5f, progress.dateProgressSlider.value, 3);
        Assert.Equal("Time left: 2 min 30 s", progress.dateProgressTimer.text);

        // This stops at 299.75 seconds, one quarter-second step before the end, to take the last
        // reading, which the final step must leave alone.
        game.Advance(149.75, dt: 0.25f);
        var (slider, timer) = (progress.dateProgressSlider.value, progress.dateProgressTimer.text);
        game.Step(1, 0.25f);
        Assert.True(progress.dateEndBlock.activeSelf);
        Assert.False(progress.dateProgressBlock.activeSelf);
        Assert.Equal((slider, timer), (progress.dateProgressSlider.value, progress.dateProgressTimer.text));
        // Running out of time does not end the date: it stays set until the window is closed.
        Assert.True(progress.isDate);
    }

    [Fact]
    public void Charisma_raises_a_bought_date_but_not_its_repeat_and_only_a_coin_date_can_be_repeated()
    {
        using var game = GameHarness.NewGame();
        var vera = VeraOnTheGirlScreen();
        var stats = PlayerStats.instance;
        var ui = UIManager.instance;
        var buy = BuyDateWindow.instance;
        // Charisma 10 multiplies the likes of a bought date by 1.5, so 1000 becomes 1500. The
        // coins cover one purchase and one repeat, the diamonds one purchase.
        stats.charisma = 10;
        stats.coins = 1000;
        stats.diamond = 4;
        var dates = PlayerGameStatistics.instance.TotalDatingHeld;
        ui.dateListWindow.enabled = true;
        buy.UpdateWindowInfo(Walk());
        Assert.True(ui.buyDateWindow.enabled);

        buy.BuyDateForCoins();
        Assert.Equal(1500, vera.likeCount);
        Assert.Equal(500, stats.coins);
        Assert.False(ui.dateListWindow.enabled || ui.buyDateWindow.enabled);
        Assert.True(ui.dateProgressWindow.enabled);
        Assert.True(buy.buttonRep.activeSelf);
        Assert.Equal(1, QuestManager.instance.currentQuestProgress[0]);

        // The repeat charges the same 500 coins but adds the plain 1000 likes: 1500 + 1000 = 2500.
        // It is also the second of the two dates the quest asks for.
        DateProgress.instance.RepeatDateForCoins();
        Assert.Equal(2500, vera.likeCount);
        Assert.Equal(0, stats.coins);
        Assert.Equal(2, QuestManager.instance.currentQuestProgress[0]);
        Assert.True(QuestWindow.instance.taskBlockMass[0].toggleCompletionQuest.isOn);

        // With no coins left the repeat is refused: the advert offer opens and the likes stay as
        // they were.
        DateProgress.instance.RepeatDateForCoins();
        Assert.True(ui.advertisingCoins.activeSelf);
        Assert.Equal(2500, vera.likeCount);

        // A diamond purchase is raised by Charisma too, 2500 + 1500 = 4000, and it hides the
        // repeat button that the coin purchase had shown.
        buy.BuyDateForDiamond();
        Assert.Equal(0, stats.diamond);
        Assert.Equal(4000, vera.likeCount);
        Assert.False(buy.buttonRep.activeSelf);
        // A coin purchase, a repeat and a diamond purchase make 3; the refused repeat is not
        // counted.
        Assert.Equal(dates + 3, PlayerGameStatistics.instance.TotalDatingHeld);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_likes_at_their_cap_are_told_before_a_date_is_paid_and_the_repeat_shows_its_price(bool full)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var vera = VeraOnTheGirlScreen();
        vera.likeCount = full ? vera.maxLikeCount : 0;
        PlayerStats.instance.coins = 5000;
        var ui = UIManager.instance;
        ui.dateListWindow.enabled = true;

        BuyDateWindow.instance.UpdateWindowInfo(Walk());
        ui.buyDateWindow.enabled = true;
        Assert.Equal(full, BuyDateWindow.instance.likesFullNotice.activeInHierarchy);

        // A full level does not stop the sale: in both cases the purchase goes on to write the
        // coin price into the repeat text.
        BuyDateWindow.instance.BuyDateForCoins();
        Assert.Equal("Once more: 500", DateProgress.instance.repeatText.text);
    }

    [Fact]
    public void Too_few_diamonds_say_so_over_the_date_windows()
    {
        using var game = GameHarness.NewGame();
        VeraOnTheGirlScreen();
        var ui = UIManager.instance;
        // One short of the price of 4.
        PlayerStats.instance.diamond = 3;
        ui.dateListWindow.enabled = true;
        BuyDateWindow.instance.UpdateWindowInfo(Walk());

        BuyDateWindow.instance.BuyDateForDiamond();

        Assert.True(ui.notEnoughDiamonds.activeSelf);
        Assert.False(ui.bank.enabled || ui.dateProgressWindow.enabled);
        Assert.Equal(3, PlayerStats.instance.diamond);
        Assert.False(DateProgress.instance.isDate);
    }

    [Fact]
    public void A_running_date_comes_back_with_the_girl_screen_advanced_by_the_time_away_and_a_restart_forgets_it()
    {
        using var game = GameHarness.NewGame();
        VeraOnTheGirlScreen();
        PlayerStats.instance.coins = 500;
        BuyDateWindow.instance.UpdateWindowInfo(Walk());
        BuyDateWindow.instance.BuyDateForCoins();
        var ui = UIManager.instance;

        ui.OpenMainWindow("City");
        Assert.False(ui.dateProgressWindow.enabled);
        // The timer runs on while another screen is open: 600 - 60 = 540 seconds left.
        game.Advance(60, dt: 0.25f);
        ui.OpenMainWindow("GirlWindow");
        Assert.True(ui.dateProgressWindow.enabled);
        Assert.Equal(540f, DateProgress.instance.dateTimer, 1);

        // Closing a running date only hides it; closing it once it is over ends it.
        game.Tap(ui.dateProgressWindow.closeButton!.gameObject);
        ui.OpenMainWindow("GirlWindow");
        Assert.True(ui.dateProgressWindow.enabled);
        // One second more than the 540 left, so the date is over when its window is closed.
        game.Advance(541, dt: 0.25f);
        game.Tap(ui.dateProgressWindow.closeButton!.gameObject);
        Assert.False(DateProgress.instance.isDate);
        ui.OpenMainWindow("GirlWindow");
        Assert.False(ui.dateProgressWindow.enabled);

        // Starts a date without paying, so that one is running when the game restarts.
        DateProgress.instance.StartDateTimer(Walk());
        using var again = game.Restart();
        Assert.False(DateProgress.instance.isDate);
        // The manager is read again because ui still holds the one from before the restart.
        UIManager.instance.OpenMainWindow("GirlWindow");
        Assert.False(UIManager.instance.dateProgressWindow.enabled);
    }
}
