namespace Quorbelline.Engine.Raylib;

/// <summary>How the window is opened and how long it runs.</summary>
public sealed record HostOptions
{
    public const string Title = "Quorbelline";

    /// <summary>Set to 1, turns <see cref="TraceInput"/> on for the game (the end-to-end test does).</summary>
    public const string TraceInputVariable = "QUORBELLINE_TRACE_INPUT";

    /// <summary>Set to 1, turns <see cref="CheckParts"/> on for the game (the window tests do).</summary>
    public const string CheckPartsVariable = "QUORBELLINE_CHECK_PARTS";

    /// <summary>
    /// Chooses the <see cref="PresentMode"/>: 0 turns partial present off (frames in parts are copied
    /// from the kept canvas with a swap, as off Linux), "whole" draws every changed picture whole.
    /// </summary>
    public const string PartialPresentVariable = "QUORBELLINE_PARTIAL_PRESENT";

    /// <summary>How the log line of a part that <see cref="CheckParts"/> finds wrong begins.</summary>
    public const string PartMismatch = "A picture drawn again in part";

    /// <summary>What follows the count of parts <see cref="CheckParts"/> checked, logged on quitting.</summary>
    public const string PartsChecked = "pictures drawn again in part checked against them drawn whole";

    /// <summary>What follows the count of mismatches <see cref="CheckParts"/> found (only the first few are logged).</summary>
    public const string PartMismatchesCounted = "mismatches found";

    /// <summary>What follows the count of frames shown in parts that <see cref="CheckParts"/> read back from the window.</summary>
    public const string ShownPartsChecked = "frames shown in parts checked against the window";

    /// <summary>What follows the count of whole pictures drawn over the kept one that <see cref="CheckParts"/> checked.</summary>
    public const string WholeOverKeptChecked = "whole pictures drawn over the kept one checked against them drawn from their commands";

    /// <summary>Logged once the window is open where frames that change in parts are shown in parts.</summary>
    public const string ShownInParts = "Frames that change in parts are shown in parts.";

    /// <summary>Logged once the window is open where frames that change in parts are copied from the kept canvas whole.</summary>
    public const string CopiedFromCanvas = "Frames that change in parts are painted in the kept canvas and copied onto the window whole";

    /// <summary>Logged once the window is open where every changed picture is drawn whole.</summary>
    public const string DrawnWhole = "Every changed picture is drawn whole";

    /// <summary>How the log line of the window's scale begins, followed by its pixels per screen unit.</summary>
    public const string WindowScale = "The window's pixels per screen unit: ";

    /// <summary>The window's size in screen units; null fits a 9:16 window to the screen.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>
    /// Frames of the game to draw (after the loading screen) before quitting through the quit path;
    /// 0 quits on the loading screen; null runs until the player quits.
    /// </summary>
    public int? Frames { get; init; }

    /// <summary>A PNG of the last frame, written just before quitting (full path).</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// The screenshot is the frame as the window shows it (parts shown alone included), not the
    /// picture drawn whole once more.
    /// </summary>
    public bool ScreenshotAsShown { get; init; }

    /// <summary>How frames that change in parts reach the window.</summary>
    public PresentMode Present { get; init; }

    /// <summary>Where rasterised art is kept between runs; null keeps it in memory only.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>
    /// The program and arguments that start the game as its art process (<see cref="Raylib.ArtProcess"/>);
    /// null draws the art in the game's own process.
    /// </summary>
    public IReadOnlyList<string>? ArtProcessCommand { get; init; }

    /// <summary>The window's remembered size and place (see <see cref="WindowPlacement"/>); null remembers nothing.</summary>
    public string? PlacementPath { get; init; }

    /// <summary>A PNG shown as the window's icon; null leaves the desktop's default.</summary>
    public string? IconPath { get; init; }

    /// <summary>A TrueType font to use instead of the system's (a setting or QUORBELLINE_FONT).</summary>
    public string? FontPath { get; init; }

    /// <summary>
    /// Logs every press and release of the pointer once a logic step has taken it and the frame that
    /// shows its result is drawn, with its canvas position, so a script driving the window can wait
    /// for its input to be taken rather than for a guessed time.
    /// </summary>
    public bool TraceInput { get; init; }

    /// <summary>
    /// Checks every picture brought up to date by drawing a part of it again against the same picture
    /// drawn whole, and logs where they differ: slow, for tests.
    /// </summary>
    public bool CheckParts { get; init; }

    /// <summary>Frames as fast as they come (measurements); otherwise paced to the display.</summary>
    public bool Unthrottled { get; init; }

    /// <summary>The mode <see cref="PartialPresentVariable"/> asks for: unset or any other value, the best there is.</summary>
    public static PresentMode PresentFrom(string? variable) => variable?.Trim().ToLowerInvariant() switch
    {
        "0" => PresentMode.CanvasCopy,
        "whole" => PresentMode.Whole,
        _ => PresentMode.Parts,
    };
}
