/*
 * Builds the top bar as objects on a canvas and hands the two count labels to the UIManager,
 * through which their amounts are reached later. Build lays out the pieces from fixed rectangles,
 * then wires clicks, tutorial greying, the autosave tick, side anchors and hover tips, in that
 * order because the later steps need the finished objects. The options button comes from its own
 * helper on a second canvas, so its drawing order can change without the bar's.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>The bar at the top of every screen: the coin and diamond counters, achievements, statistics and options.</summary>
public static class TopBarLayout
{
    public const float Height = 130f;

    private static readonly Rect CoinsRect = new(24, 22, 380, 86);
    private static readonly Rect DiamondsRect = new(420, 22, 250, 86);
    /// <summary>
    /// Fits the gap between the diamonds, ending at 670, and the achievements at 748. It ends at 92
    /// vertically, which leaves room in the 130-high bar for the 32-high caption below it.
    /// </summary>
    private static readonly Rect SavedRect = new(682, 38, 54, 54);
    private static readonly Rect AchievementsRect = new(748, 22, 86, 86);
    private static readonly Rect StatsRect = new(846, 22, 86, 86);
    private static readonly Rect OptionsRect = new(950, 22, 86, 86);
    private static readonly Rect TipRect = new(0, 0, 620, 76);

    /// <summary>
    /// Must run before TutorialLayout.Build, which reads coinsCount to place its ring around the
    /// coin pill.
    /// </summary>
    public static void Build(Engine.Scene scene, UIManager ui)
    {
        var canvas = UiKit.Window(scene, "TopBar", UiKit.BarOrder, overlay: false);
        var root = canvas.gameObject;
        // Window made the root cover the whole canvas; it is cut down to the bar's strip.
        root.rect = new Rect(0, 0, VirtualCanvas.Width, Height);
        var bar = UiKit.Fill(root, "Bar", new Rect(0, 0, VirtualCanvas.Width, Height), Palette.Panel);
        // Fill turns raycastTarget off, so it is turned on again for the bar to take taps itself.
        bar.raycastTarget = true;
        ui.coinsCount = Counter(root, "Coins", CoinsRect, "coins", Palette.CoinsOutline);
        ui.diamondCount = Counter(root, "Diamonds", DiamondsRect, "diamond", Palette.DiamondsOutline);
        var achievements = UiKit.IconButton(root, "Achievements", AchievementsRect, "trophy");
        // The instance is looked up at the click, so the window need not exist while the bar is
        // built.
        achievements.onClick.AddListener(() => Achievements.AchievementsWindow.instance.Open());
        UiKit.AffordableBadge(achievements.gameObject, () => Achievements.AchievementsWindow.instance.Claimable);
        var stats = UiKit.IconButton(root, "Stats", StatsRect, "stats");
        stats.onClick.AddListener(() => UIManager.instance.StatsWindowActiv(true));
        // The counters open what stands behind them: the coins their statistics, the diamonds the Bank.
        var coins = ui.coinsCount.gameObject.Parent!.AddComponent<Button>();
        coins.onClick.AddListener(() => UIManager.instance.StatsWindowActiv(true));
        // Counter returns the label inside the pill; its parent, the pill, is what becomes the
        // button.
        var diamonds = ui.diamondCount.gameObject.Parent!.AddComponent<Button>();
        diamonds.onClick.AddListener(() => UIManager.instance.OpenMainWindow("Bank"));
        foreach (var button in (Button[])[achievements, coins, diamonds, stats])
        {
            // IconButton has already set its face here, so this fills in only the two counters,
            // whose buttons were added bare.
            button.targetGraphic ??= button.gameObject.GetComponent<Image>();
            button.gameObject.AddComponent<TutorialGreys>().button = button;
        }
        var options = OptionsButton(scene);
        var saved = UiKit.Icon(root, "Saved", SavedRect, "check");
        var savedMark = root.AddComponent<AutosaveMark>();
        savedMark.mark = saved;
        // The word under the tick says what it means.
        savedMark.caption = UiKit.LocalizedText(saved.gameObject, "Caption", new Rect(-26, SavedRect.Height, 106, 32), "UI",
            "AutosaveCaption", 24f, bold: true, color: Palette.SuccessButton);
        // Lets a long translation shrink from 24 to 16 to fit the 106-wide caption.
        savedMark.caption.minFontSize = 16f;
        savedMark.captionColour = Palette.SuccessButton;
        // Across a wide window: the counters at its left, the buttons at its right.
        coins.gameObject.anchor = diamonds.gameObject.anchor = Anchor.Left;
        // The options entry is its canvas object, not the button, so the anchor applies to that
        // whole canvas.
        foreach (var piece in (Engine.SceneObject[])[saved.gameObject, achievements.gameObject, stats.gameObject, options])
        {
            piece.anchor = Anchor.Right;
        }
        Tips(root, [(coins.gameObject, "TipCoins"), (diamonds.gameObject, "TipDiamonds"),
            (achievements.gameObject, "AchievementsTitle"), (stats.gameObject, "StatsTitle"), (options, "OptionsTitle")]);
    }

    /// <summary>The tip under the bar's icon the pointer rests on.</summary>
    private static void Tips(Engine.SceneObject root, (Engine.SceneObject Target, string Key)[] tips)
    {
        var hover = root.AddComponent<HoverTips>();
        hover.tips.AddRange(tips);
        hover.pill = UiKit.Fill(root, "Tip", TipRect, Palette.Text.WithAlpha(0.92f), TipRect.Height / 2f);
        hover.pill.gameObject.anchor = Anchor.Left;
        hover.text = UiKit.Text(hover.pill.gameObject, "Text", new Rect(20, 0, TipRect.Width - 40, TipRect.Height), "",
            TypeSizes.Caption, bold: true, color: Palette.TextOnColour);
        hover.pill.gameObject.SetActive(false);
    }

    /// <summary>
    /// The settings button, on a canvas of its own that the tutorial's cover and dialog never hide:
    /// the settings (the language first of all) are open at every step.
    /// </summary>
    private static Engine.SceneObject OptionsButton(Engine.Scene scene)
    {
        var canvas = UiKit.Window(scene, "TopBarOptions", UiKit.BarOrder, overlay: false);
        // The canvas takes the button's place in the bar, so the button inside starts at 0, 0.
        canvas.gameObject.rect = OptionsRect;
        var options = UiKit.IconButton(canvas.gameObject, "Options", new Rect(0, 0, OptionsRect.Width, OptionsRect.Height),
            "settings");
        options.onClick.AddListener(() => UIManager.instance.OptionsWindowActiv(true));
        var lift = canvas.gameObject.AddComponent<AboveTutorial>();
        lift.canvas = canvas;
        lift.normalOrder = UiKit.BarOrder;
        // With the tutorial at 50 this gives 51, above its dialog and its shield at 21; the normal
        // order of 20 lies below both.
        lift.heldOrder = TutorialLayout.Order + 1;
        return canvas.gameObject;
    }

    /// <summary>A pill with the currency's icon and its amount.</summary>
    private static Label Counter(Engine.SceneObject parent, string name, Rect rect, string icon, Color outline)
    {
        var pill = UiKit.Fill(parent, name, rect, Palette.BackgroundTop, rect.Height / 2f);
        // Needed for the button Build puts on the pill, as Fill leaves it deaf to taps.
        pill.raycastTarget = true;
        pill.borderColor = outline;
        pill.borderWidth = 3f;
        UiKit.Icon(pill.gameObject, "Icon", new Rect(8, 8, rect.Height - 16, rect.Height - 16), icon);
        // The text starts one pill height in, past the icon, and stops 20 short of the end: for
        // the coins 380 - 86 - 20 = 274 wide.
        return UiKit.Text(pill.gameObject, "Count", new Rect(rect.Height, 0, rect.Width - rect.Height - 20, rect.Height),
            "", TypeSizes.Header, bold: true, alignment: TextAlignment.Left);
    }
}
