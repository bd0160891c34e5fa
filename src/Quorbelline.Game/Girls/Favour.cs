namespace Quorbelline.Game.Girls;

/// <summary>One girl's favour of a four-hour slot: what she asks, how many times, how many are done.</summary>
public readonly record struct Favour(long Slot, int GirlId, FavourKind Kind, int Done)
{
    public int Needed => Kind switch
    {
        FavourKind.Talk => 3,
        FavourKind.Poke => 15,
        _ => 1,
    };

    public bool Granted => Done >= Needed;
}
