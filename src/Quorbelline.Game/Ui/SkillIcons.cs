namespace Quorbelline.Game.Ui;

/// <summary>The six characteristics' icons, in the order of the characteristics (strength to luck).</summary>
public static class SkillIcons
{
    public static readonly IReadOnlyList<string> Names =
        ["skill_strength", "skill_agility", "skill_intelligence", "skill_mindfulness", "skill_charisma", "skill_luck"];
}
