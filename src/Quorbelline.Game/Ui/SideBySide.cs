using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// A screen laid out as one portrait column that, in a canvas wide enough for two, splits into two
/// columns side by side: each piece given here moves to its column at its own place there.
/// </summary>
public sealed class SideBySide : Behaviour, IWidthArrangement
{
    /// <summary>The narrowest canvas that holds the two columns.</summary>
    public const float WideFrom = 2 * VirtualCanvas.Width;

    private readonly List<(SceneObject Piece, Rect Portrait, Rect Wide, bool Right)> _pieces = [];

    /// <summary>
    /// Places <paramref name="piece"/> at <paramref name="wide"/> in the left or right column of a wide
    /// canvas, and where it was laid out in the portrait column otherwise.
    /// </summary>
    public void Place(SceneObject piece, Rect wide, bool right)
    {
        piece.anchor = Anchor.Left;
        _pieces.Add((piece, piece.rect, wide, right));
    }

    public void Arrange(float canvasWidth)
    {
        var wide = canvasWidth >= WideFrom;
        var centred = (canvasWidth - VirtualCanvas.Width) / 2f;
        foreach (var (piece, portrait, wideRect, right) in _pieces)
        {
            piece.rect = wide
                ? wideRect.Translate((canvasWidth * (right ? 0.75f : 0.25f)) - (VirtualCanvas.Width / 2f), 0)
                : portrait.Translate(centred, 0);
        }
    }
}
