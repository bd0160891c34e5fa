using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// A big moment over everything (a new level, a new girl): the dimmed screen, the light behind her, her
/// picture large, confetti, and a card below her for the news and its Ok. A tap anywhere or Esc ends it.
/// </summary>
public static class MomentLayout
{
    public const string PictureName = "Her";

    private static readonly Rect LightRect = new(40, 120, 1000, 1000);

    /// <summary>Her figure, cut at the waist by the frame's lower edge, which the card then covers.</summary>
    private static readonly Rect PictureRect = new(160, 230, 760, 950);
    private static readonly Rect ConfettiPiece = new(0, 0, 26, 40);
    private static readonly Color Dim = Color.FromHex("#2A0F2E").WithAlpha(0.8f);
    private const int ConfettiCount = 36;

    private static readonly Color[] ConfettiColours =
    [
        Palette.Primary, Palette.Secondary, Palette.Coins, Palette.Diamonds, Palette.Success, Color.FromHex("#F48FB1"),
    ];

    /// <summary>The moment's window, hidden; the caller fills <paramref name="card"/> and shows the window.</summary>
    public static (SceneObject Window, Image Picture, SceneObject Card) Build(SceneObject parent, string name, Rect cardRect,
        Action close)
    {
        var shade = UiKit.Shade(parent, name);
        var window = shade.gameObject;
        var reveal = window.AddComponent<Reveal>();
        reveal.shade = shade;
        reveal.dim = Dim;
        reveal.light = UiKit.Icon(window, "Light", LightRect, "reveal_light");
        var picture = window.CreateChild(PictureName, PictureRect).AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        reveal.picture = picture;
        for (var i = 0; i < ConfettiCount; i++)
        {
            // Spread across the width, starting above the top edge at staggered heights.
            var x = 20f + ((i * 0.618034f % 1f) * (VirtualCanvas.Whole.Width - 60f));
            var y = -60f - (i % 6 * 70f);
            var piece = UiKit.Fill(window, "Confetti_" + Core.Digits.Of(i), ConfettiPiece with { X = x, Y = y },
                ConfettiColours[i % ConfettiColours.Length], i % 3 == 0 ? 13f : 5f);
            reveal.confetti.Add(piece);
        }
        // Under the card, over everything else: a tap anywhere off the card ends the moment.
        var tap = UiKit.Fill(window, "Tap", VirtualCanvas.Whole, Color.Black.WithAlpha(0f));
        tap.raycastTarget = true;
        tap.gameObject.AddComponent<Button>().onClick.AddListener(close);
        var card = UiKit.Panel(window, "Card", cardRect).gameObject;
        reveal.card = card;
        window.SetActive(false);
        return (window, picture, card);
    }
}
