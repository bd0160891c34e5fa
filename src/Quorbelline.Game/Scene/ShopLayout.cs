/*
 * Builds the gift shop dialog: a two-column grid of tiles with a row below it for turning pages.
 * Build makes one ItemShop per slot and stores them by slot in the ShopWindow on the dialog's
 * object. The tiles are made once with empty names and amounts, so they are places to show gifts
 * in and not gifts themselves. A press on a tile goes to that tile's StartBuyItem, while the
 * arrows go to ShopWindow.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The gift shop: eight gift tiles in two columns and the paging row.</summary>
public static class ShopLayout
{
    private static readonly Rect PanelRect = new(40, 230, 1000, 1480);
    private const float TilesTop = 140f;
    /// <summary>
    /// Across the panel of 1000: 40 + 450 + 20 + 450 + 40.
    /// </summary>
    private const float TileWidth = 450f;
    private const float TileHeight = 280f;
    private const float TileGap = 20f;
    private const float TilesLeft = 40f;
    private static readonly Rect TileIconRect = new(20, 20, 160, 160);
    private static readonly Rect TileNameRect = new(190, 20, 240, 110);
    private static readonly Rect TileLikesRect = new(190, 136, 240, 50);
    private static readonly Rect TilePriceRect = new(30, 200, 400, 60);
    // On the picture's corner, clear of the name.
    private static readonly Rect TileLovedRect = new(8, 8, 56, 56);
    /// <summary>
    /// The paging row is centred, with 180 free on each side and 20 between the page number and
    /// each arrow.
    /// </summary>
    private static readonly Rect PreviousRect = new(180, 1330, 120, 120);
    private static readonly Rect PageRect = new(320, 1330, 360, 120);
    private static readonly Rect NextRect = new(700, 1330, 120, 120);

    public static Canvas Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "ShopWindow", "ShopTitle", PanelRect,
            () => UIManager.instance.ShopWindowActiv(false));
        var shop = window.gameObject.AddComponent<ShopWindow>();
        shop.itemShop = new ItemShop[ShopWindow.TilesPerPage];
        for (var i = 0; i < ShopWindow.TilesPerPage; i++)
        {
            // The remainder picks the column and the whole division the row: slot 5 is column 1,
            // row 2, so it sits at 40 + 470 = 510 and 140 + 600 = 740. With eight slots the last
            // row ends at 1040 + 280 = 1320, just above the arrows at 1330. More slots would run
            // into them.
            var rect = new Rect(TilesLeft + ((i % 2) * (TileWidth + TileGap)), TilesTop + ((i / 2) * (TileHeight + TileGap)),
                TileWidth, TileHeight);
            shop.itemShop[i] = Tile(panel, i, rect);
        }
        shop.previousPage = UiKit.IconButton(panel, "PreviousPage", PreviousRect, "arrow_left");
        shop.previousPage.onClick.AddListener(() => ShopWindow.instance.PreviousPage());
        shop.numPage = UiKit.Text(panel, "NumPage", PageRect, "1/1", TypeSizes.Header, bold: true);
        shop.nextPage = UiKit.IconButton(panel, "NextPage", NextRect, "arrow_right");
        shop.nextPage.onClick.AddListener(() => ShopWindow.instance.NextPage());
        return window;
    }

    /// <summary>
    /// Makes one slot: the whole tile is a button, and the ItemShop on the same object keeps
    /// references to the pieces it shows.
    /// </summary>
    private static ItemShop Tile(Engine.SceneObject panel, int slot, Rect rect)
    {
        var button = UiKit.Button(panel, "Item_" + Core.Digits.Of(slot), rect, "", Palette.BackgroundTop);
        // The border belongs to Image, so the cast relies on UiKit.Button using one as its target
        // graphic; another type would throw here.
        var face = (Image)button.targetGraphic!;
        face.borderColor = Palette.PanelBorder;
        face.borderWidth = 2f;
        var root = button.gameObject;
        var tile = root.AddComponent<ItemShop>();
        tile.itemImage = PanelPieces.Picture(root, TileIconRect);
        tile.itemName = UiKit.Text(root, "Name", TileNameRect, "", TypeSizes.Caption, bold: true);
        tile.itemLikes = PanelPieces.IconAmount(root, "Likes", TileLikesRect, "like", TypeSizes.Caption);
        tile.itemPrice = PanelPieces.IconAmount(root, "Price", TilePriceRect, "coins", TypeSizes.Body);
        // A heart on a white disc: she loves this one (her profile says so).
        var loved = UiKit.Fill(root, "Loved", TileLovedRect, Color.White, TileLovedRect.Width / 2f);
        loved.borderColor = Palette.Primary;
        loved.borderWidth = 3f;
        UiKit.Icon(loved.gameObject, "Heart", new Rect(10, 10, TileLovedRect.Width - 20, TileLovedRect.Height - 20), "like");
        // The field holds the disc, which is the heart's parent, so switching this one object
        // covers both.
        tile.lovedMark = loved.gameObject;
        // The handler is bound to this tile, so the press needs no slot number.
        button.onClick.AddListener(tile.StartBuyItem);
        return tile;
    }
}
