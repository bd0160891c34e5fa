using System.Diagnostics;
using Quorbelline.Game.State;

namespace Quorbelline.WindowTests;

/// <summary>The running game killed outright (SIGKILL, no quit path) at random moments of its start-up writes.</summary>
public sealed class SaveKillTests : IDisposable
{
    private const int Kills = 30;
    private static readonly TimeSpan budget = TimeSpan.FromSeconds(150);

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-kill-").FullName;

    private string DataDir => Path.Combine(_temp, "data");

    private string SavePath => Path.Combine(DataDir, SaveFile.FileName);

    [WindowFact]
    public async Task The_save_file_loads_after_every_kill_and_the_next_start_never_sets_it_aside()
    {
        var random = new Random(20261222);
        var watch = Stopwatch.StartNew();
        var kills = 0;
        var killedAfterAWrite = 0;
        for (; kills < Kills && watch.Elapsed < budget; kills++)
        {
            // Every start writes: a new game at once, a loaded one its credited time away at the end of the first frame.
            using var game = GameProcess.Start(["--data-dir", DataDir, "--window", "270x480"]);
            await game.WaitForLine("Quorbelline started").WaitAsync(TimeSpan.FromSeconds(60));
            var writtenBefore = File.Exists(SavePath) ? File.GetLastWriteTimeUtc(SavePath) : default;
            await Task.Delay(random.Next(0, 2500));
            Kill(game.GameProcessId());
            game.WaitForExit(TimeSpan.FromSeconds(30));

            var context = $"kill {kills}:\n{game.StandardError}";
            Assert.DoesNotContain("does not load", game.StandardError);
            AssertLoadsWithoutRepairs(SavePath, context);
            AssertLoadsWithoutRepairs(SavePath + ".bak", context);
            if (File.Exists(SavePath) && File.GetLastWriteTimeUtc(SavePath) > writtenBefore)
            {
                killedAfterAWrite++;
            }
        }

        Assert.True(kills >= Kills / 2, $"only {kills} kills fitted in {budget.TotalSeconds} s");
        Assert.True(killedAfterAWrite > 0, "no kill came after a write: the loop did not reach the saves");
        Assert.Empty(Directory.GetFiles(DataDir, SaveFile.FileName + ".broken-*"));
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>A file that is there parses with nothing to repair; the backup may be absent, the file only before the first write.</summary>
    private static void AssertLoadsWithoutRepairs(string file, string context)
    {
        if (!File.Exists(file))
        {
            return;
        }
        var fresh = NewGameSave.Create(NewGameSave.GirlCount, "EN", "");
        Assert.True(SaveFile.TryRead(File.ReadAllText(file), fresh, out _, out var repairs), $"{file} does not parse after {context}");
        Assert.True(repairs.Count == 0, $"{file} needed repairs ({string.Join(", ", repairs)}) after {context}");
    }

    private static void Kill(int pid)
    {
        try
        {
            Process.GetProcessById(pid).Kill();
        }
        catch (ArgumentException)
        {
            // Already gone: it cannot be killed twice.
        }
    }
}
