using Raylib_cs;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// A few large texture pages that hold the sprites, every font size's glyphs and a white texel for
/// the shapes, so that a screen draws from one texture in a handful of draw calls instead of one
/// per sprite size and per font size. Pictures are packed on shelves with their edge pixels
/// repeated around them, glyphs with the clear ring they bring, so bilinear filtering never reads a
/// neighbour. A page whose pictures are all let go is emptied for new ones.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    // Half a square: a software GL driver clears, so keeps resident, the whole of a page it is given,
    // and a screen's sprites with every font size's glyphs fill under 900 rows of one.
    public const int PageWidth = 2048;
    public const int PageHeight = 1024;

    /// <summary>
    /// Pictures larger than this on either side keep a texture of their own: one as large as a girl's
    /// portrait would take half a page and open a second one, 8 MB, for itself.
    /// </summary>
    public const int MaxPicture = 256;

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
    public TexturePart? Add(ReadOnlySpan<byte> rgba, int width, int height)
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
            if (p.Shelves.TryPlace(w, h, out at))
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
            page.Shelves.TryPlace(w, h, out at);
        }
        Upload(page.Texture, at, rgba, width, new PiecePlace(0, 0, width, height), Gutter);
        page.Live++;
        return new TexturePart(page.Texture, new Rectangle(at.X + Gutter, at.Y + Gutter, width, height));
    }

    /// <summary>
    /// Packs pieces of one RGBA image (rows top first, <paramref name="imageWidth"/> pixels wide) on one
    /// page, all of them or none: a font size's glyphs share one texture. Each piece brings its own clear
    /// border, so none is added around it. <paramref name="placed"/> gets each piece's place; returns
    /// that page's texture, or null when the pieces fit no page.
    /// </summary>
    public Texture2D? AddGroup(
        ReadOnlySpan<byte> image, int imageWidth, ReadOnlySpan<PiecePlace> pieces, Span<PiecePlace> placed)
    {
        var sizes = new (int W, int H)[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].Width > MaxPicture || pieces[i].Height > MaxPicture || pieces[i].Width <= 0 || pieces[i].Height <= 0)
            {
                return null;
            }
            sizes[i] = (pieces[i].Width, pieces[i].Height);
        }
        var at = new (int X, int Y)[pieces.Length];
        var page = _pages.Find(p => p.Shelves.TryPlaceAll(sizes, at));
        if (page is null)
        {
            if (_pages.Count >= MaxPages)
            {
                return null;
            }
            page = new Page();
            if (!page.Shelves.TryPlaceAll(sizes, at))
            {
                R.UnloadTexture(page.Texture);
                return null;
            }
            _pages.Add(page);
        }
        for (var i = 0; i < pieces.Length; i++)
        {
            Upload(page.Texture, at[i], image, imageWidth, pieces[i], gutter: 0);
            placed[i] = new PiecePlace(at[i].X, at[i].Y, pieces[i].Width, pieces[i].Height);
        }
        page.Live += pieces.Length;
        return page.Texture;
    }

    /// <summary>Copies a piece of an image with its edge repeated <paramref name="gutter"/> pixels around it to its place on a page.</summary>
    private unsafe void Upload(
        Texture2D page, (int X, int Y) at, ReadOnlySpan<byte> image, int imageWidth, PiecePlace piece, int gutter)
    {
        var (w, h) = (piece.Width + (2 * gutter), piece.Height + (2 * gutter));
        if (_padded.Length < w * h * 4)
        {
            _padded = new byte[w * h * 4];
        }
        Extrude(image, imageWidth, piece, gutter, _padded);
        fixed (byte* data = _padded)
        {
            R.UpdateTextureRec(page, new Rectangle(at.X, at.Y, w, h), data);
        }
    }

    /// <summary>Lets go of a picture; its page is emptied once none of its pictures is left.</summary>
    public void Release(TexturePart part)
    {
        foreach (var page in _pages)
        {
            if (page.Texture.Id == part.Texture.Id && --page.Live == 0)
            {
                page.Shelves.Empty();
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

    /// <summary>A piece of an image with a border of its own edge pixels, at the start of <paramref name="padded"/>.</summary>
    private static void Extrude(ReadOnlySpan<byte> image, int imageWidth, PiecePlace piece, int gutter, byte[] padded)
    {
        var (width, height) = (piece.Width, piece.Height);
        var w = width + (2 * gutter);
        var h = height + (2 * gutter);
        for (var y = 0; y < h; y++)
        {
            var sy = piece.Y + Math.Clamp(y - gutter, 0, height - 1);
            var row = image.Slice(((sy * imageWidth) + piece.X) * 4, width * 4);
            var target = padded.AsSpan(y * w * 4, w * 4);
            row.CopyTo(target[(gutter * 4)..]);
            for (var g = 0; g < gutter; g++)
            {
                row[..4].CopyTo(target[(g * 4)..]);
                row[^4..].CopyTo(target[((w - 1 - g) * 4)..]);
            }
        }
    }

    private sealed class Page
    {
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

        public ShelfPacker Shelves { get; } = new(PageWidth, PageHeight);

        public int Live { get; set; }
    }
}
