namespace Quorbelline.Game.Girls;

/// <summary>Holds the kinds of requirement that unlock a girl.</summary>
public static class RequirementsOpenGirl
{
    public enum RequirementsType
    {
        Strength = 0,
        Agility = 1,
        Intelligence = 2,
        Mindfulness = 3,
        Charisma = 4,
        Luck = 5,
        AccumulatedMoney = 6,
    }
}
