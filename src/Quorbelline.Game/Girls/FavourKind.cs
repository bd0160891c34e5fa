namespace Quorbelline.Game.Girls;

/// <summary>The small things a girl asks of the player between her quests.</summary>
public enum FavourKind
{
    Talk,
    Poke,
    Gift,
}
