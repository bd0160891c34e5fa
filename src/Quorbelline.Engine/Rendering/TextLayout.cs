namespace Quorbelline.Engine.Rendering;

/// <summary>
/// Lines of a label fitted into its box: wrapped at spaces, shrunk step by step down to the
/// minimum size when they do not fit. A single word longer than the box shrinks rather than breaks.
/// One layout is kept per label and fitted again when its text changes, so a text that fits on
/// its line (a counter, a countdown) is laid out without allocating.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;

    private readonly List<string> _lines = [];
    private readonly List<float> _widths = [];

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Each line's width at <see cref="FontSize"/>.</summary>
    public IReadOnlyList<float> Widths => _widths;

    public float FontSize { get; private set; }

    public float LineHeight => FontSize * LineSpacing;

    public float Height => _lines.Count * LineHeight;

    public void Fit(
        string text, float width, float height, float fontSize, float minFontSize, bool wrap, bool bold,
        ITextMeasurer measure)
    {
        var size = fontSize;
        while (true)
        {
            SplitLines(text, width, size, wrap, bold, measure);
            var widest = float.MinValue;
            _widths.Clear();
            foreach (var line in _lines)
            {
                var w = measure.MeasureWidth(line, size, bold);
                _widths.Add(w);
                widest = MathF.Max(widest, w);
            }
            var fits = widest <= width + 0.5f && (_lines.Count * size * LineSpacing) <= height + 0.5f;
            if (fits || size <= minFontSize)
            {
                FontSize = size;
                return;
            }
            size = MathF.Max(minFontSize, size * 0.92f);
        }
    }

    private void SplitLines(string text, float width, float size, bool wrap, bool bold, ITextMeasurer measure)
    {
        _lines.Clear();
        var oneParagraph = !text.Contains('\n');
        // Widths only grow as characters are added, so a paragraph that fits whole is the one line
        // the word-by-word wrap would rebuild (it drops leading spaces, hence the second test).
        if (oneParagraph && (!wrap || (!text.StartsWith(' ') && measure.MeasureWidth(text, size, bold) <= width)))
        {
            _lines.Add(text);
            return;
        }
        foreach (var paragraph in text.Split('\n'))
        {
            if (wrap)
            {
                Wrap(paragraph, width, size, bold, measure);
            }
            else
            {
                _lines.Add(paragraph);
            }
        }
    }

    private void Wrap(string paragraph, float width, float size, bool bold, ITextMeasurer measure)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && measure.MeasureWidth(candidate, size, bold) > width)
            {
                _lines.Add(line);
                line = word;
            }
            else
            {
                line = candidate;
            }
        }
        _lines.Add(line);
    }
}
