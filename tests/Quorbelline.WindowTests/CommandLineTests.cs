/*
 * Runs the built game with unusable options, data folders or displays, and checks its exit code
 * and the message on standard error. Bad options and folders give 2, a missing X server gives 1.
 * Each run goes through GameProcess.Run without xvfb-run, which also rules out its retries.
 */
namespace Quorbelline.WindowTests;

/// <summary>What the executable says to a command line it cannot use. No window is opened.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-cli-").FullName;

    [Theory]
    [InlineData("--frames many")]
    [InlineData("--frames -1")]
    [InlineData("--window 10x10")]
    [InlineData("--screenshot")]
    [InlineData("--no-such-option")]
    [InlineData("--data-dir --frames 5")]
    [InlineData("--screenshot --window 540x960")]
    public void A_bad_option_prints_the_usage_and_exits_with_2(string commandLine)
    {
        // Splitting at spaces turns "--data-dir --frames 5" into three arguments, with an option
        // where the folder should stand.
        var (code, stderr) = GameProcess.Run(commandLine.Split(' '), withoutWindow: true);

        Assert.Equal(2, code);
        Assert.Contains("Usage: Quorbelline", stderr);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_is_an_error_with_exit_code_2()
    {
        // A path below a regular file cannot become a folder, whatever the user's permissions.
        var file = Path.Combine(_temp, "a-file");
        File.WriteAllText(file, "");

        var (code, stderr) = GameProcess.Run(["--data-dir", Path.Combine(file, "data")], withoutWindow: true);

        Assert.Equal(2, code);
        Assert.Contains($"the data folder '{Path.Combine(file, "data")}' cannot be created", stderr);
    }

    [Fact]
    public void A_default_data_folder_that_cannot_be_created_is_named_in_the_error()
    {
        var file = Path.Combine(_temp, "a-file");
        File.WriteAllText(file, "");

        // Without --data-dir the game puts its own folder under XDG_DATA_HOME, here a file.
        var (code, stderr) = GameProcess.Run([], withoutWindow: true,
            environment: new Dictionary<string, string> { ["XDG_DATA_HOME"] = file });

        Assert.Equal(2, code);
        Assert.Contains($"the data folder '{Path.Combine(file, "Quorbelline")}' cannot be created", stderr);
    }

    [Theory]
    [InlineData("")]
    [InlineData(":777")]
    [InlineData("nohost:abc")]
    public void With_no_X_server_behind_DISPLAY_the_game_says_so_and_exits_with_1(string display)
    {
        // The data folder can be created, so the run gets as far as the display.
        var (code, stderr) = GameProcess.Run(["--data-dir", Path.Combine(_temp, "data")], withoutWindow: true,
            environment: new Dictionary<string, string> { ["DISPLAY"] = display });

        Assert.Equal(1, code);
        Assert.Contains("No X display", stderr);
        Assert.Contains("xvfb-run", stderr);
    }

    /// <summary>
    /// xUnit builds a new instance for each case, so each has its own folder to delete.
    /// </summary>
    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
