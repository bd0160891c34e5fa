/*
 * Builds the hint notice, hidden and with empty texts, and hands its pieces to the Hints component
 * it adds to the same notices object. The windows in waitFor must exist before Build runs, since
 * it stores them in Hints as given. Ok, and Esc through Ok, end in Close on the current Hints
 * instance.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The hint notice: the info mark, a title, a few sentences and Ok, over the notices' shade.</summary>
public static class HintLayout
{
    private static readonly Rect PanelRect = new(90, 520, 900, 880);
    private static readonly Rect IconRect = new(60, 40, 96, 96);
    private static readonly Rect TitleRect = new(176, 40, 664, 96);
    private static readonly Rect MessageRect = new(60, 160, 780, 540);
    private static readonly Rect OkRect = new(250, 728, 400, UiKit.ButtonMinHeight);

    public static void Build(SceneObject notices, Canvas[] waitFor)
    {
        var hints = notices.AddComponent<Hints>();
        hints.notices = notices;
        hints.waitFor = waitFor;
        var shade = UiKit.Shade(notices, "Hint");
        var panel = UiKit.Panel(shade.gameObject, "Panel", PanelRect).gameObject;
        UiKit.Icon(panel, "Icon", IconRect, "info");
        hints.title = UiKit.Text(panel, "Title", TitleRect, "", TypeSizes.Header, bold: true, alignment: TextAlignment.Left);
        // A title too long for its box may shrink from Header down to Caption, and the message
        // below from Body to Small.
        hints.title.minFontSize = TypeSizes.Caption;
        hints.message = UiKit.Text(panel, "Message", MessageRect, "", TypeSizes.Body, alignment: TextAlignment.TopLeft);
        hints.message.minFontSize = TypeSizes.Small;
        var ok = UiKit.LocalizedButton(panel, "Ok", OkRect, "HintOk");
        ok.onClick.AddListener(() => Hints.instance.Close());
        UiKit.ClosedByEscape(shade, ok);
        shade.gameObject.SetActive(false);
        hints.notice = shade.gameObject;
    }
}
