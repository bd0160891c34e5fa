/*
 * Checks which gallery pages are open for a girl and how the gallery window moves through them.
 * GalleryPage.Of lists her comic slides first and her dates after them, so a date's page is the
 * slide count plus its index. The first test asks for that list directly at several levels; the
 * second goes from her profile into the window by taps, then pages past both ends by direct calls.
 */
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;
using Text = Quorbelline.Game.Texts.Localization;

namespace Quorbelline.Tests.Girls;

public sealed class GalleryTests
{
    /// <summary>
    /// Slides and dates open independently: at level 9 without the comic there are four dates and
    /// no slide. The dates open at levels 4, 6, 8 and 9, and a level of -1 opens nothing even with
    /// the comic shown.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 0, 0)]
    [InlineData(0, false, 0, 0)]
    [InlineData(0, true, 5, 0)]
    [InlineData(4, true, 5, 1)]
    [InlineData(6, true, 5, 2)]
    [InlineData(8, true, 5, 3)]
    [InlineData(9, false, 0, 4)]
    public void Slides_open_once_her_comic_is_shown_and_dates_as_her_level_reaches_them(int level, bool comicShown,
        int slidesOpen, int datesOpen)
    {
        using var game = GameHarness.NewGame();
        // At is given 0 at the lowest, and the level under test, which may be -1, is then written
        // straight to the girl.
        var vera = PlayerStats.instance.girlStats[0].At(Math.Max(level, 0));
        vera.girlsLvL = level;

        var pages = GalleryPage.Of(vera, comicShown);

        Assert.Equal(vera.dialogComicsImage.Length + SpriteManager.DatesPerGirl, pages.Length);
        Assert.Equal(slidesOpen, pages.Count(p => !p.IsDate && p.Open));
        Assert.Equal(datesOpen, pages.Count(p => p.IsDate && p.Open));
        // Dates open in their order, never a later one before an earlier.
        Assert.All(pages.Where(p => p.IsDate), p => Assert.Equal(p.Index < datesOpen, p.Open));
    }

    [Fact]
    public void Her_profile_opens_the_gallery_on_her_newest_picture_which_pages_within_bounds_and_shows_closed_ones_as_her_silhouette()
    {
        using var game = GameHarness.NewGame();
        // Level 4 opens the first date alone, which makes it her newest picture.
        var vera = PlayerStats.instance.girlStats[0].At(4);
        ComicsWindow.instance.isComics[0] = false;
        var gallery = GalleryWindow.instance;
        var sprites = SpriteManager.instance;
        var text = Text.instance;
        var slides = vera.dialogComicsImage.Length;
        UIManager.instance.GirlInfoWindowActiv(true);
        game.Step();

        game.Tap(Widgets.At(UIManager.instance.girlInfoWindow, "Panel", "Gallery"));

        Assert.True(gallery.window.enabled);
        // Page counts from 0 and the label from 1: with five slides the first date is page 5 and
        // reads "6 / 9".
        Assert.Equal(slides, gallery.Page);
        Assert.Equal(sprites.TakeGirlDateSprite(0, 0), gallery.picture.sprite);
        Assert.Equal(text.TakeTextLocalization("Dates", "Date_0"), gallery.caption.text);
        Assert.Equal($"{slides + 1} / {slides + 4}", gallery.pageNumber.text);

        game.Step();
        // The second date opens at level 6, so at level 4 its page shows the locked picture and a
        // caption naming that relationship.
        game.Tap(Widgets.At(gallery.window, "Panel", "Next"));
        Assert.Equal(sprites.TakeGirlSprite("girl_0_locked"), gallery.picture.sprite);
        Assert.Contains(text.TakeTextLocalization("UI", "RelationshipName_6"), gallery.caption.text);
        // Two calls reach the last page from here. The third has to leave Page where it is, since
        // a direct call does not depend on the button being enabled.
        gallery.NextPage();
        gallery.NextPage();
        gallery.NextPage();
        Assert.Equal(slides + 3, gallery.Page);
        Assert.False(gallery.next.interactable);

        // Twenty calls are more than there are pages, so the surplus ones test the lower bound.
        for (var i = 0; i < 20; i++)
        {
            gallery.PreviousPage();
        }
        Assert.Equal(0, gallery.Page);
        Assert.False(gallery.previous.interactable);
        Assert.Equal(sprites.TakeGirlSprite(vera.dialogComicsImage[0]), gallery.picture.sprite);
        Assert.Equal(text.TakeTextLocalization("Dialogue", "Dialogue_" + vera.dialogComics[0]), gallery.caption.text);

        game.Tap(Widgets.At(gallery.window, "Panel", "Close"));
        Assert.False(gallery.window.enabled);
        Assert.True(UIManager.instance.girlInfoWindow.enabled);
    }
}
