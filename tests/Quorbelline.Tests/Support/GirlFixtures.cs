using Quorbelline.Game.Girls;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Tests.Support;

/// <summary>Small quests and girl states for the girl and quest tests.</summary>
public static class GirlFixtures
{
    public static Quest Quest(params (Kind Kind, int Id, double Target)[] rows) => new()
    {
        reward = 0.25f,
        requirementsType = [.. rows.Select(r => r.Kind)],
        itemID = [.. rows.Select(r => r.Id)],
        necessaryQuestValue = [.. rows.Select(r => r.Target)],
    };

    /// <summary>Puts the girl at a level with some likes and the cap of that level.</summary>
    public static GirlStats At(this GirlStats girl, int level, double likes = 0)
    {
        girl.girlsLvL = level;
        girl.maxLikeCount = girl.girlsLvLValue[level];
        girl.likeCount = likes;
        return girl;
    }
}
