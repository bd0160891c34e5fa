using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.City;
using Quorbelline.Game.Economy;

namespace Quorbelline.Game.Scene;

/// <summary>
/// Where the city's passers-by walk, its cars drive and its decorations stand, on city_ground.svg's
/// map units (see <see cref="CityMap"/>), and the pool of them all, shown as the business grows.
/// </summary>
public static class CityLifeLayout
{
    // The life art is drawn larger than the buildings' scale (0.055 a pixel), so that a passer-by, a car
    // and a bench read at a glance at the city's zoom.
    private const float PeoplePerPixel = 0.12f;
    private const float CarsPerPixel = 0.1f;
    private const float DecorationsPerPixel = 0.13f;

    // The ring road round the lots: its west and east roads at x -47.4 and 27.4, south and north at z -14 and 98.
    private const float RingWest = -47.4f, RingEast = 27.4f;
    private const float LaneOffset = 1.4f;

    // The road east over the river, at z 42, and where a car turns before the map's edge.
    private const float BridgeRoadZ = 42f;
    private const float MapEdgeTurn = 84f;

    /// <summary>
    /// Walks in the order they fill: round the fountain and along the pavements of the ring's south road.
    /// They keep to the band below the lots: a step repaints parts beside the production bars' own, where
    /// walks down the streets between the rows (or along the north road) joined them into parts of half
    /// the window and more, drawn whole.
    /// </summary>
    private static readonly CityRoute[] Walks =
    [
        new(true, new(-23f, -28f), new(-10f, -22.5f), new(3f, -28f), new(3f, -38f), new(-10f, -43f), new(-23f, -38f)),
        new(false, new(-45f, -19f), new(25f, -19f)),
        new(true, new(3f, -38f), new(-10f, -43f), new(-23f, -38f), new(-23f, -28f), new(-10f, -22.5f), new(3f, -28f)),
        new(false, new(25f, -19f), new(-45f, -19f)),
        new(false, new(18f, -44f), new(-38f, -44f)),
    ];

    /// <summary>
    /// Cars drive the road over the bridge, out from the ring road's east side to the houses at the
    /// map's edge and back (traffic keeps right). Round the ring, beside the rows of production bars,
    /// each car's step joined the bars' parts of the picture into one of half the window, drawn whole.
    /// </summary>
    private static readonly CityRoute BridgeRoad = new(true,
        new(RingEast + 2f, BridgeRoadZ - LaneOffset), new(MapEdgeTurn, BridgeRoadZ - LaneOffset), new(MapEdgeTurn + 2f, BridgeRoadZ),
        new(MapEdgeTurn, BridgeRoadZ + LaneOffset), new(RingEast + 2f, BridgeRoadZ + LaneOffset), new(RingEast, BridgeRoadZ));

    /// <summary>What a city earns, by the score it shows from (a new town scores 0, twelve landmarks 60).</summary>
    private static readonly (string Sprite, float X, float Z, int FromScore)[] Decorations =
    [
        ("flowerbed", 37f, 6f, 1), ("flowerbed", -57f, 6f, 1),
        ("bench", 37.5f, 30f, 3), ("bench", -57.5f, 30f, 3),
        ("lamp", -51f, 1f, 6), ("lamp", 31f, 1f, 6), ("lamp", -51f, 28f, 6), ("lamp", 31f, 28f, 6),
        ("flowerbed", 37f, 62f, 12), ("flowerbed", -57f, 62f, 12),
        ("bunting", -22f, -17.5f, 15), ("bunting", 2f, -17.5f, 15),
        ("lamp", -51f, 56f, 18), ("lamp", 31f, 56f, 18), ("lamp", -51f, 84f, 18), ("lamp", 31f, 84f, 18),
        ("bench", 37.5f, 80f, 22), ("bench", -57.5f, 80f, 22),
        ("flowerbed", -30f, -24f, 30), ("flowerbed", 10f, -24f, 30),
        ("bunting", RingWest, 42f, 40), ("bunting", RingEast, 42f, 40),
        ("bunting", RingWest, 70f, 48), ("bunting", RingEast, 70f, 48),
    ];

    /// <summary>The fountain plays once the city is lively enough to gather round it.</summary>
    private const int FountainFromScore = 8;

    // A bunting spans the road it hangs over; the water rises from the middle of the basin.
    private const float BuntingWidth = 9.5f;
    private const float FountainWidth = 12f;

    public static CityLife Build(SceneObject city, IReadOnlyList<OpenBuildingInformation> tiles)
    {
        var atlas = city.Scene.Services.Assets.LoadAtlas(CityLayout.GroundAtlas);
        var root = city.CreateChild("CityLife");
        var life = root.AddComponent<CityLife>();
        life.Tiles = tiles;
        life.Walkers = Walkers(root, atlas);
        life.Cars = Cars(root, atlas);
        var decorations = new (SceneObject, int)[Decorations.Length];
        for (var i = 0; i < Decorations.Length; i++)
        {
            var (sprite, x, z, fromScore) = Decorations[i];
            var sprite0 = atlas.GetSprite(sprite);
            var picture = Standing(root, "Decoration_" + Core.Digits.Of(i), sprite0,
                sprite == "bunting" ? BuntingWidth : (sprite0?.Width ?? 0f) * DecorationsPerPixel);
            picture.gameObject.position = CityLayout.MapToWorld(x, z);
            picture.gameObject.SetActive(false);
            decorations[i] = (picture.gameObject, fromScore);
        }
        var frames = new[] { atlas.GetSprite("fountain_0"), atlas.GetSprite("fountain_1"), atlas.GetSprite("fountain_2") };
        var fountain = Standing(root, "FountainWater", frames[0], FountainWidth);
        var basin = CityMap.Fountain;
        fountain.gameObject.position = CityLayout.MapToWorld(basin.CentreX, basin.CentreZ - 1f);
        fountain.gameObject.SetActive(false);
        decorations = [.. decorations, (fountain.gameObject, FountainFromScore)];
        life.Decorations = decorations;
        life.Fountain = fountain;
        life.FountainFrames = frames;
        return life;
    }

    private static CityMover[] Walkers(SceneObject root, SpriteAtlas atlas)
    {
        const int looks = 6;
        var walkers = new CityMover[CityGrowth.MostWalkers];
        for (var i = 0; i < walkers.Length; i++)
        {
            var look = Core.Digits.Of(i % looks);
            var frames = new[] { atlas.GetSprite("person_" + look + "_0"), atlas.GetSprite("person_" + look + "_1") };
            var route = Walks[i % Walks.Length];
            // Strollers of 1.6 to 2.3 map units a second, each setting out from its own place on the way.
            var speed = 1.6f + (0.1f * (i % 8));
            walkers[i] = Mover(root, "Walker_" + Core.Digits.Of(i), route, speed, route.Length * ((i * 0.37f) % 1f), frames,
                PeoplePerPixel);
        }
        return walkers;
    }

    private static CityMover[] Cars(SceneObject root, SpriteAtlas atlas)
    {
        const int colours = 4;
        var cars = new CityMover[CityGrowth.MostCars];
        for (var i = 0; i < cars.Length; i++)
        {
            var colour = "car_" + Core.Digits.Of(i % colours) + "_";
            var frames = new[]
            {
                atlas.GetSprite(colour + "east"), atlas.GetSprite(colour + "north"),
                atlas.GetSprite(colour + "west"), atlas.GetSprite(colour + "south"),
            };
            cars[i] = Mover(root, "Car_" + Core.Digits.Of(i), BridgeRoad, 7f, BridgeRoad.Length * (0.2f + (0.5f * i)), frames,
                CarsPerPixel);
        }
        return cars;
    }

    private static CityMover Mover(
        SceneObject root, string name, CityRoute route, float speed, float start, Sprite?[] frames, float worldPerPixel)
    {
        var mover = new CityMover(Standing(root, name, frames[0], (frames[0]?.Width ?? 0f) * worldPerPixel), route, speed,
            start, frames);
        mover.Place();
        mover.Body.SetActive(false);
        return mover;
    }

    /// <summary>A picture standing on the ground, at the given width in the world.</summary>
    private static WorldSprite Standing(SceneObject root, string name, Sprite? sprite, float width)
    {
        var obj = root.CreateChild(name);
        var picture = obj.AddComponent<WorldSprite>();
        picture.sprite = sprite;
        if (sprite is null)
        {
            root.Scene.Services.Log.WarningOnce("city-life:" + name, $"The city atlas has no picture for '{name}'.");
            obj.SetActive(false);
            return picture;
        }
        picture.size = new Vector2(width, width / sprite.Aspect);
        return picture;
    }
}
