using Quorbelline.Engine.Platform;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;
using Xunit.Abstractions;

namespace Quorbelline.Tests.State;

/// <summary>A kill at any moment of a save write, a full disk and a read-only folder all leave a file that loads.</summary>
public sealed class CrashTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_killed_at_random_moments_of_its_save_loop_always_leaves_a_loadable_file()
    {
        const int Kills = 100;
        // On the real disk: where fsync costs nothing (a tmpfs) the writes are too short to be hit.
        var folder = Directory.CreateTempSubdirectory("quorbelline-write-kill-").FullName;
        // The replacements' temporary files (the save's and its checksums') exist only while a write is under way.
        string[] temps = [Path.Combine(folder, "." + SaveFile.FileName + ".tmp"), Path.Combine(folder, "." + SaveFile.FileName + ".sum.tmp")];
        var random = new Random(20261222);
        var insideAWrite = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var child = CrashChild.Start(folder);
            // The first line means a whole write is behind it; kill somewhere in the writes after it.
            Assert.StartsWith("wrote", child.StandardOutput.ReadLine());
            Thread.SpinWait(random.Next(0, 400_000));
            child.Kill();
            child.WaitForExit();
            if (temps.Any(File.Exists))
            {
                insideAWrite++;
            }
            CrashChild.AssertLoadable(folder, $"kill {kill}");
        }
        // Coverage, whatever the machine's speed: kills between writes alone would prove little.
        Assert.True(insideAWrite >= Kills / 10, $"only {insideAWrite} of {Kills} kills landed inside a write");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The real game played at random (purchases, pauses, full and paid rebirths, new games) and killed
    /// at random moments: every start loads at least what the last save on disk before the kill held,
    /// or, after a new game was begun, a new game with the old one kept; no start ever finds a damaged copy.
    /// </summary>
    [Fact]
    public async Task A_game_killed_at_random_moments_of_play_rebirths_and_new_games_loses_nothing()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("QUORBELLINE_KILLS"), out var asked) ? asked : 30;
        var folder = Directory.CreateTempSubdirectory("quorbelline-play-kill-").FullName;
        var random = new Random(20270104);
        var lastLog = "";
        var durable = (Spent: 0d, Rebirths: 0);
        var newGameBegun = false;
        var (newGames, rebirths, lines) = (0, 0, 0);
        var (midRebirth, midNewGame, beyondDurable) = (0, 0, 0);
        var last = "";
        for (var kill = 0; kill < kills; kill++)
        {
            using var child = CrashChild.Play(folder, seed: kill);
            var log = child.StandardError.ReadToEndAsync();
            var loaded = Counters(child.StandardOutput.ReadLine(), "loaded", kill, child);
            var context = $"kill {kill}: loaded {loaded} after durable {durable}{(newGameBegun ? " and a new game begun" : "")}" +
                $"\nthe run before said:\n{lastLog}\nthis one:\n{(child.HasExited ? await log : "")}\n" +
                string.Join("\n", Directory.GetFiles(folder).Select(Path.GetFileName));
            Assert.True((loaded.Spent >= durable.Spent && loaded.Rebirths >= durable.Rebirths)
                || (newGameBegun && loaded == (0, 0) && KeptAsOld(folder, durable)), context);
            Assert.Empty(Directory.GetFiles(folder, "*.broken-*"));
            beyondDurable += loaded != durable ? 1 : 0;
            durable = loaded;
            newGameBegun = false;

            var reading = Task.Run(() =>
            {
                for (var line = child.StandardOutput.ReadLine(); line is not null; line = child.StandardOutput.ReadLine())
                {
                    lines++;
                    last = line;
                    if (line == "rebirth")
                    {
                        continue;
                    }
                    if (line == "newgame")
                    {
                        newGameBegun = true;
                        newGames++;
                        continue;
                    }
                    if (line.StartsWith("unsaved", StringComparison.Ordinal))
                    {
                        continue;
                    }
                    var next = Counters(line, "durable", kill, child);
                    rebirths += next.Rebirths > durable.Rebirths ? 1 : 0;
                    durable = next;
                    newGameBegun = false;
                }
            });
            await Task.Delay(random.Next(100, 600));
            child.Kill();
            await child.WaitForExitAsync();
            await reading;
            lastLog = await log;
            // Both copies left are whole and listed in the checksums, wherever the kill came.
            CrashChild.AssertLoadable(folder, $"kill {kill} after \"{last}\"", fileMayBeMissing: true);
            midRebirth += last == "rebirth" ? 1 : 0;
            midNewGame += last == "newgame" ? 1 : 0;
        }
        Assert.Empty(Directory.GetFiles(folder, "*.broken-*"));
        output.WriteLine($"{kills} kills, {lines} lines, {rebirths} rebirths and {newGames} new games made; " +
            $"{midRebirth} kills during a rebirth, {midNewGame} during a new game; {beyondDurable} starts loaded more than the last durable line said");
        // Coverage: the kills came while rebirths and new games were being made, not in purchases alone.
        Assert.True(newGames >= kills / 3 && rebirths >= kills / 3, $"{newGames} new games, {rebirths} rebirths in {lines} lines");
        Directory.Delete(folder, recursive: true);
    }

    [StraceTheory]
    [InlineData("rename", 1)]
    [InlineData("rename", 2)]
    [InlineData("rename", 5)]
    [InlineData("fsync", 1)]
    [InlineData("fsync", 2)]
    [InlineData("fsync", 3)]
    [InlineData("fsync", 7)]
    [InlineData("pwrite64", 1)]
    [InlineData("pwrite64", 2)]
    [InlineData("pwrite64", 4)]
    [InlineData("link", 2)]
    public void A_kill_at_a_chosen_system_call_of_a_write_leaves_a_loadable_file(string call, int nth)
    {
        var folder = GameHarness.NewFolder();
        using (var first = CrashChild.Start(folder, writes: 2))
        {
            first.WaitForExit();
        }
        var (_, output) = SystemProbe.Run(SystemProbe.Strace, "-f", "-o", "/dev/null", "-e", "trace=" + call,
            "-e", $"inject={call}:signal=KILL:when={nth}", CrashChild.Dotnet, CrashChild.Dll, folder, "4");
        Assert.DoesNotContain("wrote 3", output);
        CrashChild.AssertLoadable(folder, $"KILL at {call} #{nth}");
        Directory.Delete(folder, recursive: true);
    }

    [StraceFact]
    public void An_fsync_that_fails_fails_the_write_and_leaves_the_old_file()
    {
        var folder = GameHarness.NewFolder();
        using (var first = CrashChild.Start(folder, writes: 1))
        {
            first.WaitForExit();
        }
        var before = File.ReadAllText(Path.Combine(folder, SaveFile.FileName));
        var (_, output) = SystemProbe.Run(SystemProbe.Strace, "-f", "-o", "/dev/null", "-e", "trace=fsync",
            "-e", "inject=fsync:error=EIO", CrashChild.Dotnet, CrashChild.Dll, folder, "1");
        Assert.Contains("failed", output);
        Assert.Equal(before, File.ReadAllText(Path.Combine(folder, SaveFile.FileName)));
        Directory.Delete(folder, recursive: true);
    }

    [MountFact]
    public void A_full_disk_leaves_the_game_running_and_the_old_file_intact()
    {
        var folder = GameHarness.NewFolder();
        Mount(folder, "-t", "tmpfs", "-o", "size=64k", "tmpfs");
        try
        {
            using var game = GameHarness.InFolder(folder);
            var before = game.ReadSaveText();
            Fill(folder);
            PlayerStats.instance.UpdateCoins(-5);
            game.Advance(61);
            Assert.Equal(before, game.ReadSaveText());
            Assert.Equal(24995, PlayerStats.instance.coins);
            Assert.Single(game.Logged, l => l.Message.Contains("Could not write the save file"));
            game.Quit();
            CrashChild.AssertLoadable(folder, "full disk");
        }
        finally
        {
            SystemProbe.Run("/bin/umount", "-l", folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    [MountFact]
    public void A_read_only_folder_leaves_the_game_running_and_the_old_file_intact()
    {
        var folder = GameHarness.NewFolder();
        var source = GameHarness.NewFolder();
        var sv = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
        sv.coins = 999;
        var before = SaveFile.Write(sv);
        File.WriteAllText(Path.Combine(source, SaveFile.FileName), before);
        Mount(folder, "--bind", source);
        try
        {
            Mount(folder, "-o", "remount,bind,ro", source);
            using var game = GameHarness.InFolder(folder);
            Assert.Equal(999, PlayerStats.instance.coins);
            PlayerStats.instance.UpdateCoins(-9);
            game.Pause();
            game.Step();
            Assert.Equal(before, game.ReadSaveText());
            Assert.Equal(990, PlayerStats.instance.coins);
            Assert.Single(game.Logged, l => l.Message.Contains("Could not write the save file"));
        }
        finally
        {
            SystemProbe.Run("/bin/umount", folder);
            Directory.Delete(source, recursive: true);
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Mount(string folder, params string[] arguments)
    {
        var (code, output) = SystemProbe.Run("/bin/mount", [.. arguments, folder]);
        Assert.True(code == 0, "mount failed: " + output);
    }

    /// <summary>Takes every free byte of the file system the folder is on.</summary>
    private static void Fill(string folder)
    {
        // Never the machine's own disk: only the small file system mounted for the test.
        Assert.InRange(new DriveInfo(folder).TotalSize, 1, 1 << 20);
        using var filler = new FileStream(Path.Combine(folder, "filler"), FileMode.Create, FileAccess.Write,
            FileShare.None, bufferSize: 0);
        var block = new byte[1024];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    private static (double Spent, int Rebirths) Counters(string? line, string expected, int kill, System.Diagnostics.Process child)
    {
        var parts = line?.Split(' ');
        Assert.True(parts is [var what, _, _] && what == expected,
            $"kill {kill}: expected \"{expected}\", read \"{line}\"; {(child.HasExited ? child.StandardError.ReadToEnd() : "")}");
        return (double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A game set aside by a new game holds at least what was durable.</summary>
    private static bool KeptAsOld(string folder, (double Spent, int Rebirths) durable) =>
        Directory.GetFiles(folder, SaveFile.FileName + ".old-*").Any(file =>
            SaveFile.TryRead(File.ReadAllText(file), NewGameSave.Create(10, "EN", ""), out var sv, out _)
            && sv.TotalCoinsSpent >= durable.Spent && sv.RebirthsEverything >= durable.Rebirths);
}
