/*
 * Shows one girl's pictures page by page, with a locked picture and a hint for pages not yet open.
 * Open builds the page list and picks the first page to show; NextPage and PreviousPage move
 * through Turn, and each change of page ends in Show, which fills the canvas from the current
 * entry. Open must come first, since Show reads the girl and pages it sets. The list is a
 * snapshot, so progress made later appears at the next Open.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>
/// Her gallery, opened from her profile: her story slides and date pictures full size, a page at a
/// time; what the player has not reached yet shows as her silhouette under a lock.
/// </summary>
public sealed class GalleryWindow : Singleton<GalleryWindow>
{
    public Canvas window = null!;

    public Image picture = null!;

    public Label caption = null!;

    public Label pageNumber = null!;

    public Button previous = null!;

    public Button next = null!;

    private GirlStats girl = null!;

    private GalleryPage[] pages = [];

    /// <summary>
    /// Counts from 0; the label shows it plus one.
    /// </summary>
    public int Page { get; private set; }

    public IReadOnlyList<GalleryPage> Pages => pages;

    /// <summary>
    /// With six slides, her comic shown and her level 6, pages 0 to 5 and the dates at 6 and 7 are
    /// open, so it starts on page 7. With nothing open the search gives -1, raised to 0, a locked
    /// page.
    /// </summary>
    public void Open(GirlStats _girl)
    {
        girl = _girl;
        // isComics is true while the comic is still to be shown, hence the negation.
        pages = GalleryPage.Of(girl, !ComicsWindow.instance.isComics[girl.girlsId]);
        // Opens on the newest picture she has given: the last open page.
        Page = Math.Max(0, Array.FindLastIndex(pages, p => p.Open));
        Show();
        window.enabled = true;
    }

    public void Close() => window.enabled = false;

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    private void Turn(int step)
    {
        var page = Page + step;
        // A step past either end is ignored; pages do not wrap round.
        if (page < 0 || page >= pages.Length)
        {
            return;
        }
        Page = page;
        Show();
    }

    private void Show()
    {
        var page = pages[Page];
        var sprites = SpriteManager.instance;
        var localization = Localization.instance;
        if (!page.Open)
        {
            picture.sprite = sprites.TakeGirlSprite($"girl_{girl.girlsId}_locked");
            caption.text = page.IsDate
                ? localization.Format("UI", "GalleryLockedDate",
                    localization.TakeTextLocalization("UI", "RelationshipName_" + Digits.Of(page.OpensAtLevel)))
                : localization.TakeTextLocalization("UI", "GalleryLockedStory");
        }
        else if (page.IsDate)
        {
            picture.sprite = sprites.TakeGirlDateSprite(girl.girlsId, page.Index);
            caption.text = localization.TakeTextLocalization("Dates", "Date_" + Digits.Of(page.Index));
        }
        else
        {
            picture.sprite = sprites.TakeGirlSprite(girl.dialogComicsImage[page.Index]);
            // Pages are counted from the images, so a slide beyond the last caption gets an empty
            // text.
            caption.text = page.Index < girl.dialogComics.Length
                ? localization.TakeTextLocalization("Dialogue", "Dialogue_" + girl.dialogComics[page.Index])
                : "";
        }
        pageNumber.text = Digits.Of(Page + 1) + " / " + Digits.Of(pages.Length);
        previous.interactable = Page > 0;
        next.interactable = Page < pages.Length - 1;
    }
}
