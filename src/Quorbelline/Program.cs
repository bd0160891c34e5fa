/*
 * Starts the game and turns each way of ending into an exit code. Given the art process's argument
 * alone, it serves that work over the standard streams and ends. Otherwise it reads the options,
 * finds the data folder and starts the log, then opens the window, makes the sound and services,
 * and hands over to the host, whose result is the exit code.
 */
using Quorbelline;
using Quorbelline.Engine;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Scene;

// For wrong options and for a data folder that cannot be resolved.
const int BadUsage = 2;
const int Failed = 1;

// First of all: the first text written or formatted would stop the game where Linux has no ICU.
var icuMissing = IcuFallback.EngageWhereMissing();

// Comes before the options are read and any log or window exists; a second argument beside it
// leads to the normal start.
if (args is [ArtProcess.Argument])
{
    return ArtProcess.Serve(Console.OpenStandardInput(), Console.OpenStandardOutput());
}

var options = CommandLine.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine($"Quorbelline: {error}.");
    Console.Error.WriteLine(CommandLine.Usage);
    return BadUsage;
}
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

string dataFolder;
try
{
    dataFolder = DataFolder.Resolve(options.DataDir);
}
catch (IOException e)
{
    Console.Error.WriteLine($"Quorbelline: {e.Message}");
    return BadUsage;
}

var log = Log.ToStandardError();
// Declared outside the try, so the file is still open when the catches below write to the log. A
// log file that cannot start is only a warning.
using var logFile = LogFile.Start(log, dataFolder, TimeProvider.System, out var logFileProblem);
if (logFileProblem is not null)
{
    log.Warning(logFileProblem);
}
log.Info($"Quorbelline started (process {Environment.ProcessId}); data folder: {dataFolder}");
// Learnt at the very start, but told only now that there is a log to tell it to.
if (icuMissing)
{
    log.Warning(IcuFallback.Missing);
}

try
{
    if (RaylibHost.DisplayProblem() is { } displayProblem)
    {
        Console.Error.WriteLine($"Quorbelline: {displayProblem}");
        return Failed;
    }
    using var host = new RaylibHost(new HostOptions
    {
        WindowSize = options.Window,
        Frames = options.Frames,
        ScreenshotPath = options.Screenshot,
        ScreenshotAsShown = options.ScreenshotAsShown,
        Present = HostOptions.PresentFrom(Environment.GetEnvironmentVariable(HostOptions.PartialPresentVariable)),
        CacheFolder = Path.Combine(dataFolder, "cache"),
        ArtProcessCommand = ArtProcess.CommandOfThisProgram(),
        PlacementPath = Path.Combine(dataFolder, WindowPlacement.FileName),
        TraceInput = Environment.GetEnvironmentVariable(HostOptions.TraceInputVariable) == "1",
        CheckParts = Environment.GetEnvironmentVariable(HostOptions.CheckPartsVariable) == "1",
        IconPath = WindowIcon.BesideExecutable,
    }, log);
    host.Open();
    // Disposed before the host, since usings unwind in reverse order.
    using var audio = new RaylibAudio(log);
    var services = DesktopServices.Create(host, dataFolder, audio, log);
    return host.Run(services, GameScene.Layouts, GameScene.Name);
}
catch (WindowException e)
{
    log.Error(e.Message);
    return Failed;
}
catch (Exception e) when (e is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
{
    // A native library of the game's own (the window's, the art's) that this system cannot load.
    StartFailure.Tell(e, log);
    return Failed;
}
catch (Exception e)
{
    // Before the scene runs (the window, the services) or on the way out: nothing to save yet.
    FaultBarrier.Contain(null, e, log);
    Console.Error.WriteLine($"Quorbelline: {FaultScreen.Text(saved: false)}");
    return FaultBarrier.ExitCode;
}
