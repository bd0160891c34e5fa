using System.Buffers.Binary;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The vertical metrics raylib sizes a font by: it scales so that the hhea ascender minus descender
/// is the pixel size, while the game's sizes are em sizes.
/// </summary>
internal readonly record struct TrueTypeMetrics(float Ascent, float Descent)
{
    /// <summary>Line height over em: what an em size is multiplied by to get raylib's size.</summary>
    public float Height => Ascent - Descent;

    /// <summary>Ascender and descender over units per em, from the head and hhea tables; null when not a TrueType file.</summary>
    public static TrueTypeMetrics? Read(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
        {
            return null;
        }
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int head = -1, hhea = -1;
        for (var i = 0; i < tables; i++)
        {
            var entry = 12 + (i * 16);
            if (entry + 16 > font.Length)
            {
                return null;
            }
            var tag = font.Slice(entry, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font[(entry + 8)..]);
            if (tag.SequenceEqual("head"u8))
            {
                head = offset;
            }
            else if (tag.SequenceEqual("hhea"u8))
            {
                hhea = offset;
            }
        }
        if (head < 0 || hhea < 0 || head + 20 > font.Length || hhea + 8 > font.Length)
        {
            return null;
        }
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
        if (unitsPerEm == 0 || ascender <= descender)
        {
            return null;
        }
        return new TrueTypeMetrics(ascender / (float)unitsPerEm, descender / (float)unitsPerEm);
    }
}
