/*
 * Builds the statistics dialog as one column of rows in two sections, the current counters above
 * the totals. Build keeps a running height, top, which Header and Row take by reference: each
 * places its piece there and then moves it down, so the order of the calls is the order on screen.
 * Row also returns the value label, which Build stores in the matching field of
 * GameStatisticsWindow. The labels start empty.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The statistics window: the counters since the last full rebirth, then the all-time ones.</summary>
public static class StatsWindowLayout
{
    private static readonly Rect PanelRect = new(60, 170, 960, 1600);
    /// <summary>
    /// Starts below the dialog's title and ends at 130 + 1450 = 1580, inside the panel's 1600.
    /// </summary>
    private static readonly Rect ContentRect = new(0, 130, 960, 1450);
    private const float RowHeight = 84f;
    /// <summary>
    /// Distance between the tops of two rows; less the height of 84 it leaves a gap of 8, so the
    /// two values change together.
    /// </summary>
    private const float RowStep = 92f;
    private const float HeaderHeight = 60f;
    private const float SectionGap = 30f;

    public static Canvas Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "StatsWindow", "StatsTitle", PanelRect,
            () => UIManager.instance.StatsWindowActiv(false));
        var stats = window.gameObject.AddComponent<GameStatisticsWindow>();
        var content = panel.CreateChild("Content", ContentRect);
        stats.statWindow = content;

        // Measured from the top of the content, not of the panel. The first section takes 70 + 5 ×
        // 92 = 530, the second starts at 560 and its last row ends at 1358. Of the content's 1450
        // that leaves room for one more row, which would end exactly at the bottom.
        var top = 0f;
        Header(content, "Current", "StatsCurrent", ref top);
        stats.CurrentHeartsEarned = Row(content, "CurrentHearts", "StatHearts", "like", ref top);
        stats.CurrentGoldEarned = Row(content, "CurrentCoins", "StatCoinsEarned", "coins", ref top);
        stats.CurrentDatingHeld = Row(content, "CurrentDates", "StatDates", "date", ref top);
        stats.CurrentPresentedGifts = Row(content, "CurrentGifts", "StatGifts", "gift", ref top);
        stats.CurrentBusinessLevel = Row(content, "CurrentBusiness", "StatBusinessLevel", "player_skill", ref top);
        top += SectionGap;
        Header(content, "Total", "StatsTotal", ref top);
        // Some captions repeat those of the first section, but the object names differ, so both
        // sets of rows can be told apart under the same parent.
        stats.TotalHeartsEarned = Row(content, "TotalHearts", "StatHearts", "like", ref top);
        stats.TotalGoldEarned = Row(content, "TotalCoins", "StatCoinsEarned", "coins", ref top);
        stats.TotalGoldSpent = Row(content, "TotalSpent", "StatCoinsSpent", "coins", ref top);
        stats.TotalDatesSpent = Row(content, "TotalDates", "StatDates", "date", ref top);
        stats.TotalGivenGifts = Row(content, "TotalGifts", "StatGifts", "gift", ref top);
        stats.RebirthsEverything = Row(content, "Rebirths", "StatRebirths", "nav_rebirth", ref top);
        stats.SpeedMultiplier = Row(content, "Speed", "StatSpeed", "boost", ref top);
        stats.DiamondSpeed = Row(content, "DiamondSpeed", "StatDiamondSpeed", "diamond", ref top);
        return window;
    }

    /// <summary>
    /// Writes a section title at top, then moves top by 70: the title's 60 and 10 of space before
    /// the first row.
    /// </summary>
    private static void Header(SceneObject content, string name, string key, ref float top)
    {
        UiKit.LocalizedText(content, name, new Rect(40, top, 880, HeaderHeight), "UI", key, TypeSizes.Body, bold: true,
            color: Palette.Secondary, alignment: TextAlignment.Left);
        top += HeaderHeight + 10;
    }

    /// <summary>
    /// Places a captioned value at top and moves top to the next row. The label returned is the
    /// value on the right, since the caption is localised inside PanelPieces.Row.
    /// </summary>
    private static Label Row(SceneObject content, string name, string captionKey, string icon, ref float top)
    {
        var label = PanelPieces.Row(content, name, new Rect(60, top, 840, RowHeight), captionKey, icon);
        top += RowStep;
        return label;
    }
}
