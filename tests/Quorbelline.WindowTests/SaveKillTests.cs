using System.Diagnostics;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.State;

namespace Quorbelline.WindowTests;

/// <summary>The running game killed outright (SIGKILL, no quit path) at random moments of its start-up writes.</summary>
public sealed class SaveKillTests : IDisposable
{
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("QUORBELLINE_KILLS"), out var asked) ? asked : 30;
    private static readonly TimeSpan startPatience = TimeSpan.FromSeconds(60);

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-kill-").FullName;

    private string DataDir => Path.Combine(_temp, "data");

    private string SavePath => Path.Combine(DataDir, SaveFile.FileName);

    [WindowFact]
    public async Task The_save_file_loads_after_every_kill_and_the_next_start_never_sets_it_aside()
    {
        var random = new Random(20261222);
        // Every other kill comes after the first frame, when the start-up's write is behind it; the
        // others anywhere in a start-up as long as the last one took, so both are covered on any machine.
        var startup = TimeSpan.Zero;
        var afterTheFirstFrame = 0;
        var afterAWrite = 0;
        var retries = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            // Every start writes: a new game at once, a loaded one its credited time away at the end of the first frame.
            using var game = GameProcess.Start(["--data-dir", DataDir, "--window", "270x480"]);
            await game.WaitForLine("Quorbelline started").WaitAsync(startPatience);
            var started = Stopwatch.StartNew();
            var writtenBefore = File.Exists(SavePath) ? File.GetLastWriteTimeUtc(SavePath) : default;
            var late = kill % 2 == 0;
            if (late)
            {
                if (!await Drawn(game) && retries++ < 5)
                {
                    // The X server of xvfb-run -a can go away under a start on a busy machine: start again.
                    kill--;
                    continue;
                }
                startup = started.Elapsed;
                afterTheFirstFrame++;
            }
            await Task.Delay(startup * random.NextDouble());
            Kill(game.GameProcessId());
            game.WaitForExit(TimeSpan.FromSeconds(30));

            var context = $"kill {kill}:\n{game.StandardError}";
            Assert.DoesNotContain("does not load", game.StandardError);
            AssertLoadsWithoutRepairs(SavePath, context);
            AssertLoadsWithoutRepairs(SavePath + ".bak", context);
            if (late && File.Exists(SavePath) && File.GetLastWriteTimeUtc(SavePath) > writtenBefore)
            {
                afterAWrite++;
            }
        }

        Assert.Equal(afterTheFirstFrame, afterAWrite);
        Assert.Empty(Directory.GetFiles(DataDir, SaveFile.FileName + ".broken-*"));
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>True once the game has drawn its first frame; false when it ended before.</summary>
    private static async Task<bool> Drawn(GameProcess game)
    {
        var drawn = game.WaitForLine("First frame drawn");
        var waited = Stopwatch.StartNew();
        while (!drawn.IsCompleted)
        {
            if (game.HasExited)
            {
                return drawn.IsCompleted;
            }
            Assert.True(waited.Elapsed < startPatience, "The game drew no frame:\n" + game.StandardError);
            await Task.Delay(50);
        }
        return true;
    }

    /// <summary>A file that is there parses with nothing to repair; the backup may be absent, the file only before the first write.</summary>
    private static void AssertLoadsWithoutRepairs(string file, string context)
    {
        if (!File.Exists(file))
        {
            return;
        }
        var fresh = NewGameSave.Create(NewGameSave.GirlCount, "EN", "");
        var text = File.ReadAllText(file);
        Assert.True(SaveFile.TryRead(text, fresh, out _, out var repairs), $"{file} does not parse after {context}");
        Assert.True(repairs.Count == 0, $"{file} needed repairs ({string.Join(", ", repairs)}) after {context}");
        var folder = Path.GetDirectoryName(file)!;
        Assert.True(new FileChecksums(new FileSystemStorage(folder), Path.Combine(folder, SaveFile.FileName)).Matches(text),
            $"{file} does not match its checksum after {context}");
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
