using Quorbelline.Game.Core;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// What one level of each characteristic does on its own, as the training screen tells it: the
/// percentage it adds now and after the next level; Luck, which has no effect of its own, by the
/// income multiplier of the buildings it drives and the level at which that next doubles.
/// </summary>
public static class TrainingEffects
{
    /// <summary>The percentage one level adds, as the game's formulas use it.</summary>
    public static int PercentPerLevel(Parameter parameter) => parameter switch
    {
        Parameter.Strength => 1,
        Parameter.Agility => 3,
        Parameter.Intelligence => 1,
        Parameter.Mindfulness => 1,
        Parameter.Charisma => 5,
        _ => 0,
    };

    public static string Text(Parameter parameter, int level)
    {
        var localization = Localization.instance;
        var key = "TrainEffect_" + parameter;
        if (parameter != Parameter.Luck)
        {
            var step = PercentPerLevel(parameter);
            return localization.Format("UI", key, Digits.Of(step * level), Digits.Of(step * (level + 1)));
        }
        var now = Production.BoostForLevel(level);
        if (NextDoubling(level) is not { } next)
        {
            return localization.Format("UI", key + "Top", Digits.Of(now));
        }
        return localization.Format("UI", key, Digits.Of(now), Digits.Of(Production.BoostForLevel(next)), Digits.Of(next));
    }

    /// <summary>The first level above <paramref name="level"/> at which the buildings' multiplier rises; null past the last.</summary>
    public static int? NextDoubling(int level)
    {
        if (level >= Production.LastBoostLevel)
        {
            return null;
        }
        return ProductionInfoWindow.NextDoublingLevel(Production.BoostForLevel(level));
    }
}
