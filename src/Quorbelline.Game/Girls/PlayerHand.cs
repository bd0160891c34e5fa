namespace Quorbelline.Game.Girls;

/// <summary>The player's hand reaching into a slide: the wrist at (x, y), pointing along angle (degrees, 0 up), and its grip.</summary>
public sealed class PlayerHand
{
    public static readonly string[] Grips = ["open", "hold", "point", "clap"];

    public int x;

    public int y;

    public int angle;

    public string grip = "";
}
