using Quorbelline.Engine.Rendering;
using SkiaSharp;

namespace Quorbelline.Tests.Support;

/// <summary>
/// Widths from the game's own DejaVu Sans advances, as the window measures them: a text that fits
/// here fits on screen, where the headless estimate can be a few characters off.
/// </summary>
public sealed class GameFontWidths : ITextMeasurer, IDisposable
{
    private readonly Face _regular = new("DejaVuSans.ttf");
    private readonly Face _bold = new("DejaVuSans-Bold.ttf");

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var face = bold ? _bold : _regular;
        var width = 0f;
        foreach (var ch in text)
        {
            width += face.Advance(ch);
        }
        return width * fontSize;
    }

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private sealed class Face(string file) : IDisposable
    {
        private const float MeasuredSize = 1000f;
        private readonly SKTypeface _typeface = SKTypeface.FromFile(Path.Combine(RepoPaths.Assets, "Fonts", file))
            ?? throw new FileNotFoundException($"The game's font {file} is not in {RepoPaths.Assets}/Fonts.");
        private readonly Dictionary<char, float> _advances = [];
        private SKFont? _font;

        public float Advance(char ch)
        {
            if (!_advances.TryGetValue(ch, out var advance))
            {
                _font ??= new SKFont(_typeface, MeasuredSize);
                advance = _font.MeasureText(ch.ToString()) / MeasuredSize;
                _advances[ch] = advance;
            }
            return advance;
        }

        public void Dispose()
        {
            _font?.Dispose();
            _typeface.Dispose();
        }
    }
}
