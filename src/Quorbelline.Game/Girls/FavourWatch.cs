using Quorbelline.Game.State;

namespace Quorbelline.Game.Girls;

/// <summary>
/// The favour of the moment for the screens that show it every frame (her line, the badges): looked up
/// again only when the slot, the favour's marks or the girls who ask change, so a settled frame allocates nothing.
/// </summary>
public sealed class FavourWatch
{
    private (long Slot, int Generation, int Asking) _key = (long.MinValue, -1, -1);

    private Favour? _open;

    /// <summary>The favour asked now, or null.</summary>
    public Favour? Open(DateTimeOffset now)
    {
        var girls = PlayerStats.instance.girlStats;
        var asking = 0;
        for (var i = 0; i < girls.Count; i++)
        {
            asking += girls[i].girlsLvL >= Favours.FromLevel ? 1 + girls[i].girlsLvL : 0;
        }
        var key = (Favours.SlotOf(now), Favours.Generation, asking);
        if (key != _key)
        {
            _open = Favours.Open(girls, now);
            // Opening a slot's favour stores it, which moves the generation on.
            _key = (key.Item1, Favours.Generation, asking);
        }
        return _open;
    }

    /// <summary>Whether the girl (by id) asks a favour now.</summary>
    public bool Asks(int girlId, DateTimeOffset now) => Open(now)?.GirlId == girlId;
}
