namespace Quorbelline.Engine.Ui;

/// <summary>
/// How a rectangle follows its parent growing wider than it was laid out (a canvas wider than the
/// portrait one): its left edge moves by <see cref="Move"/> of the growth and its width grows by
/// <see cref="Grow"/> of it. Rectangles are laid out for the portrait canvas; anchors place them in a wider one.
/// </summary>
public readonly record struct Anchor(float Move, float Grow)
{
    /// <summary>Stays where it was laid out, from the parent's left edge.</summary>
    public static readonly Anchor Left = new(0f, 0f);

    /// <summary>Keeps its distance from the parent's right edge.</summary>
    public static readonly Anchor Right = new(1f, 0f);

    /// <summary>Keeps its place about the parent's centre.</summary>
    public static readonly Anchor Centre = new(0.5f, 0f);

    /// <summary>Spans the parent's growth: keeps both its margins.</summary>
    public static readonly Anchor Stretch = new(0f, 1f);
}
