using System.Numerics;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Tests.Support;

/// <summary>Keeps each line of text a frame draws with its size, measured in the game's own font; draws nothing else.</summary>
public sealed class DrawnTexts : IRenderer, IDisposable
{
    private readonly GameFontWidths _measurer = new();

    public List<(string Text, float Size)> Drawn { get; } = [];

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        _measurer.MeasureWidth(text, fontSize, bold);

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, bool bold, Color color) =>
        Drawn.Add((text.ToString(), fontSize));

    public void Clear(Color color)
    {
    }

    public void DrawImage(in ImageDraw image)
    {
    }

    public void FillCanvas(Color color)
    {
    }

    public void Dispose() => _measurer.Dispose();
}
