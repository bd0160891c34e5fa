using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>Poking the girl: a springy boing, a low tone wobbling in pitch as the spring settles.</summary>
public static class PokeSound
{
    public const string Name = "poke";

    private const float Seconds = 0.45f;

    public static AudioClip Create()
    {
        var buffer = Synth.Buffer(Seconds);
        Synth.AddGlide(buffer, Seconds, Pitch, 1f, t => Synth.Pluck(t, 0.004f, 0.11f), [1f, 0.22f, 0.06f]);
        return Synth.ToClip(Name, buffer, peak: 0.5f);
    }

    // The wobble dies away faster than the tone, and the pitch sinks a little, like a spring coming to rest.
    private static float Pitch(float t) =>
        (300f - (40f * t)) * (1f + (0.3f * MathF.Sin(2f * MathF.PI * 11f * t) * MathF.Exp(-t / 0.13f)));
}
