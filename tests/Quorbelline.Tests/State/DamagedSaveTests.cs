/*
 * Starts the game over save files that cannot be read as a save and checks what becomes of the
 * file and of the game. Each theory case is the whole text of the save file: without a backup the
 * start falls back to a new game, with a .bak beside it the start takes the backup. Either way the
 * damaged text ends up in a .broken- file, and the log tells which road was taken.
 */
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class DamagedSaveTests
{
    public static TheoryData<string> Unreadable => new()
    {
        "",
        """{"isTutor":false,"coins":12""",
        new string('\0', 2048),
        "null",
        "[1,2,3]",
        "\"Quorbelline\"",
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_is_no_save_is_set_aside_and_a_new_game_starts(string damaged)
    {
        using var game = GameHarness.FromSave(damaged);
        var aside = Assert.Single(Directory.GetFiles(game.DataFolder, SaveFile.FileName + ".broken-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Equal(25000, PlayerStats.instance.coins);
        // The new game is already on disk after the first frame, which the harness has run, so no
        // Step is needed here.
        Assert.Equal(25000, game.ReadSave().coins);
        Assert.Single(game.Logged, l => l.Message.Contains("new game"));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_is_no_save_gives_way_to_a_good_backup(string damaged)
    {
        var folder = GameHarness.NewFolder();
        var good = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
        good.coins = 4242;
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName + ".bak"), SaveFile.Write(good));
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), damaged);

        using var game = GameHarness.InFolder(folder);
        Assert.Equal(4242, PlayerStats.instance.coins);
        Assert.Single(Directory.GetFiles(folder, SaveFile.FileName + ".broken-*"));
        Assert.Single(game.Logged, l => l.Message.Contains("loaded the backup"));

        // The damaged file never becomes the backup: the first write has nothing to keep.
        PlayerStats.instance.UpdateCoins(-42);
        game.Step();
        Assert.Equal(4200, game.ReadSave().coins);
        Assert.Equal(4242, SaveFileCoins(game.BackupPath));
    }

    [Fact]
    public void Damage_twice_in_one_second_keeps_both_damaged_files()
    {
        var folder = GameHarness.NewFolder();
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), "{");
        // Nothing advances this clock and Restart hands it on, so both starts see the same moment
        // and the two .broken- names must still differ.
        var clock = new ManualClock();
        using (GameHarness.InFolder(folder, clock: clock).Restart(() =>
               File.WriteAllText(Path.Combine(folder, SaveFile.FileName), "}")))
        {
            Assert.Equal(2, Directory.GetFiles(folder, SaveFile.FileName + ".broken-*").Length);
        }
    }

    private static double SaveFileCoins(string file)
    {
        Assert.True(SaveFile.TryRead(File.ReadAllText(file), NewGameSave.Create(10, "EN", ""), out var sv, out _));
        return sv.coins;
    }
}
