namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>
/// Plays a score's notes into samples in the game's one musical voice: soft detuned pads, a round
/// plucked bass, a quiet music-box arpeggio and an electric-piano melody, each note with its ringing tail.
/// </summary>
public static class PeriodRenderer
{
    /// <summary>How long the last notes may ring on into what follows.</summary>
    public const float TailSeconds = 2f;

    /// <summary>The notes' samples over <paramref name="seconds"/> and the tail after it, unscaled.</summary>
    public static float[] Render(ScoreStyle style, IReadOnlyList<ScoreNote> notes, float seconds)
    {
        var buffer = Synth.Buffer(seconds + TailSeconds);
        foreach (var note in notes)
        {
            var start = note.Beat * style.BeatSeconds;
            var written = note.Beats * style.BeatSeconds;
            switch (note.Voice)
            {
                case ScoreVoice.Pad:
                    Pad(buffer, start, written + 1f, note.Pitch, style.Pad);
                    break;
                case ScoreVoice.Bass:
                    Bass(buffer, start, written, note.Pitch, style.Bass);
                    break;
                case ScoreVoice.Arpeggio:
                    Arpeggio(buffer, start, written, note.Pitch, style.Arpeggio);
                    break;
                case ScoreVoice.Melody:
                    Melody(buffer, start, written, note.Pitch, style.Melody);
                    break;
            }
        }
        return buffer;
    }

    /// <summary>An electric-piano note that rings on a little past its written length.</summary>
    private static void Melody(float[] buffer, float start, float written, int pitch, float gain)
    {
        var length = written + 1.2f;
        Synth.AddTone(buffer, start, length, Synth.Note(pitch), 0.16f * gain,
            t => Synth.Pluck(t, 0.012f, 0.9f) * Synth.Swell(t, length, 0.001f, length - written),
            [1f, 0.3f, 0.08f], brightDecay: 0.3f);
    }

    /// <summary>A held chord note in two slightly detuned layers.</summary>
    private static void Pad(float[] buffer, float start, float length, int pitch, float gain)
    {
        var f = Synth.Note(pitch);
        Synth.AddTone(buffer, start, length, f, 0.07f * gain, t => Synth.Swell(t, length, 0.9f, 1.3f), [1f, 0.16f, 0.04f]);
        Synth.AddTone(buffer, start, length, f * 1.003f, 0.05f * gain, t => Synth.Swell(t, length, 0.9f, 1.3f), [1f, 0.1f]);
    }

    private static void Bass(float[] buffer, float start, float length, int pitch, float gain) =>
        Synth.AddTone(buffer, start, length, Synth.Note(pitch), 0.2f * gain,
            t => Synth.Pluck(t, 0.025f, 0.55f) * Synth.Swell(t, length, 0.001f, 0.3f), [1f, 0.25f, 0.06f]);

    private static void Arpeggio(float[] buffer, float start, float length, int pitch, float gain) =>
        Synth.AddTone(buffer, start, length, Synth.Note(pitch), 0.045f * gain,
            t => Synth.Pluck(t, 0.004f, 0.3f) * Synth.Swell(t, length, 0.001f, 0.2f), [1f, 0.12f], brightDecay: 0.1f);
}
