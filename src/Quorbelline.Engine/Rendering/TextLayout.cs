/*
 * Finds line breaks and a font size that suit a box by trying and measuring. Fit is the way in: it
 * splits the text, through Wrap or at newlines alone, and splits it afresh at each smaller size
 * because the breaks can change. The instance it returns holds the lines and size, from which the
 * heights follow.
 */
namespace Quorbelline.Engine.Rendering;

/// <summary>
/// Lines of a label fitted into its box: wrapped at spaces, shrunk step by step down to the
/// minimum size when they do not fit. A single word longer than the box shrinks rather than breaks.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;

    private TextLayout(List<string> lines, float fontSize)
    {
        Lines = lines;
        FontSize = fontSize;
    }

    public List<string> Lines { get; }

    public float FontSize { get; }

    public float LineHeight => FontSize * LineSpacing;

    public float Height => Lines.Count * LineHeight;

    public static TextLayout Fit(
        string text, float width, float height, float fontSize, float minFontSize, bool wrap, bool bold,
        ITextMeasurer measure)
    {
        var size = fontSize;
        while (true)
        {
            var lines = wrap ? Wrap(text, width, size, bold, measure) : [.. text.Split('\n')];
            var widest = lines.Max(l => measure.MeasureWidth(l, size, bold));
            var fits = widest <= width + 0.5f && (lines.Count * size * LineSpacing) <= height + 0.5f;
            // At the minimum size the text is returned even if it still overflows, which also ends
            // the loop.
            if (fits || size <= minFontSize)
            {
                return new TextLayout(lines, size);
            }
            // From 20 with a minimum of 18, the sizes tried are 20, 18.4 and 18.
            size = MathF.Max(minFontSize, size * 0.92f);
        }
    }

    private static List<string> Wrap(string text, float width, float size, bool bold, ITextMeasurer measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // An empty line takes its first word whatever the width, leaving it to Fit to
                // shrink an overlong one.
                if (line.Length > 0 && measure.MeasureWidth(candidate, size, bold) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            lines.Add(line);
        }
        return lines;
    }
}
