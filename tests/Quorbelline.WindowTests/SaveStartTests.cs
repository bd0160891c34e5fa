/*
 * Seeds a temporary data folder with a save, starts the real game over it, and judges the outcome
 * by the game's stderr and by the save it leaves behind. Write and PastTheTutorial prepare the
 * files, RunToTheEnd plays a short run that must quit properly, and Coins and Moment parse the
 * resulting file through Read. xUnit builds a new instance for each case, so no two cases share a
 * folder.
 */
using System.Globalization;
using Quorbelline.Game.State;

namespace Quorbelline.WindowTests;

/// <summary>The real game started over what a kill, a failing disk or a hostile file left in its data folder.</summary>
public sealed class SaveStartTests : IDisposable
{
    /// <summary>
    /// An amount given to the backup alone, so finding it in the main save proves where the game's
    /// state came from.
    /// </summary>
    private const double BackupCoins = 4242;

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-start-").FullName;

    private string DataDir => Path.Combine(_temp, "data");

    private string SavePath => Path.Combine(DataDir, SaveFile.FileName);

    [WindowFact]
    public async Task A_game_killed_after_it_started_has_its_time_away_stamped_as_paid()
    {
        var tenMinutesAgo = Now().AddMinutes(-10);
        Write(SavePath, PastTheTutorial(tenMinutesAgo, 1000));
        using var game = GameProcess.Start(["--data-dir", DataDir, "--window", "270x480"]);
        await game.WaitForLine("First frame drawn").WaitAsync(TimeSpan.FromSeconds(60));
        var started = Now();
        // The old stamp lies ten minutes back, so the loop polls until the game has rewritten it,
        // for at most 100 waits of 100 ms. Running out of waits is not reported here: the range
        // check at the end fails instead.
        for (var waited = 0; Moment(SavePath) < started.AddSeconds(-30) && waited < 100; waited++)
        {
            await Task.Delay(100);
        }
        // Killed outright, so the quit path cannot write the stamp this test looks for.
        System.Diagnostics.Process.GetProcessById(game.GameProcessId()).Kill();
        game.WaitForExit(TimeSpan.FromSeconds(30));

        // Without the stamp the next start would credit the ten minutes again.
        Assert.InRange(Moment(SavePath), started.AddSeconds(-30), Now().AddSeconds(1));
    }

    /// <summary>
    /// Neither kind can be read like a file: opening a FIFO for reading blocks until a writer
    /// comes, and /dev/zero never ends.
    /// </summary>
    [WindowTheory]
    [InlineData("fifo")]
    [InlineData("link to /dev/zero")]
    public void A_save_that_is_no_regular_file_is_set_aside_at_once_and_the_backup_plays(string kind)
    {
        // Writing the backup also creates the data folder, which mkfifo and the link need.
        Write(SavePath + ".bak", PastTheTutorial(Now(), BackupCoins));
        if (kind == "fifo")
        {
            var (code, output) = Machine.Run("/usr/bin/mkfifo", SavePath);
            Assert.True(code == 0, "mkfifo failed: " + output);
        }
        else
        {
            File.CreateSymbolicLink(SavePath, "/dev/zero");
        }

        var stderr = RunToTheEnd([]);

        Assert.Contains("not a regular file", stderr);
        Assert.Contains("loaded the backup", stderr);
        Assert.Single(Directory.GetFiles(DataDir, SaveFile.FileName + ".broken-*"));
        // The exact amount in the main path shows that a regular, readable save stands there
        // again.
        Assert.Equal(BackupCoins, Coins(SavePath));
    }

    [MachineFact(Need.Strace)]
    public void An_open_of_the_save_that_fails_once_is_tried_again_and_one_that_always_fails_leaves_the_file_alone()
    {
        Write(SavePath, PastTheTutorial(Now(), 1000));

        var once = RunToTheEnd(FailingOpens("1"));
        Assert.DoesNotContain("cannot be read", once);
        Assert.DoesNotContain("does not load", once);
        // The balance may not fall below the 1000 written; up to 100 more is accepted.
        Assert.InRange(Coins(SavePath), 1000, 1100);

        // Taken after the first run, which may itself have rewritten the save.
        var save = File.ReadAllText(SavePath);
        var always = RunToTheEnd(FailingOpens("1+"));
        Assert.Equal(1, LogText.Count(always, "cannot be read"));
        Assert.Equal(save, File.ReadAllText(SavePath));
        Assert.Empty(Directory.GetFiles(DataDir, "*.broken-*"));
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>strace making every matching open of the save file fail with EIO (when: "1" the first, "1+" all).</summary>
    private string[] FailingOpens(string when) =>
        [Machine.Strace, "-f", "-o", "/dev/null", "-P", SavePath, "-e", "trace=openat,open",
            "-e", $"inject=openat,open:error=EIO:when={when}"];

    /// <summary>
    /// Runs 20 frames, with the given command line passed as the one to run under (empty for none),
    /// and returns stderr only after exit code 0 and the quit line.
    /// </summary>
    private string RunToTheEnd(string[] under)
    {
        var (code, stderr) = GameProcess.Run(["--data-dir", DataDir, "--window", "270x480", "--frames", "20"], under: under);
        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        Assert.Contains("Quit path done", stderr);
        return stderr;
    }

    private static DateTime Now() => TimeProvider.System.GetLocalNow().DateTime;

    /// <summary>
    /// Starts from a new game's save, so fields not set here keep their new-game values.
    /// </summary>
    private static Save PastTheTutorial(DateTime moment, double coins)
    {
        var sv = NewGameSave.Create(NewGameSave.GirlCount, "EN", moment.ToString("G", CultureInfo.CurrentCulture));
        (sv.isTutor, sv.numTutState, sv.coins) = (false, 16, coins);
        Array.Fill(sv.isComics, false);
        return sv;
    }

    private void Write(string file, Save sv)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(file, SaveFile.Write(sv));
    }

    /// <summary>
    /// Repairs are discarded, so a save that needed some still passes here.
    /// </summary>
    private static Save Read(string file)
    {
        Assert.True(SaveFile.TryRead(File.ReadAllText(file), NewGameSave.Create(NewGameSave.GirlCount, "EN", ""), out var sv, out _),
            $"{file} does not parse");
        return sv;
    }

    private static double Coins(string file) => Read(file).coins;

    private static DateTime Moment(string file) =>
        DateTime.Parse(Read(file).TimeLastSession, CultureInfo.InvariantCulture);
}
