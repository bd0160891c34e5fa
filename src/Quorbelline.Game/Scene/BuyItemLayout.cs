/*
 * Builds the gift purchase dialog and hands its widgets to a BuyItemWindow component on the same
 * window. Build binds the quantity buttons and the two purchase buttons to that component, which
 * holds the count and the prices; no amount is worked out here. The layout runs downward from
 * picture to quantity to prices, with the notice about full likes last.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The purchase of one gift, over the shop: picture, name, likes, the quantity steps and the two prices.</summary>
public static class BuyItemLayout
{
    private static readonly Rect PanelRect = new(90, 340, 900, 1250);
    private static readonly Rect PictureRect = new(320, 130, 260, 260);
    private static readonly Rect NameRect = new(40, 400, 820, 80);
    private static readonly Rect LikesRect = new(300, 490, 360, 80);
    /// <summary>
    /// The quantity row is centred on 450, half the panel's width: minus spans 150 to 290, the
    /// count 300 to 600, plus 610 to 750. Move all three together.
    /// </summary>
    private static readonly Rect MinusRect = new(150, 610, 140, 120);
    private static readonly Rect CountRect = new(300, 610, 300, 120);
    private static readonly Rect PlusRect = new(610, 610, 140, 120);
    private static readonly Rect CoinsRect = new(100, 770, 700, 130);
    private static readonly Rect AffordRect = new(100, 904, 700, 40);
    private static readonly Rect DiamondsRect = new(100, 956, 700, 130);
    /// <summary>
    /// Starts 14 below the diamond button and ends at 1240, leaving 10 before the panel's edge.
    /// </summary>
    private static readonly Rect LikesFullRect = new(40, 1100, 820, 140);

    public static Canvas Build(Engine.Scene scene)
    {
        // Opens one order above ordinary dialogs so that it lies over the shop.
        var (window, panel) = UiKit.Dialog(scene, "BuyItemWindow", "BuyItemTitle", PanelRect,
            () => UIManager.instance.BuyItemWindowActiv(false), UiKit.DialogOrder + 1);
        var buy = window.gameObject.AddComponent<BuyItemWindow>();
        buy.itemImage = PanelPieces.Picture(panel, PictureRect);
        buy.itemName = UiKit.Text(panel, "Name", NameRect, "", TypeSizes.Header, bold: true);
        buy.likeText = PanelPieces.IconAmount(panel, "Likes", LikesRect, "like");
        buy.decreaseItemButton = UiKit.Button(panel, "Decrease", MinusRect, "—", Palette.Secondary, TypeSizes.Title);
        buy.decreaseItemButton.onClick.AddListener(() => BuyItemWindow.instance.DecreaseItem());
        buy.countItemText = UiKit.Text(panel, "Count", CountRect, "×1", TypeSizes.Title, bold: true);
        buy.addItemButton = UiKit.Button(panel, "Add", PlusRect, "+", Palette.Secondary, TypeSizes.Title);
        buy.addItemButton.onClick.AddListener(() => BuyItemWindow.instance.AddItems());
        Button coins;
        (coins, buy.priceCoinsText) = PanelPieces.PriceButton(panel, "BuyForCoins", CoinsRect, "coins", Palette.Primary);
        // Reads priceCoins through a function, so a price changed by the quantity buttons is
        // picked up without rebuilding the line.
        TimeToAfford.Add(panel, "AffordIn", AffordRect, () => BuyItemWindow.instance.priceCoins);
        coins.onClick.AddListener(() => BuyItemWindow.instance.BuyItemForCoins());
        Button diamonds;
        (diamonds, buy.priceDiamondText) = PanelPieces.PriceButton(panel, "BuyForDiamond", DiamondsRect, "diamond",
            Palette.DiamondsButton);
        diamonds.onClick.AddListener(() => BuyItemWindow.instance.BuyItemForDiamond());
        buy.likesFullNotice = PanelPieces.LikesFullNotice(panel, LikesFullRect);
        buy.purchases = [coins, diamonds];
        // Coins, not diamonds, are the window's main action, so the default purchase does not
        // spend the diamonds.
        window.mainButton = coins;
        return window;
    }
}
