using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>A purchase: two small bells a fourth apart, the classic coin ring.</summary>
public static class CoinChimeSound
{
    public const string Name = "purchase";

    private const float Seconds = 0.85f;

    /// <summary>B5 then E6, the second struck a moment after the first.</summary>
    private static readonly (int Note, float Start)[] Strikes = [(83, 0f), (88, 0.075f)];

    public static AudioClip Create()
    {
        var buffer = Synth.Buffer(Seconds);
        foreach (var (note, start) in Strikes)
        {
            var f = Synth.Note(note);
            var length = Seconds - start;
            Synth.AddTone(buffer, start, length, f, 1f, t => Synth.Pluck(t, 0.002f, 0.2f), [1f, 0.45f, 0.15f],
                brightDecay: 0.05f);
            // A quiet inharmonic partial gives the metal its shimmer.
            Synth.AddTone(buffer, start, length, f * 2.76f, 0.18f, t => Synth.Pluck(t, 0.001f, 0.07f), [1f]);
        }
        return Synth.ToClip(Name, buffer, peak: 0.45f);
    }
}
