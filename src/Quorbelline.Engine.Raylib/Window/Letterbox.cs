using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Where the 1080 x 1920 virtual canvas sits in the window: scaled uniformly to fit, centred,
/// with bars on the two sides that are left over. Works in window (screen) units.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, float WindowWidth, float WindowHeight)
{
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        var scale = MathF.Max(1e-4f, MathF.Min(windowWidth / Camera.ViewportWidth, windowHeight / Camera.ViewportHeight));
        var offset = new Vector2(
            (windowWidth - (Camera.ViewportWidth * scale)) / 2f,
            (windowHeight - (Camera.ViewportHeight * scale)) / 2f);
        return new Letterbox(scale, offset, windowWidth, windowHeight);
    }

    /// <summary>The canvas in window units.</summary>
    public Rect CanvasArea => new(Offset.X, Offset.Y, Camera.ViewportWidth * Scale, Camera.ViewportHeight * Scale);

    public Vector2 ToScreen(Vector2 canvas) => Offset + (canvas * Scale);

    public Rect ToScreen(Rect canvas) =>
        new(Offset.X + (canvas.X * Scale), Offset.Y + (canvas.Y * Scale), canvas.Width * Scale, canvas.Height * Scale);

    public Vector2 ToCanvas(Vector2 screen) => (screen - Offset) / Scale;

    /// <summary>Whether a window position falls on the canvas rather than on a bar.</summary>
    public bool OnCanvas(Vector2 screen)
    {
        var c = ToCanvas(screen);
        return c.X >= 0 && c.Y >= 0 && c.X < Camera.ViewportWidth && c.Y < Camera.ViewportHeight;
    }
}
