/*
 * Lays out the advert boost dialog and connects it to an AdsBoostWindow that already exists. Build
 * creates the upper half for the running boost and the lower half for the advert counter, storing
 * in the window's fields the widgets that change during play. The figures in the sentences come
 * from AdsBoostWindow's constants, so changing a constant changes the text too. Button presses go
 * to ADSManager for the advert and to AdsBoostWindow for the diamond.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The advert boost window: the boost time left, the boost advert, and the advert counter with its diamond.
/// </summary>
public static class AdsBoostLayout
{
    private static readonly Rect PanelRect = new(60, 400, 960, 1100);
    private static readonly Rect TextRect = new(60, 130, 840, 150);

    private static readonly Rect TimeCaptionRect = new(60, 300, 840, 60);
    private static readonly Rect ClockRect = new(60, 372, 80, 80);
    private static readonly Rect TimerRect = new(160, 372, 740, 80);
    private static readonly Rect TimeSliderRect = new(60, 474, 840, 36);
    /// <summary>
    /// The full notice starts at 646, so the button has 116 units of height before the two overlap.
    /// </summary>
    private static readonly Rect WatchRect = new(160, 530, 640, UiKit.ButtonMinHeight);
    // Three lines at the smallest type, in a window 720 pixels tall.
    private static readonly Rect FullRect = new(60, 646, 840, 104);

    private static readonly Rect CounterCaptionRect = new(60, 756, 840, 60);
    private static readonly Rect DiamondRect = new(60, 832, 80, 80);
    private static readonly Rect CountSliderRect = new(160, 854, 520, 36);
    private static readonly Rect CountRect = new(700, 832, 200, 80);
    private static readonly Rect TakeRect = new(160, 956, 640, UiKit.ButtonMinHeight);

    /// <summary>
    /// The component comes from the caller, unlike in layouts that add their own. Its timer,
    /// slider, notice and counter fields are assigned here, so code that updates them must wait
    /// until Build has run.
    /// </summary>
    public static Canvas Build(Engine.Scene scene, AdsBoostWindow boost)
    {
        var (window, panel) = UiKit.Dialog(scene, "AdsWindow", "BoostTitle", PanelRect,
            () => UIManager.instance.AdsWindowActiv(false));
        var text = UiKit.Text(panel, "Text", TextRect, "", TypeSizes.Caption, color: Palette.TextSecondary);
        // The casts drop any fraction: 14400 seconds would read as 4 hours, but 5400 as 1. Keep
        // the constants whole hours if the sentence is to be exact.
        UiKit.Localize(text, "UI", "BoostText", Core.Digits.Of((int)AdsBoostWindow.SpeedBonus),
            Core.Digits.Of((int)(AdsBoostWindow.SecondsPerAdvert / 3600)),
            Core.Digits.Of((int)(AdsBoostWindow.MaxAdvertSeconds / 3600)));

        UiKit.LocalizedText(panel, "TimeCaption", TimeCaptionRect, "UI", "BoostTimeLeft", TypeSizes.Body,
            color: Palette.TextSecondary, alignment: TextAlignment.Left);
        UiKit.Icon(panel, "Clock", ClockRect, "clock");
        boost.timer = UiKit.Text(panel, "Timer", TimerRect, "", TypeSizes.Header, bold: true,
            alignment: TextAlignment.Left);
        boost.sliderTimer = UiKit.ReadOnlySlider(panel, "TimeSlider", TimeSliderRect, Palette.Primary, 1f);
        var watch = UiKit.IconCaptionButton(panel, "Watch", WatchRect, "advert", "WatchAdvert");
        watch.onClick.AddListener(() => ADSManager.instance.VideoBoost());
        var full = UiKit.Text(panel, "Full", FullRect, "", TypeSizes.Small, bold: true, color: Palette.Primary);
        // Lets the notice shrink further than its starting size, so that a long translation fits
        // the 104 units between the button and the counter's caption.
        full.minFontSize = 24f;
        UiKit.Localize(full, "UI", "BoostFull", Core.Digits.Of((int)(AdsBoostWindow.MaxAdvertSeconds / 3600)));
        // Hidden until the window's own code switches it on through fullNotice, which holds the
        // game object and not the label.
        full.gameObject.SetActive(false);
        boost.fullNotice = full.gameObject;

        var counter = UiKit.Text(panel, "CounterCaption", CounterCaptionRect, "", TypeSizes.Body,
            color: Palette.TextSecondary, alignment: TextAlignment.Left);
        UiKit.Localize(counter, "UI", "BoostCounter", Core.Digits.Of(AdsBoostWindow.AdvertsPerDiamond));
        UiKit.Icon(panel, "Diamond", DiamondRect, "diamond");
        // Takes the same constant as the caption above, so the bar and the sentence agree on how
        // many adverts earn a diamond.
        boost.sliderCountAdsText = UiKit.ReadOnlySlider(panel, "CountSlider", CountSliderRect, Palette.Diamonds,
            AdsBoostWindow.AdvertsPerDiamond);
        boost.countAdsText = UiKit.Text(panel, "Count", CountRect, "", TypeSizes.Header, bold: true);
        boost.diamondButton = UiKit.IconCaptionButton(panel, "TakeDiamond", TakeRect, "diamond", "BoostTakeDiamond",
            Palette.Secondary);
        boost.diamondButton.onClick.AddListener(() => AdsBoostWindow.instance.TakeDiamond());
        return window;
    }
}
