using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Achievements;

/// <summary>The widgets of one line of the achievements window.</summary>
public sealed class AchievementRow
{
    public required SceneObject Root { get; init; }

    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public required Image Gauge { get; init; }

    public required Label Progress { get; init; }

    public required Button Claim { get; init; }

    public required Label Reward { get; init; }

    /// <summary>Shown instead of the claim button once the reward is taken.</summary>
    public required SceneObject Claimed { get; init; }
}
