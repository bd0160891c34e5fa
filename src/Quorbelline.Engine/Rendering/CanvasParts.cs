using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Rendering;

/// <summary>
/// The few parts of the canvas a frame changed, each to be drawn again on its own: a counter at the
/// top and a button at the bottom stay two small parts, not one that spans the window. Two parts are
/// merged where the pixels merging adds cost less than a pass of its own; beyond <see cref="Most"/>,
/// the pair whose merging adds the fewest pixels is merged, again and again, wherever it lies.
/// </summary>
public sealed class CanvasParts
{
    public const int Most = 8;

    // Parts kept apart while a frame's changes come in, before the cheapest pairs are merged down to Most.
    private const int Kept = 16;

    // What a pass of its own costs, in canvas area: replaying the frame's list and one copy to the window.
    private const float PassArea = 128f * 128f;

    private readonly Rect[] _parts = new Rect[Kept];
    private int _count;

    /// <summary>The canvas's width the parts lie in (wider than the portrait one in a wide window).</summary>
    public float CanvasWidth { get; set; } = VirtualCanvas.Width;

    public int Count
    {
        get
        {
            Settle();
            return _count;
        }
    }

    public ReadOnlySpan<Rect> Parts
    {
        get
        {
            Settle();
            return _parts.AsSpan(0, _count);
        }
    }

    /// <summary>The share of the canvas the parts cover, 0 to 1 (more where they overlap its edge).</summary>
    public float Share
    {
        get
        {
            var area = 0f;
            foreach (var part in Parts)
            {
                area += Area(part);
            }
            return area / (CanvasWidth * VirtualCanvas.Height);
        }
    }

    public void Clear() => _count = 0;

    public void Add(Rect part)
    {
        for (var join = Cheap(part); join >= 0; join = Cheap(part))
        {
            part = part.Union(_parts[join]);
            _parts[join] = _parts[--_count];
        }
        if (_count == Kept)
        {
            MergeCheapestPair();
        }
        _parts[_count++] = part;
    }

    /// <summary>The pixels drawn by merging two parts beyond those they cover between them.</summary>
    private static float AddedArea(Rect a, Rect b)
    {
        var overlap = a.Overlaps(b)
            ? (MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X)) * (MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y))
            : 0f;
        return Area(a.Union(b)) - Area(a) - Area(b) + overlap;
    }

    private static float Area(Rect r) => r.Width * r.Height;

    /// <summary>A part that costs less merged with <paramref name="part"/> than drawn on its own, or -1.</summary>
    private int Cheap(Rect part)
    {
        for (var i = 0; i < _count; i++)
        {
            if (AddedArea(_parts[i], part) <= PassArea)
            {
                return i;
            }
        }
        return -1;
    }

    private void Settle()
    {
        while (_count > Most)
        {
            MergeCheapestPair();
        }
    }

    private void MergeCheapestPair()
    {
        var (a, b, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < _count; i++)
        {
            for (var j = i + 1; j < _count; j++)
            {
                var added = AddedArea(_parts[i], _parts[j]);
                if (added < least)
                {
                    (a, b, least) = (i, j, added);
                }
            }
        }
        var merged = _parts[a].Union(_parts[b]);
        _parts[b] = _parts[--_count];
        _parts[a] = _parts[--_count];
        // The merged part may now cost little beside another.
        Add(merged);
    }
}
