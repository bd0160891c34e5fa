/*
 * Covers saves in awkward places: behind symbolic links, next to a folder that occupies the
 * backup's name, and on storage that refuses writes. The tests make purchases and step a frame to
 * force a write, then check the files, the log and the notice shown to the player. The first two
 * work on real folders, while the last makes the harness storage throw.
 */
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

/// <summary>The save at a link, beside a folder in the backup's place, and on a disk that refuses writes.</summary>
public sealed class SaveFolderTests
{
    public static TheoryData<string> Links => ["elsewhere", "relative", "two links", "dangling"];

    [LinkTheory]
    [MemberData(nameof(Links))]
    public void A_save_that_is_a_link_is_written_through_it_and_stays_a_link(string kind)
    {
        var folder = GameHarness.NewFolder();
        var synced = Directory.CreateDirectory(Path.Combine(folder, "synced")).FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var target = Path.Combine(synced, "game.json");
        var save = Path.Combine(data, SaveFile.FileName);
        var earlier = NewGameSave.Create(10, "EN", "2026-12-22T18:40:55+00:00");
        earlier.coins = 4242;
        // A dangling link gets no target file, so that game starts new with 25000 coins instead of
        // loading 4242.
        if (kind != "dangling")
        {
            File.WriteAllText(target, SaveFile.Write(earlier));
        }
        switch (kind)
        {
            case "relative":
                // A relative link target is resolved from the folder of the link, here data, hence
                // the step up before synced.
                File.CreateSymbolicLink(save, Path.Combine("..", "synced", "game.json"));
                break;
            case "two links":
                File.CreateSymbolicLink(Path.Combine(synced, "current.json"), target);
                File.CreateSymbolicLink(save, Path.Combine(synced, "current.json"));
                break;
            default:
                File.CreateSymbolicLink(save, target);
                break;
        }

        using (var game = GameHarness.InFolder(data))
        {
            var coins = kind == "dangling" ? 25000 : 4242;
            Assert.Equal(coins, PlayerStats.instance.coins);
            PlayerStats.instance.UpdateCoins(-42);
            game.Step();
            // The second purchase makes a second write, so the backup must hold the state after
            // the first: with 4242 coins, 4200 in the backup and 4158 in the save.
            PlayerStats.instance.UpdateCoins(-42);
            game.Step();

            // LinkTarget is null for an ordinary file, so this fails if a write replaced the link
            // itself instead of the file behind it.
            Assert.NotNull(new FileInfo(save).LinkTarget);
            Assert.Equal(coins - 84, game.ReadSave().coins);
            Assert.Equal(coins - 42, SaveFileCoins(game.BackupPath));
            Assert.Null(new FileInfo(game.BackupPath).LinkTarget);
            // Reverse ordinal order puts game.json before current.json. The exact list also shows
            // that no backup or temporary file was left beside the target.
            Assert.Equal(["game.json", .. kind == "two links" ? ["current.json"] : Array.Empty<string>()],
                Directory.GetFiles(synced).Select(Path.GetFileName).Order(StringComparer.Ordinal).Reverse());
            Assert.Equal(kind == "dangling" ? 1 : 0, game.Logged.Count(l => l.Message.Contains($"is a link to {target}, which does not exist")));
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_folder_in_the_backups_place_blocks_only_the_backup_and_the_player_is_told_once()
    {
        var folder = GameHarness.NewFolder();
        // The inner folder keeps the blocking one from being empty, so a plain non-recursive
        // delete cannot clear it away.
        Directory.CreateDirectory(Path.Combine(folder, SaveFile.FileName + ".bak", "inside"));
        using var game = GameHarness.InFolder(folder);
        for (var write = 0; write < 3; write++)
        {
            PlayerStats.instance.UpdateCoins(-1);
            game.Step();
        }

        // Three purchases of 1 from 25000: the save itself got through although its backup could
        // not be kept.
        Assert.Equal(24997, game.ReadSave().coins);
        Assert.True(UIManager.instance.saveProblem.activeSelf);
        Assert.Contains(game.BackupPath, UIManager.instance.saveProblemText.text);
        Assert.Single(game.Logged, l => l.Message.Contains("backup") && l.Message.Contains("cannot be kept"));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// 28 is the Linux error number for no space left and 5 the one for an input/output error. Just
    /// the last text has a {0}, filled with the save path; formatting leaves the others as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData("en", 28, "Progress can't be saved: the disk is full.")]
    [InlineData("ru", 28, "Прогресс не удаётся сохранить: диск заполнен.")]
    [InlineData("en", 5, "Progress can't be saved: the file {0} cannot be written.")]
    public void A_save_that_keeps_failing_shows_one_notice_that_clears_once_saving_works(string language, int errno,
        string said)
    {
        using var game = GameHarness.NewGame(language);
        game.Storage.RefuseWrites = new IOException(errno == 28 ? "No space left on device" : "Input/output error", errno);
        var notice = UIManager.instance.saveProblem;
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        Assert.True(notice.activeSelf);
        Assert.StartsWith(string.Format(System.Globalization.CultureInfo.InvariantCulture, said, game.SavePath),
            UIManager.instance.saveProblemText.text);
        // Closed by the player, it stays closed while the same failures go on.
        notice.SetActive(false);
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        Assert.False(notice.activeSelf);
        Assert.Single(game.Logged, l => l.Message.Contains("Could not write the save file"));

        // Shown again by hand, so that finding it hidden below can only come from the save that
        // worked.
        notice.SetActive(true);
        game.Storage.RefuseWrites = null;
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        Assert.False(notice.activeSelf);
        // The two purchases whose writes were refused stayed in memory and reach the disk with the
        // third: 25000 - 3.
        Assert.Equal(24997, game.ReadSave().coins);

        // A new run of failures is told again.
        game.Storage.RefuseWrites = new IOException("No space left on device", 28);
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        Assert.True(notice.activeSelf);
    }

    /// <summary>
    /// Reads a file by path, which the backup needs because the harness reader returns the current
    /// save. Text that does not load fails the test here.
    /// </summary>
    private static double SaveFileCoins(string file)
    {
        Assert.True(SaveFile.TryRead(File.ReadAllText(file), NewGameSave.Create(10, "EN", ""), out var sv, out _));
        return sv.coins;
    }
}
