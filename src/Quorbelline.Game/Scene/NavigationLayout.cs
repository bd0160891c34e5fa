/*
 * Builds the bottom bar, one button for each entry of Screens, in that order from left to right. A
 * press passes the entry's window name to UIManager, and NavigationKeys receives the same buttons
 * in the same order. The girl, training and rebirth entries get extra behaviour, chosen by
 * comparing the window name, so renaming one there means changing its comparison too.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The bottom bar that switches the five main screens.</summary>
public static class NavigationLayout
{
    public const float Top = 1720f;

    /// <summary>
    /// Five buttons and six gaps take 5 * 200 + 6 * 13 = 1078 units; another screen would need
    /// narrower buttons.
    /// </summary>
    private const float ButtonWidth = 200f;
    private const float Gap = 13f;

    // A wide canvas widens each button by this share of its growth, the row kept centred, so longer
    // captions fit at the type a monitor shows (60 units more at 1920 x 1080).
    private const float WideSpread = 0.026f;

    private static readonly (string Window, string Icon, string CaptionKey)[] Screens =
    [
        ("GirlWindow", "nav_girl", "NavGirl"),
        ("City", "nav_city", "NavCity"),
        ("HeroPumping", "nav_training", "NavTraining"),
        ("ResetWindow", "nav_rebirth", "NavRebirth"),
        ("Bank", "nav_bank", "NavBank"),
    ];

    public static Canvas Build(Engine.Scene scene)
    {
        var canvas = UiKit.Window(scene, "Navigation", UiKit.BarOrder, overlay: false);
        var root = canvas.gameObject;
        root.rect = new Rect(0, Top, VirtualCanvas.Width, VirtualCanvas.Height - Top);
        var bar = UiKit.Fill(root, "Bar", new Rect(0, 0, VirtualCanvas.Width, VirtualCanvas.Height - Top), Palette.Panel);
        bar.raycastTarget = true;
        var keys = root.AddComponent<NavigationKeys>();
        for (var i = 0; i < Screens.Length; i++)
        {
            var (window, icon, captionKey) = Screens[i];
            var rect = new Rect(Gap + (i * (ButtonWidth + Gap)), 14, ButtonWidth, 172);
            var button = UiKit.Button(root, "Nav_" + window, rect, "", Palette.BackgroundTop);
            // With five screens the first anchor starts at 0.5 - 0.065 = 0.435 and the middle one
            // at 0.487, half a share left of the centre, so the row widens evenly to both sides.
            button.gameObject.anchor = new Anchor(0.5f - (Screens.Length * WideSpread / 2f) + (i * WideSpread), WideSpread);
            UiKit.Icon(button.gameObject, "Icon", new Rect(50, 10, 100, 100), icon).gameObject.anchor = Anchor.Centre;
            UiKit.LocalizedText(button.gameObject, "Caption", new Rect(6, 112, ButtonWidth - 12, 52), "UI", captionKey,
                TypeSizes.Small, bold: true).gameObject.anchor = Anchor.Stretch;
            // The variable window is declared inside the loop, so each listener keeps its own
            // screen's name.
            button.onClick.AddListener(() => UIManager.instance.OpenMainWindow(window));
            keys.buttons.Add(button);
            if (window == "ResetWindow")
            {
                // The rebirth screen shows the multiplier and bonus of the moment it opens.
                button.onClick.AddListener(() => ResetWindow.instance.UpdateWindowInfo());
            }
            if (window == "GirlWindow")
            {
                // Either reason lights the badge: a new girl not yet seen, or a favour asked by a
                // girl.
                UiKit.AffordableBadge(button.gameObject,
                    () => Girls.NewGirlNotice.instance.unseen || Girls.GirlWIndow.instance.FavourAsked(), size: 52f);
            }
            if (window == "HeroPumping")
            {
                UiKit.AffordableBadge(button.gameObject, () => HeroPumpingWindow.instance.Affordable, size: 52f);
            }
            // Must come after the badges are added above; buttons without one find nothing here
            // and are skipped.
            if (button.gameObject.FindChild("Affordable") is { } badge)
            {
                badge.anchor = Anchor.Right;
            }
        }
        return canvas;
    }
}
