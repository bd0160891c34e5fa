using System.Numerics;
using Quorbelline.Engine.Rendering;
using RColor = Raylib_cs.Color;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The game's type: a TrueType font with Cyrillic (its own, else the system's), regular and bold, loaded after the
/// window opens at the pixel sizes it is drawn at. Without one, raylib's built-in font, said once.
/// </summary>
public sealed class RaylibFonts : IDisposable
{
    /// <summary>Printable ASCII, Cyrillic and the few symbols the texts use.</summary>
    public static int[] Codepoints => GlyphSet.Codepoints;

    private readonly FontFace _regular;
    private readonly FontFace _bold;

    /// <summary>Call after the window is open: a font loaded before it has no texture.</summary>
    /// <param name="atlas">Where the glyphs of every size are packed; null keeps a texture per size.</param>
    internal RaylibFonts(Log log, string? configuredPath = null, TextureAtlas? atlas = null)
    {
        var found = SystemFonts.Find(configuredPath, out var problem);
        if (problem is not null)
        {
            log.Warning(problem);
        }
        FontFace? regular = null;
        FontFace? bold = null;
        var files = "";
        if (found is var (regularPath, boldPath))
        {
            regular = FontFace.FromFile(regularPath, Codepoints, log, atlas);
            bold = boldPath == regularPath ? regular : FontFace.FromFile(boldPath, Codepoints, log, atlas) ?? regular;
            files = $"{regularPath} and {(ReferenceEquals(bold, regular) ? regularPath : boldPath)}";
        }
        if (regular is null || bold is null)
        {
            log.Warning($"No TrueType font with Cyrillic letters was found (name one with {SystemFonts.Variable}); " +
                "texts are drawn in raylib's built-in Latin font.");
            _regular = _bold = FontFace.BuiltIn(Codepoints, log);
            HasCyrillic = false;
        }
        else
        {
            _regular = regular;
            _bold = bold;
            HasCyrillic = true;
            log.Info($"Fonts: {files}, {Codepoints.Length} glyphs with Cyrillic.");
        }
    }

    public bool HasCyrillic { get; }

    /// <summary>Width of a line at a font size, in the units of the size.</summary>
    public float Measure(ReadOnlySpan<char> text, float size, bool bold) => Face(bold).Measure(text) * size;

    /// <summary>One line with its top-left corner at a window position; <paramref name="size"/> in window units.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, float pixelsPerUnit, bool bold, RColor color) =>
        Face(bold).Draw(text, position, size, pixelsPerUnit, color);

    /// <summary>Loads the glyphs for a size ahead of its first draw.</summary>
    public void Prepare(float size, float pixelsPerUnit, bool bold) => Face(bold).FontFor(size * pixelsPerUnit);

    public void Dispose()
    {
        _regular.Dispose();
        if (!ReferenceEquals(_bold, _regular))
        {
            _bold.Dispose();
        }
    }

    private FontFace Face(bool bold) => bold ? _bold : _regular;
}
