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

    // On showing and at Start as well as LateUpdate: a widget shown by a tap is drawn in place even
    // in a frame that runs no logic step, and is in place for the first frame's taps.
    protected override void OnEnable() => Place();

    protected override void Start() => Place();

    // After every Update, so it follows where the camera moved this frame.
    protected override void LateUpdate() => Place();

    private void Place()
    {
        // Not yet given a camera while it is being built.
        if (camera is null || !camera.isActiveAndEnabled)
        {
            return;
        }
        var at = camera.WorldToScreen(worldPoint) + offset;
        gameObject.rect = gameObject.rect with { X = at.X, Y = at.Y };
    }
}
