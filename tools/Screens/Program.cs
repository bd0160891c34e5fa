using Quorbelline.Engine;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Scene;
using Quorbelline.Screens;

// Screenshots of one window of a new game: the game scene with the window opened after start-up.
// The language follows LANG, as for a first start of the game.
const string Usage = "Usage: Quorbelline.Screens WINDOW OUT.png   (advert, boost, coins, rebirth, bank, stats, idle)";
if (args is not [var window, var shot])
{
    Console.Error.WriteLine(Usage);
    return 2;
}
if (RaylibHost.DisplayProblem() is { } problem)
{
    Console.Error.WriteLine(problem);
    return 1;
}
var data = Directory.CreateTempSubdirectory("quorbelline-screens-").FullName;
try
{
    using var host = new RaylibHost(new HostOptions
    {
        WindowSize = (540, 960),
        Frames = 45,
        ScreenshotPath = Path.GetFullPath(shot),
        CacheFolder = Path.Combine(data, "cache"),
    }, Log.ToStandardError());
    host.Open();
    var services = DesktopServices.Create(host, data, new SilentAudioOutput(), host.Log);
    var layouts = new Dictionary<string, Action<Quorbelline.Engine.Scene>>
    {
        [GameScene.Name] = scene =>
        {
            GameLayout.Build(scene);
            scene.CreateObject("ShowWindow").AddComponent<ShowWindow>().window = window;
        },
    };
    return host.Run(services, layouts, GameScene.Name);
}
finally
{
    Directory.Delete(data, recursive: true);
}
