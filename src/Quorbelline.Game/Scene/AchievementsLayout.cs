/*
 * Builds the achievements dialog once and hands its widgets to an AchievementsWindow component,
 * which owns the behaviour. Build makes the summary, a fixed set of PageSize rows and the paging
 * controls; Row makes one card and returns its parts as an AchievementRow. Texts start empty,
 * because the rows are reused for whichever page is shown. Clicks go back through
 * AchievementsWindow.instance, looked up when the button is pressed.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Achievements;

namespace Quorbelline.Game.Scene;

/// <summary>The achievements window: how many are claimed, a page of goals with their progress and rewards, the page arrows.</summary>
public static class AchievementsLayout
{
    private static readonly Rect PanelRect = new(50, 150, 980, 1620);
    private static readonly Rect SummaryRect = new(60, 120, 860, 56);
    private const float RowsTop = 190f;
    private const float RowHeight = 150f;
    /// <summary>
    /// Leaves a gap of 8 between cards. Eight rows end at 190 + 7 × 158 + 150 = 1446, just above
    /// the arrows at 1470, so a ninth would run into them.
    /// </summary>
    private const float RowStep = 158f;
    private static readonly Rect PreviousRect = new(60, 1470, 220, UiKit.ButtonMinHeight);
    private static readonly Rect PageRect = new(300, 1470, 380, UiKit.ButtonMinHeight);
    private static readonly Rect NextRect = new(700, 1470, 220, UiKit.ButtonMinHeight);

    public static Canvas Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "AchievementsWindow", "AchievementsTitle", PanelRect,
            () => AchievementsWindow.instance.Close());
        var achievements = window.gameObject.AddComponent<AchievementsWindow>();
        achievements.Window = window;
        achievements.Summary = UiKit.Text(panel, "Summary", SummaryRect, "", TypeSizes.Body, color: Palette.TextSecondary);
        // The order matters: a card's place in Rows is the number its claim button reports.
        achievements.Rows = [.. Enumerable.Range(0, AchievementsWindow.PageSize).Select(r => Row(panel, r))];
        achievements.PageNumber = UiKit.Text(panel, "Page", PageRect, "", TypeSizes.Header, bold: true, color: Palette.TextSecondary);
        achievements.Previous = PanelPieces.PageArrow(panel, "Previous", PreviousRect, "arrow_left");
        achievements.Previous.onClick.AddListener(() => AchievementsWindow.instance.PreviousPage());
        achievements.Next = PanelPieces.PageArrow(panel, "Next", NextRect, "arrow_right");
        achievements.Next.onClick.AddListener(() => AchievementsWindow.instance.NextPage());
        return window;
    }

    private static AchievementRow Row(Engine.SceneObject panel, int index)
    {
        var card = UiKit.Fill(panel, "Row" + index, new Rect(40, RowsTop + (index * RowStep), 900, RowHeight), Palette.BackgroundTop, 24f);
        var root = card.gameObject;
        // The picture is the kind's icon or her portrait, set as the row is filled.
        var icon = UiKit.Icon(root, "Icon", new Rect(20, 25, 100, 100), "like");
        icon.preserveAspect = true;
        var text = UiKit.Text(root, "Text", new Rect(140, 12, 500, 70), "", TypeSizes.Caption, bold: true, alignment: TextAlignment.Left);
        text.minFontSize = TypeSizes.Small;
        var gauge = UiKit.Gauge(root, "Gauge", new Rect(140, 92, 500, 40), Palette.Success);
        // Shares the gauge's rectangle and is created after it, so that the figures lie over the
        // bar.
        var progress = UiKit.Text(root, "Progress", new Rect(140, 92, 500, 40), "", TypeSizes.Small, bold: true);
        var (claim, reward) = PanelPieces.PriceButton(root, "Claim", new Rect(660, 20, 220, 110), "diamond", Palette.DiamondsButton);
        var index1 = index;
        // Passes the row's place on the page, not the number of an achievement; Claim has to work
        // out which goal the row is showing.
        claim.onClick.AddListener(() => AchievementsWindow.instance.Claim(index1));
        var claimed = PanelPieces.Tick(root, new Rect(730, 35, 80, 80));
        // The tick is set on once, and the row record receives only its game object, so it is
        // shown or hidden as a whole instead of being toggled.
        claimed.isOn = true;
        return new AchievementRow
        {
            Root = root, Icon = icon, Text = text, Gauge = gauge, Progress = progress, Claim = claim, Reward = reward,
            Claimed = claimed.gameObject,
        };
    }
}
