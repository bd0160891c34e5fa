/*
 * Builds the question asked before a rebirth and hands its window and three text labels to the
 * ResetWindow passed in, which is why nothing is returned. The two titles are localised here,
 * while the texts under them and the climb line start empty. Closing the dialog and pressing
 * Cancel both run CancelReset, so leaving either way has the same effect; only Confirm runs
 * ConfirmReset.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;

namespace Quorbelline.Game.Scene;

/// <summary>The question before a rebirth: what goes, what stays, cancel or rebirth.</summary>
public static class ResetConfirmLayout
{
    private static readonly Rect PanelRect = new(60, 380, 960, 1180);
    private static readonly Rect GoesTitleRect = new(50, 140, 860, 60);
    private static readonly Rect GoesRect = new(50, 205, 860, 280);
    private static readonly Rect StaysTitleRect = new(50, 500, 860, 60);
    private static readonly Rect StaysRect = new(50, 565, 860, 220);
    private static readonly Rect ClimbRect = new(50, 800, 860, 190);
    /// <summary>
    /// The two buttons share the row evenly: 50 to 460 and 500 to 910, with 40 between them and the
    /// same margin of 50 on both sides of the panel.
    /// </summary>
    private static readonly Rect CancelRect = new(50, 1010, 410, UiKit.ButtonMinHeight);
    private static readonly Rect ConfirmRect = new(500, 1010, 410, UiKit.ButtonMinHeight);

    public static void Build(Engine.Scene scene, ResetWindow reset)
    {
        // The handlers look up ResetWindow.instance when they run, whereas the fields below are
        // set on the reset parameter. Both have to be the same object for the buttons to act on
        // the window built here.
        var (window, panel) = UiKit.Dialog(scene, "ResetConfirmWindow", "RebirthConfirmTitle", PanelRect,
            () => ResetWindow.instance.CancelReset());
        reset.confirmWindow = window;
        UiKit.LocalizedText(panel, "GoesTitle", GoesTitleRect, "UI", "RebirthGoesTitle", TypeSizes.Header, bold: true,
            color: Palette.Primary, alignment: TextAlignment.Left);
        reset.confirmGoes = UiKit.Text(panel, "Goes", GoesRect, "", TypeSizes.Body, alignment: TextAlignment.Left);
        UiKit.LocalizedText(panel, "StaysTitle", StaysTitleRect, "UI", "RebirthStaysTitle", TypeSizes.Header,
            bold: true, color: Palette.SuccessButton, alignment: TextAlignment.Left);
        reset.confirmStays = UiKit.Text(panel, "Stays", StaysRect, "", TypeSizes.Body, alignment: TextAlignment.Left);
        reset.confirmClimb = UiKit.Text(panel, "Climb", ClimbRect, "", TypeSizes.Caption, color: Palette.TextSecondary,
            alignment: TextAlignment.Left);
        reset.confirmClimb.minFontSize = TypeSizes.Small;
        UiKit.LocalizedButton(panel, "Cancel", CancelRect, "RebirthCancel", Palette.Secondary)
            .onClick.AddListener(() => ResetWindow.instance.CancelReset());
        // The confirming button is also registered as the window's mainButton, so replacing it
        // means updating that reference and its listener together.
        window.mainButton = UiKit.LocalizedButton(panel, "Confirm", ConfirmRect, "RebirthConfirm", Palette.SuccessButton);
        window.mainButton.onClick.AddListener(() => ResetWindow.instance.ConfirmReset());
    }
}
