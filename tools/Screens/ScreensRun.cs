/*
 * Turns the command line of a single screenshot run into a checked record, which Shooter then
 * carries out. Parse walks the arguments once, taking options in pairs and the rest by position:
 * output folder first, then window names. Bad input gives null and a reason, which Program.cs
 * prints with the usage text before ending with code 2.
 */
using System.Globalization;

namespace Quorbelline.Screens;

/// <summary>One run of the tool: a stage in a language and a window size, and the windows to draw.</summary>
public sealed record ScreensRun(string Stage, string Language, int Width, int Height, string OutDir, IReadOnlyList<string> Windows)
{
    /// <summary>
    /// Ends at "Windows: " because Program.cs appends the names from Windows.All.
    /// </summary>
    public const string Usage =
        "Usage: Quorbelline.Screens [--stage new|early|midgame|late|SAVE.json] [--lang en|ru] [--window WxH] OUTDIR [WINDOW...]\n" +
        "       Quorbelline.Screens --all OUTDIR   (every window at a new game, midgame and late, both languages, five window sizes)\n" +
        "Windows: ";

    /// <summary>The run the arguments ask for, or null with the reason.</summary>
    public static ScreensRun? Parse(string[] args, out string error)
    {
        var stage = Screens.Stage.NewGame;
        var language = "en";
        (int W, int H) size = (540, 960);
        var rest = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            // Positional arguments may stand before, between or after the options; only their own
            // order counts.
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
            {
                rest.Add(args[i]);
                continue;
            }
            if (i + 1 >= args.Length)
            {
                error = $"{args[i]} needs a value";
                return null;
            }
            // Moves i onto the value, so the option's name is now args[i - 1] and the loop's i++
            // steps past the pair.
            var value = args[++i];
            switch (args[i - 1])
            {
                case "--stage":
                    // Not checked here: a name that Stage does not know is read as a save file's
                    // path, and Stage.Prepare throws if no file is there.
                    stage = value;
                    break;
                case "--lang" when value is "en" or "ru":
                    language = value;
                    break;
                case "--window" when ParseSize(value) is { } parsed:
                    size = parsed;
                    break;
                // Also reached by a known option whose value fails its guard, such as "--lang de"
                // or "--window 0x720".
                default:
                    error = $"{args[i - 1]} {value} is not an option";
                    return null;
            }
        }
        if (rest.Count == 0)
        {
            error = "no output folder";
            return null;
        }
        var windows = rest.Skip(1).ToList();
        // Checked before a window is opened, so Shooter can call what Find returns without a null
        // test.
        if (windows.FirstOrDefault(w => Screens.Windows.Find(w) is null) is { } unknown)
        {
            error = $"no window called '{unknown}'";
            return null;
        }
        error = "";
        return new ScreensRun(stage, language, size.W, size.H, Path.GetFullPath(rest[0]),
            windows.Count > 0 ? windows : [.. Screens.Windows.All.Select(w => w.Name)]);
    }

    /// <summary>The folder of this run's screenshots: stage, language and size in its name.</summary>
    public string Folder => Path.Combine(OutDir,
        string.Create(CultureInfo.InvariantCulture, $"{Path.GetFileNameWithoutExtension(Stage)}-{Language}-{Width}x{Height}"));

    /// <summary>
    /// Digits only, as NumberStyles.None refuses signs and spaces: "1280x720" gives (1280, 720),
    /// while "1280", "-5x720" and "1x2x3" give null.
    /// </summary>
    private static (int, int)? ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
        && width > 0 && height > 0
            ? (width, height)
            : null;
}
