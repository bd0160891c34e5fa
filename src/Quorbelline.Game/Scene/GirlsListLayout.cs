using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The girl list along the bottom of the girl screen: two pages of five cards, each her portrait
/// when she is unlocked or her silhouette and what unlocks her, turned with the arrows.
/// </summary>
public static class GirlsListLayout
{
    /// <summary>
    /// Must stay a multiple of PerPage, because the page count is a whole-number division. With 12
    /// entries and 5 a page there would still be two pages, and entries 10 and 11 would stay null.
    /// </summary>
    public const int Entries = 10;
    public const int PerPage = 5;

    private static readonly Rect StripRect = new(0, 1492, VirtualCanvas.Width, 222);
    private static readonly Rect PrevRect = new(10, 66, 70, 90);
    private static readonly Rect NextRect = new(1000, 66, 70, 90);
    private const float FirstCardX = 88f;
    private const float CardWidth = 176f;
    private const float CardGap = 5f;
    private const float CardHeight = 214f;
    private static readonly Rect PictureRect = new(16, 6, 144, 168);
    private static readonly Rect NameRect = new(4, 174, CardWidth - 8, 38);
    private static readonly Rect LockBandRect = new(4, 82, CardWidth - 8, 92);
    private static readonly Rect NeedIconRect = new((LockBandRect.Width - 44) / 2f, 4, 44, 44);
    private static readonly Rect NeedValueRect = new(4, 48, LockBandRect.Width - 8, 40);

    public static void Build(SceneObject root)
    {
        var strip = root.CreateChild("GirlsList", StripRect);
        strip.anchor = Anchor.Centre;
        var manager = root.AddComponent<GameObjectManager>();
        manager.girlsListObj = new GirlsListObj[Entries];
        var pages = new SceneObject[Entries / PerPage];
        for (var p = 0; p < pages.Length; p++)
        {
            pages[p] = strip.CreateChild("Page_" + Core.Digits.Of(p), new Rect(0, 0, StripRect.Width, StripRect.Height));
            for (var k = 0; k < PerPage; k++)
            {
                var i = (p * PerPage) + k;
                manager.girlsListObj[i] = Card(pages[p], i, k);
            }
            pages[p].SetActive(p == 0);
        }
        Arrow(strip, "Prev", PrevRect, "arrow_left", pages, -1);
        Arrow(strip, "Next", NextRect, "arrow_right", pages, 1);
    }

    private static GirlsListObj Card(SceneObject page, int index, int slot)
    {
        var rect = new Rect(FirstCardX + (slot * (CardWidth + CardGap)), 4, CardWidth, CardHeight);
        var button = UiKit.Button(page, "Girl_" + Core.Digits.Of(index), rect, "", Palette.Panel);
        var card = button.gameObject;
        var face = (Image)button.targetGraphic!;
        face.borderColor = Palette.PanelBorder;
        face.borderWidth = 3f;
        var entry = card.AddComponent<GirlsListObj>();
        button.onClick.AddListener(entry.SelectGirl);

        entry.girlActiv = card.CreateChild("Activ", new Rect(0, 0, CardWidth, CardHeight));
        entry.girlActivImage = Picture(entry.girlActiv);

        entry.girlNotActiv = card.CreateChild("NotActiv", new Rect(0, 0, CardWidth, CardHeight));
        UiKit.Fill(entry.girlNotActiv, "Shade", new Rect(8, 6, CardWidth - 16, PictureRect.Height), Palette.PanelBorder, 20f);
        entry.girlNotActivImage = Picture(entry.girlNotActiv);
        // Under her locked silhouette, what opens her: the characteristic's icon (or a coin) and the figure.
        // A card is too narrow for the words at the smallest type; the icons are those of the training screen.
        var band = UiKit.Fill(entry.girlNotActiv, "Band", LockBandRect, Color.White.WithAlpha(0.86f), 16f);
        entry.needIcon = UiKit.Icon(band.gameObject, "Need", NeedIconRect, "coins");
        entry.textLockGirl = UiKit.Text(band.gameObject, "LockText", NeedValueRect, "", TypeSizes.Small, bold: true,
            color: Palette.Text);

        entry.girlName = UiKit.Text(card, "Name", NameRect, "", TypeSizes.Small, bold: true);
        // Card i holds the girl whose id is i: its badge says she asks a favour.
        UiKit.AffordableBadge(card, () => GirlWIndow.instance.FavourAsked(index));
        return entry;
    }

    /// <summary>
    /// The picture is no target for taps, so that they reach the card's button beneath it.
    /// </summary>
    private static Image Picture(SceneObject panel)
    {
        var image = panel.CreateChild("Picture", PictureRect).AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>Turns the pages in a ring.</summary>
    private static void Arrow(SceneObject strip, string name, Rect rect, string icon, SceneObject[] pages, int step)
    {
        var button = UiKit.IconButton(strip, name, rect, icon);
        button.onClick.AddListener(() =>
        {
            var shown = Array.FindIndex(pages, p => p.activeSelf);
            // Adding the length keeps the sum from going negative, since % in C# keeps the sign.
            // From page 0 with step -1 it gives (0 - 1 + 2) % 2 = 1.
            var next = (shown + step + pages.Length) % pages.Length;
            // Hide first, then show: with a single page both indexes are equal, and the other
            // order would leave it hidden.
            pages[shown].SetActive(false);
            pages[next].SetActive(true);
        });
    }
}
