namespace Quorbelline.Engine.Rendering;

/// <summary>A font-free width estimate (0.55 em a character) for headless layout.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        text.Length * fontSize * (bold ? 0.58f : 0.55f);
}
