namespace Quorbelline.Engine.Rendering;

/// <summary>Every character the game's texts may use: the fonts load exactly these glyphs.</summary>
public static class GlyphSet
{
    public static readonly int[] Codepoints =
    [
        .. Enumerable.Range(32, 95),
        // Latin-1 letters and signs, for loanwords like "café" and "naïve".
        .. Enumerable.Range(0xA0, 0x60),
        .. Enumerable.Range(0x0400, 0x60),
        '—', '–', '…', '₽', '•', '♥', '★', '“', '”', '„', '‘', '’', '№', '−', '→',
    ];

    private static readonly HashSet<int> set = [.. Codepoints];

    public static bool Contains(int codepoint) => set.Contains(codepoint);
}
