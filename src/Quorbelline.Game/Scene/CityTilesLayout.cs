using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The twelve buildings on the lots of the ground map, each with its widgets over the city, which
/// follow the building as the camera pans.
/// </summary>
public static class CityTilesLayout
{
    // The lots of city_ground.svg, in map units: columns at x -34, -10, 14 and rows at z 0, 28, 56, 84.
    public static readonly float[] LotX = [-34f, -10f, 14f];
    public const float FirstLotZ = 0f;
    public const float LotSpacingZ = 28f;

    public const float BuildingWidth = 26f;

    // The picture rises from the lot's centre and covers about 20 units of ground behind it on
    // screen, so the tap area reaches back over the picture rather than over the bare lot.
    public static readonly Vector2 HitSize = new(26f, 30f);
    public const float HitReachBack = 13f;

    // The widgets sit under the building's foot, centred on it.
    private const float TileWidth = 260f;
    private const float TileHeight = 170f;
    private static readonly Vector2 TileOffset = new(-TileWidth / 2f, -20f);

    private static readonly Rect NameRect = new(0, 0, TileWidth, 40);
    private static readonly Rect GaugeRect = new(16, 46, TileWidth - 32, 16);
    private static readonly Rect LevelBadgeRect = new(8, 68, 92, 44);
    private static readonly Rect IncomeRect = new(106, 68, 150, 44);
    private static readonly Rect LevelUpRect = new(8, 116, TileWidth - 16, 54);
    private static readonly Rect BuildBadgeRect = new(24, 52, TileWidth - 48, 60);

    public static Vector3 LotCentre(int id) =>
        CityLayout.MapToWorld(LotX[id % 3], FirstLotZ + (LotSpacingZ * (id / 3)));

    public static OpenBuildingInformation[] Build(SceneObject city, Camera camera, Canvas cityInfo)
    {
        var atlas = city.Scene.Services.Assets.LoadAtlas("GUI");
        var tiles = new OpenBuildingInformation[ProductionRecords.BuildingCount];
        for (var id = 0; id < ProductionRecords.BuildingCount; id++)
        {
            tiles[id] = Building(city, atlas, id);
            Widgets(tiles[id], id, cityInfo.gameObject, camera);
        }
        return tiles;
    }

    private static OpenBuildingInformation Building(SceneObject city, Engine.Assets.SpriteAtlas atlas, int id)
    {
        var lot = LotCentre(id);
        var building = city.CreateChild("Building_" + Core.Digits.Of(id));
        building.position = lot + new Vector3(0, 0, HitReachBack);
        building.AddComponent<WorldHitArea>().size = HitSize;
        var tile = building.AddComponent<OpenBuildingInformation>();
        tile.constructionSite = Standing(building, "ConstructionSite", lot, atlas.GetSprite("construction_site"));
        tile.buildingBuilt = Standing(building, "BuildingBuilt", lot, atlas.GetSprite("build_" + Core.Digits.Of(id)));
        return tile;
    }

    private static SceneObject Standing(SceneObject parent, string name, Vector3 foot, Engine.Assets.Sprite? sprite)
    {
        var obj = parent.CreateChild(name);
        obj.position = foot;
        var picture = obj.AddComponent<WorldSprite>();
        picture.sprite = sprite;
        var aspect = sprite?.Aspect ?? 1f;
        picture.size = new Vector2(BuildingWidth, BuildingWidth / aspect);
        if (sprite is null)
        {
            parent.Scene.Services.Log.WarningOnce("city:" + name, $"The interface atlas has no picture for '{parent.name}/{name}'.");
        }
        return obj;
    }

    private static void Widgets(OpenBuildingInformation tile, int id, SceneObject cityInfo, Camera camera)
    {
        var root = cityInfo.CreateChild("Tile_" + Core.Digits.Of(id), new Rect(0, 0, TileWidth, TileHeight));
        var anchor = root.AddComponent<WorldAnchor>();
        anchor.camera = camera;
        anchor.worldPoint = tile.constructionSite.position;
        anchor.offset = TileOffset;

        tile.nameProd = UiKit.Text(root, "Name", NameRect, "", TypeSizes.Small, bold: true);

        var lvlUpUi = root.CreateChild("LvlUpUi", new Rect(0, 0, TileWidth, TileHeight));
        tile.lvlUpUi = lvlUpUi;
        tile.timer = UiKit.Gauge(lvlUpUi, "Timer", GaugeRect, Palette.Success);
        var badge = UiKit.Fill(lvlUpUi, "LevelBadge", LevelBadgeRect, Palette.Secondary, LevelBadgeRect.Height / 2f);
        tile.lvlProd = UiKit.Text(badge.gameObject, "Level", new Rect(0, 0, LevelBadgeRect.Width, LevelBadgeRect.Height),
            "", TypeSizes.Small, bold: true, color: Palette.TextOnColour);
        var incomeBox = lvlUpUi.CreateChild("Income", IncomeRect);
        UiKit.Icon(incomeBox, "Coin", new Rect(0, 4, 36, 36), "coins");
        tile.income = UiKit.Text(incomeBox, "Value", new Rect(42, 0, IncomeRect.Width - 42, IncomeRect.Height), "",
            TypeSizes.Small, bold: true, alignment: TextAlignment.Left);
        var levelUp = UiKit.Button(lvlUpUi, "LvlUp", LevelUpRect, "");
        tile.countLvlUp = UiKit.Text(levelUp.gameObject, "Count", new Rect(6, 0, 76, LevelUpRect.Height), "",
            TypeSizes.Small, bold: true, color: Palette.TextOnColour);
        UiKit.Icon(levelUp.gameObject, "Coin", new Rect(84, 9, 36, 36), "coins");
        tile.lvlUpPrice = UiKit.Text(levelUp.gameObject, "Price",
            new Rect(124, 0, LevelUpRect.Width - 130, LevelUpRect.Height), "", TypeSizes.Small, bold: true,
            color: Palette.TextOnColour, alignment: TextAlignment.Left);
        levelUp.onClick.AddListener(tile.LvlUpProduction);
        UiKit.AffordableBadge(levelUp.gameObject, () => PlayerStats.instance.coins >= tile.thisProd.lvlUpPrice);

        // Only a sign: the tap on the building itself opens the purchase, under the tap rules.
        var buildUi = root.CreateChild("BuildUi", new Rect(0, 0, TileWidth, TileHeight));
        tile.buildUi = buildUi;
        var sign = UiKit.Fill(buildUi, "Sign", BuildBadgeRect, Palette.Primary, BuildBadgeRect.Height / 2f);
        UiKit.Icon(sign.gameObject, "Lock", new Rect(14, 10, 40, 40), "lock");
        UiKit.LocalizedText(sign.gameObject, "Caption", new Rect(60, 0, BuildBadgeRect.Width - 74, BuildBadgeRect.Height),
            "UI", "BuildTile", TypeSizes.Small, bold: true, color: Palette.TextOnColour);
    }
}
