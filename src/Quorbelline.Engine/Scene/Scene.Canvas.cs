using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine;

public sealed partial class Scene
{
    private bool _arrangementDirty = true;

    /// <summary>
    /// The canvas's width in canvas units: the portrait <see cref="VirtualCanvas.Width"/>, or more
    /// when the window is wider than 9:16. Its height is always <see cref="VirtualCanvas.Height"/>.
    /// </summary>
    public float CanvasWidth { get; private set; } = VirtualCanvas.Width;

    /// <summary>The smallest type a player must read, in window pixels.</summary>
    public const float SmallestTypePixels = 11f;

    /// <summary>
    /// Window pixels per canvas unit; until a window says otherwise, those of the smallest portrait
    /// window (720 pixels for the canvas's 1920 units).
    /// </summary>
    public float PixelsPerUnit { get; set; } = 0.375f;

    /// <summary>The smallest type drawn, in canvas units: a text shrinking to fit stops here.</summary>
    public float SmallestType => SmallestTypePixels / PixelsPerUnit;

    /// <summary>The whole canvas at its present width.</summary>
    public Rect CanvasArea => new(0, 0, CanvasWidth, VirtualCanvas.Height);

    /// <summary>
    /// Widens or narrows the canvas (the window was resized): every window is arranged for it at once,
    /// keeping whatever is open and its state.
    /// </summary>
    public void SetCanvasWidth(float width)
    {
        width = MathF.Max(VirtualCanvas.Width, width);
        if (width == CanvasWidth)
        {
            return;
        }
        CanvasWidth = width;
        _arrangementDirty = true;
        Arrange();
    }

    /// <summary>Something new may need arranging (an object made or an anchor set).</summary>
    internal void ArrangementChanged() => _arrangementDirty = true;

    /// <summary>Applies the anchors for the present width, then the windows' own arrangements.</summary>
    internal void Arrange()
    {
        if (!_arrangementDirty)
        {
            return;
        }
        _arrangementDirty = false;
        var growth = CanvasWidth - VirtualCanvas.Width;
        foreach (var root in _roots)
        {
            ArrangeObject(root, growth);
        }
        foreach (var arrangement in FindAll<IWidthArrangement>())
        {
            arrangement.Arrange(CanvasWidth);
        }
    }

    private static void ArrangeObject(SceneObject obj, float parentGrowth)
    {
        var anchor = obj.ResolveAnchor(DefaultAnchor(obj));
        var delta = parentGrowth - obj.ArrangedFor;
        if (delta != 0f)
        {
            var r = obj.rect;
            obj.rect = r with { X = r.X + (anchor.Move * delta), Width = r.Width + (anchor.Grow * delta) };
            obj.ArrangedFor = parentGrowth;
            obj.Growth += anchor.Grow * delta;
        }
        foreach (var child in obj.Children)
        {
            ArrangeObject(child, obj.Growth);
        }
    }

    /// <summary>
    /// A window laid out across the portrait canvas spans the canvas, and inside anything that spans
    /// it, a layer laid out across the whole of it (a backdrop, a shade, a strip) spans it too; the
    /// rest keeps to the centre (a panel, a notice on its shade, a small window of its own). Inside
    /// anything else, rectangles stay where they were laid out.
    /// </summary>
    private static Anchor DefaultAnchor(SceneObject obj)
    {
        var parent = obj.Parent;
        if (parent is not null && parent.anchor is not { Grow: > 0f })
        {
            return Anchor.Left;
        }
        // A group without a rectangle of its own lays its contents out over the canvas, and spans it.
        var laidOutWidth = parent is null ? VirtualCanvas.Width : parent.rect.Width - parent.Growth;
        if (laidOutWidth == 0f)
        {
            laidOutWidth = VirtualCanvas.Width;
        }
        return obj.rect.X == 0f && (obj.rect.Width == laidOutWidth || obj.rect.Width == 0f) ? Anchor.Stretch : Anchor.Centre;
    }
}
