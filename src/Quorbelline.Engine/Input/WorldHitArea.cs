using System.Numerics;

namespace Quorbelline.Engine.Input;

/// <summary>
/// A tappable area of a world object on the ground plane, centred on the object's position.
/// A tap released on it calls OnPointerUpAsButton on the object's behaviours.
/// </summary>
public sealed class WorldHitArea : Behaviour
{
    /// <summary>Width (world x) and depth (world z) of the area.</summary>
    public Vector2 size = new(10, 10);

    protected internal override void OnEnable() => Scene.EventSystem.Register(this);

    protected internal override void OnDisable() => Scene.EventSystem.Unregister(this);

    public bool Contains(Vector3 groundPoint)
    {
        var p = gameObject.position;
        return MathF.Abs(groundPoint.X - p.X) <= size.X / 2f && MathF.Abs(groundPoint.Z - p.Z) <= size.Y / 2f;
    }
}
