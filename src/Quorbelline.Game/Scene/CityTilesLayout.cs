using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.City;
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
    public const float BuildingWidth = 22f;

    // The picture rises from the lot's centre and covers about 17 units of ground behind it on
    // screen, so the tap area reaches back over the picture rather than over the bare lot.
    public static readonly Vector2 HitSize = new(24f, 26f);
    public const float HitReachBack = 11f;

    // The widgets hang at the building's foot, centred on it, and reach no higher than the site's
    // sign: the picture stays clear but for its bare base, and the row in front but for a roof's tip.
    public const float TileWidth = 280f;
    private const float TileHeight = 260f;
    private const float FootY = 100f;
    private static readonly Vector2 TileOffset = new(-TileWidth / 2f, -FootY);

    // A building's rows start a little above the foot, where its picture's base is bare ground, so the
    // level-up button has room for its count over its price: at the smallest window the two side by
    // side at the type floor are wider than the whole tile. A site's fence reaches its foot: its name
    // stays under it.
    private static readonly Rect NameRect = new(0, FootY - 12, TileWidth, 36);
    private static readonly Rect SiteNameRect = NameRect with { Y = FootY + 4 };
    private static readonly Rect GaugeRect = new(24, FootY + 26, TileWidth - 48, 8);
    // The level's badge, the coin and the income: at the row's own type size they hold a level of
    // millions and an income with a two-letter suffix. Where the type floor is above it, the coin goes
    // and the two figures share the row half and half.
    private const float RowY = FootY + 37;
    private const float RowHeight = 38f;
    private static readonly Rect LevelBadgeRect = new(6, RowY, 116, RowHeight);
    private static readonly Rect IncomeRect = new(126, RowY, TileWidth - 130, RowHeight);
    private const float IncomeCoin = 28f;
    private static readonly Rect SharedBadgeRect = new(4, RowY, (TileWidth / 2f) - 6, RowHeight);
    private static readonly Rect SharedIncomeRect = new((TileWidth / 2f) + 2, RowY, (TileWidth / 2f) - 6, RowHeight);
    private static readonly Rect LevelUpRect = new(4, FootY + 79, TileWidth - 8, 76);
    private const float BadgeSize = 40f;
    // The count keeps clear of the "!" badge on the button's corner, as far in from both sides; the
    // price below it has the button's width.
    private static readonly Rect CountRect = new(BadgeSize * 0.8f, 1, LevelUpRect.Width - (BadgeSize * 1.6f), 36);
    private static readonly Rect PriceRect = new(10, 37, LevelUpRect.Width - 20, 38);

    // The board of construction_site.svg (x 70..240, y 210..300 of 400 x 440), centred on it.
    private static readonly Rect SiteSignRect = SignOverBoard(new Vector2(176, 50));

    // The tiles are laid out at the size they were drawn for, then shrunk whole with the buildings.
    private static float DrawnCanvasPerWorld =>
        Camera.ViewportHeight / (2f * CityLayout.CameraSize) / CityLayout.WidgetScale;

    public static Vector3 LotCentre(int id)
    {
        var lot = CityMap.LotCentre(id);
        return CityLayout.MapToWorld(lot.X, lot.Y);
    }

    public static OpenBuildingInformation[] Build(SceneObject city, Camera camera, Canvas cityInfo)
    {
        var atlas = city.Scene.Services.Assets.LoadAtlas("GUI");
        var cityAtlas = city.Scene.Services.Assets.LoadAtlas(CityLayout.GroundAtlas);
        var tiles = new OpenBuildingInformation[ProductionRecords.BuildingCount];
        for (var id = 0; id < ProductionRecords.BuildingCount; id++)
        {
            tiles[id] = Building(city, atlas, cityAtlas, id);
            Widgets(tiles[id], id, cityInfo.gameObject.FindChild(CityInfoLayout.TilesLayer)!, camera);
        }
        return tiles;
    }

    private static OpenBuildingInformation Building(
        SceneObject city, Engine.Assets.SpriteAtlas atlas, Engine.Assets.SpriteAtlas cityAtlas, int id)
    {
        var lot = LotCentre(id);
        var building = city.CreateChild("Building_" + Core.Digits.Of(id));
        building.position = lot + new Vector3(0, 0, HitReachBack);
        building.AddComponent<WorldHitArea>().size = HitSize;
        var tile = building.AddComponent<OpenBuildingInformation>();
        tile.constructionSite = Standing(building, "ConstructionSite", lot, atlas.GetSprite("construction_site"));
        tile.buildingBuilt = Standing(building, "BuildingBuilt", lot, atlas.GetSprite("build_" + Core.Digits.Of(id)));
        var look = tile.buildingBuilt.AddComponent<BuildingLook>();
        look.Tile = tile;
        look.DrawnWidth = BuildingWidth;
        look.Picture = tile.buildingBuilt.GetComponent<WorldSprite>()!;
        var stages = new Engine.Assets.Sprite?[BuildingStages.Last];
        stages[0] = look.Picture.sprite;
        for (var stage = 2; stage <= BuildingStages.Last; stage++)
        {
            stages[stage - 1] = cityAtlas.GetSprite(BuildingStages.GrownSprite(id, stage));
        }
        look.Stages = stages;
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
        anchor.offset = TileOffset * CityLayout.WidgetScale;
        camera.GetComponent<CityFraming>()?.widgets.Add(anchor);

        var lvlUpUi = root.CreateChild("LvlUpUi", new Rect(0, 0, TileWidth, TileHeight));
        tile.lvlUpUi = lvlUpUi;
        tile.nameProd = Name(lvlUpUi, NameRect);
        tile.timer = UiKit.Gauge(lvlUpUi, "Timer", GaugeRect, Palette.Success);
        var badge = UiKit.Fill(lvlUpUi, "LevelBadge", LevelBadgeRect, Palette.Secondary, LevelBadgeRect.Height / 2f);
        tile.lvlProd = UiKit.Text(badge.gameObject, "Level", InBadge(LevelBadgeRect),
            "", TypeSizes.Small, bold: true, color: Palette.TextOnColour);
        var incomeBox = lvlUpUi.CreateChild("Income", IncomeRect);
        var coin = UiKit.Icon(incomeBox, "Coin", new Rect(0, (IncomeRect.Height - IncomeCoin) / 2f, IncomeCoin, IncomeCoin), "coins");
        tile.income = UiKit.Text(incomeBox, "Value", new Rect(IncomeCoin + 4, 0, IncomeRect.Width - IncomeCoin - 4, IncomeRect.Height), "",
            TypeSizes.Small, bold: true, alignment: TextAlignment.Left);
        var row = lvlUpUi.AddComponent<TileFiguresRow>();
        row.pieces = [badge.gameObject, tile.lvlProd.gameObject, incomeBox, tile.income.gameObject];
        row.full = [.. row.pieces.Select(p => p.rect)];
        row.compact = [SharedBadgeRect, InBadge(SharedBadgeRect), SharedIncomeRect, SharedIncomeRect with { X = 0, Y = 0 }];
        row.drawnWidth = TileWidth;
        row.coin = coin.gameObject;
        row.value = tile.income;
        var levelUp = UiKit.Button(lvlUpUi, "LvlUp", LevelUpRect, "");
        // Both figures bold, as every number is; the count a shade softer, the price what the press spends.
        tile.countLvlUp = UiKit.Text(levelUp.gameObject, "Count", CountRect, "", TypeSizes.Small,
            bold: true, color: Palette.TextOnColour.WithAlpha(0.8f));
        tile.lvlUpPrice = UiKit.Text(levelUp.gameObject, "Price", PriceRect, "", TypeSizes.Small,
            bold: true, color: Palette.TextOnColour);
        levelUp.onClick.AddListener(tile.LvlUpProduction);
        UiKit.AffordableBadge(levelUp.gameObject, () => PlayerStats.instance.coins >= tile.thisProd.lvlUpPrice,
            size: BadgeSize);

        // Only a sign on the site: the tap on the building itself opens the purchase, under the tap rules.
        var buildUi = root.CreateChild("BuildUi", new Rect(0, 0, TileWidth, TileHeight));
        tile.buildUi = buildUi;
        tile.siteName = Name(buildUi, SiteNameRect);
        // A light sign, so its price can turn the warning colour like every other price.
        var sign = UiKit.Fill(buildUi, "Sign", SiteSignRect, Palette.Panel, SiteSignRect.Height / 2f);
        sign.borderColor = Palette.Primary;
        sign.borderWidth = 3f;
        var site = sign.gameObject.AddComponent<SiteSign>();
        site.tile = tile;
        site.lockIcon = UiKit.Icon(sign.gameObject, "Lock", new Rect(10, 7, 36, 36), "lock").gameObject;
        site.coinIcon = UiKit.Icon(sign.gameObject, "Coin", new Rect(10, 7, 36, 36), "coins").gameObject;
        site.price = UiKit.Text(sign.gameObject, "Price", new Rect(50, 0, SiteSignRect.Width - 62, SiteSignRect.Height),
            "", TypeSizes.Small, bold: true);
        Rescale(root, CityLayout.WidgetScale);
    }

    private static Rect InBadge(Rect badge) => new(4, 0, badge.Width - 8, badge.Height);

    public static Rect Scaled(Rect r, float scale) => new(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);

    private static Label Name(SceneObject parent, Rect rect)
    {
        var name = UiKit.Text(parent, "Name", rect, "", TypeSizes.Small, bold: true);
        name.wrap = false;
        return name;
    }

    /// <summary>Scales a tile and all on it about its top-left corner: places, sizes, type, corners, borders.</summary>
    public static void Rescale(SceneObject obj, float scale)
    {
        obj.rect = Scaled(obj.rect, scale);
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case Label label:
                    label.fontSize *= scale;
                    label.minFontSize *= scale;
                    break;
                case Image image:
                    image.cornerRadius *= scale;
                    image.borderWidth *= scale;
                    break;
            }
        }
        foreach (var child in obj.Children)
        {
            Rescale(child, scale);
        }
    }

    /// <summary>A sign of the given size over the board of the construction site, in the tile's own coordinates.</summary>
    private static Rect SignOverBoard(Vector2 size)
    {
        var width = BuildingWidth * DrawnCanvasPerWorld;
        var centre = new Vector2((TileWidth / 2f) + (((155f - 200f) / 400f) * width), FootY - ((440f - 255f) / 400f * width));
        return new Rect(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y);
    }
}
