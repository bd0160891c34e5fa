/*
 * Lays a shaded panel with two buttons into the notices object and wires it to a DiamondQuestion
 * component. Build leaves the message empty and the shade switched off, and hands the component
 * both of them. The buttons answer whichever DiamondQuestion is the current instance when they are
 * pressed, with false or true.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The question before the Bank spends diamonds: what, for how many, Cancel and Spend.</summary>
public static class DiamondQuestionLayout
{
    private static readonly Rect PanelRect = new(110, 680, 860, 560);
    private static readonly Rect IconRect = new(60, 40, 90, 90);
    private static readonly Rect TitleRect = new(170, 40, 630, 90);
    private static readonly Rect MessageRect = new(60, 150, 740, 230);
    // Cancel first, as in the rebirth's question.
    private static readonly Rect CancelRect = new(60, 410, 350, UiKit.ButtonMinHeight);
    private static readonly Rect SpendRect = new(450, 410, 350, UiKit.ButtonMinHeight);

    public static void Build(SceneObject notices)
    {
        // Sits on the notices object and not on the shade, so switching the shade off below does
        // not switch this component off with it.
        var question = notices.AddComponent<DiamondQuestion>();
        var shade = UiKit.Shade(notices, "DiamondQuestion");
        var panel = UiKit.Panel(shade.gameObject, "Panel", PanelRect).gameObject;
        UiKit.Icon(panel, "Icon", IconRect, "diamond");
        UiKit.LocalizedText(panel, "Title", TitleRect, "UI", "DiamondQuestionTitle", TypeSizes.Header, bold: true,
            alignment: TextAlignment.Left);
        question.message = UiKit.Text(panel, "Message", MessageRect, "", TypeSizes.Body, color: Palette.TextSecondary);
        var cancel = UiKit.LocalizedButton(panel, "Cancel", CancelRect, "DiamondQuestionNo", Palette.Secondary, TypeSizes.Body);
        cancel.onClick.AddListener(() => DiamondQuestion.instance.Answer(false));
        UiKit.LocalizedButton(panel, "Spend", SpendRect, "DiamondQuestionYes", Palette.DiamondsButton, TypeSizes.Body)
            .onClick.AddListener(() => DiamondQuestion.instance.Answer(true));
        // Takes the Cancel button, so it has to run after that button is built.
        UiKit.ClosedByEscape(shade, cancel);
        shade.gameObject.SetActive(false);
        question.notice = shade.gameObject;
    }
}
