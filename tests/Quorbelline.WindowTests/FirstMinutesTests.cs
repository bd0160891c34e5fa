using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Raylib;
using Quorbelline.Game.State;
using SkiaSharp;

namespace Quorbelline.WindowTests;

/// <summary>
/// A new player's first minutes in the real window, pressed with real X input on an Xvfb of the
/// test's own: the first comic, the tutorial, the first building, the first girl, every main
/// screen; then a quit, a restart on the same data folder, and the progress still there. Each
/// picture the game brings up to date by drawing only its changed part is checked against the same
/// picture drawn whole.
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

    /// <summary>How long the game may take to take in one press or release of the button.</summary>
    private static readonly TimeSpan inputPatience = TimeSpan.FromSeconds(15);

    // The middle and right columns of the city, clear of building 0, the top bar and the navigation.
    private static readonly (Vector2 From, Vector2 To) cityRegion = (new(380, 400), new(1080, 1500));

    private readonly string _temp = Directory.CreateTempSubdirectory("quorbelline-e2e-").FullName;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _shots;

    private string DataDir => Path.Combine(_temp, "data");

    private TimeSpan Remaining => budget - _watch.Elapsed;

    [MachineFact(Need.XInput)]
    public async Task A_new_player_plays_the_comic_the_tutorial_and_the_first_building_and_it_all_comes_back_after_a_restart()
    {
        using var layout = new LayoutProbe();
        // The tutorial from the comic's end, as its walk-through presses it: each state and what moves it on.
        (int State, Vector2 Control)[] tutorialSteps =
        [
            (2, layout.TutorialPage), (3, layout.TutorialPage), (4, layout.Girls), (5, layout.TutorialPage),
            (6, layout.TutorialPage), (7, layout.CityScreen), (8, layout.TutorialPage), (9, layout.Building0),
            (10, layout.TutorialPageHigh), (11, layout.BuyBuilding), (12, layout.TutorialPageHigh),
            (13, layout.TutorialPageHigh),
            (14, layout.Girls), (15, layout.TutorialPage),
        ];
        using var x = await XServer.Start(Within(startPatience));
        string comicShot, cityShot;
        using (var game = StartGame(x))
        {
            var window = await WaitForGame(x, game);
            comicShot = Shoot(x, window, "comic");
            // Next through the slides; the last one's Next closes the comic, which the save records.
            for (var slide = 1; slide <= layout.FirstComicSlides; slide++)
            {
                await Press(x, game, window, layout.ComicNext);
                Shoot(x, window, $"comic-next-{slide}");
            }
            await Until(game, s => !s.isComics[0] && s.numTutState == 2, "the comic over and the tutorial at its first page");

            foreach (var (state, control) in tutorialSteps)
            {
                await Press(x, game, window, control);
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

            // The tutorial ends on her screen, where the starter boost's hint follows it.
            Shoot(x, window, "hint-boost");
            await Press(x, game, window, layout.HintOk);
            await Press(x, game, window, layout.Talk);
            Shoot(x, window, "girl-talk");
            await Press(x, game, window, layout.Portrait);
            await Press(x, game, window, layout.Portrait);
            Shoot(x, window, "girl-poke");
            await Press(x, game, window, layout.CityScreen);
            await Press(x, game, window, layout.LevelUp0);
            cityShot = Shoot(x, window, "city-level-up");
            // Training, rebirth and the Bank each bring their hint the first time.
            foreach (var (name, control, hinted) in (ValueTuple<string, Vector2, bool>[])[("training", layout.Training, true),
                         ("rebirth", layout.Rebirth, true), ("bank", layout.Bank, true), ("girls", layout.Girls, false)])
            {
                await Press(x, game, window, control);
                if (hinted)
                {
                    Shoot(x, window, "hint-" + name);
                    await Press(x, game, window, layout.HintOk);
                }
                Shoot(x, window, "screen-" + name);
            }
            var partial = game.StandardError.Contains(HostOptions.ShownInParts, StringComparison.Ordinal);
            var (drawn, shown) = Quit(game);
            Assert.True(drawn > 0, "No picture was drawn in part in the first minutes.");
            Assert.True(!partial || shown > 0, "No frame was shown in parts in the first minutes, where the window can.");
        }
        var likes = AssertProgress("after the first run");

        using var city = new Screenshot(cityShot);
        var region = ToWindow(cityRegion.From, cityRegion.To);
        using (var game = StartGame(x))
        {
            var window = await WaitForGame(x, game);
            // The restart opens on the plain city, as it stood after the level-up: no comic, no dimmed
            // tutorial page. The first frames may still be on their way to the screen: look until it shows.
            var restarted = await ShowsCity(x, window, city, region);
            Assert.True(restarted < 8, $"The restart does not show the plain city (difference {restarted:F1}).");
            Quit(game);
        }
        // The second run wrote its own save: it had loaded the first one's.
        Assert.Equal(likes, AssertProgress("after the restart"), 6);

        using var comic = new Screenshot(comicShot);
        var overlaid = Screenshot.MeanDifference(comic, city, region);
        Assert.True(overlaid > 30, $"The comic hardly differs from the city ({overlaid:F1}): the region sees no overlay.");
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);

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
        environment: new Dictionary<string, string>
        {
            ["LANG"] = "en_US.UTF-8", [HostOptions.TraceInputVariable] = "1", [HostOptions.CheckPartsVariable] = "1",
        },
        display: x.Display);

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

    /// <summary>
    /// A press and release at a canvas point: the button is held until the game has taken the press
    /// (its log says so), and the call returns once it has taken the release.
    /// </summary>
    private async Task Press(XServer x, GameProcess game, string window, Vector2 canvas)
    {
        Assert.True(Remaining > TimeSpan.Zero, $"Out of the {budget.TotalSeconds} s the run may take.");
        var (wx, wy) = ToWindow(canvas);
        var down = RaylibHost.InputTracePrefix + "down";
        var up = RaylibHost.InputTracePrefix + "up";
        var downs = LogText.Count(game.StandardError, down);
        var ups = LogText.Count(game.StandardError, up);
        await x.Click(window, wx, wy, () => Taken(game, down, downs));
        await Taken(game, up, ups);
    }

    private async Task Taken(GameProcess game, string line, int before)
    {
        var until = _watch.Elapsed + Within(inputPatience);
        while (LogText.Count(game.StandardError, line) <= before)
        {
            Assert.True(_watch.Elapsed < until, $"The game never took the press ('{line}'):\n{game.StandardError}");
            Assert.False(game.HasExited, "The game ended by itself:\n" + game.StandardError);
            await Task.Delay(20);
        }
    }

    /// <summary>Shoots the window until the region matches the city shot or the patience runs out; the last difference.</summary>
    private async Task<double> ShowsCity(XServer x, string window, Screenshot city, SKRectI region)
    {
        var until = _watch.Elapsed + Within(savePatience);
        while (true)
        {
            using var restart = new Screenshot(Shoot(x, window, "restart"));
            var difference = Screenshot.MeanDifference(restart, city, region);
            if (difference < 8 || _watch.Elapsed >= until)
            {
                return difference;
            }
            await Task.Delay(100);
        }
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

    /// <summary>
    /// Ends the game through its quit path; how many pictures drawn in part were checked against
    /// them drawn whole, and how many frames shown in parts against the window, all matching.
    /// </summary>
    private static (int Drawn, int Shown) Quit(GameProcess game)
    {
        var code = game.Terminate(TimeSpan.FromSeconds(30));
        Assert.True(code == 0, $"Exit code {code} after SIGTERM:\n{game.StandardError}");
        Assert.Equal(1, LogText.Count(game.StandardError, "Quit path done"));
        Assert.True(LogText.Count(game.StandardError, HostOptions.PartMismatch) == 0,
            "A picture drawn in part differs from it drawn whole:\n" + game.StandardError);
        var counts = Regex.Match(game.StandardError, $@"(\d+) {HostOptions.PartsChecked}; (\d+) {HostOptions.ShownPartsChecked}");
        Assert.True(counts.Success, "The game did not say how many parts it checked:\n" + game.StandardError);
        return (int.Parse(counts.Groups[1].Value, CultureInfo.InvariantCulture),
            int.Parse(counts.Groups[2].Value, CultureInfo.InvariantCulture));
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
