using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The city: the camera over the ground plane, panned by the player's finger.</summary>
public static class CityLayout
{
    public static readonly Vector3 CameraStart = new(0, 40, 20);

    // Half the screen's height in world units: about three buildings across the portrait screen.
    public const float CameraSize = 30f;

    public const float CameraTilt = 60f;

    /// <summary>Fraction of the way to the finger covered per second: a short glide, no lag felt.</summary>
    public const float PanSpeed = 10f;

    // The ground reaches past everything the camera can show at either end of its limits: seen
    // from 40 up at 60 degrees, the screen spans the ground from 11.5 before the camera's z to
    // 57.7 beyond it, so z -23.5 to 167.7 and x -87 to 67 over the whole pan range.
    public static readonly Vector3 GroundCentre = new(-10, 0, 72);

    public const float GroundSize = 200f;

    public static Engine.SceneObject Build(Engine.Scene scene)
    {
        var city = scene.CreateObject("CityRoot");
        var cameraObject = city.CreateChild("CityCamera");
        cameraObject.position = CameraStart;
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.tiltDegrees = CameraTilt;
        cameraObject.AddComponent<CameraMove>().speed = PanSpeed;

        var ground = city.CreateChild("Ground");
        ground.position = GroundCentre;
        var groundSprite = ground.AddComponent<WorldSprite>();
        groundSprite.flat = true;
        groundSprite.size = new Vector2(GroundSize, GroundSize);
        groundSprite.color = Color.FromHex("#BFE8B0");
        return city;
    }
}
