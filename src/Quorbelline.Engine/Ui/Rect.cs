using System.Numerics;

namespace Quorbelline.Engine.Ui;

/// <summary>An axis-aligned rectangle: top-left corner and size, y pointing down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Empty = default;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    /// <summary>Whether the two share any area (touching edges do not count).</summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Translate(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    public Rect Translate(Vector2 d) => Translate(d.X, d.Y);

    public Rect Inset(float amount) => new(X + amount, Y + amount, Width - (2 * amount), Height - (2 * amount));

    /// <summary>The smallest rectangle holding both.</summary>
    public Rect Union(Rect other)
    {
        var x = MathF.Min(X, other.X);
        var y = MathF.Min(Y, other.Y);
        return new Rect(x, y, MathF.Max(Right, other.Right) - x, MathF.Max(Bottom, other.Bottom) - y);
    }
}
