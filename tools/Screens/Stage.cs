using System.Text.Json.Nodes;
using Quorbelline.Game.State;

namespace Quorbelline.Screens;

/// <summary>
/// A point in a player's game to draw the windows at: a new game, or a save file put in the data
/// folder with the language asked for and a last session three hours ago, so that the time-away
/// window has something to show.
/// </summary>
public static class Stage
{
    public const string NewGame = "new";

    /// <summary>The stages the tool knows by name, each a save file beside the tool (a new game has none).</summary>
    public static readonly IReadOnlyDictionary<string, string?> Named = new Dictionary<string, string?>
    {
        [NewGame] = null,
        ["early"] = "Stages/early.json",
        ["midgame"] = "Stages/midgame.json",
        ["late"] = "Stages/late.json",
    };

    /// <summary>The stages every window is drawn at with --all; the early save differs from a new game only in the city's history.</summary>
    public static readonly string[] EveryWindowAt = [NewGame, "midgame", "late"];

    private static readonly TimeSpan Away = TimeSpan.FromHours(3);

    /// <summary>The save file of a named stage, or the stage itself read as a path; null for a new game.</summary>
    public static string? SaveFile(string stage) =>
        Named.TryGetValue(stage, out var file)
            ? file is null ? null : Path.Combine(AppContext.BaseDirectory, file)
            : Path.GetFullPath(stage);

    /// <summary>Writes the stage's save into the data folder, in the given language ("EN" or "RU").</summary>
    public static void Prepare(string stage, string language, string dataFolder, string saveFileName)
    {
        if (SaveFile(stage) is not { } file)
        {
            return;
        }
        if (!File.Exists(file))
        {
            throw new FileNotFoundException($"The stage '{stage}' names no save file ({file}).", file);
        }
        var save = JsonNode.Parse(File.ReadAllText(file)) as JsonObject
            ?? throw new InvalidDataException($"The save file {file} does not hold a JSON object.");
        save["language"] = language;
        save["TimeLastSession"] = SessionStamp.Text(TimeProvider.System.GetLocalNow().DateTime - Away);
        File.WriteAllText(Path.Combine(dataFolder, saveFileName), save.ToJsonString());
    }
}
