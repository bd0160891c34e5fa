using System.Globalization;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;

namespace Quorbelline.SaveCrashChild;

/// <summary>
/// The real game, headless over a real data folder, played at random until killed: purchases, pauses,
/// full and paid rebirths and new games. It says what it loaded ("loaded SPENT REBIRTHS") and, after
/// each save that is on disk, what must survive a kill ("durable SPENT REBIRTHS", else "unsaved"); "rebirth" and "newgame"
/// come before a rebirth or a new game is begun. Spent is the all-time coins spent: it only grows within one game.
/// </summary>
public static class PlayLoop
{
    public static void Run(string folder, int seed)
    {
        var random = new Random(seed);
        var host = new HeadlessHost();
        var log = new Log();
        log.AddSink((level, message) =>
        {
            if (level >= LogLevel.Warning)
            {
                Console.Error.WriteLine($"[{level}] {message}");
            }
        });
        var services = new PlatformServices
        {
            Storage = new FileSystemStorage(folder),
            System = new DesktopSystemInfo(),
            Browser = new DesktopBrowser(log),
            Application = host,
            Assets = new AssetStore(Path.Combine(RepositoryRoot(), "assets"), log),
            Log = log,
        };
        host.Start(services, GameScene.Layouts, GameScene.Name);
        host.Step(2);
        Say("loaded");
        while (true)
        {
            var roll = random.Next(100);
            if (roll < 70)
            {
                PlayerGameStatistics.instance.UpdateTotalCoinsSpent(1);
                PlayerStats.instance.UpdateCoins(-1);
                PlayerSave.instance.SaveGame();
                host.Step(1);
            }
            else if (roll < 80)
            {
                host.Pause(true);
                host.Pause(false);
            }
            else if (roll < 88)
            {
                Mark("rebirth");
                ResetWindow.instance.HardReset();
                host.Step(2);
            }
            else if (roll < 95)
            {
                PlayerStats.instance.diamond = Math.Max(PlayerStats.instance.diamond, 1000);
                Mark("rebirth");
                ResetWindow.instance.SoftReset();
                host.Step(2);
            }
            else
            {
                Mark("newgame");
                PlayerSave.instance.StartOver();
                host.Step(2);
            }
            var written = PlayerSave.instance.writes;
            PlayerSave.instance.FlushWrites();
            // Only a save on disk must survive: a refused write (a full disk) promises nothing. A rebirth or
            // a new game has just read its scene from the disk.
            Say(PlayerSave.instance.writes > written || roll >= 80 ? "durable" : "unsaved");
        }
    }

    private static void Mark(string what)
    {
        Console.Out.WriteLine(what);
        Console.Out.Flush();
    }

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "Quorbelline.slnx")))
        {
            dir = dir.Parent ?? throw new DirectoryNotFoundException("No folder above the child holds Quorbelline.slnx.");
        }
        return dir.FullName;
    }

    private static void Say(string what)
    {
        var statistics = PlayerGameStatistics.instance;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what} {statistics.TotalCoinsSpent} {statistics.RebirthsEverything}"));
        Console.Out.Flush();
    }
}
