/*
 * Starts games on saves that are whole, damaged or altered, with or without a backup beside them,
 * and checks which copy is played and what is left on the disk. Rich builds the text of a
 * well-filled save, the tests spoil it by replacing pieces of that text, and Parsed reads a copy
 * back and fails if it needed any repair. Files have to be in place before the game starts,
 * because the choice between the copies is made at the start. Later writes are brought on by a
 * change of coins followed by a step.
 */
using Quorbelline.Engine.Platform;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

/// <summary>Which of the save and its backup a start plays, and what the writes after it leave of each.</summary>
public sealed class BestCopyTests
{
    /// <summary>
    /// The two amounts differ so that the coins played tell which copy was loaded. At this size a
    /// double cannot show the loss of one coin, so spending 1 brings on a write and leaves the
    /// amount equal.
    /// </summary>
    private const double RichCoins = 9.9e44;
    private const double NewerCoins = 1.2e45;

    /// <summary>
    /// The edits rely on the exact text Rich writes. Quoting the coins, for example, needs the
    /// diamond member to follow directly. An edit that finds nothing leaves the save whole, and the
    /// case then fails on the coins it expects.
    /// </summary>
    public static TheoryData<string, string, double> Cases => new()
    {
        // The file, what it is, the coins played: a damaged file never beats a backup that reads whole.
        { "{}", "empty object", RichCoins },
        { Rich(NewerCoins).Replace("\"resetBoostTime\"", "\"resetBoostTimu\""), "one flipped bit in a member name", RichCoins },
        { Rich(NewerCoins).Replace("\"coins\":", "\"coins\":\"").Replace(",\"diamond\"", "\",\"diamond\""), "a number turned text", RichCoins },
        { Rich(NewerCoins).Replace("\"girlLvl\":[5,", "\"girlLvl\":[-1,"), "the first girl locked", RichCoins },
        { Rich(NewerCoins), "whole, from an earlier version without checksums", NewerCoins },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_that_needed_repair_loses_to_a_whole_backup_which_the_writes_after_never_lose(string file,
        string what, double coins)
    {
        var folder = GameHarness.NewFolder();
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), file);
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName + ".bak"), Rich(RichCoins));

        using var game = GameHarness.InFolder(folder);
        Assert.True(coins == PlayerStats.instance.coins, $"{what}: played {PlayerStats.instance.coins} coins");
        // Both copies were written with this multiplier, so it must survive whichever one is
        // played.
        Assert.Equal(1.75f, PlayerStats.instance.resetBoostTime);
        var aside = Directory.GetFiles(folder, SaveFile.FileName + ".broken-*");
        // The damaged file is kept aside with its text unchanged. The whole file wins by itself,
        // so nothing is set aside.
        Assert.Equal(coins == RichCoins ? [file] : [], aside.Select(File.ReadAllText));

        // Two rounds, since the first write could still leave a good backup that the second
        // replaces with a bad one.
        for (var write = 0; write < 2; write++)
        {
            PlayerStats.instance.UpdateCoins(-1);
            game.Step();
            // Both copies are whole and hold the game played at every step.
            foreach (var copy in (string[])[game.SavePath, game.BackupPath])
            {
                var sv = Whole(copy);
                // Rich gives line i the level 100 × (i + 1), so index 11 holds 1200. Together with
                // the multiplier it shows that more than the coins came through.
                Assert.True(sv.coins >= RichCoins - 2 && sv.resetBoostTime == 1.75f && sv.productionLvl[11] == 1200,
                    $"{what}: after write {write}, {copy} holds {sv.coins} coins, multiplier {sv.resetBoostTime}");
            }
        }
    }

    [Fact]
    public void A_repaired_file_with_no_whole_backup_is_played_and_only_a_whole_write_becomes_the_backup()
    {
        // Misspelling a member name leaves valid JSON that lacks a member, so the file can be read
        // only with a repair.
        var damaged = Rich(NewerCoins).Replace("\"diamondBoostTime\"", "\"diamondBoostTimf\"");
        using var game = GameHarness.FromSave(damaged);
        Assert.Equal(NewerCoins, PlayerStats.instance.coins);
        // The start's own write (the credit of the time away) replaced the damaged file and kept no backup.
        Assert.Equal(NewerCoins, Parsed(game.ReadSaveText()).coins);
        Assert.False(File.Exists(game.BackupPath), "the damaged file became the backup");

        // The file on the disk is now whole, so this write may keep it as the backup.
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        Assert.Equal(NewerCoins, Parsed(File.ReadAllText(game.BackupPath)).coins);
        // The player's damaged file still exists, exactly once and unchanged.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.broken-*"))));
    }

    [Theory]
    [InlineData("coins", "a digit")]
    [InlineData("diamond", "another digit")]
    public void A_file_damaged_on_the_disk_that_still_parses_is_caught_by_its_checksum_and_the_backup_plays(
        string member, string what)
    {
        var game = GameHarness.FromSave(Rich(RichCoins));
        // This write leaves a backup beside the save, for the restart to fall back on.
        PlayerStats.instance.UpdateCoins(-1);
        game.Step();
        var written = game.ReadSaveText();
        var backup = File.ReadAllText(game.BackupPath);
        // A bit flipped on the disk: the JSON still reads whole, with another value.
        var at = written.IndexOf($"\"{member}\":", StringComparison.Ordinal) + member.Length + 3;
        // The position is that of the member's opening quote plus its length and 3, for two quotes
        // and a colon, which is the first character of the value. Flipping the lowest bit turns
        // one digit into its neighbour, such as 9 into 8.
        var flipped = written[..at] + (char)(written[at] ^ 0x01) + written[(at + 1)..];

        // The spoiled text is written as part of the restart, so it is what the second game finds
        // as its save.
        using var again = game.Restart(() => File.WriteAllText(game.SavePath, flipped));
        // The altered text reads without a single repair, so parsing alone would accept it and
        // only the checksum can tell.
        Assert.True(SaveFile.TryRead(flipped, NewGameSave.Create(10, "EN", ""), out _, out var repairs) && repairs.Count == 0,
            $"the flipped {what} does not parse whole");
        Assert.Equal(Parsed(backup).coins, PlayerStats.instance.coins);
        Assert.Contains(again.Logged, l => l.Message.Contains("checksum") && l.Message.Contains("loaded the backup"));
        Assert.Equal(flipped, File.ReadAllText(Assert.Single(Directory.GetFiles(again.DataFolder, "*.broken-*"))));
    }

    [Fact]
    public void The_checksums_list_both_copies_after_every_write()
    {
        using var game = GameHarness.FromSave(Rich(RichCoins));
        for (var write = 0; write < 3; write++)
        {
            PlayerStats.instance.UpdateCoins(-1);
            game.Step();
            // One list has to match two texts, the save and its backup, so a write must record the
            // sums of both.
            var checksums = new FileChecksums(game.Storage, game.SavePath);
            Assert.True(checksums.Matches(game.ReadSaveText()) && checksums.Matches(File.ReadAllText(game.BackupPath)),
                $"after write {write}");
        }
    }

    private static string Rich(double coins)
    {
        var sv = NewGameSave.Create(10, "EN", "2026-12-22T18:40:55+00:00");
        sv.isTutor = false;
        sv.numTutState = 16;
        sv.coins = coins;
        sv.resetBoostTime = 1.75f;
        // The level 5 is also the text that the locked-girl case looks for at the start of the
        // array.
        sv.girlLvl[0] = 5;
        sv.maxGirlLvl[0] = 5;
        for (var i = 0; i < sv.productionLvl.Length; i++)
        {
            // A different level for each line, so a mixed-up or reset array would show.
            sv.productionLvl[i] = 100 * (i + 1);
        }
        return SaveFile.Write(sv);
    }

    private static Save Whole(string file) => Parsed(File.ReadAllText(file));

    private static Save Parsed(string text)
    {
        // Reading can succeed by repairing, so success alone is not enough: whole means that the
        // list of repairs is empty.
        Assert.True(SaveFile.TryRead(text, NewGameSave.Create(10, "EN", ""), out var sv, out var repairs) && repairs.Count == 0,
            $"not whole: {text}");
        return sv;
    }
}
