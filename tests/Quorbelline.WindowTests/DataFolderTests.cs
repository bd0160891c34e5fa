namespace Quorbelline.WindowTests;

/// <summary>Where the game keeps its files when no --data-dir is given, and the log it leaves there. No window is opened.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-data-").FullName;

    [Fact]
    public void Without_data_dir_the_game_keeps_this_run_s_log_and_the_one_before_in_XDG_DATA_HOME()
    {
        var folder = Path.Combine(_temp, "xdg", "Quorbelline");
        var environment = new Dictionary<string, string>
        {
            ["XDG_DATA_HOME"] = Path.Combine(_temp, "xdg"),
            ["DISPLAY"] = "", // the log starts before the window would open
        };

        var first = StartLine(GameProcess.Run([], withoutWindow: true, environment: environment).StandardError);
        var second = StartLine(GameProcess.Run([], withoutWindow: true, environment: environment).StandardError);

        Assert.Contains($"data folder: {folder}", second);
        var log = File.ReadAllText(Path.Combine(folder, "Quorbelline.log"));
        var previous = File.ReadAllText(Path.Combine(folder, "Quorbelline.previous.log"));
        Assert.Contains(second, log);
        Assert.DoesNotContain(first, log);
        Assert.Contains(first, previous);
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>The start-up line, which names the process: it tells one run's log from another's.</summary>
    private static string StartLine(string stderr)
    {
        var line = stderr.Split('\n').FirstOrDefault(l => l.Contains("Quorbelline started", StringComparison.Ordinal));
        Assert.True(line is not null, "The game did not log its start:\n" + stderr);
        return line.Replace("[Info] ", "", StringComparison.Ordinal).Trim();
    }
}
