namespace Quorbelline.Engine.Rendering;

public interface ITextMeasurer
{
    /// <summary>Width of a single line of text at a font size, in canvas units.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);
}
