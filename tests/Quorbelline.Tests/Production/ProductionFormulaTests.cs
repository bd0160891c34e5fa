/*
 * Pins the arithmetic of a single building: income per cycle, price of the next levels, the
 * multiplier from its main characteristic, cycle length and countdown. Most tests create a
 * building that belongs to no list, set the player's characteristics, call one calculation and
 * read the field it fills. The calculations read PlayerStats and AdsBoostWindow, so a running game
 * is needed behind them. The level-up test uses a building from the game's own list and also
 * checks the save.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Production;

public sealed class ProductionFormulaTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.NewGame();

    public void Dispose() => _game.Dispose();

    private static PlayerStats Stats => PlayerStats.instance;

    private static Game.Economy.Production Building(int id, int level, Parameter main = Parameter.Luck,
        float startCycle = 10f) => new()
    {
        productionID = id,
        productionLvl = level,
        mainParam = main,
        startTimerCycle = startCycle,
    };

    /// <summary>
    /// Luck 10 doubles the income, but level 1 of building 2 goes from 9 to 17, not 18: the
    /// multiplier is applied before rounding. Doubling the rounded figure would break this row.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 9)]
    [InlineData(2, 1, 10, 17)]
    [InlineData(2, 2, 0, 19)]
    [InlineData(2, 2, 10, 38)]
    [InlineData(2, 10, 0, 175)]
    [InlineData(2, 10, 10, 350)]
    [InlineData(2, 25, 0, 812)]
    [InlineData(2, 25, 10, 1624)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 1, 10, 2)]
    [InlineData(0, 10, 0, 100)]
    public void Income_per_cycle_matches_the_worked_examples(int id, int level, int luck, double expected)
    {
        Stats.luck = luck;
        var building = Building(id, level);
        building.CalculateIncome();
        Assert.Equal(expected, building.moneyCycle);
    }

    /// <summary>
    /// A count above 1 prices several levels at once, and a count of 0 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 1212)]
    [InlineData(2, 1, 10, 31305)]
    [InlineData(2, 2, 1, 1377)]
    [InlineData(2, 2, 10, 37977)]
    [InlineData(2, 10, 1, 6543)]
    [InlineData(2, 10, 10, 155475)]
    [InlineData(2, 25, 1, 1375728)]
    [InlineData(2, 25, 10, 27400749)]
    [InlineData(0, 1, 1, 104)]
    [InlineData(5, 7, 0, 0)]
    public void Price_of_the_next_levels_matches_the_worked_examples(int id, int level, int count, double expected)
    {
        var building = Building(id, level);
        building.CalculatePrice(count);
        Assert.Equal(expected, building.lvlUpPrice);
    }

    /// <summary>
    /// The rows test both sides of each threshold, since the new exponent applies from the level
    /// itself: 24 still has 3, and 25 has 4.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(24, 3)]
    [InlineData(25, 4)]
    [InlineData(49, 4)]
    [InlineData(50, 5)]
    [InlineData(99, 5)]
    [InlineData(100, 6)]
    public void The_price_exponent_jumps_at_5_25_50_and_100(int level, int exponent) =>
        Assert.Equal(exponent, Game.Economy.Production.PriceExponent(level));

    /// <summary>
    /// Every starting level makes the three levels straddle a jump. From 23 the step covers 23, 24
    /// and 25, with exponents 3, 3 and 4, so one exponent for the whole step would give a wrong
    /// sum.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(23)]
    [InlineData(48)]
    [InlineData(98)]
    public void A_step_across_a_jump_sums_the_single_levels_on_either_side(int from)
    {
        var step = Building(4, from);
        step.CalculatePrice(3);
        var single = 0d;
        for (var level = from; level < from + 3; level++)
        {
            var one = Building(4, level);
            one.CalculatePrice(1);
            single += one.lvlUpPrice;
        }
        Assert.Equal(single, step.lvlUpPrice);
    }

    /// <summary>
    /// The multiplier is 1 below 10, becomes 2 at 10 and doubles every 20 levels after that. Level
    /// 609 gives 1 + 599 / 20 = 30 doublings in whole numbers; level 610 would give 31, and 1
    /// &lt;&lt; 31 no longer fits a positive int, so the exponent stays at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 4)]
    [InlineData(50, 8)]
    [InlineData(609, 1 << 30)]
    [InlineData(610, 1 << 30)]
    [InlineData(int.MaxValue, 1 << 30)]
    public void The_income_multiplier_doubles_every_20_levels_and_stops_at_the_largest_power_that_fits(
        int level, int expected)
    {
        Stats.strength = level;
        var building = Building(3, 1, Parameter.Strength);
        building.CalculateIncome();
        Assert.Equal(expected, building.boostValue);
    }

    [Fact]
    public void A_main_characteristic_outside_the_six_gives_multiplier_1()
    {
        // At 50 either characteristic would give a multiplier of 8, so a result of 1 shows that an
        // unknown value doesn't fall back to one of these two.
        Stats.luck = Stats.strength = 50;
        var building = Building(1, 1, (Parameter)7);
        building.CalculateIncome();
        Assert.Equal(1, building.boostValue);
    }

    /// <summary>
    /// Intelligence and boost add up in one divisor: 1 + 50/100 + 2 = 3.5, and 10 / 3.5 = 2.857.
    /// Multiplying 1.5 by 3 would give 2.22 instead. The last two rows fall below one second, 2 /
    /// 4.5 and 0.5, and are raised to 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 0, false, 10f)]
    [InlineData(10f, 50, false, 6.6666665f)]
    [InlineData(10f, 0, true, 3.3333333f)]
    [InlineData(10f, 50, true, 2.857143f)]
    [InlineData(2f, 150, true, 1f)]
    [InlineData(0.5f, 0, false, 1f)]
    public void Cycle_length_divides_by_the_multiplier_intelligence_and_boost_never_below_1_s(
        float start, int intelligence, bool boost, float expected)
    {
        Stats.resetBoostTime = 1;
        Stats.intelligence = intelligence;
        AdsBoostWindow.instance.isBoost = boost;
        var building = Building(2, 1, startCycle: start);
        building.currentTimer = 4f;
        building.CalculateTimer();
        Assert.Equal(expected, building.timerCycle, 5);
        // CalculateTimer changes the cycle length and must leave the running countdown alone;
        // rescaling it is the work of DecreaseTimerForAdvertising.
        Assert.Equal(4f, building.currentTimer);
    }

    /// <summary>
    /// Half of the 10 s cycle is left, so after the boost shortens it to 10/3 s, half of that
    /// remains: 5/3 s.
    /// </summary>
    [Fact]
    public void The_advert_boost_keeps_the_fraction_of_the_cycle_that_is_left()
    {
        Stats.intelligence = 0;
        AdsBoostWindow.instance.isBoost = false;
        var building = Building(2, 1);
        building.CalculateTimer();
        building.currentTimer = 5f;
        AdsBoostWindow.instance.isBoost = true;
        building.DecreaseTimerForAdvertising();
        Assert.Equal(10f / 3f, building.timerCycle, 5);
        Assert.Equal(5f / 3f, building.currentTimer, 5);
    }

    /// <summary>
    /// The countdown is tested before dt is taken off. From 0.05 a step of 0.1 leads to -0.05
    /// without payment, which comes at the next call. An overdue -7.5 pays once and restarts at the
    /// full 10, with neither the overdue time nor dt carried over.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f, true, 10f)]
    [InlineData(-7.5f, 0.1f, true, 10f)]
    [InlineData(0.05f, 0.1f, false, -0.05f)]
    public void A_countdown_at_or_below_zero_pays_and_restarts_at_the_full_cycle(
        float countdown, float dt, bool pays, float after)
    {
        AdsBoostWindow.instance.isBoost = false;
        var building = Building(0, 3);
        building.CalculateTimer();
        building.CalculateIncome();
        building.currentTimer = countdown;
        var before = Stats.coins;
        building.UpdateTimer(dt);
        Assert.Equal(pays ? 9 : 0, Stats.coins - before);
        Assert.Equal(after, building.currentTimer, 5);
    }

    [Fact]
    public void A_level_up_adds_the_whole_step_and_prices_one_level_from_the_new_level()
    {
        var building = ProductionWindow.instance.productionList[2];
        building.productionLvl = 1;
        building.LvlUp(10);
        var fromEleven = Building(2, 11);
        // The reference price is for one level from 11, though ten were just bought: LvlUp doesn't
        // keep the size of the step for its next price.
        fromEleven.CalculatePrice(1);
        Assert.Equal(11, building.productionLvl);
        Assert.Equal(fromEleven.lvlUpPrice, building.lvlUpPrice);
        Assert.Equal(11, PlayerSave.instance.sv.productionLvl[2]);
    }
}
