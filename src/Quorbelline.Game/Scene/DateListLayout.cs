/*
 * Builds the dialog that lists the dates and returns its canvas, which GameLayout stores as the
 * window manager's dateListWindow. Build puts one DateWindow on the window and fills its array
 * with a DateInfo per tile, each holding the picture and labels made for it. The texts start empty
 * here, and a tap on a tile calls that tile's own StartBuyDate.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The date list: one wide tile per date, from the walk to the grand evening.</summary>
public static class DateListLayout
{
    /// <summary>
    /// Sizes both the array and the loop. Four tiles just fit the panel: the last starts at 150 + 3
    /// × 314 = 1092 and ends at 1382 of 1400, so a fifth would fall outside it.
    /// </summary>
    public const int Tiles = 4;

    private static readonly Rect PanelRect = new(40, 260, 1000, 1400);
    private const float TilesTop = 150f;
    private const float TileHeight = 290f;
    private const float TileGap = 24f;
    private static readonly Rect IconRect = new(24, 25, 240, 240);
    private static readonly Rect NameRect = new(290, 20, 600, 110);
    private static readonly Rect LikesRect = new(290, 136, 290, 60);
    private static readonly Rect LengthRect = new(590, 136, 310, 60);
    private static readonly Rect PriceRect = new(290, 204, 600, 70);

    public static Canvas Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "DateListWindow", "DateListTitle", PanelRect,
            () => UIManager.instance.DateListWindowActiv(false));
        var list = window.gameObject.AddComponent<DateWindow>();
        list.dateInfosMass = new DateInfo[Tiles];
        for (var i = 0; i < Tiles; i++)
        {
            var rect = new Rect(40, TilesTop + (i * (TileHeight + TileGap)), PanelRect.Width - 80, TileHeight);
            var button = UiKit.Button(panel, "Date_" + Core.Digits.Of(i), rect, "", Palette.BackgroundTop);
            var face = (Image)button.targetGraphic!;
            face.borderColor = Palette.PanelBorder;
            face.borderWidth = 2f;
            var tile = button.gameObject.AddComponent<DateInfo>();
            tile.dateImage = PanelPieces.Picture(button.gameObject, IconRect);
            tile.dateName = UiKit.Text(button.gameObject, "Name", NameRect, "", TypeSizes.Header, bold: true,
                alignment: TextAlignment.Left);
            tile.likes = PanelPieces.IconAmount(button.gameObject, "Likes", LikesRect, "like", TypeSizes.Caption);
            tile.length = PanelPieces.IconAmount(button.gameObject, "Length", LengthRect, "clock", TypeSizes.Caption);
            tile.price = PanelPieces.IconAmount(button.gameObject, "Price", PriceRect, "coins", TypeSizes.Body);
            // The handler is bound to the tile made in this pass, so each button buys its own date
            // without needing an index.
            button.onClick.AddListener(tile.StartBuyDate);
            list.dateInfosMass[i] = tile;
        }
        return window;
    }
}
