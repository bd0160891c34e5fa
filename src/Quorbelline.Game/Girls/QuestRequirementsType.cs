namespace Quorbelline.Game.Girls;

/// <summary>Holds the kinds of requirement a relationship level's quest can ask for.</summary>
public static class QuestRequirementsType
{
    public enum RequirementsType
    {
        Null = 0,
        BuyItem = 1,
        GainHearts = 2,
        GoDate = 3,
        GetSkillLevel = 4,
        EarnMoney = 5,
        GetJobLevel = 6,
        YouDidIt = 7,
    }
}
