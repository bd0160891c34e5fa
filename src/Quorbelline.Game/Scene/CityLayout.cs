using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The city: the camera over the ground map, panned by the player's finger.</summary>
public static class CityLayout
{
    // Over the middle column, far enough back that the first row stands above the navigation bar.
    public static readonly Vector3 CameraStart = new(-10, 40, 3);

    // Half the screen's height in world units: about 10 canvas units per world unit, so the whole
    // block of twelve lots fits on the portrait screen and panning shows the town around it.
    public const float CameraSize = 140f;

    public const float CameraTilt = 60f;

    /// <summary>Fraction of the way to the finger covered per second: a short glide, no lag felt.</summary>
    public const float PanSpeed = 10f;

    // city_ground.svg is drawn in map units (x -110..90, z -50..150, 10 px each). It is laid out
    // 1.8 times larger in the world, centred at (-10, 72): x -190..170 and z -108..252, which is
    // what the camera sees at the ends of its pan limits.
    public const float MapScale = 1.8f;

    private static readonly Vector2 MapCentre = new(-10, 50);

    public static readonly Vector3 GroundCentre = new(-10, 0, 72);

    public const float GroundSize = 200f * MapScale;

    /// <summary>A point of the map's own coordinates to its place in the world.</summary>
    public static Vector3 MapToWorld(float mapX, float mapZ) => new(
        GroundCentre.X + ((mapX - MapCentre.X) * MapScale), 0, GroundCentre.Z + ((mapZ - MapCentre.Y) * MapScale));

    public const string GroundAtlas = "City";

    public const string GroundSprite = "city_ground";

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
        groundSprite.sprite = scene.Services.Assets.LoadAtlas(GroundAtlas).GetSprite(GroundSprite);
        return city;
    }
}
