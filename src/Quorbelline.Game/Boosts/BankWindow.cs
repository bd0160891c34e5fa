using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Boosts;

/// <summary>Spends diamonds on time skips (a span of production and likes at once) and on diamond boosts.</summary>
public sealed class BankWindow : Singleton<BankWindow>
{
    /// <summary>Diamonds for a time skip of <paramref name="timeSec"/> seconds.</summary>
    public static int TimeSkipPrice(float timeSec) => timeSec switch
    {
        14400 => 10,
        86400 => 25,
        604800 => 75,
        _ => 10,
    };

    /// <summary>Diamonds for a diamond boost of <paramref name="value"/>.</summary>
    public static int DiamondBoostPrice(int value) => value switch
    {
        2 => 40,
        8 => 100,
        64 => 180,
        _ => 100,
    };

    public void TimeSkipBuy(float timeSec)
    {
        var stats = PlayerStats.instance;
        var price = TimeSkipPrice(timeSec);
        if (stats.diamond < price)
        {
            CannotPay.Diamonds();
            return;
        }
        stats.UpdateDiamond(-price);
        var idle = IdleWindow.instance;
        idle.ResetTotal();
        idle.SkipIdleTimeLike(timeSec);
        idle.SkipIdleTimeProduction(timeSec);
        var ui = UIManager.instance;
        ui.IdleWindowActiv(true);
        idle.SayTimeSkip(timeSec);
        idle.UpdateWindowText();
        ui.OpenMainWindow("GirlWindow");
    }

    /// <summary>A lasting production speed-up: see <see cref="Production.CalculateTimer"/>.</summary>
    public void BuyDiamondBoostTime(int value)
    {
        var stats = PlayerStats.instance;
        var price = DiamondBoostPrice(value);
        if (stats.diamond < price)
        {
            CannotPay.Diamonds();
            return;
        }
        stats.UpdateDiamond(-price);
        stats.diamondBoostTime += value;
        PlayerSave.instance.SaveDiamondBoostTime();
        // Seen at once: every cycle shortens, each countdown keeping its share of the cycle.
        foreach (var production in ProductionWindow.instance.productionList)
        {
            production.DecreaseTimerForAdvertising();
        }
        SoundManager.instance.PlayPurchaseEffect();
    }
}
