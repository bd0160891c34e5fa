using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Boosts;

/// <summary>
/// The production speed as the player reads it: the rebirth multiplier and the diamond boosts,
/// which add to it for good (a new game's diamond boost of 1 adds nothing).
/// </summary>
public static class SpeedText
{
    /// <summary>What the diamond boosts bought add to the speed.</summary>
    public static double DiamondSpeed(PlayerStats stats) => Shown(stats.diamondBoostTime - 1f);

    /// <summary>The two together, the divisor of every cycle apart from Intelligence and the advert boost.</summary>
    public static double Total(PlayerStats stats) => Shown(stats.resetBoostTime + stats.diamondBoostTime - 1f);

    /// <summary>"Diamond boosts: +8 (speed ×9.5 in all)".</summary>
    public static string DiamondLine(PlayerStats stats) =>
        Localization.instance.Format("UI", "DiamondSpeedLine", DiamondSpeed(stats), Total(stats));

    /// <summary>A single-precision value as the player reads it: 0.064, not 0.063999996.</summary>
    public static double Shown(float value) => Math.Round((double)value, 3);
}
