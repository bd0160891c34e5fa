namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>
/// Writes the notes of one period (eight bars: a phrase that asks and one that answers) of a place's
/// score by rules: a progression not heard in the period before, a melody that walks the scale from
/// chord tone to chord tone, opens with the first phrase's motif again in the answer and comes home to
/// the tonic, an arpeggio and a bass figure chosen per phrase. Every few periods the melody rests for a
/// phrase and the accompaniment breathes. No two periods are alike, and none is stored.
/// </summary>
public static class PeriodComposer
{
    /// <summary>Rhythms of a melody bar, in beats.</summary>
    private static readonly float[][] Rhythms =
    [
        [2f, 1f, 1f], [1.5f, 0.5f, 1f, 1f], [1f, 1f, 2f], [1f, 0.5f, 0.5f, 2f], [3f, 1f], [1f, 1f, 1f, 1f],
        [0.5f, 0.5f, 1f, 2f], [2f, 2f],
    ];

    /// <summary>Rhythms of a phrase's last bar: a held note to breathe on.</summary>
    private static readonly float[][] Endings = [[3f], [1f, 3f], [2f, 2f], [0.5f, 0.5f, 3f]];

    /// <summary>Arpeggios: the beats between notes and which chord note each plays (3 is the root an octave up).</summary>
    private static readonly (float Step, int[] Notes)[] Arpeggios =
    [
        (1f, [0, 1, 2, 1]), (1f, [0, 2, 1, 2]), (0.5f, [0, 1, 2, 3, 2, 1, 2, 1]), (1f, [0, 1, 2, 3]),
        (0.5f, [0, 2, 3, 2, 1, 2, 3, 2]),
    ];

    private static readonly (float Step, int[] Notes)[] SlowArpeggios = [(2f, [0, 2]), (1f, [0, 2, 3, 2])];

    /// <summary>Steps of the melody's walk along the scale, small ones most often.</summary>
    private static readonly int[] Steps = [-2, -1, -1, -1, 0, 1, 1, 1, 2, 3, -3];

    /// <summary>One period in five lets the melody rest through its first phrase.</summary>
    private const int BreathEvery = 5;

    public static List<ScoreNote> Compose(ScoreStyle style, long period)
    {
        var dice = new PhraseRandom(style.Place, period);
        var progression = Progression(style, period);
        var notes = new List<ScoreNote>(160);
        var breath = period % BreathEvery == BreathEvery - 1;
        Accompany(style, dice, progression, notes);
        // The first period opens with the accompaniment alone, as does a breath.
        var silentFirst = period == 0 || breath;
        var motif = Melody(style, dice, progression, 0, null, notes, silentFirst);
        Melody(style, dice, progression, 1, motif, notes, silent: false);
        return notes;
    }

    /// <summary>The period's chords, one a bar: a progression asked and answered, never the one just heard.</summary>
    public static int[] Progression(ScoreStyle style, long period)
    {
        // Each period moves on by one to all but one of the progressions from the last: never the same
        // twice running. Walked from the first period, a few thousand steps in a day's play.
        var choices = style.Progressions;
        var chosen = 0;
        for (var p = 0L; p <= period; p++)
        {
            chosen = (chosen + 1 + new PhraseRandom(style.Place, p, salt: 1).Next(choices.Length - 1)) % choices.Length;
        }
        var asked = choices[chosen];
        // The answer keeps the question's first half and closes on the dominant and the tonic.
        return [.. asked, asked[0], asked[1], 4, 0];
    }

    private static void Accompany(ScoreStyle style, PhraseRandom dice, int[] progression, List<ScoreNote> notes)
    {
        var slow = style.Place == MusicPlace.Date;
        for (var phrase = 0; phrase < 2; phrase++)
        {
            var (step, pattern) = slow ? dice.Pick(SlowArpeggios) : dice.Pick(Arpeggios);
            var syncopated = dice.Chance(35);
            for (var b = 0; b < ScoreStyle.BarsPerPhrase; b++)
            {
                var bar = (phrase * ScoreStyle.BarsPerPhrase) + b;
                var start = bar * ScoreStyle.BeatsPerBar;
                var chord = Chord(style, progression[bar]);
                foreach (var pitch in chord)
                {
                    notes.Add(new ScoreNote(ScoreVoice.Pad, start, ScoreStyle.BeatsPerBar, pitch));
                }
                for (var i = 0; i * step < ScoreStyle.BeatsPerBar; i++)
                {
                    var which = pattern[i % pattern.Length];
                    var pitch = which == 3 ? chord[0] + 12 : chord[which];
                    notes.Add(new ScoreNote(ScoreVoice.Arpeggio, start + (i * step), step * 1.6f, pitch + 12));
                }
                Bass(style, progression, bar, start, syncopated, notes);
            }
        }
    }

    private static void Bass(ScoreStyle style, int[] progression, int bar, float start, bool syncopated, List<ScoreNote> notes)
    {
        var root = BassPitch(style, progression[bar]);
        if (style.WalkingBass)
        {
            // Root, fifth, third, then a step towards the next bar's root.
            var next = BassPitch(style, progression[(bar + 1) % progression.Length]);
            int[] walk = [root, root + 7, root + (style.Minor ? 3 : 4), next > root ? next - 1 : next + 1];
            for (var beat = 0; beat < ScoreStyle.BeatsPerBar; beat++)
            {
                notes.Add(new ScoreNote(ScoreVoice.Bass, start + beat, 1.1f, walk[beat]));
            }
            return;
        }
        notes.Add(new ScoreNote(ScoreVoice.Bass, start, 2.2f, root));
        if (syncopated)
        {
            notes.Add(new ScoreNote(ScoreVoice.Bass, start + 2.5f, 1.5f, root));
        }
        else
        {
            notes.Add(new ScoreNote(ScoreVoice.Bass, start + 2f, 2.2f, root));
        }
    }

    /// <summary>
    /// One phrase's melody. The answer opens with the question's first bar (its motif) and ends on the
    /// tonic; the question ends on a note of its last chord, left open.
    /// </summary>
    private static List<ScoreNote> Melody(
        ScoreStyle style, PhraseRandom dice, int[] progression, int phrase, List<ScoreNote>? motif, List<ScoreNote> notes,
        bool silent)
    {
        var written = new List<ScoreNote>(24);
        var firstBar = phrase * ScoreStyle.BarsPerPhrase;
        var step = StepNear(style, progression[firstBar], (style.MelodyLowest + style.MelodyHighest) / 2);
        for (var b = 0; b < ScoreStyle.BarsPerPhrase; b++)
        {
            var bar = firstBar + b;
            var start = bar * ScoreStyle.BeatsPerBar;
            if (b == 0 && motif is { Count: > 0 })
            {
                foreach (var note in motif)
                {
                    if (note.Beat < ScoreStyle.BeatsPerBar)
                    {
                        written.Add(note with { Beat = note.Beat + start });
                    }
                }
                continue;
            }
            var last = b == ScoreStyle.BarsPerPhrase - 1;
            var rhythm = last ? dice.Pick(Endings) : dice.Pick(Rhythms);
            var beat = 0f;
            for (var n = 0; n < rhythm.Length; n++)
            {
                var strong = beat % 2f == 0f;
                step += dice.Pick(Steps);
                step = Reflect(style, step);
                if (last && n == rhythm.Length - 1)
                {
                    step = phrase == 1 ? Home(style, step) : StepNear(style, progression[bar], style.Pitch(step));
                }
                else if (strong)
                {
                    step = StepNear(style, progression[bar], style.Pitch(step));
                }
                written.Add(new ScoreNote(ScoreVoice.Melody, start + beat, rhythm[n], style.Pitch(step)));
                beat += rhythm[n];
            }
        }
        if (!silent)
        {
            notes.AddRange(written);
        }
        return written;
    }

    /// <summary>The chord on a scale degree, its notes kept between a fourth below the tonic and a fifth above.</summary>
    private static int[] Chord(ScoreStyle style, int degree)
    {
        int[] chord = [style.Pitch(degree), style.Pitch(degree + 2), style.Pitch(degree + 4)];
        for (var i = 0; i < chord.Length; i++)
        {
            while (chord[i] > style.Tonic + 7)
            {
                chord[i] -= 12;
            }
            while (chord[i] < style.Tonic - 5)
            {
                chord[i] += 12;
            }
        }
        Array.Sort(chord);
        return chord;
    }

    private static int BassPitch(ScoreStyle style, int degree)
    {
        var pitch = style.Pitch(degree) - 12;
        return pitch > style.Tonic - 5 ? pitch - 12 : pitch;
    }

    /// <summary>The scale step of the chord tone nearest to a pitch.</summary>
    private static int StepNear(ScoreStyle style, int degree, int pitch)
    {
        var (best, distance) = (0, int.MaxValue);
        for (var step = -14; step < 28; step++)
        {
            var d = Math.Abs(style.Pitch(step) - pitch);
            var inChord = ((step - degree) % 7 + 7) % 7 is 0 or 2 or 4;
            if (inChord && d < distance && style.Pitch(step) >= style.MelodyLowest && style.Pitch(step) <= style.MelodyHighest)
            {
                (best, distance) = (step, d);
            }
        }
        return best;
    }

    /// <summary>The tonic nearest to where the melody stands, inside its register.</summary>
    private static int Home(ScoreStyle style, int step)
    {
        var below = (int)Math.Floor(step / 7.0) * 7;
        var home = step - below <= below + 7 - step ? below : below + 7;
        if (style.Pitch(home) < style.MelodyLowest)
        {
            home += 7;
        }
        else if (style.Pitch(home) > style.MelodyHighest)
        {
            home -= 7;
        }
        return home;
    }

    /// <summary>Keeps the walk inside the melody's register by turning it back at the edges.</summary>
    private static int Reflect(ScoreStyle style, int step)
    {
        while (style.Pitch(step) > style.MelodyHighest)
        {
            step -= 2;
        }
        while (style.Pitch(step) < style.MelodyLowest)
        {
            step += 2;
        }
        return step;
    }
}
