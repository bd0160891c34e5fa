using System.Numerics;
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Engine.Rendering;
using Raylib_cs;
using Color = Quorbelline.Engine.Ui.Color;
using Rect = Quorbelline.Engine.Ui.Rect;
using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The real window: opens it, runs the scene's frames (input, logic, audio, drawing), pauses the
/// game while the window is minimised or unfocused, and ends through the scene's quit path exactly
/// once, whether the window is closed, Alt+F4 or a signal arrives, or the game asks to quit.
/// </summary>
public sealed partial class RaylibHost : IApplicationControl, IDisposable
{
    /// <summary>Frame rate while paused: the game keeps producing, the window barely costs anything.</summary>
    private const int PausedFps = 10;

    /// <summary>Drawing rate of the fault screen.</summary>
    private const int FaultFps = 30;


    /// <summary>The longest the loading screen waits for the first frame's art.</summary>
    private const double MaxLoadingSeconds = 10;

    // The smallest window whose type stays readable: 405 wide is the portrait canvas at 0.375, where
    // the smallest print (30 units) is 11 px. 700 tall is a maximised window on a 1366 x 768 laptop
    // (its taskbar and title bar take the rest); the type floor holds there and every text still fits
    // its box, which it no longer does lower down (the city's tile names first).
    public const int MinWidth = 405;

    public const int MinHeight = 700;

    private static readonly Color barColor = Color.FromHex("#2A1530");

    private readonly HostOptions _options;
    private readonly SceneRenderer _sceneRenderer = new();
    private readonly RedrawSchedule _schedule = new();
    private readonly List<PosixSignalRegistration> _signals = [];
    private readonly Stopwatch _timing = new();
    private DrawList _recorded = new();
    private DrawList _shown = new();
    private TextureAtlas? _atlas;
    private readonly CanvasParts _changed = new();
    private RaylibFonts? _fonts;
    private RaylibRenderer? _renderer;
    private FramePresenter? _presenter;
    private Scene? _scene;
    private string? _quitReason;
    private int _signalsReceived;
    private bool _open;
    private bool _loading = true;
    private bool _firstFrameOnItsWay;
    private bool _paused;
    private int _fps;
    private double _loadingSince;
    private double _lastFrameAt;
    private Letterbox _shownBox;
    private bool _mustDraw = true;

    public RaylibHost(HostOptions options, Log log)
    {
        _options = options;
        Log = log;
    }

    /// <summary>This window's log; the scene's services should be given the same one.</summary>
    public Log Log { get; }

    public Scene Scene => _scene ?? throw new InvalidOperationException("The host has no scene yet.");

    /// <summary>True until the first frame of the scene has all its art.</summary>
    public bool IsLoading => _loading;

    /// <summary>
    /// Seconds of the last frame in the scene's logic and audio, in issuing its drawing, and in
    /// presenting it (where the GL driver rasterises and the frame pacing waits).
    /// </summary>
    public (double Logic, double Draw, double Present) LastFrameTiming { get; private set; }

    /// <summary>How much of the last frame was drawn (a frame whose picture did not change is not).</summary>
    public Redraw LastRedraw { get; private set; }

    public bool LastFrameDrawn => LastRedraw != Redraw.None;

    /// <summary>Draws every frame, changed or not (measuring the cost of a drawn frame).</summary>
    public bool AlwaysDraw { get; set; }

    /// <summary>Why the window cannot be opened here, or null. Without an X display, or with one it cannot connect to, raylib crashes.</summary>
    public static string? DisplayProblem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        const string advice = "Run the game in a desktop session, or headless under xvfb-run.";
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "No X display: DISPLAY is not set, so the window cannot be opened. " + advice;
        }
        if (XDisplayProbe.Problem(display) is { } problem)
        {
            return $"No X display: {problem}, so the window cannot be opened. " + advice;
        }
        return null;
    }

    /// <summary>Opens the window and shows the loading screen.</summary>
    public void Open()
    {
        if (DisplayProblem() is { } problem)
        {
            throw new WindowException(problem);
        }
        RegisterSignals();
        NativeHeap.KeepFreedMemory(Log);
        var (width, height) = _options.WindowSize ?? (540, 960);
        // Read once: the rasteriser's threads are set before the window opens, from the size it will have.
        var saved = _options.WindowSize is null ? SavedPlacement() : null;
        var opensWith = _options.WindowSize ?? (saved is null ? (width, height) : (saved.Width, saved.Height));
        SoftwareRasterizer.LimitThreads(Log, (long)opensWith.Width * opensWith.Height);
        R.SetTraceLogLevel(TraceLogLevel.Warning);
        R.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint |
            ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        R.InitWindow(width, height, HostOptions.Title);
        XDisplayProbe.Release();
        _serverButtons = XRawButtons.Open();
        if (!R.IsWindowReady())
        {
            throw new WindowException("The window could not be opened (no usable OpenGL on this display?).");
        }
        _open = true;
        R.SetExitKey(KeyboardKey.Null);
        // A smaller size asked for on the command line (the tests' quick windows) is a one-off, not refused.
        R.SetWindowMinSize(Math.Min(MinWidth, width), Math.Min(MinHeight, height));
        if (_options.IconPath is { } icon)
        {
            WindowIcon.Show(icon, Log);
        }
        if (_options.WindowSize is null && !RestorePlacement(saved))
        {
            FitToScreen();
        }
        R.ClearWindowState(ConfigFlags.HiddenWindow);
        _fps = RefreshRate();
        // The loop paces itself: a frame that is not drawn never reaches raylib's wait.
        R.SetTargetFPS(0);
        _atlas = new TextureAtlas();
        _fonts = new RaylibFonts(Log, _options.FontPath, _atlas);
        _renderer = new RaylibRenderer(_fonts, _options.CacheFolder, Log, _atlas, _options.ArtProcessCommand);
        _presenter = new FramePresenter(_renderer, Paint, Log, _options.Present, _options.CheckParts);
        _presenter.DrawWhole(Letterbox.Fit(R.GetScreenWidth(), R.GetScreenHeight()));
        _presenter.Present();
    }

    /// <summary>Builds the scene; its lifecycle starts with the first frame.</summary>
    public void Start(PlatformServices services, IReadOnlyDictionary<string, Action<Scene>> layouts, string sceneName)
    {
        _scene = new Scene(services, layouts);
        _scene.Load(sceneName);
        _loadingSince = _lastFrameAt = R.GetTime();
    }

    /// <summary>
    /// Runs frames until something asks to quit, then the quit path; the exit code. An exception
    /// nothing caught ends the game through the <see cref="FaultBarrier"/> and the fault screen.
    /// </summary>
    public int Run(PlatformServices services, IReadOnlyDictionary<string, Action<Scene>> layouts, string sceneName)
    {
        try
        {
            Start(services, layouts, sceneName);
            var frames = 0;
            while (!ShouldQuit(frames))
            {
                Frame();
                if (!_loading)
                {
                    frames++; // frames under the loading screen are not the game's
                }
            }
            return Finish();
        }
        catch (Exception fault) when (fault is not WindowException)
        {
            var saved = FaultBarrier.Contain(_scene, fault, Log);
            Console.Error.WriteLine($"Quorbelline: {FaultScreen.Text(saved)}");
            ShowFault(saved, fault.Message);
            return FaultBarrier.ExitCode;
        }
    }

    /// <summary>Asks for the quit path; the loop ends before its next frame.</summary>
    public void Quit() => RequestQuit("the game asked to quit");

    /// <summary>Whether the loop should end now, having drawn <paramref name="framesRun"/> frames of the game.</summary>
    public bool ShouldQuit(int framesRun)
    {
        if (R.WindowShouldClose())
        {
            RequestQuit("the window was closed");
        }
        if (_options.Frames is { } limit && framesRun >= limit)
        {
            RequestQuit($"{limit} frames of the game were drawn");
        }
        return Volatile.Read(ref _quitReason) is not null;
    }

    /// <summary>
    /// One frame: pause state, input, the scene's logic in fixed steps, audio, then drawing and
    /// presenting if the picture changed, and the wait for the next frame.
    /// </summary>
    public void Frame()
    {
        var scene = Scene;
        var start = R.GetTime();
        _timing.Restart();
        UpdatePause(scene);
        var box = Letterbox.Fit(R.GetScreenWidth(), R.GetScreenHeight());
        // A resize arranges the windows for the new width, keeping whatever is open.
        scene.SetCanvasWidth(box.CanvasWidth);
        scene.PixelsPerUnit = box.Scale;
        _changed.CanvasWidth = box.CanvasWidth;
        FeedInput(scene, box);
        scene.Advance(start - _lastFrameAt);
        _lastFrameAt = start;
        scene.Services.Audio.Update(scene.Services.Mixer);
        ShowPointerShape(scene);
        var logic = _timing.Elapsed.TotalSeconds;
        var redraw = DrawIfChanged(box, start);
        var draw = _timing.Elapsed.TotalSeconds;
        if (_presenter!.Present())
        {
            ReportFirstFrame();
        }
        ReportTracedInput(scene);
        LastRedraw = redraw;
        LastFrameTiming = (logic, draw - logic, _timing.Elapsed.TotalSeconds - draw);
        WaitForNextFrame(start);
    }

    /// <summary>A frame that only clears the window: the floor every frame pays (for measurements).</summary>
    public static void ClearOnlyFrame()
    {
        R.BeginDrawing();
        R.ClearBackground(barColor.ToRaylib());
        R.EndDrawing();
    }

    /// <summary>The screenshot, if asked for, then the quit path; the exit code.</summary>
    public int Finish()
    {
        RequestQuit("the loop ended");
        RememberPlacement();
        var code = 0;
        if (_options.ScreenshotPath is { } path && !Screenshot(path))
        {
            code = 1;
        }
        _presenter?.ReportChecks(Log);
        Log.Info($"Quitting: {Volatile.Read(ref _quitReason)}.");
        _scene?.Quit();
        Log.Info("Quit path done: OnApplicationQuit ran and the scene was destroyed.");
        return code;
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
        {
            signal.Dispose();
        }
        _signals.Clear();
        _presenter?.Dispose();
        _presenter = null;
        _renderer?.Dispose();
        _fonts?.Dispose();
        _atlas?.Dispose();
        _renderer = null;
        _fonts = null;
        _atlas = null;
        _serverButtons?.Dispose();
        _serverButtons = null;
        if (_open)
        {
            R.CloseWindow();
            _open = false;
        }
    }

    /// <summary>
    /// Records the frame and begins drawing it when its picture changed (see <see cref="RedrawSchedule"/>),
    /// never while minimised. What it began to draw, if anything.
    /// </summary>
    private Redraw DrawIfChanged(Letterbox box, double now)
    {
        var renderer = _renderer!;
        var artArrived = renderer.UpdateArt(now);
        if (renderer.RasterisingEnded && !_loading)
        {
            ReleaseGarbage("Art's");
        }
        if (R.IsWindowMinimized() || box.WindowWidth < 2 || box.WindowHeight < 2)
        {
            // Nothing is seen; drawing would only ask for art at a useless size.
            _mustDraw = true;
            return Redraw.None;
        }
        if (_loading)
        {
            AdvanceLoading(box);
        }
        if (_loading)
        {
            _presenter!.DrawWhole(box);
            return Redraw.Whole;
        }
        Record();
        var change = _recorded.CompareTo(_shown, _changed);
        var resized = box != _shownBox;
        var redraw = _schedule.Decide(change, _changed.Share, AlwaysDraw || _mustDraw || artArrived || resized, now);
        if (redraw == Redraw.None)
        {
            return redraw;
        }
        if (_mustDraw || artArrived || box != _shownBox)
        {
            // The same commands may draw otherwise now: art that arrived, another size or scale.
            _presenter!.ForgetKept();
        }
        (_shown, _recorded) = (_recorded, _shown);
        _shownBox = box;
        // The GL takes the window's new size at the swap that follows it: the frame drawn before that
        // swap filled a buffer of the old size, and the parts shown later would keep it on screen.
        _mustDraw = resized;
        _presenter!.Show(redraw, box, _changed, _shown);
        return redraw;
    }

    private void Record()
    {
        _recorded.Reset(_renderer!);
        _sceneRenderer.Draw(Scene, _recorded);
    }

    /// <summary>Asks for the first frame's art and glyphs; the scene is shown once they are all there.</summary>
    private void AdvanceLoading(Letterbox box)
    {
        var renderer = _renderer!;
        renderer.BeginFrame(box, FramePresenter.PixelsPerUnit());
        renderer.Preparing = true;
        _sceneRenderer.Draw(Scene, renderer);
        renderer.Preparing = false;
        var waited = R.GetTime() - _loadingSince;
        if (renderer.PendingArt == 0 || waited > MaxLoadingSeconds)
        {
            _loading = false;
            _firstFrameOnItsWay = true;
            ReleaseGarbage("Start-up");
        }
    }

    /// <summary>
    /// Says the first frame of the scene is drawn once it is presented: whoever waits for the line
    /// (a test taking a screenshot, a start-up measure) then sees the scene, not the loading screen.
    /// </summary>
    private void ReportFirstFrame()
    {
        if (_firstFrameOnItsWay)
        {
            _firstFrameOnItsWay = false;
            Log.Info($"First frame drawn {StartupSeconds():0.00} s after start.");
        }
    }

    /// <summary>
    /// The start-up's garbage (the rasterised pictures' pixels, the documents read) is most of the
    /// managed heap by now, and large objects wait for a full collection that may not come for
    /// hours: one compacting collection, before the first frame is presented, gives it back. So
    /// does one after art is rasterised later (a screen first opened), with the C heap's free
    /// pages: encoding the cache's PNGs (and drawing, where the art process is not used) leaves
    /// them in the art threads' arenas.
    /// </summary>
    private void ReleaseGarbage(string what)
    {
        var before = Environment.WorkingSet;
        var clock = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
        Log.Info($"{what} garbage collected in {clock.Elapsed.TotalMilliseconds:0} ms: " +
            $"resident {before / (1 << 20)} MB, now {Environment.WorkingSet / (1 << 20)} MB, " +
            $"of it the managed heap {GC.GetGCMemoryInfo().TotalCommittedBytes / (1 << 20)} MB committed.");
    }

    /// <summary>The picture, or only what reaches into <paramref name="part"/> (canvas units).</summary>
    private void Paint(RaylibRenderer renderer, Rect? part = null)
    {
        if (_loading || _scene is null)
        {
            R.ClearBackground(barColor.ToRaylib());
            LoadingScreen.Draw(renderer, R.GetTime());
        }
        else
        {
            _presenter!.Replay(_shown, part);
        }
        renderer.DrawBars(barColor);
    }

    /// <summary>Sleeps out the rest of the frame: the display's rate, or ten a second while paused.</summary>
    private void WaitForNextFrame(double start)
    {
        if (_options.Unthrottled)
        {
            return;
        }
        var wait = start + (1d / (_paused ? PausedFps : _fps)) - R.GetTime();
        if (wait > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
    }

    /// <summary>The fault screen until the window is closed, a key or button is pressed, or a signal comes.</summary>
    private void ShowFault(bool saved, string detail)
    {
        // A run that was told how many frames to draw is a script's run: nobody is there to read it.
        if (!_open || _renderer is not { } renderer || _options.Frames is not null)
        {
            return;
        }
        try
        {
            // Fast enough that a quick click spans a frame; raylib loses a press and release polled together.
            R.SetTargetFPS(FaultFps);
            while (!R.WindowShouldClose() && Volatile.Read(ref _signalsReceived) == 0 &&
                   !R.IsMouseButtonPressed(MouseButton.Left) && !R.IsMouseButtonReleased(MouseButton.Left) &&
                   R.GetKeyPressed() == 0)
            {
                R.BeginDrawing();
                R.ClearBackground(barColor.ToRaylib());
                renderer.UpdateArt(R.GetTime());
                renderer.BeginFrame(Letterbox.Fit(R.GetScreenWidth(), R.GetScreenHeight()), 1f);
                FaultScreen.Draw(renderer, saved, detail);
                renderer.DrawBars(barColor);
                R.EndDrawing();
            }
        }
        catch (Exception again)
        {
            // The drawing may be what broke: the log and the exit code still tell.
            Log.Error($"The fault screen could not be shown: {again.Message}");
        }
    }

    /// <summary>
    /// Writes the frame as a PNG, drawn once more (or as the window shows it, see
    /// <see cref="HostOptions.ScreenshotAsShown"/>); false (and a logged reason) when it cannot be written.
    /// </summary>
    public bool Screenshot(string path)
    {
        var box = Letterbox.Fit(R.GetScreenWidth(), R.GetScreenHeight());
        if (!_options.ScreenshotAsShown && !_loading && _scene is not null)
        {
            _scene.SetCanvasWidth(box.CanvasWidth);
            _scene.PixelsPerUnit = box.Scale;
            Record();
            (_shown, _recorded) = (_recorded, _shown);
        }
        var image = _options.ScreenshotAsShown ? _presenter!.CaptureShown(box) : _presenter!.CaptureWhole(box);
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            if (!R.ExportImage(image, path))
            {
                Log.Error($"The screenshot could not be written to {path}.");
                return false;
            }
            Log.Info($"Screenshot: {path} ({image.Width} x {image.Height}).");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written to {path}: {e.Message}");
            return false;
        }
        finally
        {
            R.UnloadImage(image);
        }
    }

    private void UpdatePause(Scene scene)
    {
        var paused = R.IsWindowMinimized() || !R.IsWindowFocused();
        if (paused == _paused)
        {
            return;
        }
        _paused = paused;
        _schedule.Unfocused = paused;
        _mustDraw = true;
        Log.Info(paused
            ? "The window is minimised or lost focus: the game pauses (and keeps running)."
            : "The window is back: the game resumes.");
        scene.ApplicationPause(paused);
    }

    private void RegisterSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT])
        {
            try
            {
                _signals.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    // A second signal while the first is being handled ends the program at once.
                    context.Cancel = Interlocked.Increment(ref _signalsReceived) == 1;
                    RequestQuit(signal.ToString());
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGTERM; closing the window is the quit there.
            }
        }
    }

    private void RequestQuit(string reason) => Interlocked.CompareExchange(ref _quitReason, reason, null);

    /// <summary>The size and place the last run kept, if any; what is wrong with the file is logged.</summary>
    private WindowPlacement? SavedPlacement()
    {
        if (_options.PlacementPath is not { } path)
        {
            return null;
        }
        var saved = WindowPlacement.Read(path, out var problem);
        if (problem is not null)
        {
            Log.Warning(problem);
        }
        return saved;
    }

    /// <summary>The size and place of the last run, fitted to the monitor; false when there is none to use.</summary>
    private static bool RestorePlacement(WindowPlacement? saved)
    {
        var monitor = R.GetCurrentMonitor();
        var (mw, mh) = (R.GetMonitorWidth(monitor), R.GetMonitorHeight(monitor));
        if (saved is null || mw <= 0 || mh <= 0)
        {
            return false;
        }
        var origin = R.GetMonitorPosition(monitor);
        var fitted = saved.FitTo((int)origin.X, (int)origin.Y, mw, mh, MinWidth, MinHeight);
        R.SetWindowSize(fitted.Width, fitted.Height);
        R.SetWindowPosition(fitted.X, fitted.Y);
        return true;
    }

    /// <summary>Keeps the window's size and place for the next run; a size given on the command line is a one-off.</summary>
    private void RememberPlacement()
    {
        if (_options.PlacementPath is not { } path || _options.WindowSize is not null || !_open
            || R.IsWindowFullscreen() || R.IsWindowMinimized() || R.IsWindowMaximized())
        {
            return;
        }
        var at = R.GetWindowPosition();
        var placement = new WindowPlacement((int)at.X, (int)at.Y, R.GetScreenWidth(), R.GetScreenHeight());
        if (!placement.TryWrite(path, out var problem))
        {
            Log.Info($"The window's size and place are not remembered: {problem}");
        }
    }

    private static void FitToScreen()
    {
        var monitor = R.GetCurrentMonitor();
        var mw = R.GetMonitorWidth(monitor);
        var mh = R.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0)
        {
            return;
        }
        // Portrait 9:16, as tall as the screen allows with room for panels and the title bar.
        var h = (int)(mh * 0.86f);
        var w = h * 9 / 16;
        if (w > mw * 0.9f)
        {
            w = (int)(mw * 0.9f);
            h = w * 16 / 9;
        }
        // A small screen still gets the smallest window the game allows, not one the window manager shrinks.
        (w, h) = (Math.Max(w, MinWidth), Math.Max(h, MinHeight));
        R.SetWindowSize(w, h);
        var origin = R.GetMonitorPosition(monitor);
        R.SetWindowPosition((int)origin.X + ((mw - w) / 2), (int)origin.Y + ((mh - h) / 2));
    }

    private static int RefreshRate()
    {
        var rate = R.GetMonitorRefreshRate(R.GetCurrentMonitor());
        return rate is >= 30 and <= 360 ? rate : 60;
    }

    private static double StartupSeconds()
    {
        using var process = Process.GetCurrentProcess();
        return (TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime()).TotalSeconds;
    }
}
