using System.Diagnostics;
using System.Globalization;

namespace Quorbelline.WindowTests;

/// <summary>
/// An Xvfb of the test's own on a free display, and the X tools run against it: xdotool finds the
/// window and presses, ImageMagick's import takes its picture.
/// </summary>
public sealed class XServer : IDisposable
{
    private static readonly TimeSpan toolPatience = TimeSpan.FromSeconds(15);

    private readonly Process _xvfb;

    private XServer(Process xvfb, string display)
    {
        _xvfb = xvfb;
        Display = display;
    }

    /// <summary>The value of DISPLAY for programs that draw on this server, as ":N".</summary>
    public string Display { get; }

    /// <summary>The tools this needs that are not on the PATH, or null.</summary>
    public static string? Missing()
    {
        var missing = ((string[])["Xvfb", "xdotool", "import", "xrdb"]).Where(tool => GameProcess.FindOnPath(tool) is null).ToList();
        return missing.Count == 0
            ? null
            : $"{string.Join(", ", missing)} not installed (apt-get install xvfb xdotool imagemagick x11-xserver-utils): no X input for the end-to-end test.";
    }

    /// <summary>Starts Xvfb; it picks a free display itself and names it once it takes connections.</summary>
    public static async Task<XServer> Start(TimeSpan patience)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        // -noreset: the server keeps what a client set (a screen's resources) after that client leaves.
        foreach (var a in (string[])["-displayfd", "1", "-screen", "0", "2000x1600x24", "-nolisten", "tcp", "-noreset"])
        {
            start.ArgumentList.Add(a);
        }
        var xvfb = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        var stderr = xvfb.StandardError.ReadToEndAsync();
        string? line;
        try
        {
            line = await xvfb.StandardOutput.ReadLineAsync().WaitAsync(patience);
        }
        catch (TimeoutException)
        {
            line = null;
        }
        if (!int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            Stop(xvfb);
            Assert.Fail($"Xvfb named no display within {patience.TotalSeconds} s: {await stderr}");
        }
        return new XServer(xvfb, ":" + number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Polls for a window whose title contains <paramref name="name"/>; its id, or null when none came.</summary>
    public async Task<string?> FindWindow(string name, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < patience)
        {
            var (code, output) = Run("xdotool", "search", "--name", name);
            if (code == 0 && output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is [var id, ..])
            {
                return id;
            }
            await Task.Delay(200);
        }
        return null;
    }

    /// <summary>The window's inner size in pixels.</summary>
    public (int Width, int Height) Size(string window)
    {
        var (code, output) = Run("xdotool", "getwindowgeometry", "--shell", window);
        Assert.True(code == 0, $"xdotool could not measure window {window}: {output}");
        int Value(string key) => int.Parse(
            output.Split('\n').Single(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..],
            CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    /// <summary>A real press of the left button at a point of the window, held until <paramref name="taken"/> completes.</summary>
    public async Task Click(string window, int x, int y, Func<Task> taken)
    {
        Tool("xdotool", "mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture),
            y.ToString(CultureInfo.InvariantCulture), "mousedown", "1");
        await taken();
        Tool("xdotool", "mouseup", "1");
    }

    /// <summary>A press and release of the left button at a point of the window, sent together.</summary>
    public void Tap(string window, int x, int y) => Tool("xdotool", "mousemove", "--window", window,
        x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1");

    /// <summary>Tells the desktop's programs to draw this many window pixels per screen unit (Xft.dpi, read by GLFW).</summary>
    public void Scale(int pixelsPerUnit) => Tool("sh", "-c", $"echo 'Xft.dpi: {96 * pixelsPerUnit}' | xrdb -merge");

    /// <summary>Moves the pointer to a point of the window, pressing nothing.</summary>
    public void MoveTo(string window, int x, int y) => Tool("xdotool", "mousemove", "--window", window,
        x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));

    /// <summary>A key pressed and released at once, as fast as X can send them, into the focused window.</summary>
    public void Tap(string window, string key) => Tool("xdotool", "windowfocus", "--sync", window, "key", key);

    /// <summary>Resizes the window as a window manager would, and puts it at the screen's corner, wholly on the screen.</summary>
    public void Resize(string window, int width, int height)
    {
        Tool("xdotool", "windowsize", window, width.ToString(CultureInfo.InvariantCulture),
            height.ToString(CultureInfo.InvariantCulture));
        Tool("xdotool", "windowmove", window, "0", "0");
    }

    /// <summary>What the window shows now, as a PNG.</summary>
    public void Shoot(string window, string path) => Tool("import", "-window", window, path);

    public void Dispose()
    {
        Stop(_xvfb);
        _xvfb.Dispose();
    }

    private void Tool(string file, params string[] arguments)
    {
        var (code, output) = Run(file, arguments);
        Assert.True(code == 0, $"{file} {string.Join(' ', arguments)} failed ({code}): {output}");
    }

    /// <summary>Runs an X tool on this display to its end, killed if it hangs.</summary>
    private (int Code, string Output) Run(string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        using var tool = Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start.");
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(toolPatience))
        {
            Stop(tool);
            return (-1, $"{file} did not finish within {toolPatience.TotalSeconds} s");
        }
        tool.WaitForExit();
        return (tool.ExitCode, output.Result + errors.Result);
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}
