/*
 * Checks when the one-time hints appear, what they say, and that having seen them outlives a
 * restart. Hints shows them in its notice, while PlayerMarks keeps the seen ones in a file apart
 * from the save, so losing that file must cost nothing but a repeated hint. Tests that compare
 * wording fix the culture first, and those that restart read the static instances again
 * afterwards.
 */
using Quorbelline.Engine;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class HintsTests
{
    /// <summary>
    /// A property and not a field, so each use finds the button of the current Hints.instance, also
    /// after a restart has replaced it.
    /// </summary>
    private static SceneObject Ok => Hints.instance.notice.FindChild("Panel")!.FindChild("Ok")!;

    [Fact]
    public void A_hint_shows_the_first_time_its_screen_opens_and_never_again_after_a_restart()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial(hints: true);

        UIManager.instance.OpenMainWindow("HeroPumping");
        game.Step();
        Assert.True(Hints.instance.notice.activeSelf);
        Assert.Equal("Training", Hints.instance.title.text);
        Assert.Contains("price", Hints.instance.message.text);
        game.Tap(Ok);
        game.Step();
        Assert.False(Hints.instance.notice.activeSelf);
        // Leaves the screen and returns, so that it really opens a second time within the same
        // run.
        UIManager.instance.OpenMainWindow("City");
        UIManager.instance.OpenMainWindow("HeroPumping");
        game.Step();
        Assert.False(Hints.instance.notice.activeSelf);

        using var again = game.Restart();
        UIManager.instance.OpenMainWindow("HeroPumping");
        again.Step();
        Assert.False(Hints.instance.notice.activeSelf);
        // Shows that the hint stayed away because its mark was read back, not because hints were
        // off in the restarted game.
        Assert.True(PlayerMarks.instance.Has(Hints.Set, Hints.Training));
    }

    /// <summary>
    /// Null stands for no file at all; the other rows are written out as the file's whole content.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    // An earlier shape of the file: a bare list of the hints seen.
    [InlineData("[\"training\",\"bank\"]")]
    public void A_missing_damaged_or_older_marks_file_only_shows_the_hints_again(string? marks)
    {
        using var game = GameHarness.AfterTutorial(hints: true);
        UIManager.instance.OpenMainWindow("HeroPumping");
        game.Step();
        // The hint has been shown and dismissed here, so its return after the restart can only
        // come from the lost marks.
        game.Tap(Ok);
        game.Step();
        var save = game.ReadSave();

        using var again = game.Restart(() =>
        {
            // The backup gets the same treatment as the file, or the marks could be recovered from
            // it and the hint would stay away.
            foreach (var file in (string[])[PlayerMarks.FileName, PlayerMarks.FileName + ".bak"])
            {
                var path = Path.Combine(game.DataFolder, file);
                // Deleting a file that does not exist is no error, so it does not matter whether a
                // backup has been written yet.
                File.Delete(path);
                if (marks is not null)
                {
                    File.WriteAllText(path, marks);
                }
            }
        });
        again.Step();
        var read = again.ReadSave();
        // The save must come through unchanged, as bad marks may not be taken for a bad save.
        Assert.Equal((save.coins, save.isTutor, save.diamond), (read.coins, read.isTutor, read.diamond));
        Assert.Equal(save.productionLvl, read.productionLvl);
        UIManager.instance.OpenMainWindow("HeroPumping");
        again.Step();
        Assert.True(Hints.instance.notice.activeSelf);
        Assert.Equal(Hints.Training, Hints.instance.Shown);
    }

    [Fact]
    public void A_hint_waits_for_the_tutorial_and_for_the_notice_in_front_then_follows_it()
    {
        using var game = GameHarness.NewGame();
        // Gaining a diamond is what calls for the hint, and the tutorial holds it back.
        PlayerStats.instance.UpdateDiamond(1);
        game.Step(3);
        Assert.False(Hints.instance.notice.activeSelf);

        PlayerSave.instance.isTutor = false;
        // The tutorial is over now, but this notice stands in front and holds the hint back in its
        // turn.
        UIManager.instance.ShowDiamondsReceived("1");
        game.Step(3);
        Assert.False(Hints.instance.notice.activeSelf);

        UIManager.instance.TakeDiamondWindowActiv(false);
        game.Step();
        // No further diamond was given, so the hint was kept waiting all along and follows as soon
        // as the notice closes.
        Assert.Equal(Hints.Diamonds, Hints.instance.Shown);
    }

    [Fact]
    public void The_end_of_the_tutorial_explains_the_starter_boost_with_the_time_it_has_left()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame(comics: true);
        // States count from zero, so this walks to the last one.
        TutorialWalk.To(game, Tutorial.StateCount - 1);
        game.Step();

        Assert.Equal(Hints.Boost, Hints.instance.Shown);
        // A new game's three days, less the seconds the tutorial took, rounded up in its two largest units.
        Assert.StartsWith("A welcome gift: for 3 d more, your business runs faster.", Hints.instance.message.text);
    }

    /// <summary>
    /// The luck rows stand at the edges of the steps: level 9 still gives ×1, level 10 already ×2,
    /// and level 49 is the last before ×8, so a step counts from its own level on.
    /// </summary>
    [Theory]
    [InlineData(Parameter.Strength, 3, "Likes over time +3% → +4%")]
    [InlineData(Parameter.Agility, 0, "Likes per tap +0% → +3%")]
    [InlineData(Parameter.Charisma, 2, "Likes from gifts and dates +10% → +15%")]
    [InlineData(Parameter.Luck, 9, "Its buildings' income ×1, ×2 from level 10")]
    [InlineData(Parameter.Luck, 10, "Its buildings' income ×2, ×4 from level 30")]
    [InlineData(Parameter.Luck, 49, "Its buildings' income ×4, ×8 from level 50")]
    public void Each_training_row_says_what_its_level_gives_now_and_after_the_next(Parameter parameter, int level, string text)
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.AfterTutorial(hints: true);
        // All four get the level, so a row needs no case of its own. They are set before the
        // window opens because its texts are read straight after, without a step.
        PlayerStats.instance.luck = level;
        PlayerStats.instance.strength = level;
        PlayerStats.instance.agility = level;
        PlayerStats.instance.charisma = level;
        UIManager.instance.OpenMainWindow("HeroPumping");

        // The enum value serves as the index, so the order of effects must follow the order of
        // Parameter.
        Assert.Equal(text, HeroPumpingWindow.instance.effects[(int)parameter].text);
    }
}
