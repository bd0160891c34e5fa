namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Places rectangles on shelves in a page of a fixed size: each on the lowest shelf that fits it
/// without wasting most of the shelf's height, else on a new shelf below the last.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<(int Y, int Height, int X)> _shelves = [];
    private int _bottom;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Rows taken by shelves so far.</summary>
    public int UsedRows => _bottom;

    public bool TryPlace(int w, int h, out (int X, int Y) at)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (y, shelfHeight, x) = _shelves[i];
            if (h <= shelfHeight && h * 4 >= shelfHeight * 3 && x + w <= Width)
            {
                _shelves[i] = (y, shelfHeight, x + w);
                at = (x, y);
                return true;
            }
        }
        if (_bottom + h <= Height && w <= Width)
        {
            _shelves.Add((_bottom, h, w));
            at = (0, _bottom);
            _bottom += h;
            return true;
        }
        at = default;
        return false;
    }

    /// <summary>
    /// Places every size of <paramref name="sizes"/> (tallest first, so shelves are shared well) or,
    /// when one does not fit, none of them: the page is left as it was.
    /// </summary>
    public bool TryPlaceAll(ReadOnlySpan<(int W, int H)> sizes, Span<(int X, int Y)> at)
    {
        var shelves = _shelves.ToArray();
        var bottom = _bottom;
        Span<int> order = sizes.Length <= 512 ? stackalloc int[sizes.Length] : new int[sizes.Length];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }
        var byHeight = sizes.ToArray();
        order.Sort((a, b) => byHeight[b].H != byHeight[a].H ? byHeight[b].H.CompareTo(byHeight[a].H) : a.CompareTo(b));
        foreach (var i in order)
        {
            if (!TryPlace(sizes[i].W, sizes[i].H, out at[i]))
            {
                _shelves.Clear();
                _shelves.AddRange(shelves);
                _bottom = bottom;
                return false;
            }
        }
        return true;
    }

    public void Empty()
    {
        _shelves.Clear();
        _bottom = 0;
    }
}
