using System.Globalization;
using Quorbelline.Engine;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;

namespace Quorbelline.Screens;

/// <summary>Opens the game on a stage in a real window and writes a screenshot of each window asked for.</summary>
public static class Shooter
{
    // After the loading screen: the start-up's notices and counters settle.
    private const int SettleFrames = 30;

    // An overlay fades in over 160 ms and numbers count up over 250 ms; a girl's portraits are
    // rasterised when first shown. A second is well past all of them.
    private const int FramesPerWindow = 60;

    public static int Shoot(ScreensRun run)
    {
        if (RaylibHost.DisplayProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        var culture = CultureInfo.GetCultureInfo(run.Language == "ru" ? "ru-RU" : "en-US");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        var data = Directory.CreateTempSubdirectory("quorbelline-screens-").FullName;
        try
        {
            Stage.Prepare(run.Stage, run.Language.ToUpperInvariant(), data, SaveFile.FileName);
            using var host = new RaylibHost(new HostOptions
            {
                WindowSize = (run.Width, run.Height),
                CacheFolder = Path.Combine(data, "cache"),
            }, Log.ToStandardError());
            host.Open();
            var services = DesktopServices.Create(host, data, new SilentAudioOutput(), host.Log);
            host.Start(services, GameScene.Layouts, GameScene.Name);
            for (var n = 0; n < SettleFrames || host.IsLoading; n++)
            {
                host.Frame();
            }
            Directory.CreateDirectory(run.Folder);
            var failed = 0;
            for (var i = 0; i < run.Windows.Count; i++)
            {
                var name = run.Windows[i];
                if (!Windows.Find(name)!())
                {
                    Console.WriteLine($"{run.Folder}: no '{name}' window at this stage.");
                    continue;
                }
                for (var n = 0; n < FramesPerWindow; n++)
                {
                    host.Frame();
                }
                // Numbered by the window's place among all, so that every folder sorts alike.
                var number = Windows.All.ToList().FindIndex(w => w.Name == name) + 1;
                var shot = Path.Combine(run.Folder, string.Create(CultureInfo.InvariantCulture, $"{number:00}-{name}.png"));
                failed += host.Screenshot(shot) ? 0 : 1;
            }
            host.Finish();
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
