using Rect = Quorbelline.Engine.Ui.Rect;

namespace Quorbelline.Engine.Raylib;

/// <summary>A rectangle of the window's pixels, top row first, right and bottom excluded.</summary>
internal readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>The rectangle in window units.</summary>
    public Rect ToScreen(float dpi) => new(Left / dpi, Top / dpi, (Right - Left) / dpi, (Bottom - Top) / dpi);

    /// <summary>The whole pixels a rectangle in window units touches, inside a window of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static PixelRect Touched(Rect screen, float dpi, int width, int height) =>
        new(Math.Clamp((int)MathF.Floor(screen.X * dpi), 0, width), Math.Clamp((int)MathF.Floor(screen.Y * dpi), 0, height),
            Math.Clamp((int)MathF.Ceiling(screen.Right * dpi), 0, width), Math.Clamp((int)MathF.Ceiling(screen.Bottom * dpi), 0, height));
}
