using Quorbelline.Game.Core;

namespace Quorbelline.Game.Quests;

/// <summary>The quest bookkeeping of every girl.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    /// <summary>The save record's own array: four requirement slots per girl, index girlsId × 4 + requirement.</summary>
    public double[] currentQuestProgress = [];
}
