using System.Numerics;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Where the canvas sits in the window, in window (screen) units. A window wider than 9:16 widens
/// the canvas to fill it (its height stays 1920 units); a narrower one shows the portrait canvas
/// scaled to fit its width, centred, with bars above and below.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, float WindowWidth, float WindowHeight, float CanvasWidth)
{
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        var canvasWidth = VirtualCanvas.WidthFor(windowWidth, windowHeight);
        var scale = MathF.Max(1e-4f, MathF.Min(windowWidth / canvasWidth, windowHeight / VirtualCanvas.Height));
        var offset = new Vector2(
            (windowWidth - (canvasWidth * scale)) / 2f,
            (windowHeight - (VirtualCanvas.Height * scale)) / 2f);
        return new Letterbox(scale, offset, windowWidth, windowHeight, canvasWidth);
    }

    /// <summary>The canvas in window units.</summary>
    public Rect CanvasArea => new(Offset.X, Offset.Y, CanvasWidth * Scale, VirtualCanvas.Height * Scale);

    public Vector2 ToScreen(Vector2 canvas) => Offset + (canvas * Scale);

    public Rect ToScreen(Rect canvas) =>
        new(Offset.X + (canvas.X * Scale), Offset.Y + (canvas.Y * Scale), canvas.Width * Scale, canvas.Height * Scale);

    public Vector2 ToCanvas(Vector2 screen) => (screen - Offset) / Scale;

    public Rect ToCanvas(Rect screen) =>
        new((screen.X - Offset.X) / Scale, (screen.Y - Offset.Y) / Scale, screen.Width / Scale, screen.Height / Scale);

    /// <summary>Whether a window position falls on the canvas rather than on a bar.</summary>
    public bool OnCanvas(Vector2 screen)
    {
        var c = ToCanvas(screen);
        return c.X >= 0 && c.Y >= 0 && c.X < CanvasWidth && c.Y < VirtualCanvas.Height;
    }
}
