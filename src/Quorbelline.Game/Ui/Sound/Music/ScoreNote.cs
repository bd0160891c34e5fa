namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>The score's four voices, each with the sound the game's music has always had.</summary>
public enum ScoreVoice
{
    Pad,
    Bass,
    Arpeggio,
    Melody,
}

/// <summary>One note of a period: when it starts and how long it is written, in beats from the period's start.</summary>
public readonly record struct ScoreNote(ScoreVoice Voice, float Beat, float Beats, int Pitch);
