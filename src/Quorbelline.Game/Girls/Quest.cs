namespace Quorbelline.Game.Girls;

/// <summary>One relationship level's quest: up to four requirements, each with an item and a target.</summary>
public sealed class Quest
{
    /// <summary>Added to the pending rebirth bonus when the quest is done.</summary>
    public float reward;

    public QuestRequirementsType.RequirementsType[] requirementsType = [];

    public int[] itemID = [];

    public double[] necessaryQuestValue = [];
}
