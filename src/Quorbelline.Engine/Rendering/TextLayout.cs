namespace Quorbelline.Engine.Rendering;

/// <summary>
/// Lines of a label fitted into its box: wrapped at spaces, shrunk step by step down to the
/// minimum size when they do not fit. A single word longer than the box shrinks rather than breaks.
/// One layout is kept per label and fitted again when its text changes; it keeps a copy of the text
/// and each line as a part of it, so fitting a text again allocates nothing once its buffers have grown.
/// </summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.2f;

    private char[] _text = [];
    private readonly List<(int Start, int Length)> _lines = [];
    private readonly List<float> _widths = [];

    public int LineCount => _lines.Count;

    /// <summary>The characters of line <paramref name="index"/>.</summary>
    public ReadOnlySpan<char> Line(int index)
    {
        var (start, length) = _lines[index];
        return _text.AsSpan(start, length);
    }

    /// <summary>Each line's width at <see cref="FontSize"/>.</summary>
    public IReadOnlyList<float> Widths => _widths;

    public float FontSize { get; private set; }

    /// <summary>
    /// False when even the smallest size allowed runs past the box: a line wider than it, or the lines'
    /// type (the spacing above the first and below the last aside) taller.
    /// </summary>
    public bool Fits { get; private set; }

    public float LineHeight => FontSize * LineSpacing;

    public float Height => _lines.Count * LineHeight;

    public void Fit(
        ReadOnlySpan<char> text, float width, float height, float fontSize, float minFontSize, bool wrap, bool bold,
        ITextMeasurer measure)
    {
        if (text.Length > _text.Length)
        {
            _text = new char[Math.Max(text.Length, 2 * _text.Length)];
        }
        text.CopyTo(_text);
        var kept = _text.AsSpan(0, text.Length);
        var size = fontSize;
        while (true)
        {
            SplitLines(kept, width, size, wrap, bold, measure);
            var widest = float.MinValue;
            _widths.Clear();
            for (var i = 0; i < _lines.Count; i++)
            {
                var w = measure.MeasureWidth(Line(i), size, bold);
                _widths.Add(w);
                widest = MathF.Max(widest, w);
            }
            var fits = widest <= width + 0.5f && (_lines.Count * size * LineSpacing) <= height + 0.5f;
            if (fits || size <= minFontSize)
            {
                FontSize = size;
                Fits = widest <= width + 0.5f && (((_lines.Count - 1) * size * LineSpacing) + size) <= height + 0.5f;
                return;
            }
            size = MathF.Max(minFontSize, size * 0.92f);
        }
    }

    private void SplitLines(ReadOnlySpan<char> text, float width, float size, bool wrap, bool bold, ITextMeasurer measure)
    {
        _lines.Clear();
        var oneParagraph = !text.Contains('\n');
        // Widths only grow as characters are added, so a paragraph that fits whole is the one line
        // the word-by-word wrap would rebuild (it drops leading spaces, hence the second test).
        if (oneParagraph && (!wrap || (!text.StartsWith(' ') && measure.MeasureWidth(text, size, bold) <= width)))
        {
            _lines.Add((0, text.Length));
            return;
        }
        var start = 0;
        while (true)
        {
            var end = text[start..].IndexOf('\n') is var n and >= 0 ? start + n : text.Length;
            if (wrap)
            {
                Wrap(text, start, end, width, size, bold, measure);
            }
            else
            {
                _lines.Add((start, end - start));
            }
            if (end == text.Length)
            {
                return;
            }
            start = end + 1;
        }
    }

    // The paragraph text[start..end] word by word; a line is always one stretch of it, the space
    // where it broke (or a run of spaces starting a line) left out.
    private void Wrap(ReadOnlySpan<char> text, int start, int end, float width, float size, bool bold, ITextMeasurer measure)
    {
        var (lineStart, lineEnd) = (start, start);
        var wordStart = start;
        while (true)
        {
            var wordEnd = text[wordStart..end].IndexOf(' ') is var s and >= 0 ? wordStart + s : end;
            if (lineEnd == lineStart)
            {
                (lineStart, lineEnd) = (wordStart, wordEnd);
            }
            else if (measure.MeasureWidth(text[lineStart..wordEnd], size, bold) > width)
            {
                _lines.Add((lineStart, lineEnd - lineStart));
                (lineStart, lineEnd) = (wordStart, wordEnd);
            }
            else
            {
                lineEnd = wordEnd;
            }
            if (wordEnd == end)
            {
                break;
            }
            wordStart = wordEnd + 1;
        }
        _lines.Add((lineStart, lineEnd - lineStart));
    }
}
