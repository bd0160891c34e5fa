using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;

namespace Quorbelline.Balance;

/// <summary>
/// Reads the running economy through the game's own formulas: income per second at the bot's frame
/// time, and what a building level, a new building or some training would add to it.
/// </summary>
public sealed class EconomyProbe(float dt)
{
    /// <summary>A countdown pays on the first frame at or below zero and restarts full, so a cycle lasts whole frames.</summary>
    public double CycleSeconds(float cycle) => (MathF.Ceiling(cycle / dt) + 1) * dt;

    public double IncomePerSecond()
    {
        var total = 0d;
        foreach (var p in ProductionWindow.instance.productionList)
        {
            if (p.productionLvl > 0)
            {
                total += p.moneyCycle / CycleSeconds(p.timerCycle);
            }
        }
        return total;
    }

    /// <summary>
    /// What an hour away credits against what an hour of idle play pays, both with today's buildings: the
    /// away credit counts whole cycles of the cycle length; play loses the frame each cycle waits for. NaN before a
    /// building is built.
    /// </summary>
    public double AwayOverPlay()
    {
        const double Hour = 3600;
        var (away, play) = (0d, 0d);
        foreach (var p in ProductionWindow.instance.productionList)
        {
            if (p.productionLvl > 0)
            {
                away += p.moneyCycle * IdleWindow.AwayFactor * Math.Truncate(Hour / p.timerCycle);
                play += p.moneyCycle * Hour / CycleSeconds(p.timerCycle);
            }
        }
        return play > 0 ? away / play : double.NaN;
    }

    /// <summary>Income per second the building adds with <paramref name="levels"/> more levels.</summary>
    public double LevelGain(Production p, int levels)
    {
        var before = p.moneyCycle;
        p.productionLvl += levels;
        p.CalculateIncome();
        var after = p.moneyCycle;
        p.productionLvl -= levels;
        p.CalculateIncome();
        return (after - before) / CycleSeconds(p.timerCycle);
    }

    /// <summary>The price of the levels from <paramref name="from"/> to <paramref name="to"/> of the building.</summary>
    public static double LevelsPrice(Production p, int from, int to)
    {
        if (to <= from)
        {
            return 0;
        }
        var level = p.productionLvl;
        var price = p.lvlUpPrice;
        p.productionLvl = from;
        p.CalculatePrice(to - from);
        var sum = p.lvlUpPrice;
        p.productionLvl = level;
        p.lvlUpPrice = price;
        return sum;
    }

    /// <summary>The training levels that reach the next income doubling of a characteristic; 0 when none is left.</summary>
    public static int LevelsToNextDoubling(int level)
    {
        if (level >= Production.LastBoostLevel)
        {
            return 0;
        }
        var next = level < 10 ? 10 : 10 + (20 * (((level - 10) / 20) + 1));
        return next - level;
    }

    /// <summary>The price of the next <paramref name="levels"/> trainings, whichever characteristics they go to.</summary>
    public static double TrainingPrice(int levels)
    {
        var sum = LevelSum();
        var price = 0d;
        for (var i = 0; i < levels; i++)
        {
            price += HeroPumpingWindow.PriceForLevelSum(sum + i);
        }
        return price;
    }

    public static int LevelSum()
    {
        var s = PlayerStats.instance;
        return s.strength + s.agility + s.intelligence + s.mindfulness + s.charisma + s.luck;
    }

    /// <summary>Income per second gained once the characteristic is <paramref name="levels"/> higher.</summary>
    public double TrainingGain(Parameter parameter, int levels)
    {
        var before = IncomePerSecond();
        Shift(parameter, levels);
        var after = IncomePerSecond();
        Shift(parameter, -levels);
        return after - before;
    }

    private static void Shift(Parameter parameter, int by)
    {
        var s = PlayerStats.instance;
        switch (parameter)
        {
            case Parameter.Strength: s.strength += by; break;
            case Parameter.Agility: s.agility += by; break;
            case Parameter.Intelligence: s.intelligence += by; break;
            case Parameter.Mindfulness: s.mindfulness += by; break;
            case Parameter.Charisma: s.charisma += by; break;
            case Parameter.Luck: s.luck += by; break;
            default: throw new ArgumentOutOfRangeException(nameof(parameter), parameter, "Six characteristics, 0 to 5.");
        }
        ProductionWindow.instance.RecalculationForParam(parameter);
    }
}
