using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The one palette every window, building and girl is drawn in.</summary>
public static class Palette
{
    public static readonly Color BackgroundTop = Color.FromHex("#FFE6F0");
    public static readonly Color BackgroundBottom = Color.FromHex("#F6D3EC");
    // Text on every button reads at 4.5:1 or better: the primary a shade deeper than the first
    // #E8336F (4.1:1 under white), and darker greens and blues for the buttons of those colours.
    public static readonly Color Primary = Color.FromHex("#DC2F69");
    public static readonly Color PrimaryPressed = Color.FromHex("#C21F57");
    public static readonly Color Secondary = Color.FromHex("#7A4BD8");
    public static readonly Color SecondaryPressed = Color.FromHex("#5E36B5");
    public static readonly Color Coins = Color.FromHex("#FFC93C");
    public static readonly Color CoinsOutline = Color.FromHex("#C98A00");
    public static readonly Color Diamonds = Color.FromHex("#43CFF2");
    public static readonly Color DiamondsOutline = Color.FromHex("#1E8FB8");
    public static readonly Color DiamondsButton = Color.FromHex("#1A7FA6");
    public static readonly Color Success = Color.FromHex("#3DBE7A");
    public static readonly Color SuccessButton = Color.FromHex("#1D8452");
    public static readonly Color Text = Color.FromHex("#3A1F3D");
    public static readonly Color TextSecondary = Color.FromHex("#7C6A80");
    public static readonly Color TextOnColour = Color.White;
    public static readonly Color Panel = Color.White;
    public static readonly Color PanelBorder = Color.FromHex("#F1D9E8");
}
