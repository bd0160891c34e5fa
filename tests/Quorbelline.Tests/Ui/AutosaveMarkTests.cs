/*
 * Takes one running game through a refused save write and then an accepted one, checking that the
 * mark answers to the write's outcome, not to the request.
 */
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>The quiet mark in the top bar after a save write.</summary>
public sealed class AutosaveMarkTests
{
    [Fact]
    public void A_write_fades_the_mark_in_and_out_and_a_refused_write_shows_nothing()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        var saved = game.Scene.FindAll<AutosaveMark>().Single();
        var mark = saved.mark;
        game.Step(90);
        Assert.False(mark.gameObject.activeSelf);

        game.Storage.RefuseWrites = new IOException("disk full");
        PlayerSave.instance.SaveGame();
        // The write is made at the end of the first frame, so the scene can react to its outcome
        // only in the second.
        game.Step(2);
        Assert.False(mark.gameObject.activeSelf);

        game.Storage.RefuseWrites = null;
        PlayerSave.instance.SaveGame();
        game.Step(2);
        Assert.True(mark.gameObject.activeSelf);
        // The tick says what it means.
        Assert.Equal("Saved", saved.caption.text);
        Assert.True(saved.caption.gameObject.activeInHierarchy);
        var fadingIn = mark.color.A;
        game.Step(30);
        // The bounds are inclusive: with an alpha of 40 at both moments the range would be 1 to 39
        // and fail, so the mark must have grown stronger.
        Assert.InRange(fadingIn, 1, mark.color.A - 1);
        game.Step(60);
        Assert.False(mark.gameObject.activeSelf);
    }
}
