/*
 * Builds the dialog that sells one date and stores its changing widgets in a BuyDateWindow
 * component on the same window. Build only lays things out and binds clicks; which date is on
 * offer is held in that component's selectDate. The coin and diamond buttons each call their own
 * purchase method.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The offer of one date, over the list: picture, name, likes, length and the two prices.</summary>
public static class BuyDateLayout
{
    private static readonly Rect PanelRect = new(90, 380, 900, 1130);
    private static readonly Rect PictureRect = new(310, 130, 280, 280);
    private static readonly Rect NameRect = new(40, 420, 820, 80);
    private static readonly Rect LikesRect = new(100, 510, 340, 80);
    private static readonly Rect LengthRect = new(460, 510, 380, 80);
    private static readonly Rect CoinsRect = new(100, 630, 700, 130);
    /// <summary>
    /// Fits between the buttons: coins end at 760, this line runs from 764 to 804, and diamonds
    /// start at 816.
    /// </summary>
    private static readonly Rect AffordRect = new(100, 764, 700, 40);
    private static readonly Rect DiamondsRect = new(100, 816, 700, 130);
    // Room for two lines of the warning in either language at any window size.
    private static readonly Rect LikesFullRect = new(40, 962, 820, 150);

    public static Canvas Build(Engine.Scene scene)
    {
        // One order above ordinary dialogs, so it covers the list it is opened from.
        var (window, panel) = UiKit.Dialog(scene, "BuyDateWindow", "BuyDateTitle", PanelRect,
            () => UIManager.instance.BuyDateWindowActiv(false), UiKit.DialogOrder + 1);
        var buy = window.gameObject.AddComponent<BuyDateWindow>();
        buy.dateImage = PanelPieces.Picture(panel, PictureRect);
        buy.dateName = UiKit.Text(panel, "Name", NameRect, "", TypeSizes.Header, bold: true);
        buy.likeText = PanelPieces.IconAmount(panel, "Likes", LikesRect, "like");
        buy.lengthText = PanelPieces.IconAmount(panel, "Length", LengthRect, "clock");
        Button coins;
        (coins, buy.priceCoinsText) = PanelPieces.PriceButton(panel, "BuyForCoins", CoinsRect, "coins", Palette.Primary);
        coins.onClick.AddListener(() => BuyDateWindow.instance.BuyDateForCoins());
        // Read through a function, so it follows the selected date; with none selected the price
        // counts as 0.
        TimeToAfford.Add(panel, "AffordIn", AffordRect, () => BuyDateWindow.instance.selectDate?.priceCoins ?? 0);
        Button diamonds;
        (diamonds, buy.priceDiamondText) = PanelPieces.PriceButton(panel, "BuyForDiamond", DiamondsRect, "diamond",
            Palette.DiamondsButton);
        diamonds.onClick.AddListener(() => BuyDateWindow.instance.BuyDateForDiamond());
        buy.likesFullNotice = PanelPieces.LikesFullNotice(panel, LikesFullRect);
        // Groups both purchase buttons so that the component can treat them alike.
        buy.purchases = [coins, diamonds];
        window.mainButton = coins;
        return window;
    }
}
