using Quorbelline.Engine.Assets;

namespace Quorbelline.Engine.Ui;

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>A picture, or without one a rounded panel of its colour, with a fill amount.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    /// <summary>Drawn instead of <see cref="sprite"/> while the button it belongs to is not interactable.</summary>
    public Sprite? disabledSprite;

    public float fillAmount = 1f;

    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>Horizontal fills grow from the left, vertical ones from the bottom, radial ones from the top.</summary>
    public bool fillReversed;

    public bool preserveAspect;

    public float cornerRadius;

    public Color borderColor = Color.Transparent;

    public float borderWidth;

    /// <summary>A soft drop shadow under the panel (ART: offset 10, blur 24, 22 %).</summary>
    public bool shadow;
}
