using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Rendering;

/// <summary>
/// The few parts of the canvas a frame changed, each to be drawn again on its own: a counter at the
/// top and a button at the bottom stay two small parts, not one that spans the window. Parts that
/// touch are merged; beyond <see cref="Most"/>, a new part joins the one it enlarges least.
/// </summary>
public sealed class CanvasParts
{
    public const int Most = 4;

    // Parts this close are drawn as one: a pass of its own costs more than the few pixels between.
    private const float Gap = 24f;

    private readonly Rect[] _parts = new Rect[Most];

    public int Count { get; private set; }

    public ReadOnlySpan<Rect> Parts => _parts.AsSpan(0, Count);

    /// <summary>The share of the canvas the parts cover, 0 to 1 (more where they overlap its edge).</summary>
    public float Share
    {
        get
        {
            var area = 0f;
            foreach (var part in Parts)
            {
                area += part.Width * part.Height;
            }
            return area / (VirtualCanvas.Width * VirtualCanvas.Height);
        }
    }

    public void Clear() => Count = 0;

    public void Add(Rect part)
    {
        while (Count > 0)
        {
            var join = Touching(part);
            if (join < 0 && Count == Most)
            {
                join = LeastEnlarged(part);
            }
            if (join < 0)
            {
                break;
            }
            part = part.Union(_parts[join]);
            _parts[join] = _parts[--Count];
        }
        _parts[Count++] = part;
    }

    private int Touching(Rect part)
    {
        var near = part.Inset(-Gap);
        for (var i = 0; i < Count; i++)
        {
            if (_parts[i].Overlaps(near))
            {
                return i;
            }
        }
        return -1;
    }

    private int LeastEnlarged(Rect part)
    {
        var (best, growth) = (0, float.MaxValue);
        for (var i = 0; i < Count; i++)
        {
            var union = _parts[i].Union(part);
            var grows = (union.Width * union.Height) - (_parts[i].Width * _parts[i].Height);
            if (grows < growth)
            {
                (best, growth) = (i, grows);
            }
        }
        return best;
    }
}
