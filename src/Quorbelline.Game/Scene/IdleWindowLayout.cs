using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The offline-income window: the coins and likes credited for the time away, and the advert that
/// doubles the coins.
/// </summary>
public static class IdleWindowLayout
{
    private static readonly Rect PanelRect = new(90, 560, 900, 760);
    private static readonly Rect MessageRect = new(60, 140, 780, 120);
    private static readonly Rect CoinsRect = new(120, 290, 660, 90);
    private static readonly Rect LikesRect = new(120, 400, 660, 90);
    /// <summary>
    /// The two buttons are 370 wide with 40 between them, and the margins are 60 on both sides of
    /// the 900-wide panel.
    /// </summary>
    private static readonly Rect TakeRect = new(60, 580, 370, UiKit.ButtonMinHeight);
    private static readonly Rect DoubleRect = new(470, 580, 370, UiKit.ButtonMinHeight);

    public static Canvas Build(Engine.Scene scene)
    {
        // Above the other windows: a time skip opens the girl screen, which shows a running date at once,
        // and what the skip gave must not hide behind it.
        var (window, panel) = UiKit.Dialog(scene, "IdleWindow", "OfflineIncomeTitle", PanelRect, Close, UiKit.DialogOrder + 1);
        var idle = window.gameObject.AddComponent<IdleWindow>();
        idle.title = panel.FindChild("Title")!.GetComponent<Label>()!;
        // Its words are put in each time it opens: how long the player was away, or what paid the coins.
        idle.message = UiKit.Text(panel, "Message", MessageRect, "", TypeSizes.Body, color: Palette.TextSecondary);
        idle.totalCoinsText = PanelPieces.Row(panel, "Coins", CoinsRect, "OfflineCoins", "coins");
        idle.totalLikeText = PanelPieces.Row(panel, "Likes", LikesRect, "OfflineLikes", "like");
        idle.likesRow = idle.totalLikeText.gameObject.Parent!;
        var take = UiKit.Button(panel, "Take", TakeRect, "", Palette.SuccessButton);
        UiKit.LocalizedText(take.gameObject, "Caption", new Rect(16, 0, TakeRect.Width - 32, TakeRect.Height), "UI",
            "OfflineTake", TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        take.onClick.AddListener(Close);
        // The advert pays the window's coins once more.
        UiKit.IconCaptionButton(panel, "Double", DoubleRect, "advert", "OfflineDouble").onClick.AddListener(
            () => ADSManager.instance.BoostIdle());
        window.mainButton = take;
        return window;
    }

    /// <summary>
    /// Shared by the dialog and the take button, so both ways out go through UIManager.
    /// </summary>
    private static void Close() => UIManager.instance.IdleWindowActiv(false);
}
