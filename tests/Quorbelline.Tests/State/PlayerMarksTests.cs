/*
 * Checks that player marks, named entries grouped in sets, live in a file apart from the save and
 * survive restarts. The tests add marks through the singleton, restart the harness, in two cases
 * after spoiling the marks file, and look at what the new run loaded.
 */
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class PlayerMarksTests
{
    [Fact]
    public void Marks_outlive_a_restart_in_their_own_file_and_leave_the_save_alone()
    {
        using var game = GameHarness.AfterTutorial(hints: true);
        Assert.True(PlayerMarks.instance.Add("hints", "training"));
        // Add reports whether the mark was new, so a repeat returns false.
        Assert.False(PlayerMarks.instance.Add("hints", "training"));
        game.Step();
        var save = game.ReadSaveText();

        using var again = game.Restart();
        Assert.True(PlayerMarks.instance.Has("hints", "training"));
        Assert.Equal(["training"], PlayerMarks.instance.In("hints"));
        Assert.Empty(PlayerMarks.instance.In("achievements"));
        Assert.DoesNotContain("training", save);
    }

    /// <summary>
    /// In turn: no text, JSON cut short, valid JSON with the wrong root, and the right outline with
    /// an odd version and entries that are not strings.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"sets\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"version\":99,\"sets\":{\"hints\":[3,null,{}]}}")]
    public void A_damaged_or_odd_marks_file_starts_the_marks_empty_and_changes_nothing_else(string text)
    {
        using var game = GameHarness.AfterTutorial(hints: true);
        game.Step();
        var coins = game.ReadSave().coins;
        using var again = game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, PlayerMarks.FileName), text));
        again.Step();
        Assert.Empty(PlayerMarks.instance.In("hints"));
        Assert.Equal(coins, again.ReadSave().coins);
    }

    [Fact]
    public void A_marks_file_lost_after_a_write_is_read_back_from_its_backup()
    {
        using var game = GameHarness.AfterTutorial(hints: true);
        PlayerMarks.instance.Add("achievements", "first_building");
        using var second = game.Restart();
        PlayerMarks.instance.Add("achievements", "second_building");
        // By now the file holds both marks and its backup just the first. Spoiling the file forces
        // the backup to be read, so the second mark is lost.
        using var third = second.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, PlayerMarks.FileName), "{"));
        Assert.True(PlayerMarks.instance.Has("achievements", "first_building"));
        Assert.False(PlayerMarks.instance.Has("achievements", "second_building"));
    }
}
