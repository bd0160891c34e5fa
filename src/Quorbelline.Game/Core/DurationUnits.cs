namespace Quorbelline.Game.Core;

/// <summary>The abbreviations a duration is written with: "2 д. 3 ч." in Russian, "2 d 3 h" in English.</summary>
public sealed record DurationUnits(string Days, string Hours, string Minutes, string Seconds)
{
    /// <summary>The units the game began with, kept where no language gives its own.</summary>
    public static readonly DurationUnits Russian = new("д.", "ч.", "м.", "с.");
}
