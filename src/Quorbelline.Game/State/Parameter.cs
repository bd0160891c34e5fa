namespace Quorbelline.Game.State;

/// <summary>The six characteristics; the values index the save's characteristic array.</summary>
public enum Parameter
{
    Strength = 0,
    Agility = 1,
    Intelligence = 2,
    Mindfulness = 3,
    Charisma = 4,
    Luck = 5,
}
