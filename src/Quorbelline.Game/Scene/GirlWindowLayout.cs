using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The girl screen: her portrait large in the middle, a header with her name, relationship and like
/// bar, her speech bubble, the talk, gift and date buttons, and the girl list along the bottom.
/// </summary>
public static class GirlWindowLayout
{
    /// <summary>
    /// Her picture (800 x 1000) starts under the header, which hides the top of her background, and ends
    /// a little below where her line begins: only her elbows reach down there, her face and hands never do.
    /// </summary>
    public static readonly Rect PortraitRect = new(158, 270, 764, 955);

    /// <summary>Her face and hands in her picture's own 800 x 1000 frame: the bubble and every control stay clear of it.</summary>
    public static readonly Rect FigureZone = new(150, 150, 500, 740);
    private static readonly Rect HeaderRect = new(30, 145, 1020, 200);
    private static readonly Rect NameRect = new(36, 12, 640, 72);
    private static readonly Rect RelationshipRect = new(36, 82, 640, 46);
    private static readonly Rect InfoRect = new(796, 18, 100, 100);
    private static readonly Rect QuestRect = new(906, 18, 100, 100);
    private static readonly Rect LikeBlockRect = new(36, 136, 950, 56);
    private static readonly Rect SliderRect = new(10, 16, 560, 24);
    private const float HandleSize = 60f;
    private static readonly Rect CounterRect = new(600, 0, 350, 56);
    private static readonly Rect NoticeRect = new(790, 360, 260, 84);
    private static readonly Rect PokeRect = new(790, 380, 170, 170);
    private static readonly Rect BubbleRect = new(40, 1188, 1000, 165);
    // Her favour's line hangs under the header, left of where the likes won and the poke show.
    private static readonly Rect FavourRect = new(30, 355, 740, 48);
    // Between the header's foot (645) and her bubble (700), as tall as in the portrait column: the line keeps to its middle.
    private static readonly Rect WideFavourRect = FavourRect with { Y = 649 };

    /// <summary>The quest dialog's Next sits inside the bubble at its right end; her line makes room for it.</summary>
    private static readonly Rect NextRect = new(BubbleRect.Right - 250, BubbleRect.Y + 38, 230, 90);
    private static readonly Rect LineRect = new(36, 14, BubbleRect.Width - 72, BubbleRect.Height - 28);
    private static readonly Rect LineBesideNextRect = LineRect with { Width = NextRect.X - BubbleRect.X - 56 };
    private const float ButtonsTop = 1365f;
    private const float ButtonWidth = 320f;
    private const float ButtonGap = 20f;
    private const float HeartSize = 72f;
    private const int FloatingGainCount = 8;
    private const float FloatingGainGap = 12f;
    private static readonly Rect FloatingGainRect = new(0, 0, 320, 80);

    // A wide window shows her in the left column and her panel in the right one, top to bottom:
    // the header, her bubble, the actions, the girl list, the two columns centred on each other.
    private static readonly Rect WidePortraitRect = new(20, 290, 1040, 1300);
    private static readonly Rect WidePokeRect = new(660, 410, 200, 200);
    private const float WidePanelDrop = 300f;
    private static readonly Rect WideBubbleRect = BubbleRect with { Y = 400 + WidePanelDrop };
    // The likes won rise from the header's foot, by its counter, clear of her bubble below.
    private static readonly Rect WideNoticeRect = NoticeRect with { Y = HeaderRect.Bottom + WidePanelDrop - 50 };
    private static readonly Rect WideNextRect = NextRect with { Y = WideBubbleRect.Y + (NextRect.Y - BubbleRect.Y) };
    private const float WideButtonsTop = 640f + WidePanelDrop;
    private static readonly Rect WideListRect = new(0, 820 + WidePanelDrop, VirtualCanvas.Width, 222);

    /// <summary>From a first pink to a deep violet as the relationship grows, one per level.</summary>
    private static readonly string[] HandleColours =
    [
        "#F7A8C4", "#F48FB1", "#F06292", "#EC407A", "#E8336F",
        "#D81B60", "#C2185B", "#AD1457", "#9C27B0", "#7A4BD8",
    ];

    public static Canvas Build(Engine.Scene scene, Canvas questWindow)
    {
        var canvas = UiKit.Screen(scene, "GirlWindow", null);
        var root = canvas.gameObject;
        var window = root.AddComponent<GirlWIndow>();

        var portrait = root.CreateChild("Girl", PortraitRect);
        window.selectGirlImage = portrait.AddComponent<Image>();
        window.selectGirlImage.preserveAspect = true;
        portrait.AddComponent<Button>().onClick.AddListener(() => GirlWIndow.instance.PushingTheGirl());

        Header(window, root, questWindow);
        Bubble(window, root);
        FavourLine(root);
        Buttons(window, root);
        window.likeBlockInfo = LikesNotice(window, root);
        window.pokeObj = PokeEffect(root);
        GirlsListLayout.Build(root);
        Hearts(root, window.likeSlider.handle!);
        FloatingGains(root);
        Columns(root, portrait);
        return canvas;
    }

    private static void Columns(SceneObject root, SceneObject portrait)
    {
        var columns = root.AddComponent<SideBySide>();
        columns.Place(portrait, WidePortraitRect, right: false);
        columns.Place(root.FindChild("Poke")!, WidePokeRect, right: false);
        columns.Place(root.FindChild("Header")!, HeaderRect.Translate(0, WidePanelDrop), right: true);
        columns.Place(root.FindChild("LikeBlockInfo")!, WideNoticeRect, right: true);
        columns.Place(root.FindChild("Bubble")!, WideBubbleRect, right: true);
        columns.Place(root.FindChild("Favour")!, WideFavourRect, right: true);
        columns.Place(root.FindChild("NextQuestСompletedDialog")!, WideNextRect, right: true);
        foreach (var action in (string[])["Talk", "Gift", "Date"])
        {
            var button = root.FindChild(action)!;
            columns.Place(button, button.rect with { Y = WideButtonsTop }, right: true);
        }
        columns.Place(root.FindChild("GirlsList")!, WideListRect, right: true);
    }

    private static void Header(GirlWIndow window, SceneObject root, Canvas questWindow)
    {
        var header = UiKit.Panel(root, "Header", HeaderRect).gameObject;
        window.girlName = UiKit.Text(header, "Name", NameRect, "", TypeSizes.Title, bold: true,
            alignment: TextAlignment.Left);
        window.nameRelationship = UiKit.Text(header, "Relationship", RelationshipRect, "", TypeSizes.Caption, bold: true,
            color: Palette.Primary, alignment: TextAlignment.Left);
        UiKit.IconButton(header, "Info", InfoRect, "info").onClick.AddListener(
            () => UIManager.instance.GirlInfoWindowActiv(true));
        UiKit.IconButton(header, "Quest", QuestRect, "quest").onClick.AddListener(() => questWindow.enabled = true);

        var likeBlock = header.CreateChild("LikeBlock", LikeBlockRect);
        window.likeBlock = likeBlock;
        var track = UiKit.Gauge(likeBlock, "LikeSlider", SliderRect, Palette.Primary.WithAlpha(0.75f));
        var slider = track.gameObject.Parent!.AddComponent<Slider>();
        slider.interactable = false;
        slider.minValue = 0;
        slider.maxValue = 1;
        slider.fillImage = track;
        var handle = track.gameObject.Parent!.CreateChild("Handle",
            new Rect(0, (SliderRect.Height - HandleSize) / 2f, HandleSize, HandleSize));
        slider.handle = handle;
        window.likeSlider = slider;
        window.handleLikeSlide = UiKit.Fill(handle, "Heart", new Rect(0, 0, HandleSize, HandleSize), Palette.Primary,
            HandleSize / 2f);
        window.handleLikeSlide.borderColor = Color.White;
        window.handleLikeSlide.borderWidth = 4f;
        UiKit.Icon(window.handleLikeSlide.gameObject, "Icon", new Rect(12, 12, HandleSize - 24, HandleSize - 24), "like");
        window.handleHeartAnim = handle.AddComponent<Animation>();
        window.handleHeartAnim.amplitude = 0.12f;
        window.handleLikeSlideColorMass = [.. HandleColours.Select(Color.FromHex)];
        UiKit.Icon(likeBlock, "LikeIcon", new Rect(CounterRect.X, 8, 40, 40), "like");
        window.likeCount = UiKit.Text(likeBlock, "Count", CounterRect with { X = CounterRect.X + 46, Width = CounterRect.Width - 46 },
            "", TypeSizes.Caption, bold: true, alignment: TextAlignment.Left);
    }

    private static void Bubble(GirlWIndow window, SceneObject root)
    {
        var bubble = UiKit.Panel(root, "Bubble", BubbleRect).gameObject;
        window.girlsAnswerText = UiKit.Text(bubble, "Line", LineRect, "", TypeSizes.Caption);
        window.answerRects = (LineRect, LineBesideNextRect);
        var next = UiKit.Button(root, "NextQuestСompletedDialog", NextRect, "", Palette.SuccessButton);
        UiKit.LocalizedText(next.gameObject, "Caption", new Rect(12, 0, NextRect.Width - 24, NextRect.Height), "UI",
            "QuestDialogNext", TypeSizes.Body, bold: true, color: Palette.TextOnColour);
        next.gameObject.AddComponent<Animation>().amplitude = 0.04f;
        next.onClick.AddListener(() => GirlWIndow.instance.NextQuestСompletedDialog());
        next.gameObject.SetActive(false);
        window.buttonNextQuestСompletedDialog = next;
    }

    private static void FavourLine(SceneObject root)
    {
        var pill = UiKit.Fill(root, "Favour", FavourRect, Color.White.WithAlpha(0.92f), FavourRect.Height / 2f);
        pill.borderColor = Palette.Primary;
        pill.borderWidth = 3f;
        var ribbon = root.AddComponent<FavourRibbon>();
        ribbon.panel = pill.gameObject;
        ribbon.text = UiKit.Text(pill.gameObject, "Line", new Rect(24, 0, FavourRect.Width - 48, FavourRect.Height), "",
            TypeSizes.Small, bold: true, color: Palette.Primary);
        ribbon.text.gameObject.anchor = Anchor.Stretch;
        ribbon.text.wrap = false;
        pill.gameObject.SetActive(false);
    }

    private static void Buttons(GirlWIndow window, SceneObject root)
    {
        (window.buttonDialog, window.timerButtonDialog, window.textButtonDialog) =
            ActionButton(root, "Talk", 0, "talk", Palette.Primary);
        window.buttonDialog.onClick.AddListener(() => GirlWIndow.instance.DialogUse());
        (window.buttonGift, window.timerButtonGift, window.textButtonGift) =
            ActionButton(root, "Gift", 1, "gift", Palette.Secondary);
        window.buttonGift.onClick.AddListener(() => Shop.ShopWindow.instance.OpenShop());
        (window.buttonDate, _, window.textButtonDate) = ActionButton(root, "Date", 2, "date", Palette.Secondary);
        window.buttonDate.onClick.AddListener(() => UIManager.instance.DateListWindowActiv(true));
    }

    /// <summary>A raised button with an icon, a caption and a cooldown shade that empties as the wait runs out.</summary>
    private static (Button Button, Image Timer, Label Caption) ActionButton(
        SceneObject root, string name, int slot, string icon, Color color)
    {
        var rect = new Rect(40 + (slot * (ButtonWidth + ButtonGap)), ButtonsTop, ButtonWidth, UiKit.ButtonMinHeight);
        var button = UiKit.Button(root, name, rect, "", color);
        var timer = UiKit.Fill(button.gameObject, "Timer", new Rect(0, 0, rect.Width, rect.Height),
            Color.Black.WithAlpha(0.15f), UiKit.ButtonRadius);
        timer.fillAmount = 0;
        UiKit.Icon(button.gameObject, "Icon", new Rect(18, 20, 72, 72), icon);
        var caption = UiKit.Text(button.gameObject, "Caption", new Rect(96, 0, rect.Width - 108, rect.Height), "",
            TypeSizes.Body, bold: true, color: Palette.TextOnColour);
        return (button, timer, caption);
    }

    private static SceneObject LikesNotice(GirlWIndow window, SceneObject root)
    {
        var pill = UiKit.Fill(root, "LikeBlockInfo", NoticeRect, Palette.Primary, NoticeRect.Height / 2f);
        pill.borderColor = Color.White;
        pill.borderWidth = 4f;
        UiKit.Icon(pill.gameObject, "Icon", new Rect(16, 14, 56, 56), "like");
        window.takeLikeBlockText = UiKit.Text(pill.gameObject, "Amount", new Rect(78, 0, NoticeRect.Width - 94, NoticeRect.Height),
            "", TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        pill.gameObject.AddComponent<Animation>().kind = TweenKind.Bob;
        pill.gameObject.AddComponent<FadeOut>();
        pill.gameObject.SetActive(false);
        return pill.gameObject;
    }

    /// <summary>
    /// Builds the burst shown for a poke. All its components are in place before it is hidden, so
    /// showing it needs nothing more than making it active.
    /// </summary>
    private static SceneObject PokeEffect(SceneObject root)
    {
        var burst = UiKit.Icon(root, "Poke", PokeRect, "poke").gameObject;
        burst.AddComponent<Poke>();
        var pulse = burst.AddComponent<Animation>();
        pulse.amplitude = 0.15f;
        pulse.speed = 4f;
        burst.SetActive(false);
        return burst;
    }

    /// <summary>The ring of hearts, drawn over everything on the screen and flying to the like bar's handle.</summary>
    private static void Hearts(SceneObject root, SceneObject target)
    {
        var hearts = root.CreateChild("Hearts", VirtualCanvas.Whole);
        var manager = root.AddComponent<HeartManager>();
        manager.posHeart = target;
        for (var i = 0; i < HeartManager.PoolSize; i++)
        {
            var heart = UiKit.Icon(hearts, "Heart_" + Core.Digits.Of(i), new Rect(0, 0, HeartSize, HeartSize), "like").gameObject;
            manager.heartList.Add(heart.AddComponent<Heart>());
            heart.SetActive(false);
        }
    }

    /// <summary>The ring of "+N" labels that rise beside the tap point, clear of the hearts.</summary>
    private static void FloatingGains(SceneObject root)
    {
        var gains = root.CreateChild("FloatingGains", VirtualCanvas.Whole);
        var floating = root.AddComponent<FloatingGain>();
        floating.heartClearance = (HeartSize / 2f) + FloatingGainGap;
        for (var i = 0; i < FloatingGainCount; i++)
        {
            var label = UiKit.Text(gains, "Gain_" + Core.Digits.Of(i), FloatingGainRect, "", TypeSizes.Title, bold: true,
                color: Palette.Primary);
            floating.labels.Add(label);
            label.gameObject.SetActive(false);
        }
    }
}
