using System.Diagnostics;
using System.Globalization;
using Quorbelline.Engine.Raylib;

namespace Quorbelline.Bench;

/// <summary>
/// The CPU a game left alone costs, in cores: the game's process and the X server it draws through
/// (found by the lock file of the DISPLAY), over a stretch of the real, paced loop.
/// </summary>
internal sealed record IdleCost(double Seconds, double GameCores, double? ServerCores, int Frames, int Drawn, int Whole)
{
    public static IdleCost Measure(RaylibHost host, double settleSeconds, double seconds)
    {
        RunFor(host, settleSeconds);
        var server = ServerProcessId();
        using var self = Process.GetCurrentProcess();
        var serverBefore = server is { } id ? ServerCpuSeconds(id) : null;
        var selfBefore = self.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        var (frames, drawn, whole) = RunFor(host, seconds);
        var elapsed = clock.Elapsed.TotalSeconds;
        self.Refresh();
        var game = (self.TotalProcessorTime - selfBefore).TotalSeconds / elapsed;
        var serverAfter = server is { } again ? ServerCpuSeconds(again) : null;
        double? serverCores = serverBefore is { } b && serverAfter is { } a ? (a - b) / elapsed : null;
        return new IdleCost(elapsed, game, serverCores, frames, drawn, whole);
    }

    public override string ToString()
    {
        var inv = CultureInfo.InvariantCulture;
        var server = ServerCores is { } s ? s.ToString("0.000", inv) : "unknown (no X lock file for DISPLAY)";
        var total = ServerCores is { } t ? (GameCores + t).ToString("0.000", inv) : "unknown";
        return string.Create(inv,
            $"""
            frames run: {Frames} ({Frames / Seconds:0.0} a second), drawn: {Drawn} ({Drawn / Seconds:0.0} a second, {Whole} of them whole)
            game process: {GameCores:0.000} cores
            X server:     {server} cores
            idle CPU (game + X server): {total} cores
            """);
    }

    private static (int Frames, int Drawn, int Whole) RunFor(RaylibHost host, double seconds)
    {
        var clock = Stopwatch.StartNew();
        var (frames, drawn, whole) = (0, 0, 0);
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            host.Frame();
            frames++;
            drawn += host.LastFrameDrawn ? 1 : 0;
            whole += host.LastRedraw == Engine.Rendering.Redraw.Whole ? 1 : 0;
        }
        return (frames, drawn, whole);
    }

    /// <summary>The X server's process: its lock file /tmp/.X{n}-lock holds the id.</summary>
    private static int? ServerProcessId()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        var colon = display.LastIndexOf(':');
        if (colon < 0)
        {
            return null;
        }
        var number = display[(colon + 1)..].Split('.')[0];
        try
        {
            return int.TryParse(File.ReadAllText($"/tmp/.X{number}-lock").Trim(), out var id) ? id : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>User and system CPU seconds of a process, from /proc (clock ticks of 1/100 s).</summary>
    private static double? ServerCpuSeconds(int processId)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{processId}/stat");
            // Fields after the command name, which is in parentheses and may hold spaces.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (long.Parse(fields[11], CultureInfo.InvariantCulture) +
                long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100d;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
