/*
 * Checks the direct bulk price in LevelPrices against the price that Production.CalculatePrice
 * works out, and checks Affordable by its definition: the count it returns can be paid for and one
 * more cannot.
 */
using Quorbelline.Game.Economy;
using Xunit;

namespace Quorbelline.Tests.Production;

public sealed class LevelPricesTests
{
    // Counts that start and end in every band of the price exponent, and cross several at once.
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0, 100)]
    [InlineData(3, 4, 1)]
    [InlineData(5, 4, 22)]
    [InlineData(7, 24, 27)]
    [InlineData(11, 49, 51)]
    [InlineData(11, 99, 1)]
    [InlineData(2, 120, 100)]
    [InlineData(9, 1200, 100)]
    public void The_closed_form_is_the_level_by_level_price(int id, int level, int count)
    {
        var production = new Game.Economy.Production { productionID = id, productionLvl = level };
        production.CalculatePrice(count);
        // The tolerance is a millionth of the price itself, since prices differ by many orders of
        // magnitude between the rows and a fixed margin would not suit them all.
        Assert.Equal(production.lvlUpPrice, LevelPrices.Price(id, level, count), production.lvlUpPrice * 1e-6);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 5000)]
    [InlineData(4, 37, 2.5e9)]
    [InlineData(11, 1200, 9.87e44)]
    [InlineData(0, 1, 1e300)]
    public void Affordable_is_the_largest_count_the_coins_cover(int id, int level, double coins)
    {
        var n = LevelPrices.Affordable(id, level, coins);
        Assert.InRange(n, 0, LevelPrices.MaxCount - level);
        Assert.True(LevelPrices.Price(id, level, n) <= coins);
        // At the level cap there is no further level to price, so only the upper bound applies
        // there.
        if (n < LevelPrices.MaxCount - level)
        {
            Assert.True(LevelPrices.Price(id, level, n + 1) > coins);
        }
    }
}
