namespace Quorbelline.Game.State;

/// <summary>What reading one save file at start-up came to; <see cref="Text"/> is the file as read.</summary>
internal readonly record struct SaveRead(SaveReadOutcome Outcome, Save Save, List<string> Repairs, string Problem,
    string? Text = null, bool Altered = false)
{
    /// <summary>Loaded as the game wrote it: nothing to repair, and its checksum, where one is kept, matches.</summary>
    public bool Whole => Outcome == SaveReadOutcome.Loaded && Repairs.Count == 0 && !Altered;

    /// <summary>What is wrong with a file that loaded but not whole.</summary>
    public string Damage => Altered
        ? "does not match its checksum (damaged on the disk)"
        : $"needs repair from new-game values ({string.Join(", ", Repairs)})";

    public static SaveRead Missing(Save newGame) => new(SaveReadOutcome.Missing, newGame, [], "");

    public static SaveRead Failed(SaveReadOutcome outcome, Save newGame, string problem) => new(outcome, newGame, [], problem);
}
