using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.Scene;

namespace Quorbelline.Game.City;

/// <summary>A passer-by or a car going along its route, a step at a time.</summary>
public sealed class CityMover(WorldSprite picture, CityRoute route, float speed, float start, IReadOnlyList<Sprite?> frames)
{
    // Movers never share a depth with each other or a building, so the far-to-near order never flips between frames.
    private readonly float _depthNudge = (start % 1f) * 0.01f;
    private float _distance = start;
    private int _steps;

    public SceneObject Body => picture.gameObject;

    /// <summary>A walker's two strides, or a car seen going east, north, west and south.</summary>
    public IReadOnlyList<Sprite?> Frames { get; } = frames;

    public bool IsCar => Frames.Count == 4;

    public void Step(float seconds)
    {
        _distance += speed * seconds;
        _steps++;
        Place();
    }

    public void Place()
    {
        var (place, heading) = route.At(_distance);
        Body.position = CityLayout.MapToWorld(place.X, place.Y) + new Vector3(0, 0, _depthNudge);
        picture.sprite = IsCar ? Frames[Facing(heading)] : Frames[_steps % 2];
    }

    /// <summary>0 east, 1 north, 2 west, 3 south: the side of the car the heading shows.</summary>
    private static int Facing(Vector2 heading) =>
        MathF.Abs(heading.X) >= MathF.Abs(heading.Y) ? (heading.X >= 0 ? 0 : 2) : (heading.Y >= 0 ? 1 : 3);
}
