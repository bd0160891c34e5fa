using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>A big moment (a new level, a new girl): a bright arpeggio rising to a held chord that rings out.</summary>
public static class FanfareSound
{
    public const string Name = "fanfare";

    private const float Seconds = 1.6f;

    /// <summary>C5 E5 G5, then C6 over the chord.</summary>
    private static readonly (int Note, float Start)[] Strikes = [(72, 0f), (76, 0.11f), (79, 0.22f), (84, 0.36f)];

    public static AudioClip Create()
    {
        var buffer = Synth.Buffer(Seconds);
        foreach (var (note, start) in Strikes)
        {
            var f = Synth.Note(note);
            var length = Seconds - start;
            Synth.AddTone(buffer, start, length, f, note == 84 ? 1f : 0.7f, t => Synth.Pluck(t, 0.004f, 0.45f),
                [1f, 0.5f, 0.22f, 0.08f], brightDecay: 0.12f);
        }
        // A soft swell of the chord under it, so the moment lands warm rather than tinkly.
        foreach (var note in (int[])[60, 64, 67])
        {
            Synth.AddTone(buffer, 0.3f, Seconds - 0.3f, Synth.Note(note), 0.22f, t => Synth.Swell(t, Seconds - 0.3f, 0.25f, 0.8f),
                [1f, 0.3f]);
        }
        return Synth.ToClip(Name, buffer, peak: 0.45f);
    }
}
