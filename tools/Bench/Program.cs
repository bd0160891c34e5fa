using System.Diagnostics;
using System.Globalization;
using Quorbelline.Bench;
using Quorbelline.Engine;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

// Frame times of the game scene in the real window, beside a bare loop that only clears and
// presents, in the same window and run: frames forced to draw the whole picture, then the frames
// that really draw while the pointer sweeps the screen; and the managed bytes a game frame
// allocates. With --idle, the CPU a game left open costs instead: the game and the X server over
// ten seconds. Each measure runs --runs times; the figures of every run and their spread are printed.
// With --idle --unfocused, the same once the focus is taken from the window (by xdotool); with
// --screen training --idle, while the first training button is held down (by xdotool).
// With --girl-art, what each girl's pictures cost to rasterise with no art cache; with --story-art,
// her story slides and date pictures.
const string Usage =
    "Usage: Quorbelline.Bench [--frames N] [--runs N] [--window WxH] [--screen city|girl|shop|comic|boost|training] [--idle [--unfocused]] " +
    "[--girl-art] [--story-art] [--save SAVE.json]   (run it under xvfb-run, or on a desktop)";
var frames = 600;
var runs = 3;
var idle = false;
var unfocused = false;
var screen = "city";
string? saveFile = null;
(int Width, int Height) window = (540, 960);
for (var i = 0; i < args.Length; i++)
{
    if (args[i] is "--idle" or "--unfocused")
    {
        idle |= args[i] == "--idle";
        unfocused |= args[i] == "--unfocused";
        continue;
    }
    if (args[i] == "--girl-art")
    {
        Console.WriteLine(ArtCost.Portraits(Path.Combine(AppContext.BaseDirectory, "assets")));
        return 0;
    }
    if (args[i] == "--story-art")
    {
        Console.WriteLine(ArtCost.Stories(Path.Combine(AppContext.BaseDirectory, "assets")));
        return 0;
    }
    var ok = i + 1 < args.Length && args[i] switch
    {
        "--frames" => int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames > 0,
        "--window" => args[i + 1].Split('x') is [var w, var h] &&
            int.TryParse(w, CultureInfo.InvariantCulture, out window.Width) &&
            int.TryParse(h, CultureInfo.InvariantCulture, out window.Height),
        "--runs" => int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out runs) && runs > 0,
        "--screen" => (screen = args[i + 1]) is "city" or "girl" or "shop" or "comic" or "boost" or "training",
        "--save" => File.Exists(saveFile = args[i + 1]),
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
// A player past the tutorial and the first comic, with a few buildings working and the first girl
// at level 8, whose like bar's heart pulses fastest (at the top level, 9, the bar is full and shows no heart).
const string PlayerSave = """
    {"isTutor":false,"numTutState":16,"productionLvl":[25,10,5,0,0,0,0,0,0,0,0,0],"isComics":[false,true,true,true,true,true,true,true,true,true],
     "girlLvl":[8,0,-1,-1,-1,-1,-1,-1,-1,-1],"maxGirlLvl":[8,0,-1,-1,-1,-1,-1,-1,-1,-1]}
    """;
// Every first-time hint seen: the bench measures the screens, not a hint over them.
File.WriteAllText(Path.Combine(data, PlayerMarks.FileName),
    $$$"""{"version":1,"sets":{"{{{Hints.Set}}}":[{{{string.Join(",", Hints.All.Select(h => $"\"{h}\""))}}}]}}""");
// Or a save of the player's choice (a later stage: tools/Screens/Stages/late.json); training is held
// with coins enough for every level it buys.
var save = saveFile is null ? PlayerSave : File.ReadAllText(saveFile);
File.WriteAllText(Path.Combine(data, "Quorbelline.json"),
    screen == "training" && saveFile is null ? save.Replace("{", "{\"coins\":1e30,", StringComparison.Ordinal) : save);
try
{
    using var host = new RaylibHost(new HostOptions
    {
        WindowSize = window,
        Unthrottled = !idle,
        CacheFolder = Path.Combine(data, "cache"),
        CheckParts = Environment.GetEnvironmentVariable(HostOptions.CheckPartsVariable) == "1",
        TraceInput = Environment.GetEnvironmentVariable(HostOptions.TraceInputVariable) == "1",
        Present = HostOptions.PresentFrom(Environment.GetEnvironmentVariable(HostOptions.PartialPresentVariable)),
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
            BenchScreens.Open(screen);
        }
    }

    var inv = CultureInfo.InvariantCulture;
    if (idle)
    {
        host.AlwaysDraw = false;
        if (unfocused && !Focus.TakeFromWindow())
        {
            Console.Error.WriteLine("The focus could not be taken from the window (is xdotool installed?).");
            return 1;
        }
        using var held = screen == "training" ? BenchScreens.HoldTraining(window) : null;
        var idleRuns = new List<IdleCost>();
        for (var run = 0; run < runs; run++)
        {
            idleRuns.Add(IdleCost.Measure(host, settleSeconds: run == 0 ? 3 : 0, seconds: 10));
        }
        host.Finish();
        Console.WriteLine(string.Create(inv,
            $"{(screen == "training" ? "held training" : "idle")}{(unfocused ? ", unfocused," : "")} on the {screen} screen in a {window.Width} x {window.Height} window, {runs} runs of 10 s after 3 s settling:"));
        foreach (var figures in idleRuns)
        {
            Console.WriteLine(figures);
        }
        Console.WriteLine($"over {runs} runs: game + X server {Spread.Of(idleRuns.Where(r => r.ServerCores is not null).Select(r => r.GameCores + r.ServerCores!.Value), "0.000")} cores, " +
            $"game {Spread.Of(idleRuns.Select(r => r.GameCores), "0.000")}, drawn {Spread.Of(idleRuns.Select(r => r.Drawn / r.Seconds), "0.0")} a second");
        return 0;
    }

    var frameRuns = new List<FrameRun>();
    for (var run = 0; run < runs; run++)
    {
        frameRuns.Add(FrameRun.Measure(host, frames, window));
    }
    host.Finish();
    for (var run = 0; run < runs; run++)
    {
        Console.WriteLine(string.Create(inv,
            $"run {run + 1} of {runs}: {frames} frames of the {screen} screen in a {window.Width} x {window.Height} window, unthrottled:"));
        frameRuns[run].Print(Console.Out);
        Console.WriteLine();
    }
    Console.WriteLine($"over {runs} runs: whole picture / bare {Spread.Of(frameRuns.Select(r => r.WholeOverBare), "0.00")}, " +
        $"played / bare {Spread.Of(frameRuns.Where(r => r.PlayedOverBare is not null).Select(r => r.PlayedOverBare!.Value), "0.00")}, " +
        $"bare {Spread.Of(frameRuns.Select(r => r.Bare.Mean), "0.000")} ms, " +
        $"allocation {Spread.Of(frameRuns.Select(r => r.BytesPerFrame), "0.0")} bytes a frame");
    return 0;
}
finally
{
    Directory.Delete(data, recursive: true);
}
