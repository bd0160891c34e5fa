/*
 * Builds the dialog for buying a building and fills the fields of a BuildBuyInfo component added
 * to the same window. Build lays out the picture and texts, then the requirement rows, the income
 * and price, and finally two buttons over one rectangle. One button buys and the other answers a
 * press while the purchase is locked. The content is left empty here, because one dialog serves
 * whichever building BuildBuyInfo is showing.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The purchase panel of an unbuilt building (the window <c>buyBuildWindow</c>).</summary>
public static class BuildBuyInfoLayout
{
    private static readonly Rect PanelRect = new(60, 320, 960, 1250);
    private static readonly Rect PictureRect = new(330, 130, 300, 330);
    private static readonly Rect NameRect = new(40, 470, 880, 70);
    private static readonly Rect DescriptionRect = new(60, 545, 840, 130);
    private const float FirstRowTop = 700f;
    /// <summary>
    /// This is the step between rows; each is drawn 16 shorter. Two rows end at 884, just above the
    /// income line at 890, so a third needs the lower part moved down.
    /// </summary>
    private const float RowHeight = 100f;
    private static readonly Rect IncomeRect = new(60, 890, 840, 60);
    private static readonly Rect PriceRect = new(200, 955, 560, 80);
    private static readonly Rect AffordRect = new(60, 1035, 840, 40);
    private static readonly Rect BuyRect = new(200, 1090, 560, UiKit.ButtonMinHeight);

    public static Canvas Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "BuyBuildWindow", "BuyBuildTitle", PanelRect,
            () => UIManager.instance.BuyBuildWindowActiv(false));
        var info = window.gameObject.AddComponent<BuildBuyInfo>();
        info.buildImage = PanelPieces.Picture(panel, PictureRect);
        info.buildName = UiKit.Text(panel, "Name", NameRect, "", TypeSizes.Header, bold: true);
        info.buildDescription = UiKit.Text(panel, "Description", DescriptionRect, "", TypeSizes.Caption,
            color: Palette.TextSecondary);
        // The three arrays share one index: row, sentence and tick at i belong to the same
        // requirement. RequirementRows sizes them all and bounds the loop.
        info.lockList = new Engine.SceneObject[BuildBuyInfo.RequirementRows];
        info.lockListText = new Label[BuildBuyInfo.RequirementRows];
        info.LockListToggle = new Toggle[BuildBuyInfo.RequirementRows];
        for (var i = 0; i < BuildBuyInfo.RequirementRows; i++)
        {
            var row = panel.CreateChild("Requirement_" + Core.Digits.Of(i),
                new Rect(80, FirstRowTop + (i * RowHeight), 800, RowHeight - 16));
            info.lockList[i] = row;
            UiKit.Icon(row, "Skill", new Rect(0, 4, 76, 76), "player_skill");
            info.lockListText[i] = UiKit.Text(row, "Text", new Rect(90, 0, 600, 84), "", TypeSizes.Body,
                alignment: TextAlignment.Left);
            info.LockListToggle[i] = PanelPieces.Tick(row, new Rect(720, 4, 76, 76));
        }
        // What it would pay, to weigh against a level of a building already standing.
        info.incomeText = UiKit.Text(panel, "Income", IncomeRect, "", TypeSizes.Body, bold: true, color: Palette.SuccessButton);
        var price = panel.CreateChild("Price", PriceRect);
        UiKit.Icon(price, "Coin", new Rect(0, 8, 64, 64), "coins");
        info.priceBuyText = UiKit.Text(price, "Value", new Rect(80, 0, PriceRect.Width - 80, PriceRect.Height), "",
            TypeSizes.Header, bold: true, alignment: TextAlignment.Left);
        // Given a function instead of a number, so the time can be worked out from the price of
        // the building shown at that moment.
        TimeToAfford.Add(panel, "AffordIn", AffordRect, () => BuildBuyInfo.instance.Price);
        // Created without a caption because the next step adds a localized label inside it, 16 in
        // from each side.
        info.buyButton = UiKit.Button(panel, "Buy", BuyRect, "");
        UiKit.LocalizedText(info.buyButton.gameObject, "Caption", new Rect(16, 0, BuyRect.Width - 32, BuyRect.Height),
            "UI", "BuyBuild", TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        info.buyButton.onClick.AddListener(() => BuildBuyInfo.instance.BuyBuild());
        // Covers the buy button's rectangle without hiding it. Created later, it lies on top and
        // takes the press while active, so it must be inactive for BuyBuild to be reachable by a
        // press.
        var locked = panel.CreateChild("LockedBuy", BuyRect).AddComponent<Image>();
        locked.color = Engine.Ui.Color.Transparent;
        info.lockedBuy = locked.gameObject.AddComponent<Button>();
        info.lockedBuy.onClick.AddListener(() => BuildBuyInfo.instance.LockedBuyPressed());
        // The main button is the real purchase, not the transparent cover.
        window.mainButton = info.buyButton;
        return window;
    }
}
