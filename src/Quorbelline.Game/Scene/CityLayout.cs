using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The city: the camera over the ground map, panned by the player's finger.</summary>
public static class CityLayout
{
    public const float CameraTilt = 60f;

    public const float CameraHeight = 40f;

    /// <summary>Fraction of the way to the finger covered per second: a short glide, no lag felt.</summary>
    public const float PanSpeed = 10f;

    // city_ground.svg is drawn in map units (x -110..90, z -50..150, 10 px each). It is laid out
    // 1.8 times larger in the world, centred at (-10, 72): x -190..170 and z -108..252.
    public const float MapScale = 1.8f;

    private static readonly Vector2 MapCentre = new(-10, 50);

    public static readonly Vector3 GroundCentre = new(-10, 0, 72);

    public const float GroundSize = 200f * MapScale;

    /// <summary>A point of the map's own coordinates to its place in the world.</summary>
    public static Vector3 MapToWorld(float mapX, float mapZ) => new(
        GroundCentre.X + ((mapX - MapCentre.X) * MapScale), 0, GroundCentre.Z + ((mapZ - MapCentre.Y) * MapScale));

    /// <summary>An area of the map to its place in the world.</summary>
    public static PlanArea MapToWorld(PlanArea map)
    {
        var (southWest, northEast) = (MapToWorld(map.West, map.South), MapToWorld(map.East, map.North));
        return new PlanArea(southWest.X, southWest.Z, northEast.X, northEast.Z);
    }

    // How much of the river the first view shows beyond its near bank, and of the park west of the
    // lots, in map units.
    private const float WaterGlimpse = 4f;
    private const float ParkMargin = 10f;

    /// <summary>
    /// What a new player sees first, in map units: the map's heart, the block of lots with the park
    /// on its west, the river on its east and the fountain below. The pond, further west, would need
    /// a zoom at which the tiles' prices no longer read at the smallest window; panning finds it.
    /// </summary>
    public static readonly PlanArea FirstView = CityMap.LotPad(0).Union(CityMap.LotPad(2))
        .ExtendedWest(ParkMargin).Union(CityMap.Fountain).Union(CityMap.River.WestStrip(WaterGlimpse));

    /// <summary>Half the screen's height in world units: just wide enough for the first view across the portrait screen.</summary>
    public static readonly float CameraSize =
        FirstView.Width * MapScale * Camera.ViewportHeight / Camera.ViewportWidth / 2f;

    /// <summary>
    /// The widgets over the city were drawn for a zoom of 140, where a column of lots is as wide as
    /// their tile; further out they shrink with the buildings, so neighbours never overlap.
    /// </summary>
    public const float WidgetZoom = 140f;

    public static readonly float WidgetScale = MathF.Min(1f, WidgetZoom / CameraSize);

    /// <summary>The city on screen, in canvas units: between the top bar and the Boost strip.</summary>
    public const float CityTop = TopBarLayout.Height;

    public const float CityBottom = CityInfoLayout.Top;

    /// <summary>Where the camera may stand in the portrait canvas: the ground fills the city on screen wherever it goes.</summary>
    public static readonly PlanArea PanLimits = LimitsFor(Camera.ViewportWidth, CameraSize);

    /// <summary>The first view in the middle of the city on screen, as far as the limits let it.</summary>
    public static readonly Vector3 CameraStart = StartPosition();

    // The block of lots with the buildings standing on its far row and the widgets under its near
    // one, in map units: what a wide window must show whole.
    private const float BuildingsRise = 21f;
    private const float WidgetsDrop = 13f;

    public static readonly PlanArea LotsView = AllLots();

    private static PlanArea AllLots()
    {
        var lots = CityMap.LotPad(0).Union(CityMap.LotPad(ProductionRecords.BuildingCount - 1));
        return lots with { South = lots.South - WidgetsDrop, North = lots.North + BuildingsRise };
    }

    /// <summary>
    /// The zoom for a canvas of the given width: the portrait one, or closer in a canvas so wide that
    /// the map would not reach its sides, as far as the map needs to span it while all the lots still
    /// fit in the city's height. Beyond that a very wide window shows the outskirts past the map's
    /// sides, and never more than they hold: a window wider still is closer in, its lots panned to.
    /// </summary>
    public static float CameraSizeFor(float canvasWidth)
    {
        var perWidth = Camera.ViewportHeight / canvasWidth / 2f;
        var spanning = MapToWorld(CityMap.Ground).Width * perWidth;
        var covering = (MapToWorld(CityMap.Ground).Width + (2f * OutskirtsWidth * MapScale)) * perWidth;
        var tilt = CameraTilt * MathF.PI / 180f;
        var lotsDepth = (LotsView.North - LotsView.South) * MapScale * MathF.Sin(tilt);
        var lotsFit = lotsDepth / (CityBottom - CityTop) * Camera.ViewportHeight / 2f;
        return MathF.Min(CameraSize, MathF.Min(covering, MathF.Max(spanning, lotsFit)));
    }

    /// <summary>Where the camera stands first in a wide canvas: every lot in the middle of the city on screen.</summary>
    public static Vector3 WideStart(float canvasWidth, float cameraSize)
    {
        var limits = LimitsFor(canvasWidth, cameraSize);
        var frame = MapToWorld(LotsView);
        var z = frame.CentreZ - SeenNorthOfCamera((CityTop + CityBottom) / 2f, cameraSize * 2f / Camera.ViewportHeight);
        return new Vector3(Math.Clamp(frame.CentreX, limits.West, limits.East), CameraHeight,
            Math.Clamp(z, limits.South, limits.North));
    }

    /// <summary>The widgets' scale at a zoom: drawn for <see cref="WidgetZoom"/>, they keep to their buildings' size.</summary>
    public static float WidgetScaleFor(float cameraSize) => cameraSize == CameraSize ? WidgetScale : WidgetZoom / cameraSize;

    /// <summary>Where the camera may stand: the ground fills the city on screen wherever it goes.</summary>
    public static PlanArea LimitsFor(float canvasWidth, float cameraSize)
    {
        var ground = MapToWorld(CityMap.Ground);
        var upp = cameraSize * 2f / Camera.ViewportHeight;
        var halfWidth = MathF.Min(canvasWidth / 2f * upp, ground.Width / 2f);
        return new PlanArea(ground.West + halfWidth, ground.South - SeenNorthOfCamera(CityBottom, upp),
            ground.East - halfWidth, ground.North - SeenNorthOfCamera(CityTop, upp));
    }

    /// <summary>How far north of the camera the ground seen at a screen height lies (the camera's own z aside).</summary>
    public static float SeenNorthOfCamera(float screenY, float unitsPerPixel)
    {
        var tilt = CameraTilt * MathF.PI / 180f;
        return (CameraHeight / MathF.Tan(tilt)) + (((Camera.ViewportHeight / 2f) - screenY) * unitsPerPixel / MathF.Sin(tilt));
    }

    public const string GroundAtlas = "City";

    public const string GroundSprite = "city_ground";

    /// <summary>The streets, houses and trees west and east of the map, for a window wider than it (city.py draws them).</summary>
    public static readonly (string Sprite, float Side)[] Outskirts = [("outskirts_west", -1f), ("outskirts_east", 1f)];

    /// <summary>How far each of the outskirts reaches past the map, in map units: past the widest window's view.</summary>
    public const float OutskirtsWidth = 150f;

    public static Engine.SceneObject Build(Engine.Scene scene)
    {
        var city = scene.CreateObject("CityRoot");
        var cameraObject = city.CreateChild("CityCamera");
        cameraObject.position = CameraStart;
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.tiltDegrees = CameraTilt;
        var move = cameraObject.AddComponent<CameraMove>();
        move.speed = PanSpeed;
        move.limits = PanLimits;
        cameraObject.AddComponent<CityFraming>();

        var ground = city.CreateChild("Ground");
        ground.position = GroundCentre;
        var groundSprite = ground.AddComponent<WorldSprite>();
        groundSprite.flat = true;
        groundSprite.size = new Vector2(GroundSize, GroundSize);
        var atlas = scene.Services.Assets.LoadAtlas(GroundAtlas);
        groundSprite.sprite = atlas.GetSprite(GroundSprite);
        foreach (var (sprite, side) in Outskirts)
        {
            var outskirts = city.CreateChild(sprite);
            var width = OutskirtsWidth * MapScale;
            outskirts.position = GroundCentre + new Vector3(side * (GroundSize + width) / 2f, 0, 0);
            var picture = outskirts.AddComponent<WorldSprite>();
            picture.flat = true;
            picture.size = new Vector2(width, GroundSize);
            picture.sprite = atlas.GetSprite(sprite);
        }
        return city;
    }

    private static Vector3 StartPosition()
    {
        var frame = MapToWorld(FirstView);
        var z = frame.CentreZ - SeenNorthOfCamera((CityTop + CityBottom) / 2f, CameraSize * 2f / Camera.ViewportHeight);
        return new Vector3(Math.Clamp(frame.CentreX, PanLimits.West, PanLimits.East), CameraHeight,
            Math.Clamp(z, PanLimits.South, PanLimits.North));
    }
}
