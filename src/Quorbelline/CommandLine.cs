/*
 * Reads the executable's arguments into a record of options. Parse goes through them from left to
 * right, one option and its value at a time, and copies the record with each value found, so a
 * repeated option keeps its last value. The first mistake ends the reading with null and a reason
 * for the caller to print. Options not given stay null or false, which leaves the default to the
 * code that uses them.
 */
using System.Globalization;

namespace Quorbelline;

/// <summary>The executable's options.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        Usage: Quorbelline [options]
          --data-dir DIR     where the save and the art cache live (default: the per-user data folder)
          --window WxH       the window's size, e.g. 540x960 (default: fits the screen, portrait 9:16)
          --frames N         draw N frames of the game (0: only the loading screen), then quit
                             through the normal quit path
          --screenshot FILE  write a PNG of the last frame before quitting
          --screenshot-shown FILE
                             the same, as the window shows it (a frame shown in parts included)
          --help             this text
        """;

    // A window asked for on the command line may be smaller than the one the player can drag to
    // (the tests' quick windows), never smaller than this.
    private const int SmallestWidth = 180;
    /// <summary>
    /// With the width above, the same 9:16 as the default window: 180 / 320 = 0.5625.
    /// </summary>
    private const int SmallestHeight = 320;
    /// <summary>
    /// The limit for width and height alike, itself allowed.
    /// </summary>
    private const int LargestSide = 16384;

    public string? DataDir { get; private init; }

    public (int Width, int Height)? Window { get; private init; }

    /// <summary>
    /// Null when not asked for, which differs from 0: that draws only the loading screen.
    /// </summary>
    public int? Frames { get; private init; }

    public string? Screenshot { get; private init; }

    /// <summary>The screenshot is read from the window as shown, not drawn once more.</summary>
    public bool ScreenshotAsShown { get; private init; }

    public bool Help { get; private init; }

    /// <summary>The options, or null with the reason in <paramref name="error"/>.</summary>
    public static CommandLine? Parse(string[] args, out string? error)
    {
        error = null;
        var result = new CommandLine();
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h")
            {
                // Help ends the reading at once: "--help --bogus" gives the help, while "--bogus
                // --help" is an error.
                return result with { Help = true };
            }
            // Tested before the value, so a misspelt last option is called unknown, not short of a
            // value. The switch below treats a name it has no case for as --window, so a name
            // added here needs its own case there.
            if (arg is not ("--data-dir" or "--window" or "--frames" or "--screenshot" or "--screenshot-shown"))
            {
                error = $"unknown option '{arg}'";
                return null;
            }
            // The bounds test must come first: it keeps the second half from reading past the end.
            if (i + 1 >= args.Length || args[i + 1].Length == 0)
            {
                error = $"{arg} needs a value";
                return null;
            }
            // Steps onto the value, so the loop's own step lands on the next option: from 0, the
            // value is at 1 and the loop goes on at 2.
            var value = args[++i];
            // "--data-dir --frames 5" lost its folder: the next option is no value (a folder so named is "./--frames").
            if (value.StartsWith("--", StringComparison.Ordinal) || value == "-h")
            {
                error = $"{arg} needs a value, not the option '{value}'";
                return null;
            }
            switch (arg)
            {
                case "--data-dir":
                    result = result with { DataDir = value };
                    break;
                case "--screenshot" or "--screenshot-shown":
                    // Made absolute against the folder current now. Both properties are set
                    // together, so the later of the two screenshot options decides both.
                    result = result with { Screenshot = Path.GetFullPath(value), ScreenshotAsShown = arg == "--screenshot-shown" };
                    break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "-1", "+5" and " 5" are refused, as
                    // is a number too large for an int.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames))
                    {
                        error = $"--frames wants a whole number of frames, not '{value}'";
                        return null;
                    }
                    result = result with { Frames = frames };
                    break;
                default:
                    if (ParseSize(value) is not { } size)
                    {
                        error = $"--window wants WIDTHxHEIGHT (at least {SmallestWidth}x{SmallestHeight}), not '{value}'";
                        return null;
                    }
                    result = result with { Window = size };
                    break;
            }
        }
        return result;
    }

    /// <summary>
    /// "540x960" gives (540, 960). "540x", "540x960x2" and "100x960" give null: an empty height,
    /// three parts, and a width under 180.
    /// </summary>
    private static (int, int)? ParseSize(string value)
    {
        var parts = value.Split('x', 'X');
        return parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) &&
            w is >= SmallestWidth and <= LargestSide && h is >= SmallestHeight and <= LargestSide
            ? (w, h)
            : null;
    }
}
