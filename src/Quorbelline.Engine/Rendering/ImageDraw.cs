using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Rendering;

/// <summary>
/// One image or panel to draw, in canvas units, already placed and tinted. <see cref="Owner"/> is what
/// draws it (an image, a city sprite): while its sprite is not ready, what it showed before stands in.
/// </summary>
public readonly record struct ImageDraw(
    Rect Rect,
    Sprite? Sprite,
    Color Color,
    float CornerRadius,
    Color BorderColor,
    float BorderWidth,
    FillMethod FillMethod,
    float FillAmount,
    bool FillReversed,
    bool Shadow,
    object? Owner = null);
