using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The city: the camera over the ground plane.</summary>
public static class CityLayout
{
    public static readonly Vector3 CameraStart = new(0, 40, 20);

    public static Engine.SceneObject Build(Engine.Scene scene)
    {
        var city = scene.CreateObject("CityRoot");
        var cameraObject = city.CreateChild("CityCamera");
        cameraObject.position = CameraStart;
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 32f;
        camera.tiltDegrees = 60f;

        var ground = city.CreateChild("Ground");
        ground.position = new Vector3(-10, 0, 50);
        var groundSprite = ground.AddComponent<WorldSprite>();
        groundSprite.flat = true;
        groundSprite.size = new Vector2(200, 200);
        groundSprite.color = Color.FromHex("#BFE8B0");
        return city;
    }
}
