/*
 * Builds the advert's whole widget tree in code and then runs its countdown. Open creates the
 * root, card, ring and skip button, adds the panel to the root and fills in its fields before
 * handing it back. From then on Update takes each frame's time off SecondsLeft and either redraws
 * through ShowTime or finishes. Running out of time and pressing Skip both lead to End, which lets
 * one result through to the callback.
 */
using Quorbelline.Engine.Platform;

namespace Quorbelline.Engine.Ui;

/// <summary>
/// The built-in advert on screen: above every window, it counts its seconds down on a ring and
/// reports finished when they run out, or skipped on its skip control or Esc; once, then it is gone.
/// </summary>
public sealed class AdvertPanel : Behaviour
{
    /// <summary>Above every window of the game.</summary>
    public const int SortingOrder = int.MaxValue;

    private static readonly Color Shade = Color.FromHex("#2A0F2E").WithAlpha(0.92f);
    private static readonly Color Card = Color.FromHex("#7A4BD8");
    private static readonly Color Ring = Color.FromHex("#E8336F");
    private static readonly Color Track = Color.FromHex("#5E36B5");

    private static readonly Rect CardRect = new(90, 460, 900, 1000);
    /// <summary>
    /// In the card's own coordinates: 250 + 400 + 250 fills the card's width of 900, so the ring
    /// sits centred.
    /// </summary>
    private static readonly Rect RingRect = new(250, 220, 400, 400);
    private const float RingWidth = 36f;
    /// <summary>
    /// Reads CardRect, so it must stay declared below it: static fields are initialised in textual
    /// order. The left edge is 900 - 140 = 760 and the right one 870, a margin of 30 like the one
    /// above.
    /// </summary>
    private static readonly Rect SkipRect = new(CardRect.Width - 140, 30, 110, 110);

    private float _total;
    private Action<AdvertResult> _onResult = null!;
    private bool _reported;
    /// <summary>
    /// No countdown shows -1, so the first ShowTime writes the label.
    /// </summary>
    private int _shownSeconds = -1;

    public float SecondsLeft { get; private set; }

    public Label Countdown { get; private set; } = null!;

    public Image RingFill { get; private set; } = null!;

    public Button Skip { get; private set; } = null!;

    public static AdvertPanel Open(Scene scene, float seconds, Action<AdvertResult> onResult)
    {
        var root = scene.CreateObject("Advert");
        root.rect = VirtualCanvas.Whole;
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        // The shade takes every tap, so nothing under the advert can be used meanwhile.
        root.AddComponent<Image>().color = Shade;

        var card = Box(root, "Card", CardRect, Card, 36f);
        var track = Box(card, "Ring", RingRect, Track, RingRect.Width / 2f);
        var fill = Box(track, "Fill", new Rect(0, 0, RingRect.Width, RingRect.Height), Ring, RingRect.Width / 2f);
        fill.fillMethod = FillMethod.Radial360;
        // The hole covers the middle of both discs in the card's colour, which leaves a band 36
        // wide: 400 - 2 * 36 = 328 across.
        var inner = RingRect.Width - (2 * RingWidth);
        Box(track, "Hole", new Rect(RingWidth, RingWidth, inner, inner), Card, inner / 2f);
        var countdown = Box(track, "Count", new Rect(0, 0, RingRect.Width, RingRect.Height), Color.Transparent, 0)
            .gameObject.AddComponent<Label>();
        countdown.fontSize = 160f;
        countdown.bold = true;
        countdown.color = Color.White;
        // No words: the panel belongs to no language.
        var stars = card.gameObject.CreateChild("Stars", new Rect(150, 700, 600, 160)).AddComponent<Label>();
        stars.text = "★ ★ ★";
        stars.fontSize = 110f;
        stars.color = Color.FromHex("#FFC93C");

        var skip = Box(card, "Skip", SkipRect, Color.White.WithAlpha(0.2f), SkipRect.Width / 2f);
        // Box turns pointer hits off, so the button's picture has to turn them on again.
        skip.raycastTarget = true;
        var skipButton = skip.gameObject.AddComponent<Button>();
        skipButton.targetGraphic = skip;
        var cross = skip.gameObject.CreateChild("Cross", new Rect(0, 0, SkipRect.Width, SkipRect.Height))
            .AddComponent<Label>();
        cross.text = "×";
        cross.fontSize = 84f;
        cross.bold = true;
        cross.color = Color.White;

        var panel = root.AddComponent<AdvertPanel>();
        // ShowTime divides by this, so it must be above zero.
        panel._total = seconds;
        panel.SecondsLeft = seconds;
        panel._onResult = onResult;
        panel.Countdown = countdown;
        panel.RingFill = fill;
        panel.Skip = skipButton;
        skipButton.onClick.AddListener(() => panel.End(AdvertResult.Skipped));
        // Esc presses the top window's close control, so it skips the advert and leaves the window under it.
        canvas.closeButton = skipButton;
        // Shows the full ring and first number before any Update; it needs the label and fill
        // assigned above.
        panel.ShowTime();
        return panel;
    }

    protected internal override void Update(float dt)
    {
        SecondsLeft -= dt;
        if (SecondsLeft <= 0f)
        {
            End(AdvertResult.Finished);
            return;
        }
        ShowTime();
    }

    private void ShowTime()
    {
        // With 30 seconds in all and 7.5 left, the ring is a quarter full and the label reads 8.
        RingFill.fillAmount = SecondsLeft / _total;
        // Rounded up, so the last second reads 1 until the time is out.
        var whole = (int)MathF.Ceiling(SecondsLeft);
        // The text is made anew when the whole second changes, not on each frame.
        if (whole != _shownSeconds)
        {
            _shownSeconds = whole;
            Countdown.text = whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void End(AdvertResult result)
    {
        // A skip and the end of the countdown can both arrive here; the first one wins.
        if (_reported)
        {
            return;
        }
        _reported = true;
        // Comes before the callback, so the panel is already given up when the caller reacts to
        // the result.
        Scene.Destroy(gameObject);
        _onResult(result);
    }

    private static Image Box(SceneObject parent, string name, Rect rect, Color color, float radius)
    {
        var image = parent.CreateChild(name, rect).AddComponent<Image>();
        image.color = color;
        image.cornerRadius = radius;
        image.raycastTarget = false;
        return image;
    }

    private static Image Box(Image parent, string name, Rect rect, Color color, float radius) =>
        Box(parent.gameObject, name, rect, color, radius);
}
