using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using SkiaSharp;

namespace Quorbelline.WindowTests;

/// <summary>
/// A new player's first minutes in the real window, pressed with real X input on an Xvfb of the
/// test's own: the first comic, the tutorial, the first building, the first girl, every main
/// screen; then a quit, a restart on the same data folder, and the progress still there.
/// </summary>
public sealed class FirstMinutesTests : IDisposable
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    /// <summary>The folder the screenshots are copied to, when set, to look at after the run.</summary>
    private const string ShotsVariable = "QUORBELLINE_E2E_SHOTS";

    private static readonly TimeSpan budget = TimeSpan.FromSeconds(150);
    private static readonly TimeSpan startPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan savePatience = TimeSpan.FromSeconds(15);

    // Held over several frames: the city takes a press that rests without moving as a tap.
    private static readonly TimeSpan hold = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan settle = TimeSpan.FromMilliseconds(500);

    // The controls pressed, as points of the 1080 x 1920 canvas: centres of the builders' rectangles.
    // ComicsLayout: Panel at (50, 150), Next (540, 1460, 380 x 112) inside it.
    private static readonly Vector2 comicNext = new(50 + 540 + 190, 150 + 1460 + 56);
    // TutorialLayout: a tap anywhere on the dialog turns the page; it stands high where low would cover its subject.
    private static readonly Vector2 tutorialPage = TutorialLayout.DialogLowRect.Center;
    private static readonly Vector2 tutorialPageHigh = TutorialLayout.DialogHighRect.Center;
    // BuildBuyInfoLayout: Panel at (60, 360), Buy (200, 1030, 560 x 112) inside it.
    private static readonly Vector2 buyBuilding = new(60 + 200 + 280, 360 + 1030 + 56);
    // GirlWindowLayout: Talk, the first action button (40, 1365, 320 x 112); PortraitRect (115, 330, 850 x 1063).
    private static readonly Vector2 talk = new(40 + 160, 1365 + 56);
    private static readonly Vector2 portrait = new(115 + 425, 330 + 531);
    // CityTilesLayout: building 0's tap area stands HitReachBack behind its lot; its tile hangs under
    // the lot's foot at (-130, -20), with LvlUp (8, 116, 244 x 54) inside it.
    private static readonly Vector2 building0 = OnCity(CityTilesLayout.LotCentre(0) + new Vector3(0, 0, CityTilesLayout.HitReachBack));
    private static readonly Vector2 levelUp0 = OnCity(CityTilesLayout.LotCentre(0)) + new Vector2(-130 + 8 + 122, -20 + 116 + 27);

    /// <summary>NavigationLayout: five buttons of 200 x 172, 13 apart, 14 below the bar's top at Top.</summary>
    private static Vector2 Nav(MainScreen screen) => new(13 + (213 * (int)screen) + 100, NavigationLayout.Top + 14 + 86);

    // The tutorial from the comic's end, as its walk-through presses it: each state and what moves it on.
    private static readonly (int State, Vector2 Control)[] tutorialSteps =
    [
        (2, tutorialPage), (3, tutorialPage), (4, Nav(MainScreen.Girls)), (5, tutorialPage), (6, tutorialPage),
        (7, Nav(MainScreen.City)), (8, tutorialPage), (9, building0), (10, tutorialPageHigh), (11, buyBuilding),
        (12, tutorialPageHigh), (13, tutorialPageHigh), (14, Nav(MainScreen.Girls)), (15, tutorialPage),
    ];

    // The middle and right columns of the city, clear of building 0, the top bar and the navigation.
    private static readonly (Vector2 From, Vector2 To) cityRegion = (new(380, 400), new(1080, 1500));

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-e2e-").FullName;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _shots;

    private enum MainScreen
    {
        Girls,
        City,
        Training,
        Rebirth,
        Bank,
    }

    private string DataDir => Path.Combine(_temp, "data");

    private TimeSpan Remaining => budget - _watch.Elapsed;

    [MachineFact(Need.XInput)]
    public async Task A_new_player_plays_the_comic_the_tutorial_and_the_first_building_and_it_all_comes_back_after_a_restart()
    {
        using var x = await XServer.Start(Within(startPatience));
        string comicShot, cityShot;
        using (var game = StartGame(x))
        {
            var window = await WaitForGame(x, game);
            comicShot = Shoot(x, window, "comic");
            // Next through the slides; the last one's Next closes the comic, which the save records.
            for (var slide = 1; ; slide++)
            {
                Assert.True(slide <= 12, "The comic did not end after 12 slides.");
                await Press(x, window, comicNext);
                Shoot(x, window, $"comic-next-{slide}");
                if (await SaveSays(game, s => !s.isComics[0], TimeSpan.FromSeconds(2)))
                {
                    break;
                }
            }
            await Until(game, s => !s.isComics[0] && s.numTutState == 2, "the comic over and the tutorial at its first page");

            foreach (var (state, control) in tutorialSteps)
            {
                await Press(x, window, control);
                Shoot(x, window, $"tutorial-{state + 1}");
                switch (state + 1)
                {
                    case 5:
                        await Until(game, s => s.numTutState == 5, "the tutorial at the girl screen");
                        break;
                    case 12:
                        await Until(game, s => s.numTutState == 12 && s.productionLvl[0] == 1, "building 0 bought");
                        break;
                    case 16:
                        await Until(game, s => s is { isTutor: false, numTutState: 16 }, "the tutorial finished");
                        break;
                }
            }

            // The tutorial ends on her screen.
            await Press(x, window, talk);
            Shoot(x, window, "girl-talk");
            await Press(x, window, portrait);
            await Press(x, window, portrait);
            Shoot(x, window, "girl-poke");
            await Press(x, window, Nav(MainScreen.City));
            await Press(x, window, levelUp0);
            cityShot = Shoot(x, window, "city-level-up");
            foreach (var screen in (MainScreen[])[MainScreen.Training, MainScreen.Rebirth, MainScreen.Bank, MainScreen.Girls])
            {
                await Press(x, window, Nav(screen));
                Shoot(x, window, "screen-" + screen.ToString().ToLowerInvariant());
            }
            Quit(game);
        }
        var likes = AssertProgress("after the first run");

        string restartShot;
        using (var game = StartGame(x))
        {
            var window = await WaitForGame(x, game);
            await Task.Delay(settle);
            restartShot = Shoot(x, window, "restart");
            Quit(game);
        }
        // The second run wrote its own save: it had loaded the first one's.
        Assert.Equal(likes, AssertProgress("after the restart"), 6);

        // The restart opens on the plain city, as it stood after the level-up: no comic, no dimmed tutorial page.
        using var comic = new Screenshot(comicShot);
        using var city = new Screenshot(cityShot);
        using var restart = new Screenshot(restartShot);
        var region = ToWindow(cityRegion.From, cityRegion.To);
        var overlaid = Screenshot.MeanDifference(comic, city, region);
        var restarted = Screenshot.MeanDifference(restart, city, region);
        Assert.True(overlaid > 30, $"The comic hardly differs from the city ({overlaid:F1}): the region sees no overlay.");
        Assert.True(restarted < 8, $"The restart does not show the plain city (difference {restarted:F1}, comic {overlaid:F1}); see {restartShot}.");
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>Where a point on the ground shows on the canvas, seen by the city camera where it starts.</summary>
    private static Vector2 OnCity(Vector3 world)
    {
        var tilt = CityLayout.CameraTilt * MathF.PI / 180f;
        var up = new Vector3(0, MathF.Cos(tilt), MathF.Sin(tilt));
        var unitsPerPixel = CityLayout.CameraSize * 2f / Camera.ViewportHeight;
        var d = world - CityLayout.CameraStart;
        return new Vector2((Camera.ViewportWidth / 2f) + (d.X / unitsPerPixel),
            (Camera.ViewportHeight / 2f) - (Vector3.Dot(d, up) / unitsPerPixel));
    }

    /// <summary>A canvas point to the window's pixel: the canvas letterboxed, centred, at the largest scale that fits.</summary>
    private static (int X, int Y) ToWindow(Vector2 canvas)
    {
        var scale = Math.Min(WindowWidth / Camera.ViewportWidth, WindowHeight / Camera.ViewportHeight);
        var left = (WindowWidth - (Camera.ViewportWidth * scale)) / 2f;
        var top = (WindowHeight - (Camera.ViewportHeight * scale)) / 2f;
        return ((int)MathF.Round(left + (canvas.X * scale)), (int)MathF.Round(top + (canvas.Y * scale)));
    }

    private static SKRectI ToWindow(Vector2 from, Vector2 to)
    {
        var (left, top) = ToWindow(from);
        var (right, bottom) = ToWindow(to);
        return new SKRectI(left, top, right, bottom);
    }

    private GameProcess StartGame(XServer x) => GameProcess.Start(
        ["--data-dir", DataDir, "--window", $"{WindowWidth}x{WindowHeight}"],
        environment: new Dictionary<string, string> { ["LANG"] = "en_US.UTF-8" }, display: x.Display);

    /// <summary>Waits for the game's window and its first frame of the scene, past the loading screen.</summary>
    private async Task<string> WaitForGame(XServer x, GameProcess game)
    {
        try
        {
            await game.WaitForLine("First frame drawn").WaitAsync(Within(startPatience));
        }
        catch (TimeoutException)
        {
            Assert.Fail("The game drew no frame of its scene:\n" + game.StandardError);
        }
        var window = await x.FindWindow("Quorbelline", Within(startPatience));
        Assert.True(window is not null, "xdotool finds no window named Quorbelline:\n" + game.StandardError);
        Assert.Equal((WindowWidth, WindowHeight), x.Size(window));
        return window;
    }

    private async Task Press(XServer x, string window, Vector2 canvas)
    {
        Assert.True(Remaining > TimeSpan.Zero, $"Out of the {budget.TotalSeconds} s the run may take.");
        var (wx, wy) = ToWindow(canvas);
        await x.Click(window, wx, wy, hold);
        await Task.Delay(settle);
    }

    /// <summary>Takes the window's picture into the test's folder, and copies it out when asked to; its path.</summary>
    private string Shoot(XServer x, string window, string name)
    {
        var file = $"{++_shots:D2}-{name}.png";
        var path = Path.Combine(_temp, file);
        x.Shoot(window, path);
        if (Environment.GetEnvironmentVariable(ShotsVariable) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.Copy(path, Path.Combine(folder, file), overwrite: true);
        }
        return path;
    }

    private static void Quit(GameProcess game)
    {
        using (var kill = Process.Start("kill", ["-TERM", game.GameProcessId().ToString(CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }
        var code = game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(code == 0, $"Exit code {code} after SIGTERM:\n{game.StandardError}");
        Assert.Equal(1, LogText.Count(game.StandardError, "Quit path done"));
    }

    /// <summary>The tutorial finished, building 0 at the level it was raised to, girl 0 won over a little; her likes.</summary>
    private double AssertProgress(string when)
    {
        var save = ReadSave();
        Assert.True(save is not null, $"No readable save {when} in {DataDir}.");
        Assert.False(save.isTutor, $"The tutorial is not over {when}.");
        Assert.Equal(16, save.numTutState);
        Assert.Equal(2, save.productionLvl[0]);
        Assert.True(save.girlsLikeValue[0] > 0, $"Girl 0 has no likes {when}.");
        return save.girlsLikeValue[0];
    }

    private async Task Until(GameProcess game, Func<Save, bool> test, string what)
    {
        if (!await SaveSays(game, test, savePatience))
        {
            var file = Path.Combine(DataDir, SaveFile.FileName);
            Assert.Fail($"The save never showed {what} ({ShotsVariable} names a folder to keep the screenshots in):\n"
                + (File.Exists(file) ? File.ReadAllText(file) : "no save file") + "\n" + game.StandardError);
        }
    }

    /// <summary>Polls the save file until it passes the test, or the patience or the run's time runs out.</summary>
    private async Task<bool> SaveSays(GameProcess game, Func<Save, bool> test, TimeSpan patience)
    {
        var until = _watch.Elapsed + Within(patience);
        while (true)
        {
            if (ReadSave() is { } save && test(save))
            {
                return true;
            }
            if (_watch.Elapsed >= until)
            {
                return false;
            }
            Assert.False(game.HasExited, "The game ended by itself:\n" + game.StandardError);
            await Task.Delay(100);
        }
    }

    private Save? ReadSave()
    {
        var file = Path.Combine(DataDir, SaveFile.FileName);
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (IOException)
        {
            return null; // not written yet, or being replaced
        }
        var fresh = NewGameSave.Create(NewGameSave.GirlCount, "EN", "");
        return SaveFile.TryRead(text, fresh, out var save, out _) ? save : null;
    }

    /// <summary>The patience, cut to what is left of the run's time.</summary>
    private TimeSpan Within(TimeSpan patience) =>
        Remaining <= TimeSpan.Zero ? TimeSpan.Zero : Remaining < patience ? Remaining : patience;
}
