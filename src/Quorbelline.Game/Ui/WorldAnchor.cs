using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Input;

namespace Quorbelline.Game.Ui;

/// <summary>
/// Keeps an interface widget on a point of the city as the camera pans: its rectangle's top-left
/// sits at the point's screen position plus <see cref="offset"/>.
/// </summary>
public sealed class WorldAnchor : Behaviour
{
    public Camera camera = null!;

    public Vector3 worldPoint;

    public Vector2 offset;

    // Start as well as LateUpdate, so the widget is in place for the first frame's taps.
    protected override void Start() => Place();

    // After every Update, so it follows where the camera moved this frame.
    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (!camera.isActiveAndEnabled)
        {
            return;
        }
        var at = camera.WorldToScreen(worldPoint) + offset;
        gameObject.rect = gameObject.rect with { X = at.X, Y = at.Y };
    }
}
