using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Economy;

/// <summary>
/// One building: designer values from "Production" and its live level, cycle and income.
/// The formulas compute in single precision where the economy was tuned in single precision.
/// </summary>
public sealed class Production
{
    // 2^30: the largest power of two that fits in boostValue.
    private const int MaxBoostDoublings = 29;

    /// <summary>The characteristic level of the last income doubling; training beyond it only feeds likes.</summary>
    public const int LastBoostLevel = 10 + (20 * MaxBoostDoublings);

    public int productionID;

    /// <summary>0 means not built.</summary>
    public int productionLvl;

    public double startPrice;

    public double lvlUpPrice;

    public float startTimerCycle;

    public float timerCycle;

    public float currentTimer;

    public double moneyCycle;

    public int boostValue;

    public Parameter mainParam;

    public Parameter[] parametersLockList = [];

    public int[] parametersLockValueList = [];

    /// <summary>
    /// Cycle length from the rebirth multiplier, Intelligence, the diamond boosts and the advert
    /// boost; never below 1 s. Diamond boosts bought add to the speed for good: a new game's
    /// <see cref="PlayerStats.diamondBoostTime"/> of 1 adds nothing.
    /// </summary>
    public void CalculateTimer()
    {
        var stats = PlayerStats.instance;
        var divisor = stats.resetBoostTime + (stats.intelligence * 0.01f) + (stats.diamondBoostTime - 1f);
        if (AdsBoostWindow.instance.isBoost)
        {
            divisor += AdsBoostWindow.SpeedBonus;
        }
        timerCycle = MathF.Max(startTimerCycle / divisor, 1f);
    }

    /// <summary>Recomputes the cycle and keeps the same fraction of it left.</summary>
    public void DecreaseTimerForAdvertising()
    {
        var oldCycle = timerCycle;
        var left = currentTimer;
        CalculateTimer();
        currentTimer = left / oldCycle * timerCycle;
    }

    public void CalculateIncome()
    {
        BoostForParamCalculate();
        moneyCycle = IncomeAtLevel(productionLvl);
    }

    /// <summary>What one cycle pays at <paramref name="level"/>, with the multiplier of its characteristic now.</summary>
    public double IncomeAtLevel(int level)
    {
        var x = MathF.Pow(productionID + 1, 1.2f);
        var t = x * productionID;
        var s = level + t;
        s *= level;
        s *= boostValue;
        return MathF.Ceiling(s);
    }

    /// <summary>The price of the next <paramref name="countLvl"/> levels from the current one.</summary>
    public void CalculatePrice(int countLvl)
    {
        var sum = 0d;
        var id = productionID;
        for (var i = 0; i < countLvl; i++)
        {
            var a = productionLvl + i;
            var term = (float)(id + 1) * (id + 1) * (float)(50 * id);
            term += MathF.Pow(a + 1, PriceExponent(a)) * (id + 1);
            term += (float)(50 * (a + 1) * (id + 1));
            sum += term;
        }
        lvlUpPrice = sum;
    }

    /// <summary>Counts the cycle down by the frame time and pays once it has run out.</summary>
    public void UpdateTimer(float dt)
    {
        if (currentTimer <= 0f)
        {
            IncomeCoins();
            // What the countdown overshot is not carried over: a cycle lasts up to one frame longer.
            currentTimer = timerCycle;
        }
        else
        {
            currentTimer -= dt;
        }
    }

    public void LvlUp(int count)
    {
        productionLvl += count;
        PlayerSave.instance.SaveProduction(productionID, productionLvl);
        CalculatePrice(1);
        CalculateIncome();
    }

    internal static int PriceExponent(int level) => level switch
    {
        < 5 => 2,
        < 25 => 3,
        < 50 => 4,
        < 100 => 5,
        _ => 6,
    };

    /// <summary>1 below level 10 of the main characteristic, then doubling every 20 levels.</summary>
    internal static int BoostForLevel(int level)
    {
        if (level < 10)
        {
            return 1;
        }
        var doublings = Math.Min((level - 10) / 20, MaxBoostDoublings);
        return 2 << doublings;
    }

    private void IncomeCoins() => PlayerStats.instance.UpdateCoins(moneyCycle);

    private void BoostForParamCalculate()
    {
        boostValue = Enum.IsDefined(mainParam)
            ? BoostForLevel(PlayerStats.instance.ReturnParameter(mainParam))
            : 1;
    }
}
