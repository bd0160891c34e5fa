using System.Diagnostics;
using System.Globalization;
using Quorbelline.Bench;
using Quorbelline.Engine;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Scene;
using Quorbelline.Game.Ui;

// Frame times of the game scene in the real window, beside a bare loop that only clears and
// presents, in the same window and run: frames forced to draw the whole picture, then the frames
// that really draw while the pointer sweeps the screen; and the managed bytes a game frame
// allocates. With --idle, the CPU a game left open costs instead: the game and the X server over
// ten seconds. With --girl-art, what each girl's pictures cost to rasterise with no art cache.
const string Usage =
    "Usage: Quorbelline.Bench [--frames N] [--window WxH] [--screen city|girl] [--idle] [--girl-art]   (run it under xvfb-run, or on a desktop)";
var frames = 600;
var idle = false;
var screen = "city";
(int Width, int Height) window = (540, 960);
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--idle")
    {
        idle = true;
        continue;
    }
    if (args[i] == "--girl-art")
    {
        Console.WriteLine(GirlArtCost.Measure(Path.Combine(AppContext.BaseDirectory, "assets")));
        return 0;
    }
    var ok = i + 1 < args.Length && args[i] switch
    {
        "--frames" => int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames > 0,
        "--window" => args[i + 1].Split('x') is [var w, var h] &&
            int.TryParse(w, CultureInfo.InvariantCulture, out window.Width) &&
            int.TryParse(h, CultureInfo.InvariantCulture, out window.Height),
        "--screen" => (screen = args[i + 1]) is "city" or "girl",
        _ => false,
    };
    if (!ok)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
    i++;
}
if (RaylibHost.DisplayProblem() is { } problem)
{
    Console.Error.WriteLine(problem);
    return 1;
}

var data = Directory.CreateTempSubdirectory("quorbelline-bench-").FullName;
// A player past the tutorial and the first comic, with a few buildings working.
const string PlayerSave = """
    {"isTutor":false,"numTutState":16,"productionLvl":[25,10,5,0,0,0,0,0,0,0,0,0],"isComics":[false,true,true,true,true,true,true,true,true,true]}
    """;
File.WriteAllText(Path.Combine(data, "Quorbelline.json"), PlayerSave);
try
{
    using var host = new RaylibHost(new HostOptions
    {
        WindowSize = window,
        Unthrottled = !idle,
        CacheFolder = Path.Combine(data, "cache"),
        CheckParts = Environment.GetEnvironmentVariable(HostOptions.CheckPartsVariable) == "1",
    }, Log.ToStandardError());
    host.Open();
    var services = DesktopServices.Create(host, data, new SilentAudioOutput(), host.Log);
    host.Start(services, GameScene.Layouts, GameScene.Name);
    host.AlwaysDraw = true;

    // Warm up: the art rasterised, the glyphs loaded, the JIT settled. The screen opens once the
    // scene runs (its managers load with it), then runs for 2 s: its art and the glyphs of its texts
    // arrive after a time, not after a count of frames, and unthrottled frames are short.
    var opened = Stopwatch.StartNew();
    var open = false;
    for (var n = 0; n < 300 || !open || opened.Elapsed.TotalSeconds < 2; n++)
    {
        host.Frame();
        if (!open && n >= 5 && !host.IsLoading)
        {
            open = true;
            opened.Restart();
            UIManager.instance.IdleWindowActiv(false);
            UIManager.instance.OpenMainWindow(screen == "girl" ? "GirlWindow" : "City");
        }
    }

    if (idle)
    {
        host.AlwaysDraw = false;
        var figures = IdleCost.Measure(host, settleSeconds: 3, seconds: 10);
        host.Finish();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"idle on the {screen} screen in a {window.Width} x {window.Height} window, 10 s after 3 s settling:"));
        Console.WriteLine(figures);
        return 0;
    }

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
    host.Finish();

    var b = FrameStats.Of(bare);
    var g = FrameStats.Of(game);
    var inv = CultureInfo.InvariantCulture;
    Console.WriteLine(string.Create(inv,
        $"{frames} frames of the {screen} screen in a {window.Width} x {window.Height} window, unthrottled:"));
    Console.WriteLine("                              mean      p50      p95  (ms)");
    Console.WriteLine($"bare loop (clear + present)  {b}");
    Console.WriteLine($"whole picture, every frame   {g}");
    Console.WriteLine($"  logic and audio            {FrameStats.Of(logic)}");
    Console.WriteLine($"  issuing the drawing        {FrameStats.Of(draw)}");
    Console.WriteLine($"  present (GL rasterises)    {FrameStats.Of(present)}");
    Console.WriteLine(string.Create(inv, $"whole picture / bare: {g.Mean / b.Mean:0.00} (mean), {g.P50 / b.P50:0.00} (p50)"));
    Console.WriteLine(string.Create(inv,
        $"CPU per frame, all threads: bare {bareCpu:0.00} ms, game {gameCpu:0.00} ms, game / bare {gameCpu / bareCpu:0.00}"));
    Console.WriteLine(string.Create(inv, $"managed allocation per game frame: {allocated / (double)frames:0.0} bytes"));
    Console.WriteLine();
    Console.WriteLine("10 s as played, the pointer sweeping the window:");
    Console.WriteLine(played);
    if (played.Drawn.Length > 0)
    {
        var p = FrameStats.Of(played.Drawn);
        Console.WriteLine($"frames that drew             {p}");
        Console.WriteLine(string.Create(inv, $"game / bare: {p.Mean / b.Mean:0.00} (mean), {p.P50 / b.P50:0.00} (p50)"));
    }
    return 0;
}
finally
{
    Directory.Delete(data, recursive: true);
}
