using Quorbelline;
using Quorbelline.Engine;
using Quorbelline.Engine.Platform;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Scene;

const int BadUsage = 2;
const int Failed = 1;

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
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
{
    Console.Error.WriteLine($"Quorbelline: the data folder '{options.DataDir}' cannot be created: {e.Message}");
    return BadUsage;
}

Log.Info($"Quorbelline started (process {Environment.ProcessId}); data folder: {dataFolder}");

if (RaylibHost.DisplayProblem() is { } displayProblem)
{
    Console.Error.WriteLine($"Quorbelline: {displayProblem}");
    return Failed;
}

try
{
    using var host = new RaylibHost(new HostOptions
    {
        WindowSize = options.Window,
        Frames = options.Frames,
        ScreenshotPath = options.Screenshot,
        CacheFolder = Path.Combine(dataFolder, "cache"),
        PlacementPath = Path.Combine(dataFolder, WindowPlacement.FileName),
        IconPath = WindowIcon.BesideExecutable,
    });
    host.Open();
    using var audio = new RaylibAudio();
    var services = DesktopServices.Create(host, dataFolder, audio);
    return host.Run(services, GameScene.Layouts, GameScene.Name);
}
catch (Exception e) when (e is WindowException or InvalidDataException)
{
    Log.Error(e.Message);
    return Failed;
}
