namespace Quorbelline.Engine.Ui;

/// <summary>
/// The canvas every interface rectangle is laid out in: portrait, 1080 x 1920. A window wider than
/// 9:16 widens the canvas (its height stays 1920) and anchors place the layout in it.
/// </summary>
public static class VirtualCanvas
{
    /// <summary>The width every layout is written for (the portrait canvas).</summary>
    public const float Width = 1080f;

    public const float Height = 1920f;

    /// <summary>The whole portrait canvas: full-screen windows, backdrops and layers.</summary>
    public static Rect Whole => new(0, 0, Width, Height);

    /// <summary>The canvas's width for a window: the portrait width, or wider to fill a window wider than 9:16.</summary>
    public static float WidthFor(float windowWidth, float windowHeight) =>
        windowHeight <= 0 ? Width : MathF.Max(Width, MathF.Round(Height * windowWidth / windowHeight));
}
