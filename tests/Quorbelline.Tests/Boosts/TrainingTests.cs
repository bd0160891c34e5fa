/*
 * Checks the hero training screen: what the next level costs, how a purchase moves coins, levels,
 * statistics and the save, and how the window shows the result. The screen tests start a fresh
 * GameHarness, write levels and coins straight into PlayerStats.instance, open the window or call
 * it directly, and read the outcome from the same singletons. The price colour follows the coins
 * frame by frame, so a Step belongs between a change of coins and a look at the colour.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Boosts;

public sealed class TrainingTests
{
    /// <summary>
    /// The argument is the total of the levels, so 1 agility plus 2 luck costs the same as 3
    /// strength: 109. The price jumps between some neighbours, from 109 at 3 to 260 at 4 and from
    /// 3795 at 15 to 10506 at 16, so both sides of those jumps are pinned.
    /// </summary>
    [Theory]
    [InlineData(0, 14)]
    [InlineData(1, 44)]
    [InlineData(2, 75)]
    [InlineData(3, 109)]
    [InlineData(4, 260)]
    [InlineData(5, 345)]
    [InlineData(8, 1367)]
    [InlineData(10, 1950)]
    [InlineData(15, 3795)]
    [InlineData(16, 10506)]
    [InlineData(20, 16002)]
    [InlineData(50, 93942)]
    [InlineData(100, 367842)]
    public void The_price_depends_only_on_the_sum_of_the_six_levels(int levelSum, double price) =>
        Assert.Equal(price, HeroPumpingWindow.PriceForLevelSum(levelSum));

    [Fact]
    public void The_training_screen_opens_from_the_bar_with_the_price_of_the_levels_held()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        stats.agility = 1;
        stats.luck = 2;

        game.Tap(game.Scene.Roots.Single(r => r.name == "Navigation").FindChild("Nav_HeroPumping")!);

        var training = HeroPumpingWindow.instance;
        Assert.True(UIManager.instance.heroPumping.enabled);
        Assert.False(UIManager.instance.city.activeSelf);
        // Agility 1 and luck 2 with the other four at zero make a sum of 3, which the price table
        // puts at 109.
        Assert.Equal("109", training.priceLvlUpText.text);
        Assert.Equal("1", training.Agility.text);
        Assert.Equal("2", training.Luck.text);
        Assert.All(training.buttonLvlUp, b => Assert.True(b.activeSelf));
        Assert.Equal(Palette.Text, training.priceLvlUpText.color);
    }

    /// <summary>
    /// Sums 0 to 49 are the fifty prices paid on the way to strength 50. The one extra coin cannot
    /// pay the price at 50, which is 93942, so the hold must end at exactly 50 levels with 1 coin
    /// left.
    /// </summary>
    [Fact]
    public void Holding_a_training_button_buys_levels_at_a_pace_one_can_follow_and_stops_quietly_where_the_coins_end()
    {
        using var game = GameHarness.AfterTutorial();
        var stats = PlayerStats.instance;
        (stats.strength, stats.agility, stats.intelligence, stats.mindfulness, stats.charisma, stats.luck) = (0, 0, 0, 0, 0, 0);
        // The price of the first 50 levels and one coin over.
        stats.coins = Enumerable.Range(0, 50).Sum(HeroPumpingWindow.PriceForLevelSum) + 1;
        UIManager.instance.OpenMainWindow("HeroPumping");
        game.Step();
        var button = HeroPumpingWindow.instance.buttonLvlUp[(int)Parameter.Strength];

        game.Host.PointerDown(button.CanvasRect.Center);
        game.Advance(1.5);
        Assert.InRange(stats.strength, 5, 12);
        // At most eight levels a second once at full speed: every price paid can be seen.
        game.Advance(2);
        // The upper bound adds 16 levels, two seconds at eight a second, to the 12 allowed so far,
        // with one to spare: 29.
        Assert.InRange(stats.strength, 13, 1 + 12 + 16);
        // The pointer stays down past the last level the coins can pay, so the notice check below
        // covers a repeat that ran out of coins, not one released early.
        game.Advance(6);
        game.Host.PointerUp();

        Assert.Equal(50, stats.strength);
        Assert.Equal(1, stats.coins);
        // The held repeat stops where the coins end, without the not-enough notice a press of its own gets.
        Assert.False(UIManager.instance.advertisingCoins.activeSelf);
        game.Tap(button);
        Assert.True(UIManager.instance.advertisingCoins.activeSelf);
    }

    /// <summary>
    /// Equality is the edge: 14 coins against a price of 14 must buy, leaving 0 coins and a level
    /// sum of 1, whose price is 44.
    /// </summary>
    [Fact]
    public void A_level_bought_with_exactly_the_coins_held_leaves_none()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        stats.coins = 14;
        UIManager.instance.OpenMainWindow("HeroPumping");
        game.Step();
        var training = HeroPumpingWindow.instance;
        // The coins pay it, so the price reads as payable, as a Build price does; the buttons stay.
        Assert.Equal(Palette.Text, training.priceLvlUpText.color);
        Assert.All(training.buttonLvlUp, b => Assert.True(b.activeSelf));

        training.LvlUp((int)Parameter.Mindfulness);
        game.Step();

        Assert.Equal(0, stats.coins);
        Assert.Equal(1, stats.mindfulness);
        Assert.Equal("1", training.Mindfulness.text);
        Assert.Equal("44", training.priceLvlUpText.text);
        Assert.Equal(14, PlayerGameStatistics.instance.TotalCoinsSpent);
        // The saved array holds mindfulness at index 3, and the purchase must have reached the
        // save without an explicit save call here.
        Assert.Equal(1, game.ReadSave().playerCharacteristic[3]);

        // With 0 coins against a price of 44 the call leaves the level alone and opens the
        // not-enough notice.
        training.LvlUp((int)Parameter.Luck);
        Assert.Equal(0, stats.luck);
        Assert.True(UIManager.instance.advertisingCoins.activeSelf);
    }

    [Fact]
    public void The_price_follows_the_coins_every_frame_while_the_screen_shows()
    {
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        UIManager.instance.OpenMainWindow("HeroPumping");
        var training = HeroPumpingWindow.instance;
        var button = training.buttonLvlUp[0];
        // Red exactly while the coins cannot pay, as every price on show: the exact price pays.
        foreach (var (coins, colour) in new[] { (10d, Palette.Primary), (14d, Palette.Text), (15d, Palette.Text) })
        {
            stats.coins = coins;
            game.Step();
            Assert.Equal(colour, training.priceLvlUpText.color);
            Assert.Equal(PriceColour.For(14, coins), training.priceLvlUpText.color);
        }

        // The last pass of the loop left 15 coins, so this tap pays 14 and leaves 1. The next
        // price is 44, which turns the text red after one more step.
        game.Tap(button.FindChild("Caption")!.Parent!);
        Assert.Equal(1, stats.strength);
        Assert.Equal(1, stats.coins);
        game.Step();
        Assert.Equal(Palette.Primary, training.priceLvlUpText.color);
        Assert.False(UIManager.instance.advertisingCoins.activeSelf);

        game.Tap(button.FindChild("Caption")!.Parent!);
        Assert.Equal(1, stats.strength);
        Assert.True(UIManager.instance.advertisingCoins.activeSelf);
    }

    /// <summary>
    /// From 9 to 10 the boost goes from 1 to 2, so the income doubles. From 19 to 20 it stays 2, so
    /// the expected factor is 2 / 2 and the income must not move.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 2)]
    [InlineData(19, 2, 2)]
    public void Reaching_a_tenth_level_recomputes_and_shows_the_income_of_its_buildings(int from, int before, int after)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var stats = PlayerStats.instance;
        // The level is set before the gym is built, so the boost read below already reflects it.
        stats.strength = from;
        // The fitness gym is driven by Strength.
        var gym = City.Build(5, 1);
        Assert.Equal(Parameter.Strength, gym.mainParam);
        Assert.Equal(before, gym.boostValue);
        var incomeBefore = gym.moneyCycle;
        stats.coins = 1e9;
        HeroPumpingWindow.instance.UpdateWindow();

        HeroPumpingWindow.instance.LvlUp((int)Parameter.Strength);

        Assert.Equal(after, gym.boostValue);
        Assert.Equal(incomeBefore * after / before, gym.moneyCycle);
        // No frame runs between the purchase and this check, so LvlUp itself must bring the tile's
        // income text up to date.
        Assert.Equal(ClassOfStaticOperations.ValueConversion(gym.moneyCycle), City.Tile(5).income.text);
    }
}
