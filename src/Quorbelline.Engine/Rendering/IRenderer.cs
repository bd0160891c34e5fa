using System.Numerics;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Rendering;

/// <summary>What the scene asks of a drawing backend, in virtual-canvas units.</summary>
public interface IRenderer : ITextMeasurer
{
    void Clear(Color color);

    void DrawImage(in ImageDraw image);

    /// <summary>One line of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, bool bold, Color color);

    /// <summary>Covers the whole canvas (the dim behind an overlay).</summary>
    void FillCanvas(Color color);
}
