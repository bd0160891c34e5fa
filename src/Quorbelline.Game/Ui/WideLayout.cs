using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// A screen laid out as one portrait column that, in a canvas wide enough for two, takes a layout of
/// its own two columns wide, centred on the canvas: each piece given here moves to its place there.
/// Unlike <see cref="SideBySide"/>, whose columns centre on the canvas's halves, these stay together,
/// for panels read side by side.
/// </summary>
public sealed class WideLayout : Behaviour, IWidthArrangement
{
    /// <summary>The width of the wide layout, in canvas units: two portrait columns.</summary>
    public const float Width = SideBySide.WideFrom;

    private readonly List<(SceneObject Piece, Rect Portrait, Rect Wide, bool Inside)> _pieces = [];

    /// <summary>Places a piece of the screen at <paramref name="wide"/> in the centred two-column frame.</summary>
    public void Place(SceneObject piece, Rect wide)
    {
        piece.anchor = Anchor.Left;
        _pieces.Add((piece, piece.rect, wide, false));
    }

    /// <summary>Places a piece inside one placed here at <paramref name="wide"/>, in its parent's own coordinates.</summary>
    public void PlaceInside(SceneObject piece, Rect wide) => _pieces.Add((piece, piece.rect, wide, true));

    public void Arrange(float canvasWidth)
    {
        var wide = canvasWidth >= Width;
        var centred = (canvasWidth - VirtualCanvas.Width) / 2f;
        var frame = (canvasWidth - Width) / 2f;
        foreach (var (piece, portrait, wideRect, inside) in _pieces)
        {
            piece.rect = (wide, inside) switch
            {
                (true, true) => wideRect,
                (true, false) => wideRect.Translate(frame, 0),
                (false, true) => portrait,
                (false, false) => portrait.Translate(centred, 0),
            };
        }
    }
}
