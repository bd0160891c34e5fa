namespace Quorbelline.Game.State;

/// <summary>What reading one save file at start-up came to.</summary>
internal readonly record struct SaveRead(SaveReadOutcome Outcome, Save Save, List<string> Repairs, string Problem)
{
    public static SaveRead Missing(Save newGame) => new(SaveReadOutcome.Missing, newGame, [], "");

    public static SaveRead Failed(SaveReadOutcome outcome, Save newGame, string problem) => new(outcome, newGame, [], problem);
}
