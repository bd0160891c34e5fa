using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The notice panels over everything: too few coins (with the advert offer), too few diamonds, an advert skipped, diamonds received, a girl unlocked, a girl's new level, progress not saved, a hint.</summary>
public static class NoticesLayout
{
    /// <summary>
    /// Centred on the 1080-wide screen: 140 + 800 + 140. The Ok button is centred in it in the same
    /// way, with 200 on each side.
    /// </summary>
    private static readonly Rect PanelRect = new(140, 700, 800, 480);
    private static readonly Rect MessageRect = new(60, 140, 680, 160);
    private static readonly Rect OkRect = new(200, 330, 400, UiKit.ButtonMinHeight);

    public static void Build(Engine.Scene scene, UIManager ui)
    {
        var canvas = UiKit.Window(scene, "Notices", UiKit.NoticeOrder, overlay: false);
        ui.advertisingCoins = AdvertisingCoinsLayout.Build(canvas.gameObject);
        (ui.takeDiamondWindow, var message) = Notice(canvas.gameObject, "TakeDiamondWindow", "TakeDiamondTitle",
            () => UIManager.instance.TakeDiamondWindowActiv(false));
        // Each grant says its own count; one diamond is what every grant gives.
        UiKit.Localize(message, "UI", "TakeDiamondText", Core.Digits.Of(1));
        ui.takeDiamondText = message;
        // Her name is put in when she unlocks.
        var newGirl = canvas.gameObject.AddComponent<Girls.NewGirlNotice>();
        newGirl.idleWindow = ui.idleWindow;
        NewGirl(canvas.gameObject, newGirl);
        (ui.notEnoughDiamonds, var shortMessage) = Notice(canvas.gameObject, "NotEnoughDiamonds", "NotEnoughDiamondsTitle",
            () => UIManager.instance.NotEnoughDiamondsActiv(false));
        UiKit.Localize(shortMessage, "UI", "NotEnoughDiamondsText");
        (ui.advertSkipped, var skipped) = Notice(canvas.gameObject, "AdvertSkipped", "AdvertSkippedTitle",
            () => UIManager.instance.AdvertSkippedActiv(false));
        UiKit.Localize(skipped, "UI", "AdvertSkippedText");
        (ui.saveProblem, ui.saveProblemText) = Notice(canvas.gameObject, "SaveProblem", "SaveProblemTitle",
            () => UIManager.instance.CloseSaveProblem());
        LevelUpLayout.Build(canvas.gameObject);
        DiamondQuestionLayout.Build(canvas.gameObject);
        HintLayout.Build(canvas.gameObject, [ui.idleWindow, ui.comicsWindow]);
    }

    /// <summary>A new girl is a moment of her own: her portrait large over the dimmed screen, her name on the card.</summary>
    private static void NewGirl(SceneObject parent, Girls.NewGirlNotice newGirl)
    {
        var card = new Rect(110, 1130, 860, 430);
        var (window, picture, panel) = MomentLayout.Build(parent, "NewGirlWindow", card, () => Girls.NewGirlNotice.instance.Close());
        UiKit.LocalizedText(panel, "Title", new Rect(40, 28, card.Width - 80, 72), "UI", "NewGirlTitle", TypeSizes.Header,
            bold: true);
        newGirl.message = UiKit.Text(panel, "Message", new Rect(40, 108, card.Width - 80, 130), "", TypeSizes.Body,
            color: Palette.TextSecondary);
        var ok = OkButton(panel, new Rect(230, 270, 400, UiKit.ButtonMinHeight), () => Girls.NewGirlNotice.instance.Close());
        UiKit.ClosedByEscape(window.GetComponent<Engine.Ui.Image>()!, ok);
        newGirl.picture = picture;
        newGirl.notice = window;
    }

    /// <summary>A notice's Ok, pressing <paramref name="close"/>.</summary>
    public static Button OkButton(SceneObject panel, Rect rect, Action close)
    {
        var ok = UiKit.Button(panel, "Ok", rect, "");
        UiKit.LocalizedText(ok.gameObject, "Caption", new Rect(16, 0, rect.Width - 32, rect.Height), "UI", "Ok",
            TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        ok.onClick.AddListener(close);
        return ok;
    }

    private static (SceneObject Shade, Label Message) Notice(SceneObject parent, string name, string titleKey, Action close)
    {
        var shade = UiKit.Shade(parent, name);
        var panel = UiKit.Panel(shade.gameObject, "Panel", PanelRect).gameObject;
        UiKit.LocalizedText(panel, "Title", new Rect(40, 36, PanelRect.Width - 80, 80), "UI", titleKey, TypeSizes.Header,
            bold: true);
        var message = UiKit.Text(panel, "Message", MessageRect, "", TypeSizes.Body, color: Palette.TextSecondary);
        var ok = OkButton(panel, OkRect, close);
        UiKit.ClosedByEscape(shade, ok);
        shade.gameObject.SetActive(false);
        return (shade.gameObject, message);
    }
}
