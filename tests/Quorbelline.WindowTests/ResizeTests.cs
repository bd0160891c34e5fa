using System.Diagnostics;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.State;

namespace Quorbelline.WindowTests;

/// <summary>A window resized between the portrait and the wide layout in play, by the X server as a window manager would.</summary>
public sealed class ResizeTests : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    // Past the tutorial with two buildings producing: the city changes a little every frame, as in play.
    private const string Save = """{"coins":5000.0,"isTutor":false,"numTutState":16,"productionLvl":[3,2,0,0,0,0,0,0,0,0,0,0]}""";

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-resize-").FullName;

    [MachineFact(Need.XInput)]
    public async Task Resized_between_portrait_and_wide_the_window_shows_the_whole_layout_with_no_bars()
    {
        var data = Directory.CreateDirectory(Path.Combine(_temp, "data")).FullName;
        File.WriteAllText(Path.Combine(data, SaveFile.FileName), Save);
        using var x = await XServer.Start(patience);
        using var game = GameProcess.Start(["--data-dir", data, "--window", "540x960"],
            environment: new Dictionary<string, string> { ["LANG"] = "en_US.UTF-8" }, display: x.Display);
        await game.WaitForLine("First frame drawn").WaitAsync(patience);
        var window = await x.FindWindow("Quorbelline", patience);
        Assert.True(window is not null, "xdotool finds no window named Quorbelline:\n" + game.StandardError);

        // The first girl's comic opens the game; Esc skips it, and any window a hint opens after it.
        for (var i = 0; i < 3; i++)
        {
            x.Tap(window, "Escape");
            await Task.Delay(400);
        }

        // Sizes that fit the test's X screen (1280 x 1024), so the window is wholly on it; each
        // shrinks or widens the one before.
        foreach (var (width, height) in ((int, int)[])[(1280, 1000), (540, 960), (1100, 900), (405, 720), (1280, 720)])
        {
            x.Resize(window, width, height);
            // The game lays the new size out (and asks for its art at the new scale) before it is shot:
            // an import begun while the window is still being reconfigured can stall the server until
            // it is killed.
            await Task.Delay(1200);
            var shot = Path.Combine(_temp, $"{width}x{height}.png");
            Assert.True(await Shows(x, window, shot, width, height, WholeLayout),
                $"At {width} x {height} the window does not show the top bar at its top and the navigation at its bottom:\n" +
                game.StandardError);
            if (VirtualCanvas.WidthFor(width, height) > VirtualCanvas.Width)
            {
                using var png = new Screenshot(shot);
                Assert.False(Screenshot.Near(png[1, height / 2], 0x2A, 0x15, 0x30, tolerance: 12),
                    $"At {width} x {height} the window still shows a bar at its side.");
            }
        }
        Assert.Equal(0, game.Terminate(patience));
    }

    /// <summary>The top bar's white along the top edge and the navigation's along the bottom edge, at both sides and the middle.</summary>
    private static bool WholeLayout(Screenshot png)
    {
        foreach (var y in (int[])[1, png.Height - 2])
        {
            foreach (var x in (int[])[2, png.Width / 2, png.Width - 3])
            {
                if (!Screenshot.Near(png[x, y], 0xFF, 0xFF, 0xFF, tolerance: 12))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>Shoots the window until it is the size asked and <paramref name="holds"/>, for a few seconds at most.</summary>
    private static async Task<bool> Shows(XServer x, string window, string path, int width, int height, Func<Screenshot, bool> holds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(8))
        {
            await Task.Delay(300);
            x.Shoot(window, path);
            using var png = new Screenshot(path);
            if (png.Width == width && png.Height == height && holds(png))
            {
                return true;
            }
        }
        return false;
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
