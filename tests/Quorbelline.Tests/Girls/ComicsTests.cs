/*
 * Plays story comics through the game's own windows: the first one at a new game, a later one when
 * its girl is first selected. An entry of isComics is true while that comic is still to be seen,
 * and finishing or skipping sets it to false, in the window and in the save. The tests act through
 * the singletons of the running harness and step the game before looking at the result.
 */
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Text = Quorbelline.Game.Texts.Localization;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Girls;

public sealed class ComicsTests
{
    [Fact]
    public void A_new_game_plays_the_first_comic_to_its_end_once_and_never_again()
    {
        using var game = GameHarness.NewGame(comics: true);
        var comics = ComicsWindow.instance;
        var vera = PlayerStats.instance.girlStats[0];
        Assert.True(UIManager.instance.comicsWindow.enabled);
        Assert.Equal(Caption(vera, 0), comics.comicsText.text);

        // Slide 0 is showing already, so the calls start at slide 1; one more call after the last
        // slide closes the window.
        for (var i = 1; i < vera.dialogComicsImage.Length; i++)
        {
            comics.NextComicsSlide();
            Assert.Equal(Caption(vera, i), comics.comicsText.text);
        }
        comics.NextComicsSlide();
        game.Step();

        Assert.False(UIManager.instance.comicsWindow.enabled);
        Assert.False(comics.isComics[0]);
        Assert.False(game.ReadSave().isComics[0]);

        // The restart goes by what was saved, so a closed window here shows that the seen mark was
        // kept.
        using var again = game.Restart();
        Assert.False(UIManager.instance.comicsWindow.enabled);
    }

    [Fact]
    public void A_skipped_comic_closes_at_once_and_stays_seen_while_an_unseen_one_plays_at_first_selection()
    {
        using var game = GameHarness.NewGame(comics: true);
        var comics = ComicsWindow.instance;
        var window = GirlWIndow.instance;
        comics.NextComicsSlide();

        comics.SkipComics();
        // Selecting the girl whose comic was just skipped must not start it again.
        window.SelectGirl(window.selectGirl);
        game.Step();

        Assert.False(UIManager.instance.comicsWindow.enabled);
        Assert.False(game.ReadSave().isComics[0]);

        var nika = PlayerStats.instance.girlStats[1].At(0);
        window.SelectGirl(nika);
        Assert.True(UIManager.instance.comicsWindow.enabled);
        Assert.Equal(Caption(nika, 0), comics.comicsText.text);
        Assert.Equal(SpriteManager.instance.TakeGirlSprite(nika.dialogComicsImage[0]), comics.comicsImage.sprite);
    }

    [Fact]
    public void Esc_skips_a_story_comic_but_never_the_first_one_which_has_no_skip()
    {
        using (var first = GameHarness.NewGame(comics: true))
        {
            PressEscape(first);
            Assert.True(UIManager.instance.comicsWindow.enabled);
        }
        // This save has the first comic seen and the others unseen, so selecting the second girl
        // starts a comic that can be skipped.
        using var game = GameHarness.FromSave("""
            {"isTutor":false,"numTutState":16,"girlLvl":[0,0,-1,-1,-1,-1,-1,-1,-1,-1],
             "isComics":[false,true,true,true,true,true,true,true,true,true]}
            """, comics: true);
        GirlWIndow.instance.SelectGirl(PlayerStats.instance.girlStats[1].At(0));
        game.Step();
        Assert.True(UIManager.instance.comicsWindow.enabled);

        PressEscape(game);

        Assert.False(UIManager.instance.comicsWindow.enabled);
        Assert.False(ComicsWindow.instance.isComics[1]);
    }

    private static void PressEscape(GameHarness game)
    {
        // The key press takes effect in the step that follows, so the two belong together.
        game.Scene.Keyboard.Press(Quorbelline.Engine.Input.Key.Escape);
        game.Step();
    }

    private static string Caption(GirlStats girl, int slide) =>
        Text.instance.TakeTextLocalization("Dialogue", "Dialogue_" + girl.dialogComics[slide]);
}
