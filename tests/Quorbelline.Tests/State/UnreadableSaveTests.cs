/*
 * Checks what happens to the files on disk when a save cannot be read, is not a plain file or
 * needs repairs. Each test prepares a folder or a damaged text, starts a game on it through
 * GameHarness, and then compares the loaded coins, the log and the files left behind. Content
 * judged bad is moved to a ".broken-" name, whereas a save that merely failed to be read must stay
 * untouched.
 */
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

/// <summary>A save the system fails to read, or that is no regular file, or that needed repairs: nothing good is lost.</summary>
public sealed class UnreadableSaveTests
{
    /// <summary>
    /// The two amounts differ from each other and from a new game's 25000, so the coins after
    /// loading tell whether the save, the backup or neither was used.
    /// </summary>
    private const double SavedCoins = 4242;
    private const double BackupCoins = 1111;

    public static TheoryData<string> Failures => ["EIO", "EACCES", "EMFILE"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_read_that_fails_once_is_tried_again_and_the_file_loads(string failure)
    {
        // FailReads pairs the exception to throw with the number of reads that throw it; here the
        // second read succeeds.
        using var game = GameHarness.InFolder(FolderWithSaveAndBackup(),
            storage: s => s.FailReads = (Failure(failure), 1));
        Assert.Equal(SavedCoins, PlayerStats.instance.coins);
        // A passing failure says nothing about the content, so the file must not be set aside as
        // broken.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.broken-*"));
        Assert.Empty(game.Logged);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_save_that_cannot_be_read_at_all_is_left_as_it_is_and_nothing_is_written_over_it(string failure)
    {
        var folder = FolderWithSaveAndBackup();
        var save = File.ReadAllText(Path.Combine(folder, SaveFile.FileName));
        var backup = File.ReadAllText(Path.Combine(folder, SaveFile.FileName + ".bak"));
        // Every try on the save fails; the backup after them reads.
        using var game = GameHarness.InFolder(folder, storage: s => s.FailReads = (Failure(failure), 3));
        Assert.Equal(BackupCoins, PlayerStats.instance.coins);
        Assert.Single(game.Logged, l => l.Message.Contains("cannot be read") && l.Message.Contains("nothing is saved"));
        Assert.StartsWith($"Progress can't be saved: the save file {game.SavePath} cannot be read", Game.Ui.UIManager.instance.saveProblemText.text);
        Assert.True(Game.Ui.UIManager.instance.saveProblem.activeSelf);

        // A change of coins, more play and quitting are all occasions to save. None may write,
        // since the save on disk may hold newer progress than the backup now being played.
        PlayerStats.instance.UpdateCoins(-11);
        game.Advance(61);
        game.Quit();
        Assert.Equal(0, game.Storage.Writes);
        Assert.Equal(save, game.ReadSaveText());
        Assert.Equal(backup, File.ReadAllText(game.BackupPath));
        Assert.Empty(Directory.GetFiles(folder, "*.broken-*"));
    }

    /// <summary>
    /// Each kind would harm a plain read: opening a FIFO waits for a writer, /dev/zero has no end,
    /// and the large file would be loaded whole.
    /// </summary>
    [LinuxTheory]
    [InlineData("fifo", "not a regular file")]
    [InlineData("link to /dev/zero", "not a regular file")]
    [InlineData("two megabytes", "larger than")]
    public void A_save_that_is_no_regular_file_or_far_too_large_is_set_aside_unread_and_the_backup_loads(
        string kind, string said)
    {
        var folder = FolderWithSaveAndBackup();
        var save = Path.Combine(folder, SaveFile.FileName);
        // The path must be free first, as neither mkfifo nor a new symbolic link replaces an
        // existing file.
        File.Delete(save);
        Make(kind, save);
        using var guard = new CancellationTokenSource();
        var unblocked = kind == "fifo" ? UnblockAfterAWhile(save, guard.Token) : Task.FromResult(false);

        using var game = GameHarness.InFolder(folder);
        guard.Cancel();
        // Cancelling the guard ends its task as cancelled, and reading Result would then throw;
        // the continuation turns that into false. True means the guard had to open the FIFO to
        // free the start-up.
        Assert.False(unblocked.ContinueWith(t => !t.IsCanceled && t.Result).Result, "start-up waited on the FIFO");
        Assert.Equal(BackupCoins, PlayerStats.instance.coins);
        var setAside = Assert.Single(Directory.GetFiles(folder, SaveFile.FileName + ".broken-*"));
        Assert.Single(game.Logged, l => l.Message.Contains(said) && l.Message.Contains("loaded the backup"));
        // A link to a device is set aside as the link: nothing is read, moved or written through it.
        Assert.Equal(kind == "link to /dev/zero" ? "/dev/zero" : null, new FileInfo(setAside).LinkTarget);
    }

    /// <summary>
    /// All of these are JSON objects, so they load, but with something to mend: missing fields, a
    /// number too large, wrong types, an array too short or too long, or no girl open at all.
    /// </summary>
    public static TheoryData<string> Repairable =>
    [
        "{}",
        """{"isTutor":false,"coins":1e999}""",
        """{"isTutor":false,"diamond":"lots","musicValue":true}""",
        """{"isTutor":false,"girlLvl":[3]}""",
        """{"isTutor":false,"girlLvl":[-1,-1,-1,-1,-1,-1,-1,-1,-1,-1],"maxGirlLvl":[-1,-1,-1,-1,-1,-1,-1,-1,-1,-1]}""",
        """{"isTutor":false,"productionLvl":[1,2,3,4,5,6,7,8,9,10,11,12,13,14]}""",
    ];

    [Theory]
    [MemberData(nameof(Repairable))]
    public void A_repaired_file_is_kept_aside_as_it_was_before_the_repair_is_written(string damaged)
    {
        using var game = GameHarness.FromSave(damaged);
        game.Advance(61);
        var aside = Assert.Single(Directory.GetFiles(game.DataFolder, SaveFile.FileName + ".broken-*"));
        // The copy must hold the damaged text unchanged, while the save itself, read next, must
        // need no more repairs.
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.True(SaveFile.TryRead(game.ReadSaveText(), NewGameSave.Create(10, "EN", ""), out _, out var repairs));
        Assert.Empty(repairs);
        Assert.Single(game.Logged, l => l.Message.Contains("the original is kept as " + aside));
    }

    [Fact]
    public void When_the_save_and_its_backup_are_both_no_save_both_are_kept_aside()
    {
        var folder = GameHarness.NewFolder();
        // The first text is JSON cut short; the second is valid JSON but an array instead of an
        // object. With neither usable, a new game starts at 25000 coins, and two spendings of 1
        // leave the 24998 checked below.
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), "{");
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName + ".bak"), "[1]");
        using var game = GameHarness.InFolder(folder);
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();

        Assert.Equal("{", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, SaveFile.FileName + ".broken-*"))));
        // The backup keeps ".bak" in its new name, so the pattern on the line before does not
        // match it and the two copies stay apart.
        Assert.Equal("[1]", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, SaveFile.FileName + ".bak.broken-*"))));
        Assert.Equal(24998, game.ReadSave().coins);
    }

    private static string FolderWithSaveAndBackup()
    {
        var folder = GameHarness.NewFolder();
        foreach (var (file, coins) in new[] { (SaveFile.FileName, SavedCoins), (SaveFile.FileName + ".bak", BackupCoins) })
        {
            var sv = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
            sv.coins = coins;
            File.WriteAllText(Path.Combine(folder, file), SaveFile.Write(sv));
        }
        return folder;
    }

    /// <summary>
    /// UnauthorizedAccessException does not derive from IOException, so code that catches only the
    /// latter would miss the EACCES case.
    /// </summary>
    private static Exception Failure(string errno) => errno switch
    {
        "EIO" => new IOException("Input/output error"),
        "EACCES" => new UnauthorizedAccessException("Access to the path is denied."),
        _ => new IOException("Too many open files"),
    };

    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "fifo":
                // .NET has no call of its own for making a FIFO, so the system's tool is run and
                // its exit code checked.
                var (code, output) = SystemProbe.Run("/usr/bin/mkfifo", path);
                Assert.True(code == 0, "mkfifo failed: " + output);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // The text is a valid, empty JSON object padded with 2,097,152 spaces, so its size
                // is the only reason to refuse it.
                File.WriteAllText(path, "{" + new string(' ', 2 * 1024 * 1024) + "}");
                break;
        }
    }

    /// <summary>Opens the FIFO for writing after a while, which frees a reader stuck waiting on it; true when it had to.</summary>
    private static Task<bool> UnblockAfterAWhile(string fifo, CancellationToken token) => Task.Run(async () =>
    {
        // Cancelling during these 20 seconds ends the task here, so the FIFO is opened only if
        // start-up really hangs.
        await Task.Delay(TimeSpan.FromSeconds(20), token);
        await using var writer = new FileStream(fifo, FileMode.Open, FileAccess.Write);
        return true;
    }, token);
}
