/*
 * Builds the panel that offers an advert when coins run short, as a shade with the panel inside
 * it. Build returns the shade, so switching that one object shows or hides everything. A
 * CoinAdvertOffer component on the panel receives the waiting text and the watch button, while
 * closing goes through UIManager and the advert through ADSManager.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The offer made when a purchase finds too few coins: an advert for half an hour of income, once every few hours.</summary>
public static class AdvertisingCoinsLayout
{
    private static readonly Rect PanelRect = new(140, 600, 800, 700);
    private static readonly Rect TitleRect = new(100, 36, 600, 80);
    private static readonly Rect CloseRect = new(676, 24, 100, 100);
    private static readonly Rect CoinsRect = new(340, 136, 120, 120);
    private static readonly Rect MessageRect = new(60, 270, 680, 160);
    private static readonly Rect WaitRect = new(60, 440, 680, 70);
    private static readonly Rect WatchRect = new(100, 530, 600, UiKit.ButtonMinHeight);

    /// <summary>The panel, inactive, under the notices' window.</summary>
    public static SceneObject Build(SceneObject notices)
    {
        var shade = UiKit.Shade(notices, "AdvertisingCoins");
        var panel = UiKit.Panel(shade.gameObject, "Panel", PanelRect).gameObject;
        UiKit.LocalizedText(panel, "Title", TitleRect, "UI", "NotEnoughCoinsTitle", TypeSizes.Header, bold: true);
        var close = UiKit.IconButton(panel, "Close", CloseRect, "close");
        close.onClick.AddListener(() => UIManager.instance.AdvertisingCoinsActiv(false));
        // Ties Escape to the close button, so both ways out end in the same UIManager call.
        UiKit.ClosedByEscape(shade, close);
        UiKit.Icon(panel, "Coins", CoinsRect, "coins");
        var message = UiKit.Text(panel, "Message", MessageRect, "", TypeSizes.Body, color: Palette.TextSecondary);
        // Seconds become whole minutes for the sentence: 1800 gives 30, and a remainder under a
        // minute is dropped.
        UiKit.Localize(message, "UI", "NotEnoughCoinsText", Core.Digits.Of((int)(ADSManager.CoinAdvertSeconds / 60)));
        var offer = panel.AddComponent<CoinAdvertOffer>();
        offer.wait = UiKit.Text(panel, "Wait", WaitRect, "", TypeSizes.Body, bold: true, color: Palette.Primary);
        offer.watch = UiKit.IconCaptionButton(panel, "Watch", WatchRect, "advert", "WatchAdvert");
        offer.watch.onClick.AddListener(() => ADSManager.instance.AdvertisingCoinsADS());
        // Comes last, once all children exist; the offer component sits below the shade and goes
        // inactive with it.
        shade.gameObject.SetActive(false);
        return shade.gameObject;
    }
}
