using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// A few large texture pages that hold the sprites, every font size's glyphs and a white texel for
/// the shapes, so that a screen draws from one texture in a handful of draw calls instead of one
/// per sprite size and per font size. Pictures are packed on shelves with their edge pixels
/// repeated around them, so bilinear filtering never reads a neighbour. A page whose pictures
/// are all let go is emptied for new ones.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    // Half a square: a software GL driver clears, so keeps resident, the whole of a page it is given,
    // and the city's sprites and glyphs fill under 800 rows of one; another screen's art opens a second.
    public const int PageWidth = 2048;
    public const int PageHeight = 1024;

    /// <summary>Pictures larger than this on either side keep a texture of their own.</summary>
    public const int MaxPicture = 512;

    private const int MaxPages = 8;
    private const int Gutter = 1;
    private const int WhiteSide = 4;

    private readonly List<Page> _pages = [];

    // Every picture packed goes through it on its way to the page: reused, so uploads leave no garbage.
    private byte[] _padded = [];

    /// <summary>Opens the first page with the white texel and makes it raylib's texture for shapes.</summary>
    public TextureAtlas()
    {
        Span<byte> white = stackalloc byte[WhiteSide * WhiteSide * 4];
        white.Fill(255);
        var part = Add(white, WhiteSide, WhiteSide) ?? throw new InvalidOperationException("The atlas has no room.");
        // The middle of the white square: bilinear filtering at its edges still reads white.
        var s = part.Source;
        R.SetShapesTexture(part.Texture, new Rectangle(s.X + 1, s.Y + 1, s.Width - 2, s.Height - 2));
    }

    /// <summary>Packs RGBA pixels (rows top first); null when they are too large or no page has room.</summary>
    public unsafe TexturePart? Add(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width > MaxPicture || height > MaxPicture || width <= 0 || height <= 0)
        {
            return null;
        }
        var (w, h) = (width + (2 * Gutter), height + (2 * Gutter));
        Page? page = null;
        var at = (X: 0, Y: 0);
        foreach (var p in _pages)
        {
            if (p.TryPlace(w, h, out at))
            {
                page = p;
                break;
            }
        }
        if (page is null)
        {
            if (_pages.Count >= MaxPages)
            {
                return null;
            }
            page = new Page();
            _pages.Add(page);
            page.TryPlace(w, h, out at);
        }
        if (_padded.Length < w * h * 4)
        {
            _padded = new byte[w * h * 4];
        }
        Extrude(rgba, width, height, _padded);
        fixed (byte* data = _padded)
        {
            R.UpdateTextureRec(page.Texture, new Rectangle(at.X, at.Y, w, h), data);
        }
        page.Live++;
        return new TexturePart(page.Texture, new Rectangle(at.X + Gutter, at.Y + Gutter, width, height));
    }

    /// <summary>Lets go of a picture; its page is emptied once none of its pictures is left.</summary>
    public void Release(TexturePart part)
    {
        foreach (var page in _pages)
        {
            if (page.Texture.Id == part.Texture.Id && --page.Live == 0)
            {
                page.Empty();
            }
        }
    }

    /// <summary>Whether a part lives in one of the atlas's pages (and must not be unloaded by itself).</summary>
    public bool Holds(TexturePart part)
    {
        foreach (var page in _pages)
        {
            if (page.Texture.Id == part.Texture.Id)
            {
                return true;
            }
        }
        return false;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            R.UnloadTexture(page.Texture);
        }
        _pages.Clear();
    }

    /// <summary>The pixels with a border of their own edge pixels, at the start of <paramref name="padded"/>.</summary>
    private static void Extrude(ReadOnlySpan<byte> rgba, int width, int height, byte[] padded)
    {
        var w = width + (2 * Gutter);
        var h = height + (2 * Gutter);
        for (var y = 0; y < h; y++)
        {
            var sy = Math.Clamp(y - Gutter, 0, height - 1);
            var row = rgba.Slice(sy * width * 4, width * 4);
            var target = padded.AsSpan(y * w * 4, w * 4);
            row.CopyTo(target[(Gutter * 4)..]);
            for (var g = 0; g < Gutter; g++)
            {
                row[..4].CopyTo(target[(g * 4)..]);
                row[^4..].CopyTo(target[((w - 1 - g) * 4)..]);
            }
        }
    }

    private sealed class Page
    {
        private readonly List<(int Y, int Height, int X)> _shelves = [];
        private int _bottom;

        public unsafe Page()
        {
            var id = Rlgl.LoadTexture(null, PageWidth, PageHeight, PixelFormat.UncompressedR8G8B8A8, 1);
            Texture = new Texture2D
            {
                Id = id,
                Width = PageWidth,
                Height = PageHeight,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            R.SetTextureFilter(Texture, TextureFilter.Bilinear);
            R.SetTextureWrap(Texture, TextureWrap.Clamp);
        }

        public Texture2D Texture { get; }

        public int Live { get; set; }

        /// <summary>A place on the lowest shelf that fits without wasting most of its height, else a new shelf.</summary>
        public bool TryPlace(int w, int h, out (int X, int Y) at)
        {
            for (var i = 0; i < _shelves.Count; i++)
            {
                var (y, height, x) = _shelves[i];
                if (h <= height && h * 4 >= height * 3 && x + w <= PageWidth)
                {
                    _shelves[i] = (y, height, x + w);
                    at = (x, y);
                    return true;
                }
            }
            if (_bottom + h <= PageHeight && w <= PageWidth)
            {
                _shelves.Add((_bottom, h, w));
                at = (0, _bottom);
                _bottom += h;
                return true;
            }
            at = default;
            return false;
        }

        public void Empty()
        {
            _shelves.Clear();
            _bottom = 0;
        }
    }
}
