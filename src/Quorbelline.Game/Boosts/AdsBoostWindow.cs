using Quorbelline.Game.Core;

namespace Quorbelline.Game.Boosts;

/// <summary>The advert production boost: seconds left, whether it runs, and the advert counter.</summary>
public sealed class AdsBoostWindow : Singleton<AdsBoostWindow>
{
    public double timeBoost;

    public bool isBoost;

    public int countAbs;
}
