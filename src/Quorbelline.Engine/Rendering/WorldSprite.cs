using System.Numerics;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Rendering;

/// <summary>
/// A picture in the city. Flat ones lie on the ground (size = world width and depth, centred on the
/// position); standing ones rise from the position (size = world width and height, bottom centre).
/// </summary>
public sealed class WorldSprite : Behaviour
{
    public Sprite? sprite;

    public Vector2 size = new(10, 10);

    public bool flat;

    public Color color = Color.White;

    protected internal override void OnEnable() => Scene.RegisterWorldSprite(this, true);

    protected internal override void OnDisable() => Scene.RegisterWorldSprite(this, false);
}
