namespace Quorbelline.Game.Girls;

/// <summary>
/// Which of her pictures the girl screen shows, and the pout a poke puts on for a moment before
/// she goes back to the picture she showed before it.
/// </summary>
public sealed class PokeFace
{
    public const float Seconds = 0.9f;

    private string before = "";

    private float left;

    public string Shown { get; private set; } = "";

    public bool Pouting => left > 0;

    /// <summary>A picture chosen by anything but a poke; it ends a pout at once.</summary>
    public void Show(string picture)
    {
        Shown = picture;
        left = 0;
    }

    /// <summary>The pout; pokes in a row keep it on and remember the picture from before the first.</summary>
    public void Poke(string pout)
    {
        if (!Pouting)
        {
            before = Shown;
        }
        Shown = pout;
        left = Seconds;
    }

    /// <summary>The picture to show again when the pout has just ended, else null.</summary>
    public string? Tick(float dt)
    {
        if (!Pouting)
        {
            return null;
        }
        left -= dt;
        if (Pouting)
        {
            return null;
        }
        Shown = before;
        return before;
    }
}
