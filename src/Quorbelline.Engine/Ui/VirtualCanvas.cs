namespace Quorbelline.Engine.Ui;

/// <summary>The portrait canvas every interface rectangle is laid out in, whatever the window's size.</summary>
public static class VirtualCanvas
{
    public const float Width = 1080f;

    public const float Height = 1920f;

    /// <summary>The whole canvas: full-screen windows, backdrops and layers.</summary>
    public static Rect Whole => new(0, 0, Width, Height);
}
