/*
 * Follows the buildings through real game frames and through the recalculation after training,
 * where the formulas work together with the wallet, the statistics and the coin display. The first
 * test counts payments frame by frame, the second lets time pass over an unbuilt building, and the
 * third changes characteristics and recalculates for one of them. All three act on the list held
 * by ProductionWindow, which is the one the frame loop works on.
 */
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Production;

public sealed class ProductionPassTests
{
    [Fact]
    public void A_built_building_pays_its_income_every_cycle_plus_one_frame_counted_as_earned()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        AdsBoostWindow.instance.isBoost = false;
        var window = ProductionWindow.instance;
        window.UpdateAllTimer();
        var lemonade = window.productionList[0];
        lemonade.productionLvl = 3;
        lemonade.CalculateIncome();
        lemonade.currentTimer = 0;
        // A quarter second is exact in binary, so the timers and gaps can be compared without a
        // tolerance.
        const float dt = 0.25f;

        var payments = new List<int>();
        var coins = PlayerStats.instance.coins;
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step(1, dt);
            // A change in the balance marks a payment, and its amount must be exactly one cycle's
            // income, so two cycles paid in one frame would fail.
            if (PlayerStats.instance.coins != coins)
            {
                Assert.Equal(lemonade.moneyCycle, PlayerStats.instance.coins - coins);
                coins = PlayerStats.instance.coins;
                payments.Add(frame);
            }
        }

        Assert.Equal(1.5f, lemonade.timerCycle);
        Assert.Equal(9, lemonade.moneyCycle);
        Assert.True(payments.Count >= 5);
        // Six frames bring 1.5 s down to 0, and the payment comes on the seventh, because the
        // countdown is tested before it is reduced. The gap is therefore 7 × 0.25 = 1.75 s.
        Assert.All(payments.Zip(payments.Skip(1), (a, b) => (b - a) * dt), gap => Assert.Equal(1.5f + dt, gap));
        Assert.Equal(payments.Count * 9, PlayerGameStatistics.instance.TotalCoinsEarned);
        Assert.Equal(payments.Count * 9, PlayerGameStatistics.instance.CurrentCoinsEarned);
        Assert.Equal(ClassOfStaticOperations.ValueConversion(coins), UIManager.instance.coinsCount.text);
    }

    [Fact]
    public void An_unbuilt_building_never_pays_whatever_its_timer_says()
    {
        using var game = GameHarness.NewGame();
        var florist = ProductionWindow.instance.productionList[1];
        florist.currentTimer = -5;
        game.Advance(10);
        Assert.Equal(25000, PlayerStats.instance.coins);
        // The timer must stay at -5: an unbuilt building is neither paid nor counted down.
        Assert.Equal(-5, florist.currentTimer);
    }

    [Fact]
    public void Training_recomputes_the_income_of_the_buildings_of_that_characteristic_only()
    {
        using var game = GameHarness.NewGame();
        var list = ProductionWindow.instance.productionList;
        foreach (var p in list)
        {
            p.productionLvl = 1;
        }
        // Both characteristics reach the first doubling, but the recalculation is asked for Luck
        // alone. The Charisma buildings therefore keep multiplier 1, which shows that they were
        // not touched.
        PlayerStats.instance.luck = 10;
        PlayerStats.instance.charisma = 10;
        ProductionWindow.instance.RecalculationForParam(Parameter.Luck);
        Assert.Equal([2, 2], list.Where(p => p.mainParam == Parameter.Luck).Select(p => p.boostValue));
        Assert.All(list.Where(p => p.mainParam != Parameter.Luck), p => Assert.Equal(1, p.boostValue));
    }
}
