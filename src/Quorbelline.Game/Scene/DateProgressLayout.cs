using Quorbelline.Engine.Ui;
using Quorbelline.Game.Shop;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The running date: her picture on the date, the countdown gauge and time while it runs, a closing
/// line and the finish button once it is over, and the repeat for coins.
/// </summary>
public static class DateProgressLayout
{
    private static readonly Rect PanelRect = new(40, 170, 1000, 1600);
    private static readonly Rect PictureRect = new(140, 130, 720, 900);
    private static readonly Rect BlockRect = new(60, 1050, 880, 260);
    private static readonly Rect GaugeRect = new(40, 40, 800, 36);
    private static readonly Rect TimerRect = new(0, 92, 880, 80);
    private static readonly Rect CountedRect = new(0, 176, 880, 84);
    private static readonly Rect EndTextRect = new(0, 0, 880, 120);
    private static readonly Rect FinishRect = new(240, 135, 400, UiKit.ButtonMinHeight);
    private static readonly Rect RepeatRect = new(200, 1330, 600, UiKit.ButtonMinHeight);

    public static (Canvas Window, Engine.SceneObject Repeat) Build(Engine.Scene scene)
    {
        var (window, panel) = UiKit.Dialog(scene, "DateProgressWindow", "DateProgressTitle", PanelRect, Dismiss);
        var progress = window.gameObject.AddComponent<DateProgress>();
        progress.imageDate = PanelPieces.Picture(panel, PictureRect);
        var picture = progress.imageDate;
        picture.cornerRadius = UiKit.PanelRadius;

        var running = panel.CreateChild("DateProgressBlock", BlockRect);
        var gauge = UiKit.Gauge(running, "Gauge", GaugeRect, Palette.Primary);
        var slider = gauge.gameObject.Parent!.AddComponent<Slider>();
        slider.interactable = false;
        slider.fillImage = gauge;
        progress.dateProgressSlider = slider;
        progress.dateProgressTimer = UiKit.Text(running, "Timer", TimerRect, "", TypeSizes.Header, bold: true);
        // The countdown pays nothing at its end, and a restart drops it: say so, lest either read as a loss.
        var counted = UiKit.LocalizedText(running, "Counted", CountedRect, "UI", "DateLikesCounted", TypeSizes.Small,
            color: Palette.TextSecondary);
        counted.minFontSize = 22f;
        progress.dateProgressBlock = running;

        var ended = panel.CreateChild("DateEndBlock", BlockRect);
        UiKit.LocalizedText(ended, "Text", EndTextRect, "UI", "DateEnded", TypeSizes.Body, color: Palette.TextSecondary);
        UiKit.LocalizedButton(ended, "Finish", FinishRect, "DateFinish", Palette.SuccessButton).onClick.AddListener(Dismiss);
        ended.SetActive(false);
        progress.dateEndBlock = ended;

        var (repeat, repeatText) = PanelPieces.PriceButton(panel, "Repeat", RepeatRect, "coins", Palette.Primary);
        progress.repeatText = repeatText;
        repeat.onClick.AddListener(() => DateProgress.instance.RepeatDateForCoins());
        return (window, repeat.gameObject);
    }

    /// <summary>Closing a running date only hides it; closing one that is over ends it.</summary>
    private static void Dismiss()
    {
        var progress = DateProgress.instance;
        // With 12 seconds left the date stays on and only the window closes; at 0 or below,
        // IsDateState(false) is called first and then the window closes.
        if (progress.dateTimer <= 0)
        {
            progress.IsDateState(false);
        }
        UIManager.instance.DateProgressWindowActiv(false);
    }
}
