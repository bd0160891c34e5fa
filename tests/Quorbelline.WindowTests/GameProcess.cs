using System.Diagnostics;
using System.Text;

namespace Quorbelline.WindowTests;

/// <summary>The real built game, started as a process (under xvfb-run when it opens a window).</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>A screen big enough for any window the tests ask for, in true colour.</summary>
    private const string Screen = "-screen 0 1280x1024x24";

    /// <summary>How the game begins to say that its DISPLAY leads to no X server it may use.</summary>
    private const string NoServer = "No X display:";

    /// <summary>The exit code of a process killed by SIGSEGV, as the shell reports it.</summary>
    private const int SegmentationFault = 139;

    private readonly Process _process;
    private readonly StringBuilder _stderr = new();
    private readonly List<(string Text, TaskCompletionSource Seen)> _waits = [];

    private GameProcess(Process process)
    {
        _process = process;
        _process.ErrorDataReceived += (_, e) => OnLine(e.Data);
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public string StandardError
    {
        get
        {
            lock (_stderr)
            {
                return _stderr.ToString();
            }
        }
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Why the window tests cannot run here, or null.</summary>
    public static string? XvfbProblem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "The window tests run the game under xvfb-run, which needs Linux.";
        }
        return FindOnPath("xvfb-run") is null
            ? "xvfb-run is not installed (apt-get install xvfb): no X server for the window tests."
            : null;
    }

    /// <summary>Starts the game; under xvfb-run unless <paramref name="withoutWindow"/> or given a <paramref name="display"/>.</summary>
    /// <param name="display">An X server to draw on (DISPLAY), when the test runs its own.</param>
    /// <param name="environment">Variables set for the game (after the test machine's font choice is removed).</param>
    /// <param name="under">A command the whole run is started under, as in <c>sh -c '...' name xvfb-run ...</c>.</param>
    public static GameProcess Start(IEnumerable<string> arguments, bool withoutWindow = false,
        IReadOnlyDictionary<string, string>? environment = null, IReadOnlyList<string>? under = null,
        string? display = null)
    {
        var start = new ProcessStartInfo
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            RedirectStandardInput = false,
            UseShellExecute = false,
            StandardErrorEncoding = Encoding.UTF8,
        };
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        if (withoutWindow || display is not null)
        {
            start.FileName = dotnet;
        }
        else
        {
            start.FileName = FindOnPath("xvfb-run") ?? "xvfb-run";
            // xvfb-run -a takes the first free number from where it starts: two runs at once can pick the
            // same one and the second game then meets the first's server with the wrong cookie.
            var first = Random.Shared.Next(200, 30000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var a in (string[])["-a", "-n", first, "-s", Screen, dotnet])
            {
                start.ArgumentList.Add(a);
            }
        }
        start.ArgumentList.Add(Executable());
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }
        // The game's own language and font choice, not the test machine's.
        start.Environment.Remove("QUORBELLINE_FONT");
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }
        if (under is { Count: > 0 })
        {
            start.ArgumentList.Insert(0, start.FileName);
            for (var i = under.Count - 1; i > 0; i--)
            {
                start.ArgumentList.Insert(0, under[i]);
            }
            start.FileName = under[0];
        }
        return new GameProcess(Process.Start(start) ?? throw new InvalidOperationException("The game did not start."));
    }

    /// <summary>Runs the game to its end; its exit code and standard error.</summary>
    public static (int ExitCode, string StandardError) Run(IEnumerable<string> arguments, bool withoutWindow = false,
        IReadOnlyDictionary<string, string>? environment = null, IReadOnlyList<string>? under = null)
    {
        var list = arguments.ToList();
        for (var attempt = 1; ; attempt++)
        {
            using var game = Start(list, withoutWindow, environment, under);
            var code = game.WaitForExit(TimeSpan.FromSeconds(90));
            if (!withoutWindow && attempt < 3 && LostItsServer(code, game.StandardError))
            {
                continue;
            }
            return (code, game.StandardError);
        }
    }

    /// <summary>
    /// Two xvfb-run -a started at once on a shared machine can pick the same display: the game then
    /// finds no server behind it, another run's server that refuses it, or one that goes away while
    /// the window opens (a crash in raylib's start before any frame). A crash that is the game's own
    /// comes back on every attempt.
    /// </summary>
    private static bool LostItsServer(int code, string stderr) =>
        stderr.Contains(NoServer, StringComparison.Ordinal) ||
        (code == SegmentationFault && !stderr.Contains("First frame drawn", StringComparison.Ordinal));

    /// <summary>Completes when a line containing <paramref name="text"/> has been written to standard error.</summary>
    public Task WaitForLine(string text)
    {
        var seen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_stderr)
        {
            if (_stderr.ToString().Contains(text, StringComparison.Ordinal))
            {
                seen.SetResult();
            }
            else
            {
                _waits.Add((text, seen));
            }
        }
        return seen.Task;
    }

    /// <summary>The game's own process id, from its start-up line.</summary>
    public int GameProcessId()
    {
        const string marker = "(process ";
        var text = StandardError;
        var at = text.IndexOf(marker, StringComparison.Ordinal);
        Assert.True(at >= 0, "The game did not say its process id:\n" + text);
        var end = text.IndexOf(')', at);
        return int.Parse(text.AsSpan(at + marker.Length, end - at - marker.Length), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sends the game SIGTERM, as a desktop's log-out does; its exit code.</summary>
    public int Terminate(TimeSpan timeout)
    {
        using (var kill = Process.Start("kill", ["-TERM", GameProcessId().ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }
        return WaitForExit(timeout);
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            Assert.Fail($"The game did not end within {timeout.TotalSeconds} s:\n{StandardError}");
        }
        _process.WaitForExit(); // drains the redirected streams
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        _process.Dispose();
    }

    /// <summary>The folder of the built game the tests start, with its assets.</summary>
    public static string GameFolder => Path.GetDirectoryName(Executable())!;

    /// <summary>The game beside this assembly (the project reference copies it), else in its project's output.</summary>
    /// <summary>The folder of the game the tests start, with its assets beside it.</summary>
    public static string Folder => Path.GetDirectoryName(Executable())!;

    private static string Executable()
    {
        var here = AppContext.BaseDirectory;
        var beside = Path.Combine(here, "Quorbelline.dll");
        if (File.Exists(beside) && File.Exists(Path.Combine(here, "Quorbelline.runtimeconfig.json")))
        {
            return beside;
        }
        // tests/Quorbelline.WindowTests/bin/<Configuration>/<tfm>/ -> src/Quorbelline/bin/<Configuration>/<tfm>/
        var tfm = new DirectoryInfo(here).Name;
        var configuration = new DirectoryInfo(here).Parent!.Name;
        var root = new DirectoryInfo(here);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Quorbelline.slnx")))
        {
            root = root.Parent;
        }
        Assert.NotNull(root);
        var built = Path.Combine(root.FullName, "src", "Quorbelline", "bin", configuration, tfm, "Quorbelline.dll");
        Assert.True(File.Exists(built), $"The game is not built: neither {beside} nor {built} exists.");
        return built;
    }

    internal static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);

    private void OnLine(string? line)
    {
        if (line is null)
        {
            return;
        }
        lock (_stderr)
        {
            _stderr.AppendLine(line);
            for (var i = _waits.Count - 1; i >= 0; i--)
            {
                if (line.Contains(_waits[i].Text, StringComparison.Ordinal))
                {
                    _waits[i].Seen.TrySetResult();
                    _waits.RemoveAt(i);
                }
            }
        }
    }
}
