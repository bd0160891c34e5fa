using Quorbelline.Engine.Ui;
using Quorbelline.Game.Scene;

namespace Quorbelline.Game.Ui;

/// <summary>The one rule for a price on show: the warning colour while the coins cannot pay it.</summary>
public static class PriceColour
{
    public static Color For(double price, double coins) => coins < price ? Palette.Primary : Palette.Text;
}
