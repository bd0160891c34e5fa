/*
 * Runs the real game and checks it from outside, through its stderr, exit code, screenshots and
 * files. Three tests run a fixed number of frames and examine the last picture; the fourth lets
 * the game run until a signal ends it. InkLines turns the loading screen's pixels into lines of
 * text that can be measured.
 */
using SkiaSharp;

namespace Quorbelline.WindowTests;

/// <summary>The real game in a real window under Xvfb. One at a time: each starts its own X server.</summary>
public sealed class WindowTests : IDisposable
{
    private const string QuitPathLine = "Quit path done";
    /// <summary>
    /// Bounds the wait for the first frame and, separately, the wait for the exit after the signal.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-window-").FullName;

    private string DataDir => Path.Combine(_temp, "data");

    [WindowFact]
    public void Shows_the_game_across_a_window_wider_than_a_phone_then_quits_through_the_quit_path_after_the_frames()
    {
        var shot = Path.Combine(_temp, "game.png");

        var (code, stderr) = GameProcess.Run(
            ["--data-dir", DataDir, "--window", "600x800", "--frames", "30", "--screenshot", shot]);

        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        Assert.Contains("First frame drawn", stderr); // the scene replaced the loading screen
        Assert.Equal(1, LogText.Count(stderr, QuitPathLine));
        Assert.True(Directory.Exists(DataDir));
        using var png = new Screenshot(shot);
        Assert.Equal((600, 800), (png.Width, png.Height));
        // A 9:16 column would be 450 wide with a flat 75-pixel bar each side: the sides show the city instead.
        foreach (var side in (int[])[0, 525])
        {
            // Samples 15 columns by 80 rows, 1200 pixels a band. A flat bar would give a single
            // colour, while a drawn scene must give more than 20.
            var colours = new HashSet<(byte, byte, byte)>();
            for (var x = side; x < side + 75; x += 5)
            {
                for (var y = 0; y < 800; y += 10)
                {
                    var c = png[x, y];
                    colours.Add((c.Red, c.Green, c.Blue));
                }
            }
            Assert.True(colours.Count > 20, $"The band from x {side} shows {colours.Count} colours: a bar, not the game.");
        }
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(10, 5), (300, 400), (590, 795)])
        {
            Assert.False(Screenshot.Near(png[x, y], 0, 0, 0), $"({x}, {y}) is black: nothing was drawn");
        }
    }

    [WindowFact]
    public void A_window_narrower_than_a_phone_shows_the_portrait_canvas_with_bars_above_and_below()
    {
        var shot = Path.Combine(_temp, "narrow.png");

        var (code, stderr) = GameProcess.Run(
            ["--data-dir", DataDir, "--window", "500x1000", "--frames", "30", "--screenshot", shot]);

        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        using var png = new Screenshot(shot);
        Assert.Equal((500, 1000), (png.Width, png.Height));
        // The canvas is 500 wide and 889 high: a 55-pixel bar above and below.
        var bar = png[250, 10];
        // The picture is 1000 high, so (1000 - 889) / 2 leaves about 55 rows at each end: the
        // canvas covers roughly rows 55 to 944. These points lie outside that and must match the
        // sampled bar exactly, with tolerance 0.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(5, 5), (495, 40), (5, 990), (250, 960), (495, 995)])
        {
            Assert.True(Screenshot.Near(png[x, y], bar.Red, bar.Green, bar.Blue, 0), $"({x}, {y}) is not the bar");
        }
        // Rows 60 and 940 lie just inside the canvas edges, so a canvas placed too high or too
        // low, or drawn too small, is noticed.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(5, 60), (250, 500), (495, 940)])
        {
            var c = png[x, y];
            Assert.False(Screenshot.Near(c, bar.Red, bar.Green, bar.Blue), $"({x}, {y}) should show the game");
            Assert.False(Screenshot.Near(c, 0, 0, 0), $"({x}, {y}) is black: nothing was drawn");
        }
    }

    [WindowFact]
    public void The_loading_screen_says_loading_in_Russian_over_English()
    {
        var shot = Path.Combine(_temp, "loading.png");

        // No frame of the game: the last picture shown is the loading screen.
        var (code, stderr) = GameProcess.Run(
            ["--data-dir", DataDir, "--window", "540x960", "--frames", "0", "--screenshot", shot]);

        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        Assert.Contains("glyphs with Cyrillic", stderr);
        using var png = new Screenshot(shot);
        var lines = InkLines(png);
        Assert.True(lines.Count == 2, $"Expected two lines of text, found {lines.Count}: {string.Join(", ", lines)}");
        // The scan runs from top to bottom, so the first band is the upper line.
        var (russian, english) = (lines[0], lines[1]);
        Assert.True(russian.Height > english.Height, "The Russian title should be the larger line.");
        foreach (var line in lines)
        {
            // Each line must be centred to within 12 pixels: in a picture 540 wide, its middle
            // lies between 258 and 282.
            Assert.InRange((line.Left + line.Right) / 2, (png.Width / 2) - 12, (png.Width / 2) + 12);
            Assert.True(line.Right - line.Left > 60, $"A line of text is too short to be a word: {line}");
        }
    }

    [WindowFact]
    public async Task Sigterm_ends_the_game_through_the_quit_path_once_with_exit_code_0()
    {
        // No frame count is given, so the run does not end by itself before the signal.
        using var game = GameProcess.Start(["--data-dir", DataDir]);
        try
        {
            await game.WaitForLine("First frame drawn").WaitAsync(patience);
        }
        catch (TimeoutException)
        {
            // Turns the timeout into a failure that shows what the game logged.
            Assert.Fail("The game did not draw its first frame:\n" + game.StandardError);
        }

        // Must be read before the signal, as the quit path's write is recognised by a later file
        // time. With no save yet this is the earliest DateTime, so any write counts.
        var savedBefore = LastSave();
        Signal(game.GameProcessId(), "TERM");
        var code = game.WaitForExit(patience);

        // Read after the exit, so that the lines logged while quitting can be in it.
        var stderr = game.StandardError;
        Assert.True(code == 0, $"Exit code {code}:\n{stderr}");
        Assert.Contains("Quitting: SIGTERM.", stderr);
        Assert.Equal(1, LogText.Count(stderr, QuitPathLine));
        Assert.True(LastSave() > savedBefore, "The quit path did not write the save:\n" + stderr);
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>When a save file in the data folder was last written.</summary>
    private DateTime LastSave() =>
        Directory.Exists(DataDir)
            ? Directory.EnumerateFiles(DataDir, "*.json").Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max()
            : default;

    /// <summary>Horizontal bands of rows that hold text ink, each with its ink's left and right edges.</summary>
    private static List<InkLine> InkLines(Screenshot png)
    {
        var lines = new List<InkLine>();
        // The band being built, or null between bands.
        InkLine? open = null;
        // Blank rows in a row since the last ink; counted only while a band is open.
        var blank = 0;
        for (var y = 0; y < png.Height; y++)
        {
            // Start values that any inked pixel replaces; right still at -1 after the scan means
            // the row is blank.
            int left = int.MaxValue, right = -1;
            for (var x = 0; x < png.Width; x++)
            {
                if (png.IsInk(x, y))
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
            }
            if (right < 0)
            {
                // A few blank rows may fall inside a line (the gap under a letter's bowl).
                if (open is not null && ++blank > 3)
                {
                    // Reached on the fourth blank row. Ink on rows 100 to 110 and again on 114
                    // makes one band, since only three rows are blank between; ink returning on
                    // 115 starts a second. Bottom stays at the last inked row, so trailing blanks
                    // add no height.
                    lines.Add(open);
                    open = null;
                }
                continue;
            }
            blank = 0;
            // Extends the band down to this row and widens its edges to the outermost ink seen so
            // far.
            open = open is null
                ? new InkLine(y, y, left, right)
                : new InkLine(open.Top, y, Math.Min(open.Left, left), Math.Max(open.Right, right));
        }
        if (open is not null)
        {
            // A band followed by fewer than four blank rows before the picture ends is still open
            // here and would otherwise be lost.
            lines.Add(open);
        }
        return lines;
    }

    /// <summary>
    /// Goes through the kill program because Process.Kill sends SIGKILL on Unix, which a game
    /// cannot catch to run its quit path.
    /// </summary>
    private static void Signal(int pid, string signal)
    {
        using var kill = System.Diagnostics.Process.Start("kill", ["-" + signal, pid.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>
    /// All four edges are inclusive pixel positions.
    /// </summary>
    private sealed record InkLine(int Top, int Bottom, int Left, int Right)
    {
        /// <summary>
        /// Both end rows count: rows 100 to 110 are 11 high.
        /// </summary>
        public int Height => Bottom - Top + 1;
    }
}
