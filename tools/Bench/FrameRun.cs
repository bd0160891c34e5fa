using System.Diagnostics;
using System.Globalization;
using Quorbelline.Engine.Raylib;

namespace Quorbelline.Bench;

/// <summary>
/// One run of the frame measure: a bare loop, the game forced to draw the whole picture, then the
/// game as played for 10 s, in the same window.
/// </summary>
internal sealed record FrameRun(
    FrameStats Bare, FrameStats Whole, FrameStats Logic, FrameStats Draw, FrameStats Present,
    double BareCpu, double GameCpu, double BytesPerFrame, PlayedFrames Played)
{
    public double WholeOverBare => Whole.Mean / Bare.Mean;

    /// <summary>The played frames that drew, over the bare loop (means); null when none drew.</summary>
    public double? PlayedOverBare => Played.Drawn.Length > 0 ? FrameStats.Of(Played.Drawn).Mean / Bare.Mean : null;

    public static FrameRun Measure(RaylibHost host, int frames, (int Width, int Height) window)
    {
        var bare = new double[frames];
        var game = new double[frames];
        var logic = new double[frames];
        var draw = new double[frames];
        var present = new double[frames];
        var clock = new Stopwatch();
        using var self = Process.GetCurrentProcess();
        var cpuAtStart = self.TotalProcessorTime;
        for (var n = 0; n < frames; n++)
        {
            clock.Restart();
            RaylibHost.ClearOnlyFrame();
            bare[n] = clock.Elapsed.TotalSeconds;
        }
        self.Refresh();
        var cpuAfterBare = self.TotalProcessorTime;
        host.AlwaysDraw = true;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 0; n < frames; n++)
        {
            clock.Restart();
            host.Frame();
            game[n] = clock.Elapsed.TotalSeconds;
            (logic[n], draw[n], present[n]) = host.LastFrameTiming;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        self.Refresh();
        // CPU of every thread (the GL driver rasterises on its own): steadier than wall time on a busy machine.
        var bareCpu = (cpuAfterBare - cpuAtStart).TotalMilliseconds / frames;
        var gameCpu = (self.TotalProcessorTime - cpuAfterBare).TotalMilliseconds / frames;
        host.AlwaysDraw = false;
        PlayedFrames.Measure(host, seconds: 2, window); // the kept canvas made and the driver's copy warmed
        var played = PlayedFrames.Measure(host, seconds: 10, window);
        return new FrameRun(FrameStats.Of(bare), FrameStats.Of(game), FrameStats.Of(logic), FrameStats.Of(draw),
            FrameStats.Of(present), bareCpu, gameCpu, allocated / (double)frames, played);
    }

    public void Print(TextWriter output)
    {
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine("                              mean      p50      p95  (ms)");
        output.WriteLine($"bare loop (clear + present)  {Bare}");
        output.WriteLine($"whole picture, every frame   {Whole}");
        output.WriteLine($"  logic and audio            {Logic}");
        output.WriteLine($"  issuing the drawing        {Draw}");
        output.WriteLine($"  present (GL rasterises)    {Present}");
        output.WriteLine(string.Create(inv, $"whole picture / bare: {WholeOverBare:0.00} (mean), {Whole.P50 / Bare.P50:0.00} (p50)"));
        output.WriteLine(string.Create(inv,
            $"CPU per frame, all threads: bare {BareCpu:0.00} ms, game {GameCpu:0.00} ms, game / bare {GameCpu / BareCpu:0.00}"));
        output.WriteLine(string.Create(inv, $"managed allocation per game frame: {BytesPerFrame:0.0} bytes"));
        output.WriteLine("10 s as played, the pointer sweeping the window:");
        output.WriteLine(Played);
        if (Played.Drawn.Length > 0)
        {
            var p = FrameStats.Of(Played.Drawn);
            output.WriteLine($"frames that drew             {p}");
            output.WriteLine(string.Create(inv, $"game / bare: {p.Mean / Bare.Mean:0.00} (mean), {p.P50 / Bare.P50:0.00} (p50)"));
        }
    }
}
