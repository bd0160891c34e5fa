using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The tutorial's pieces: the narrator's speech bubble with its backdrop, the highlight rings of the
/// quest button and the coin counter, and the pointing hands over the controls to use next. Built
/// last, so it can find those controls; every piece starts hidden.
/// </summary>
public static class TutorialLayout
{
    /// <summary>Above the comic and the notices: the dialog and the pointers are never covered.</summary>
    public const int Order = UiKit.NoticeOrder + 10;

    /// <summary>Between the bars and the windows opened over the screens: it covers what the tutorial guards.</summary>
    public const int ShieldOrder = UiKit.BarOrder + 1;

    /// <summary>Where the dialog stands, low over the navigation, or high under the top bar when low would cover its subject.</summary>
    public static readonly Rect DialogLowRect = new(40, 1240, 1000, 450);
    public static readonly Rect DialogHighRect = new(40, 150, 1000, 450);
    private static readonly Rect AvatarRect = new(36, 36, 150, 150);
    private static readonly Rect TextRect = new(210, 30, 750, 330);
    private static readonly Rect HintRect = new(210, 370, 750, 54);

    private const float RingMargin = 14f;
    private const float RingWidth = 10f;
    private const float HandSize = 190f;

    // The girls' cards and the city's buttons stand right above the navigation: its hands stay on
    // their button, small enough to bob inside its ring.
    private const float NavigationHandSize = 150f;

    // The fingertip sits near the bottom centre of the hand picture; it rests this far into the ring.
    private const float FingertipInset = 30f;
    private const float HandBob = 18f;

    // Building 0 is marked by a round ring about its picture on the city; ring and hand shrink with it when zoomed out.
    private const float BuildingRingSize = 220f;

    public static void Build(Engine.Scene scene, Tutorial tutorial, UIManager ui, Canvas navigation, Camera camera,
        OpenBuildingInformation firstBuilding)
    {
        var canvas = UiKit.Window(scene, "Tutorial", Order, overlay: false);
        var root = canvas.gameObject;
        // The welcome back after time away comes first: its Collect is pressed before the next page.
        // So do the settings, open at any step: the language can be changed before the tutorial ends.
        var givesWay = root.AddComponent<GivesWay>();
        givesWay.canvas = canvas;
        givesWay.windows = [ui.idleWindow, ui.optionsWindow];

        tutorial.buttonGirl = Required(navigation.gameObject, "Nav_GirlWindow").GetComponent<Button>()!;
        tutorial.buttonCity = Required(navigation.gameObject, "Nav_City").GetComponent<Button>()!;
        tutorial.buttonPlayer = Required(navigation.gameObject, "Nav_HeroPumping").GetComponent<Button>()!;
        tutorial.buttonReset = Required(navigation.gameObject, "Nav_ResetWindow").GetComponent<Button>()!;
        tutorial.buttonShop = Required(navigation.gameObject, "Nav_Bank").GetComponent<Button>()!;
        tutorial.closeBuyBuild = ui.buyBuildWindow.closeButton
            ?? throw new InvalidOperationException("The tutorial needs the close button of the building purchase window.");
        tutorial.skipComix = Required(Required(ui.comicsWindow.gameObject, "Panel"), "Skip");
        tutorial.girlBlock = Required(ui.girlWindow.gameObject, "GirlsList");

        // Inside the girl screen, so that it is seen only with the quest button it rings.
        var quest = Required(Required(ui.girlWindow.gameObject, "Header"), "Quest");
        tutorial.questBg = Hidden(Ring(quest.Parent!, "QuestBg", quest.rect));
        tutorial.coinsBg = Hidden(Ring(root, "CoinsBg", ui.coinsCount.gameObject.Parent!.CanvasRect));

        tutorial.tutButton_0 = NavigationPointer(root, "TutButton_0", tutorial.buttonGirl.gameObject.CanvasRect);
        tutorial.tutButton_1 = NavigationPointer(root, "TutButton_1", tutorial.buttonCity.gameObject.CanvasRect);
        tutorial.tutButton_2 = BuildingPointer(root, camera, firstBuilding);
        var buyButton = ui.buyBuildWindow.gameObject.GetComponent<BuildBuyInfo>()!.buyButton;
        tutorial.tutButton_3 = Pointer(root, "TutButton_3", buyButton.gameObject.CanvasRect);

        // Over the pointers: the city button's pointer still shows, dimmed, while the city is introduced.
        var backdrop = UiKit.Fill(root, "ButtonBg", VirtualCanvas.Whole, Color.FromHex("#2A0F2E").WithAlpha(0.55f));
        // Catches every tap while a dialog page is read, so nothing under it is pressed by mistake,
        // and turns the page as the bubble does: the whole dimmed screen says "tap to continue".
        backdrop.raycastTarget = true;
        backdrop.gameObject.AddComponent<Button>().onClick.AddListener(() => Tutorial.instance.NextTutDialogStep());
        tutorial.buttonBg = Hidden(backdrop.gameObject);
        (tutorial.dialogBlock, tutorial.dialogText) = Dialog(root);
        PlaceDialog(tutorial, ui, firstBuilding);
        Shield(scene, tutorial);
    }

    /// <summary>The pages that speak of something on screen: the price on the purchase panel, the first building's bar and level-up.</summary>
    private static void PlaceDialog(Tutorial tutorial, UIManager ui, OpenBuildingInformation firstBuilding)
    {
        var placement = tutorial.dialogBlock.AddComponent<TutorialDialogPlacement>();
        placement.lowRect = DialogLowRect;
        placement.highRect = DialogHighRect;
        var subjects = new SceneObject?[Tutorial.StateCount];
        subjects[10] = Required(Required(ui.buyBuildWindow.gameObject, "Panel"), "Price");
        subjects[12] = firstBuilding.lvlUpUi.Parent;
        subjects[13] = firstBuilding.lvlUpUi.Parent;
        placement.subjectByState = subjects;
    }

    /// <summary>The invisible cover with a hole at the shown pointer's ring.</summary>
    private static void Shield(Engine.Scene scene, Tutorial tutorial)
    {
        var canvas = UiKit.Window(scene, "TutorialShield", ShieldOrder, overlay: false);
        var shield = canvas.gameObject.AddComponent<TutorialShield>();
        shield.canvas = canvas;
        shield.covers = new Image[4];
        for (var i = 0; i < shield.covers.Length; i++)
        {
            var cover = canvas.gameObject.CreateChild("Cover_" + Core.Digits.Of(i)).AddComponent<Image>();
            cover.color = Color.Transparent;
            // Heard, not taken: the press clicks and the hand hurries to show where to tap.
            cover.gameObject.AddComponent<Button>().onClick.AddListener(shield.Nudge);
            shield.covers[i] = cover;
        }
        SceneObject[] pointers = [tutorial.tutButton_0, tutorial.tutButton_1, tutorial.tutButton_2, tutorial.tutButton_3];
        shield.pointerRings = [.. pointers.Select(pointer => Required(pointer, "Ring"))];
        shield.pointerHands = [.. pointers.Select(pointer => Required(pointer, "Hand").GetComponent<Animation>()!)];
        shield.ringPulses = [.. shield.pointerRings.Select(ring => ring.GetComponent<Animation>()!)];
        canvas.enabled = false;
    }

    /// <summary>The narrator's speech bubble: a tap anywhere on it turns the page.</summary>
    private static (SceneObject Block, Label Text) Dialog(SceneObject root)
    {
        var panel = UiKit.Panel(root, "DialogBlock", DialogLowRect);
        panel.borderColor = Palette.Secondary;
        panel.borderWidth = 4f;
        var block = panel.gameObject;
        var page = block.AddComponent<Button>();
        page.targetGraphic = panel;
        page.onClick.AddListener(() => Tutorial.instance.NextTutDialogStep());

        var avatar = UiKit.Fill(block, "Narrator", AvatarRect, Palette.Primary, AvatarRect.Height / 2f);
        avatar.borderColor = Color.White;
        avatar.borderWidth = 6f;
        UiKit.Icon(avatar.gameObject, "Icon", new Rect(30, 30, AvatarRect.Width - 60, AvatarRect.Height - 60), "talk");
        var text = UiKit.Text(block, "DialogText", TextRect, "", TypeSizes.Body, alignment: TextAlignment.Left);
        text.minFontSize = TypeSizes.Small;
        var hint = UiKit.LocalizedText(block, "Hint", HintRect, "UI", "TutorialNext", TypeSizes.Small, bold: true,
            color: Palette.Secondary, alignment: TextAlignment.Right);
        var blink = hint.gameObject.AddComponent<Animation>();
        blink.kind = TweenKind.Blink;
        blink.amplitude = 0.6f;
        return (Hidden(block), text);
    }

    /// <summary>A pulsing pink ring just outside the rectangle.</summary>
    private static SceneObject Ring(SceneObject parent, string name, Rect around)
    {
        var rect = around.Inset(-RingMargin);
        return RingImage(parent, name, rect, Math.Min(rect.Height / 2f, UiKit.PanelRadius));
    }

    /// <summary>A pink border over a faint pink glow, breathing gently; it never takes a tap.</summary>
    private static SceneObject RingImage(SceneObject parent, string name, Rect rect, float radius)
    {
        var ring = UiKit.Fill(parent, name, rect, Palette.Primary.WithAlpha(0.14f), radius);
        ring.borderColor = Palette.Primary;
        ring.borderWidth = RingWidth;
        ring.gameObject.AddComponent<Animation>().amplitude = 0.05f;
        return ring.gameObject;
    }

    /// <summary>
    /// A ring about the control and a hand above it, bobbing down onto it: onto its middle, or on a
    /// wide control onto its right part, so the hand leaves what stands above its left (a price) in view.
    /// </summary>
    private static SceneObject Pointer(SceneObject root, string name, Rect control)
    {
        var pointer = root.CreateChild(name, VirtualCanvas.Whole);
        Ring(pointer, "Ring", control);
        var tipX = control.Width > 2 * HandSize ? control.Right - HandSize : control.Center.X;
        Hand(pointer, new Vector2(tipX, control.Y + RingMargin), HandSize);
        return Hidden(pointer);
    }

    /// <summary>A ring about a navigation button and a hand on the button, its lowest bob still inside the ring's border.</summary>
    private static SceneObject NavigationPointer(SceneObject root, string name, Rect button)
    {
        var pointer = root.CreateChild(name, VirtualCanvas.Whole);
        var ring = Ring(pointer, "Ring", button).rect;
        var tip = new Vector2(button.Center.X, ring.Bottom - RingWidth - HandBob - FingertipInset);
        Hand(pointer, tip, NavigationHandSize);
        return Hidden(pointer);
    }

    /// <summary>The pointer of building 0, kept on the building's picture as the city view moves.</summary>
    private static SceneObject BuildingPointer(SceneObject root, Camera camera, OpenBuildingInformation building)
    {
        var size = BuildingRingSize * CityLayout.WidgetScale;
        var pointer = root.CreateChild("TutButton_2", new Rect(0, 0, size, size));
        var anchor = pointer.AddComponent<WorldAnchor>();
        anchor.camera = camera;
        anchor.worldPoint = building.gameObject.position;
        anchor.offset = new Vector2(-size / 2f, -size / 2f);
        RingImage(pointer, "Ring", new Rect(0, 0, size, size), size / 2f);
        Hand(pointer, new Vector2(size / 2f, size * 0.3f), HandSize * CityLayout.WidgetScale);
        // A wide window's closer zoom scales it with the building's widgets.
        camera.GetComponent<CityFraming>()?.widgets.Add(anchor);
        return Hidden(pointer);
    }

    /// <summary>The pointing hand, its fingertip at <paramref name="tip"/> of the parent.</summary>
    private static void Hand(SceneObject parent, Vector2 tip, float size)
    {
        var hand = UiKit.Icon(parent, "Hand",
            new Rect(tip.X - (size / 2f), tip.Y - size + FingertipInset, size, size), "tutorial_hand");
        var bob = hand.gameObject.AddComponent<Animation>();
        bob.kind = TweenKind.Bob;
        bob.amplitude = HandBob;
        bob.period = 0.9f;
    }

    private static SceneObject Required(SceneObject parent, string name) =>
        parent.FindChild(name)
        ?? throw new InvalidOperationException($"The tutorial needs '{name}' under '{parent.name}', and the layout has none.");

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
