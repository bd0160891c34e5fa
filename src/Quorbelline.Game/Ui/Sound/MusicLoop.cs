using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>
/// The background tune: sixteen slow bars in C major over soft pads, a round bass, a quiet
/// music-box arpeggio and an electric-piano melody. Each bar is rendered with its ringing tails on
/// its own (in parallel, then mixed in bar order, so the result is always the same), and the tails
/// of the last bars fold back onto the start, so the loop has no seam.
/// </summary>
public static class MusicLoop
{
    public const string Name = "music";

    public const float BeatSeconds = 0.75f; // 80 beats a minute
    public const int BeatsPerBar = 4;
    public const float BarSeconds = BeatSeconds * BeatsPerBar;

    /// <summary>Each bar's chord: the bass root and the three pad notes (MIDI).</summary>
    private static readonly (int Bass, int[] Pad)[] Bars =
    [
        (48, [60, 64, 67]), (45, [57, 60, 64]), (41, [57, 60, 65]), (43, [55, 59, 62]), // C Am F G
        (48, [60, 64, 67]), (45, [57, 60, 64]), (50, [57, 62, 65]), (43, [55, 59, 62]), // C Am Dm G
        (41, [57, 60, 65]), (43, [55, 59, 62]), (40, [55, 59, 64]), (45, [57, 60, 64]), // F G Em Am
        (41, [57, 60, 65]), (43, [55, 59, 62]), (48, [60, 64, 67]), (43, [55, 59, 62]), // F G C G
    ];

    /// <summary>The melody as (bar, beat, length in beats, MIDI note).</summary>
    private static readonly (int Bar, float Beat, float Beats, int Note)[] Melody =
    [
        (0, 0, 2, 76), (0, 2, 1, 74), (0, 3, 1, 72),
        (1, 0, 1.5f, 76), (1, 1.5f, 0.5f, 74), (1, 2, 1, 72), (1, 3, 1, 69),
        (2, 0, 2, 69), (2, 2, 1, 72), (2, 3, 1, 77),
        (3, 0, 3, 74),
        (4, 0, 2, 79), (4, 2, 1, 76), (4, 3, 1, 79),
        (5, 0, 2, 81), (5, 2, 1, 79), (5, 3, 1, 76),
        (6, 0, 1.5f, 77), (6, 1.5f, 0.5f, 76), (6, 2, 1, 74), (6, 3, 1, 69),
        (7, 0, 2, 71), (7, 2, 2, 74),
        (8, 0, 1, 72), (8, 1, 1, 77), (8, 2, 2, 81),
        (9, 0, 1, 79), (9, 1, 1, 74), (9, 2, 2, 71),
        (10, 0, 2, 76), (10, 2, 1, 79), (10, 3, 1, 76),
        (11, 0, 2, 72), (11, 2, 2, 69),
        (12, 0, 1, 69), (12, 1, 1, 72), (12, 2, 1, 77), (12, 3, 1, 76),
        (13, 0, 2, 74), (13, 2, 1, 67), (13, 3, 1, 71),
        (14, 0, 3, 72),
        (15, 1, 1, 67), (15, 2, 1, 71), (15, 3, 1, 74),
    ];

    /// <summary>Which pad note each beat of the arpeggio plays, an octave up.</summary>
    private static readonly int[] ArpeggioPattern = [0, 1, 2, 1];

    /// <summary>How long the notes of a bar may ring on into the following bars.</summary>
    private const float TailSeconds = 2f;

    public static float Seconds => Bars.Length * BarSeconds;

    public static AudioClip Create()
    {
        var bars = new float[Bars.Length][];
        Parallel.For(0, Bars.Length, bar => bars[bar] = RenderBar(bar));
        var loop = Synth.Buffer(Seconds);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            Synth.MixIntoLoop(loop, bars[bar], Synth.Sample(bar * BarSeconds));
        }
        return Synth.ToClip(Name, loop, peak: 0.5f, loop: true);
    }

    private static float[] RenderBar(int bar)
    {
        var buffer = Synth.Buffer(BarSeconds + TailSeconds);
        var (bass, pad) = Bars[bar];
        AddPad(buffer, pad);
        AddBass(buffer, bass);
        AddArpeggio(buffer, pad);
        foreach (var note in Melody)
        {
            if (note.Bar == bar)
            {
                AddMelodyNote(buffer, note.Beat, note.Beats, note.Note);
            }
        }
        return buffer;
    }

    /// <summary>An electric-piano note that rings on a little past its written length.</summary>
    private static void AddMelodyNote(float[] buffer, float beat, float beats, int note)
    {
        var written = beats * BeatSeconds;
        var length = written + 1.2f;
        Synth.AddTone(buffer, beat * BeatSeconds, length, Synth.Note(note), 0.16f,
            t => Synth.Pluck(t, 0.012f, 0.9f) * Synth.Swell(t, length, 0.001f, length - written),
            [1f, 0.3f, 0.08f], brightDecay: 0.3f);
    }

    /// <summary>The chord held for the bar and a second into the next, in two slightly detuned layers.</summary>
    private static void AddPad(float[] buffer, int[] notes)
    {
        const float length = BarSeconds + 1f;
        foreach (var note in notes)
        {
            var f = Synth.Note(note);
            Synth.AddTone(buffer, 0f, length, f, 0.07f, t => Synth.Swell(t, length, 0.9f, 1.3f), [1f, 0.16f, 0.04f]);
            Synth.AddTone(buffer, 0f, length, f * 1.003f, 0.05f, t => Synth.Swell(t, length, 0.9f, 1.3f), [1f, 0.1f]);
        }
    }

    /// <summary>The root on beats one and three.</summary>
    private static void AddBass(float[] buffer, int note)
    {
        const float length = BeatSeconds * 2.2f;
        for (var beat = 0; beat < BeatsPerBar; beat += 2)
        {
            Synth.AddTone(buffer, beat * BeatSeconds, length, Synth.Note(note), 0.2f,
                t => Synth.Pluck(t, 0.025f, 0.55f) * Synth.Swell(t, length, 0.001f, 0.3f), [1f, 0.25f, 0.06f]);
        }
    }

    private static void AddArpeggio(float[] buffer, int[] notes)
    {
        const float length = BeatSeconds * 1.6f;
        for (var beat = 0; beat < BeatsPerBar; beat++)
        {
            var note = notes[ArpeggioPattern[beat]] + 12;
            Synth.AddTone(buffer, beat * BeatSeconds, length, Synth.Note(note), 0.045f,
                t => Synth.Pluck(t, 0.004f, 0.3f) * Synth.Swell(t, length, 0.001f, 0.2f), [1f, 0.12f],
                brightDecay: 0.1f);
        }
    }
}
