using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using R = Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// One typeface (regular or bold) loaded at the pixel sizes it is drawn at. Widths come from the
/// font's own advances in em units, so a measured line is the same at every window size, and each
/// glyph is placed on that advance, so drawing agrees with measuring.
/// </summary>
internal sealed class FontFace : IDisposable
{
    private const float SmallestSize = 8f;
    private const float LargestSize = 256f;
    private const float SizeStep = 1.1f;
    private const int ClearRing = 1;

    private readonly byte[]? _file;
    private readonly float[] _advance;
    private readonly Dictionary<int, Font> _sizes = [];
    private readonly TrueTypeMetrics _metrics;
    private readonly float _top;
    private readonly Log _log;
    private readonly TextureAtlas? _atlas;
    private bool _loadFailed;

    private FontFace(
        string name, byte[]? file, float[] advance, TrueTypeMetrics metrics, float capHeight, Log log, TextureAtlas? atlas)
    {
        Name = name;
        _log = log;
        _atlas = atlas;
        _file = file;
        _advance = advance;
        _metrics = metrics;
        // Where raylib's glyph tops go so that capitals sit centred in a line box one em high.
        _top = 0.5f + (capHeight / 2f) - metrics.Ascent;
    }

    public string Name { get; }

    public bool IsBuiltIn => _file is null;

    /// <summary>A TrueType file; null when it cannot be read or raylib cannot load it with every glyph.</summary>
    /// <param name="atlas">Where each size's glyphs are packed beside the sprites; null keeps a texture per size.</param>
    public static FontFace? FromFile(string path, int[] codepoints, Log log, TextureAtlas? atlas)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The font '{path}' cannot be read: {e.Message}");
            return null;
        }
        if (TrueTypeMetrics.Read(file) is not { } metrics)
        {
            log.Warning($"The font '{path}' is not a TrueType font.");
            return null;
        }
        using var data = SKData.CreateCopy(file);
        using var typeface = SKTypeface.FromData(data);
        if (typeface is null)
        {
            log.Warning($"The font '{path}' is not a font SkiaSharp can read.");
            return null;
        }
        using var skFont = new SKFont(typeface, 1000f);
        var advance = Table(codepoints, cp => skFont.MeasureText(char.ConvertFromUtf32(cp)) / 1000f);
        skFont.MeasureText("H", out var capBounds);
        // Skia's glyph cache would keep the typeface, and with it a copy of the file, for the run.
        SKGraphics.PurgeFontCache();
        var face = new FontFace(Path.GetFileName(path), file, advance, metrics, -capBounds.Top / 1000f, log, atlas);
        // A failed load quietly gives raylib's Latin-only font: check it really has our glyphs.
        var probeSize = Bucket(32);
        if (face.Load(probeSize) is not { } probe)
        {
            face.Dispose();
            return null;
        }
        face._sizes[probeSize] = probe;
        return face;
    }

    /// <summary>raylib's built-in font: Latin only, but always there.</summary>
    public static unsafe FontFace BuiltIn(int[] codepoints, Log log)
    {
        var font = R.GetFontDefault();
        var byCodepoint = new Dictionary<int, float>();
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var width = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
            // DrawText spaces the built-in font by a tenth of the size.
            byCodepoint[glyph.Value] = (width / font.BaseSize) + 0.1f;
        }
        var advance = Table(codepoints, cp => byCodepoint.GetValueOrDefault(cp, byCodepoint.GetValueOrDefault('?', 0.6f)));
        return new FontFace("raylib built-in", null, advance, new TrueTypeMetrics(0.8f, -0.2f), 0.7f, log, null);
    }

    /// <summary>Width of a line in em units.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var ch in text)
        {
            width += Advance(ch);
        }
        return width;
    }

    /// <summary>Loads the glyphs that draw an em size of <paramref name="pixelSize"/> crisply.</summary>
    public Font FontFor(float pixelSize)
    {
        var size = Bucket(pixelSize * _metrics.Height);
        if (_sizes.TryGetValue(size, out var font))
        {
            return font;
        }
        font = Load(size) ?? R.GetFontDefault();
        _sizes[size] = font;
        return font;
    }

    /// <summary>One line in a box one em high with its top-left corner at <paramref name="position"/>, in window units.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, float pixelsPerUnit, RColor color)
    {
        var font = FontFor(size * pixelsPerUnit);
        var raylibSize = size * _metrics.Height;
        var x = position.X;
        var y = MathF.Round((position.Y + (_top * size)) * pixelsPerUnit) / pixelsPerUnit;
        foreach (var ch in text)
        {
            if (ch != ' ')
            {
                var at = new Vector2(MathF.Round(x * pixelsPerUnit) / pixelsPerUnit, y);
                R.DrawTextCodepoint(font, ch, at, raylibSize, color);
            }
            x += Advance(ch) * size;
        }
    }

    public unsafe void Dispose()
    {
        foreach (var font in _sizes.Values)
        {
            if (_file is null || font.Texture.Id == R.GetFontDefault().Texture.Id)
            {
                continue;
            }
            if (_atlas is not null && _atlas.Holds(new TexturePart(font.Texture, default)))
            {
                // The glyphs' texture is the atlas's page: only the font's own tables go.
                R.UnloadFontData(font.Glyphs, font.GlyphCount);
                R.MemFree(font.Recs);
            }
            else
            {
                R.UnloadFont(font);
            }
        }
        _sizes.Clear();
    }

    private float Advance(char ch) => ch < _advance.Length ? _advance[ch] : _advance['?'];

    private Font? Load(int size)
    {
        if (_file is null || _loadFailed)
        {
            return null;
        }
        var codepoints = RaylibFonts.Codepoints;
        var font = R.LoadFontFromMemory(".ttf", _file, size, codepoints, codepoints.Length);
        if (font.GlyphCount < codepoints.Length || font.Texture.Id == 0 ||
            font.Texture.Id == R.GetFontDefault().Texture.Id)
        {
            _loadFailed = true;
            _log.Warning($"raylib could not load the font '{Name}' at {size} px; texts use its built-in Latin font.");
            return null;
        }
        R.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return Pack(font);
    }

    /// <summary>
    /// Moves a size's glyphs into the atlas one by one, so text and panels draw from one texture.
    /// raylib's own texture for a size is mostly empty and, from about 30 px, wider than an atlas
    /// picture may be; packed glyph by glyph, every size fits and takes a fraction of the room.
    /// </summary>
    private unsafe Font Pack(Font font)
    {
        if (_atlas is null)
        {
            return font;
        }
        var image = R.LoadImageFromTexture(font.Texture);
        R.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pieces = new PiecePlace[font.GlyphCount];
        for (var i = 0; i < pieces.Length; i++)
        {
            // A clear ring of one pixel (raylib leaves more) is all bilinear filtering reads around a glyph.
            var rec = font.Recs[i];
            pieces[i] = new PiecePlace((int)rec.X - ClearRing, (int)rec.Y - ClearRing,
                (int)rec.Width + (2 * ClearRing), (int)rec.Height + (2 * ClearRing));
        }
        var placed = new PiecePlace[pieces.Length];
        var page = _atlas.AddGroup(
            new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, pieces, placed);
        R.UnloadImage(image);
        if (page is not { } texture)
        {
            return font; // no room: this size keeps its own texture
        }
        R.UnloadTexture(font.Texture);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            font.Recs[i].X = placed[i].X + ClearRing;
            font.Recs[i].Y = placed[i].Y + ClearRing;
            // Only the texture is drawn from: the glyph's own bitmap is not needed again.
            R.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        font.GlyphPadding = ClearRing;
        font.Texture = texture;
        return font;
    }

    /// <summary>The loaded size for a pixel size: the next step up, so glyphs are only ever slightly shrunk.</summary>
    internal static int Bucket(float pixelSize)
    {
        var size = SmallestSize;
        while (size < pixelSize - 0.01f && size < LargestSize)
        {
            size = MathF.Ceiling(size * SizeStep);
        }
        return (int)size;
    }

    private static float[] Table(int[] codepoints, Func<int, float> advanceOf)
    {
        var table = new float[codepoints.Max() + 1];
        var fallback = advanceOf('?');
        Array.Fill(table, fallback);
        foreach (var cp in codepoints)
        {
            table[cp] = advanceOf(cp);
        }
        return table;
    }
}
