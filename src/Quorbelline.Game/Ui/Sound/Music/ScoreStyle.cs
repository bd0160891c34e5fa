namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>
/// A place's score: its key and tempo, the chord progressions its phrases choose from (scale degrees,
/// one chord a bar), the register of its melody and how loud each of the voices plays.
/// </summary>
public sealed record ScoreStyle(
    MusicPlace Place,
    int Tonic,
    bool Minor,
    float BeatSeconds,
    int[][] Progressions,
    int MelodyLowest,
    int MelodyHighest,
    float Pad,
    float Bass,
    float Arpeggio,
    float Melody,
    bool WalkingBass)
{
    public const int BeatsPerBar = 4;

    /// <summary>Four bars a phrase, two phrases a period: a question and its answer.</summary>
    public const int BarsPerPhrase = 4;

    public const int BarsPerPeriod = 2 * BarsPerPhrase;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    public float BarSeconds => BeatSeconds * BeatsPerBar;

    public float PeriodSeconds => BarSeconds * BarsPerPeriod;

    /// <summary>The MIDI note of a scale step counted from the tonic (7 is the tonic an octave up; negative goes down).</summary>
    public int Pitch(int step)
    {
        var scale = Minor ? MinorScale : MajorScale;
        var octave = (int)Math.Floor(step / 7.0);
        return Tonic + (12 * octave) + scale[step - (7 * octave)];
    }

    /// <summary>The city: C major at 80 beats a minute, as the game has always sounded.</summary>
    public static readonly ScoreStyle City = new(MusicPlace.City, 60, false, 0.75f,
    [
        [0, 5, 3, 4], [0, 4, 5, 3], [5, 3, 0, 4], [3, 0, 4, 5], [0, 2, 3, 4], [1, 4, 0, 5], [3, 4, 2, 5], [0, 3, 1, 4],
    ], 67, 84, 1f, 1f, 1f, 1f, false);

    /// <summary>A girl's screen: F major at 72, warm and close, the melody higher and lighter.</summary>
    public static readonly ScoreStyle Girl = new(MusicPlace.Girl, 65, false, 60f / 72f,
    [
        [0, 2, 3, 4], [0, 5, 1, 4], [3, 4, 0, 0], [0, 3, 5, 4], [5, 1, 4, 0], [0, 4, 3, 3], [1, 4, 2, 5],
    ], 72, 88, 1.1f, 0.8f, 1.2f, 0.9f, false);

    /// <summary>A date: E-flat major at 64, dreamy, long pads, a slow arpeggio, the bass soft.</summary>
    public static readonly ScoreStyle Date = new(MusicPlace.Date, 63, false, 60f / 64f,
    [
        [0, 3, 0, 4], [0, 5, 3, 4], [3, 2, 1, 4], [0, 2, 5, 3], [5, 3, 4, 0], [3, 4, 5, 5],
    ], 70, 86, 1.35f, 0.7f, 0.8f, 1f, false);

    /// <summary>The story comics: A minor at 92, a tale being told, the bass walking under it.</summary>
    public static readonly ScoreStyle Comics = new(MusicPlace.Comics, 57, true, 60f / 92f,
    [
        [0, 5, 2, 6], [0, 3, 6, 2], [5, 6, 0, 0], [0, 6, 5, 6], [3, 0, 4, 0], [0, 2, 3, 4], [5, 3, 0, 6],
    ], 69, 84, 0.9f, 1.1f, 1.1f, 1f, true);

    public static ScoreStyle Of(MusicPlace place) => place switch
    {
        MusicPlace.Girl => Girl,
        MusicPlace.Date => Date,
        MusicPlace.Comics => Comics,
        _ => City,
    };
}
