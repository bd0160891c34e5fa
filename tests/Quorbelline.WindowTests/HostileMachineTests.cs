/*
 * Runs the real game as a child process with one thing missing, then checks its exit code, its
 * standard error and in places its log file. The shortage is the machine's own, a command passed
 * as `under` that hides files in a private mount namespace, or a mount laid over the data folder.
 * Tests that expect a normal run go through `RunToTheEnd`, which demands exit code 0; the two that
 * expect a failed start call `GameProcess.Run` themselves and demand 1. Tests that mount must
 * unmount before `Dispose` deletes the temporary folder.
 */
namespace Quorbelline.WindowTests;

/// <summary>The real game on a machine short of something: it says what, once, and still runs and ends with 0.</summary>
public sealed class HostileMachineTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-hostile-").FullName;

    /// <summary>
    /// Only a path: the two tests that mount over it create the folder first, because a mount needs
    /// an existing directory.
    /// </summary>
    private string DataDir => Path.Combine(_temp, "data");

    [MachineFact(Need.NoSoundCard)]
    public void Without_an_audio_device_the_game_says_so_once_and_plays_silent()
    {
        var stderr = RunToTheEnd([]);

        // An exact count, so a message repeated on a later attempt fails the test just as a
        // missing one does.
        Assert.Equal(1, LogText.Count(stderr, "No audio device could be opened"));
    }

    [MachineFact(Need.PrivateMounts)]
    public void With_every_system_font_hidden_the_game_draws_Russian_in_its_own_font_and_warns_of_none()
    {
        // No extra folder is passed to hide, so the game's own assets/Fonts stays visible.
        var stderr = RunToTheEnd(
            [],
            new Dictionary<string, string> { ["LANG"] = "ru_RU.UTF-8" },
            Machine.WithoutSystemFonts());

        var bundled = Path.Combine(GameProcess.GameFolder, "assets", "Fonts");
        Assert.Contains($"Fonts: {Path.Combine(bundled, "DejaVuSans.ttf")} and {Path.Combine(bundled, "DejaVuSans-Bold.ttf")}", stderr);
        Assert.Contains("glyphs with Cyrillic", stderr);
        // Only lines that start with "[Warning]" are searched, so the "Fonts:" line required above
        // does not trip this check.
        Assert.DoesNotContain("font", string.Join('\n', stderr.Split('\n').Where(line => line.StartsWith("[Warning]", StringComparison.Ordinal))),
            StringComparison.OrdinalIgnoreCase);
    }

    [MachineFact(Need.PrivateMounts)]
    public void Without_any_font_the_game_says_so_once_and_draws_in_the_built_in_one()
    {
        // Closes three ways to a font: the variable names a file that is not created, the system
        // folders are covered, and so is the game's assets/Fonts.
        var stderr = RunToTheEnd(
            [],
            new Dictionary<string, string> { ["QUORBELLINE_FONT"] = Path.Combine(_temp, "no-such-font.ttf") },
            Machine.WithoutSystemFonts(Path.Combine(GameProcess.GameFolder, "assets", "Fonts")));

        Assert.Equal(1, LogText.Count(stderr, "no-such-font.ttf"));
        Assert.Equal(1, LogText.Count(stderr, "No TrueType font with Cyrillic letters was found"));
    }

    [MachineFact(Need.PrivateMounts)]
    public void Without_the_ICU_library_the_game_still_runs_its_own_start_and_says_once_what_is_missing()
    {
        // Mesa's software GL here loads ICU too, so the run stops at the display check, its own way:
        // what matters is that the runtime no longer aborts at the first text (exit 134, no log).
        var (code, stderr) = GameProcess.Run(
            ["--data-dir", DataDir],
            withoutWindow: true,
            environment: new Dictionary<string, string> { ["LANG"] = "ru_RU.UTF-8", ["DISPLAY"] = "" },
            under: Machine.WithoutIcu());

        Assert.True(code == 1, $"Exit code {code}:\n{stderr}");
        Assert.Equal(1, LogText.Count(stderr, "The ICU library (libicu) is not installed"));
        Assert.Contains("No X display", stderr);
        // The message must reach the log file too, even though this run ends before a window
        // opens.
        Assert.Contains("The ICU library (libicu) is not installed", File.ReadAllText(Path.Combine(DataDir, "Quorbelline.log")));
    }

    [MachineFact(Need.PrivateMounts)]
    public void Without_its_own_native_libraries_the_game_names_what_failed_and_what_it_needs_in_the_log_and_a_dialog()
    {
        // A desktop's dialog tool that writes down what it was asked to show.
        var tools = Path.Combine(_temp, "tools");
        Directory.CreateDirectory(tools);
        var shown = Path.Combine(_temp, "dialog.txt");
        var zenity = Path.Combine(tools, "zenity");
        // printf repeats its format for each argument, so every argument lands on its own line and
        // the first becomes `dialog[0]`. A second call would overwrite the first.
        File.WriteAllText(zenity, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{shown}'\n");
        if (!OperatingSystem.IsWindows())
        {
            // A newly written file has no execute permission, and without it the script could not
            // be started as a command.
            File.SetUnixFileMode(zenity, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        // The script's folder comes first in PATH, ahead of any installed zenity; the rest of PATH
        // stays so that other commands are still found.
        var (code, stderr) = GameProcess.Run(
            ["--data-dir", DataDir, "--frames", "5"],
            environment: new Dictionary<string, string> { ["PATH"] = tools + ":" + Environment.GetEnvironmentVariable("PATH") },
            under: Machine.WithEmpty(Path.Combine(GameProcess.GameFolder, "runtimes", "linux-x64", "native")));

        Assert.True(code == 1, $"Exit code {code}:\n{stderr}");
        Assert.Equal(1, LogText.Count(stderr, "a library it needs could not be loaded"));
        Assert.Contains("raylib", stderr);
        Assert.Contains("glibc 2.35", File.ReadAllText(Path.Combine(DataDir, "Quorbelline.log")));
        // If no dialog was asked for, the file does not exist and this read throws, failing the
        // test.
        var dialog = File.ReadAllLines(shown);
        Assert.Equal("--error", dialog[0]);
        var text = string.Join('\n', dialog);
        Assert.Contains("a library it needs could not be loaded", text);
        Assert.Contains("glibc 2.35", text);
    }

    [MachineFact(Need.Mount)]
    public void In_a_read_only_data_folder_the_game_runs_and_says_once_that_it_cannot_save()
    {
        var source = Path.Combine(_temp, "source");
        Directory.CreateDirectory(source);
        Directory.CreateDirectory(DataDir);
        // Outside the `try`: if this mount fails, there is nothing to unmount.
        Mount("--bind", source, DataDir);
        try
        {
            // Makes only the mount at the data folder read-only; `source` stays a writable view of
            // the same directory. Inside the `try`, so a failure here still unmounts.
            Mount("-o", "remount,bind,ro", source, DataDir);

            var stderr = RunToTheEnd([]);

            // The new game's write and the quit's: one line for them all, one for the art cache.
            Assert.Equal(1, LogText.Count(stderr, "Could not write the save file"));
            Assert.Equal(1, LogText.Count(stderr, "The art cache cannot be written"));
            // Looks through `source` at the same directory: empty means no file got past the
            // read-only mount.
            Assert.Empty(Directory.GetFileSystemEntries(source));
        }
        finally
        {
            Machine.Run("/bin/umount", DataDir);
        }
    }

    [MachineFact(Need.Mount)]
    public void On_a_full_disk_the_game_runs_ends_with_0_says_once_that_it_cannot_save_and_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(DataDir);
        // The size limit makes the disk small enough to fill at once: 256k is 64 blocks of 4k.
        Mount("-t", "tmpfs", "-o", "size=256k", "tmpfs", DataDir);
        try
        {
            // Filled to the last block: dd stops with "No space left on device".
            Machine.Run("/bin/dd", "if=/dev/zero", $"of={Path.Combine(DataDir, "filler")}", "bs=4k");

            var stderr = RunToTheEnd([]);

            Assert.Equal(1, LogText.Count(stderr, "Could not write the save file"));
            Assert.DoesNotContain("Unhandled exception", stderr);
            // These checks must run while the tmpfs is mounted, since unmounting uncovers the
            // empty folder beneath and they would pass for nothing.
            Assert.Empty(Directory.GetFiles(DataDir, "*.tmp", SearchOption.AllDirectories));
            Assert.Empty(Directory.GetFiles(DataDir, ".*", SearchOption.AllDirectories));
        }
        finally
        {
            Machine.Run("/bin/umount", DataDir);
        }
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>A short run of the game to its quit path, which must end with exit code 0; its standard error.</summary>
    private string RunToTheEnd(string[] extra, IReadOnlyDictionary<string, string>? environment = null,
        IReadOnlyList<string>? under = null)
    {
        var (code, stderr) = GameProcess.Run(
            ["--data-dir", DataDir, "--window", "270x480", "--frames", "20", .. extra], environment: environment, under: under);
        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        // Exit code 0 alone could also come from a game that quit early; these two lines show that
        // it drew and went through its quit path.
        Assert.Contains("First frame drawn", stderr);
        Assert.Contains("Quit path done", stderr);
        return stderr;
    }

    /// <summary>
    /// Asserts success, so a test cannot go on to pass against an ordinary folder.
    /// </summary>
    private static void Mount(params string[] arguments)
    {
        var (code, output) = Machine.Run("/bin/mount", arguments);
        Assert.True(code == 0, "mount failed: " + output);
    }
}
