using System.Text.Json;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Tests.Support;

/// <summary>
/// The real game scene run headless over a temporary data folder, a manual clock and a fixed system
/// language. Start a new game or a given save, step frames or seconds, tap widgets, read the save file.
/// Writes asked for during a frame are handed to the background writer at the end of that frame; the
/// harness waits for them after every frame it runs and before it reads the file, so step a frame before reading.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());

    public static readonly BuildSettings Settings = new(true, "1234567", "https://quorbelline.example.com/privacy");

    private readonly RecordingLog _log = new();
    private bool _ownsFolder;
    private Action<Scene>? _beforeFirstFrame;
    private bool _comics;

    private GameHarness(string dataFolder, bool ownsFolder, string systemLanguage, ManualClock? clock)
    {
        DataFolder = dataFolder;
        _ownsFolder = ownsFolder;
        Clock = clock ?? new ManualClock();
        Storage = new RecordingStorage(dataFolder);
        Browser = new RefusingBrowser();
        Adverts = new ScriptedAdverts();
        Host = new HeadlessHost();
        Services = HeadlessServices.Create(Host, Storage, _log.Log, assets, systemLanguage, Browser, Clock,
            adverts: Adverts, settings: Settings, audio: new SilentAudioOutput(rememberPlayed: true));
    }

    public HeadlessHost Host { get; }

    public Scene Scene => Host.Scene;

    public PlatformServices Services { get; }

    public ManualClock Clock { get; }

    public RecordingStorage Storage { get; }

    public RefusingBrowser Browser { get; }

    /// <summary>Finishes every advert unless told otherwise; outlives a reload, not a restart.</summary>
    public ScriptedAdverts Adverts { get; }

    public string DataFolder { get; }

    public string SavePath => Path.Combine(DataFolder, SaveFile.FileName);

    public string BackupPath => SavePath + ".bak";

    /// <summary>Every log line of this game since the harness was made.</summary>
    public List<(LogLevel Level, string Message)> Logged => _log.Lines;

    /// <summary>A first start: no save file, the given system language.</summary>
    /// <param name="beforeFirstFrame">Adds to the scene after the layout is built and before anything starts.</param>
    /// <param name="comics">Leaves a story comic that start-up opens on screen; otherwise its window is put
    /// out of the way (nothing saved), so taps reach the screens under it.</param>
    /// <param name="runFirstFrame">False leaves the scene built but not started, as on the loading screen.</param>
    public static GameHarness NewGame(string systemLanguage = "en", ManualClock? clock = null,
        Action<Scene>? beforeFirstFrame = null, bool comics = false, bool runFirstFrame = true) =>
        Started(NewFolder(), ownsFolder: true, systemLanguage, clock, beforeFirstFrame, comics, runFirstFrame);

    /// <summary>A start from the given save file text.</summary>
    /// <param name="hints">Leaves the hints unseen, so each shows when its screen first opens; otherwise
    /// they count as seen and stay out of the way of what the test presses.</param>
    public static GameHarness FromSave(string saveJson, string systemLanguage = "en", ManualClock? clock = null,
        bool comics = false, bool hints = false)
    {
        var folder = NewFolder();
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), saveJson);
        if (!hints)
        {
            File.WriteAllText(Path.Combine(folder, PlayerMarks.FileName),
                JsonSerializer.Serialize(new { version = 1, sets = new Dictionary<string, string[]> { [Hints.Set] = Hints.All } }));
        }
        return Started(folder, ownsFolder: true, systemLanguage, clock, comics: comics);
    }

    /// <summary>A game whose tutorial is over, so every navigation button is open; the rest as in a new game.</summary>
    public static GameHarness AfterTutorial(string systemLanguage = "en", bool hints = false) =>
        FromSave("""{"isTutor":false,"numTutState":16}""", systemLanguage, hints: hints);

    /// <summary>A folder prepared by the caller (files already in place); the harness deletes it when done.</summary>
    /// <param name="storage">Sets up the storage (refusals) before the save is read.</param>
    public static GameHarness InFolder(string folder, string systemLanguage = "en", ManualClock? clock = null,
        bool runFirstFrame = true, Action<RecordingStorage>? storage = null) =>
        Started(folder, ownsFolder: true, systemLanguage, clock, runFirstFrame: runFirstFrame, storage: storage);

    public static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorbelline-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// Closes the game (the quit save runs) and starts it again on the same folder, clock and
    /// additions to the scene. This
    /// harness is done with; the new one owns the folder.
    /// </summary>
    /// <param name="whileClosed">Runs between the two, as if the player touched the files meanwhile.</param>
    public GameHarness Restart(Action? whileClosed = null)
    {
        var owns = _ownsFolder;
        _ownsFolder = false;
        Dispose();
        whileClosed?.Invoke();
        return Started(DataFolder, owns, Services.System.LanguageCode, Clock, _beforeFirstFrame, _comics);
    }

    /// <summary>Reloads the scene as a rebirth or a language change does: nothing is saved, the file is read again.</summary>
    public void Reload()
    {
        Scene.LoadScene(GameScene.Name);
        Step();
        Step();
    }

    public void Step(int frames = 1, float dt = HeadlessHost.DefaultFrame)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(1, dt);
            Settle();
        }
        // A reload (a rebirth, a language change) starts the due comic again.
        if (!_comics)
        {
            HideComic();
        }
    }

    /// <summary>Runs frames of <paramref name="dt"/> for <paramref name="seconds"/>, moving the clock along.</summary>
    public void Advance(double seconds, float dt = HeadlessHost.DefaultFrame)
    {
        var frames = (int)Math.Ceiling(seconds / dt);
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(dt));
            Host.Step(1, dt);
            Settle();
        }
    }

    /// <summary>Runs <paramref name="seconds"/> as a window drawing <paramref name="framesPerSecond"/> frames a second.</summary>
    public void Display(double seconds, int framesPerSecond)
    {
        var frame = 1d / framesPerSecond;
        for (var i = (long)Math.Round(seconds * framesPerSecond); i > 0; i--)
        {
            Clock.Advance(TimeSpan.FromSeconds(frame));
            Host.Display(frame);
        }
    }

    public void Tap(SceneObject widget)
    {
        Host.Tap(widget);
        Settle();
    }

    public void Pause(bool pause = true)
    {
        Host.Pause(pause);
        Settle();
    }

    /// <summary>Waits until the save writes asked for so far are on disk.</summary>
    public void Settle()
    {
        if (!Scene.HasQuit && Scene.FindFirstActive<PlayerSave>() is { } save)
        {
            save.FlushWrites();
        }
    }

    public void Quit() => Host.QuitScene();

    public T Find<T>() where T : class =>
        Scene.FindFirstActive<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    public string ReadSaveText()
    {
        Settle();
        return File.ReadAllText(SavePath);
    }

    /// <summary>The save file as the game reads it; fails when it does not parse.</summary>
    public Save ReadSave()
    {
        var fresh = NewGameSave.Create(10, "EN", "");
        return SaveFile.TryRead(ReadSaveText(), fresh, out var sv, out _)
            ? sv
            : throw new InvalidDataException($"The save file {SavePath} does not parse.");
    }

    public JsonDocument ReadSaveJson() => JsonDocument.Parse(ReadSaveText());

    /// <summary>Writes the save file by hand, as an earlier version would: without the checksums, which would take the edit for damage.</summary>
    public void WriteSaveByHand(string text)
    {
        File.WriteAllText(SavePath, text);
        File.Delete(FileChecksums.PathFor(SavePath));
    }

    public void Dispose()
    {
        if (!Scene.HasQuit)
        {
            Scene.Quit();
        }
        if (_ownsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
                // A read-only mount in a crash test may hold it; the temp folder is left.
            }
        }
    }

    private static GameHarness Started(string folder, bool ownsFolder, string systemLanguage, ManualClock? clock,
        Action<Scene>? beforeFirstFrame = null, bool comics = false, bool runFirstFrame = true,
        Action<RecordingStorage>? storage = null)
    {
        var harness = new GameHarness(folder, ownsFolder, systemLanguage, clock)
        {
            _beforeFirstFrame = beforeFirstFrame,
            _comics = comics,
        };
        storage?.Invoke(harness.Storage);
        harness.Host.Start(harness.Services, GameScene.Layouts, GameScene.Name);
        beforeFirstFrame?.Invoke(harness.Scene);
        if (!runFirstFrame)
        {
            return harness;
        }
        harness.Step();
        return harness;
    }

    /// <summary>Puts a comic that start-up opened out of the way, saving nothing.</summary>
    private void HideComic()
    {
        if (Scene.FindFirstActive<Game.Ui.UIManager>()?.comicsWindow is { enabled: true } comic)
        {
            comic.enabled = false;
        }
    }
}
