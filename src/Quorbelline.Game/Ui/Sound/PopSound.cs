using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>Tapping the girl: a bright bubble pop whose pitch leaps up as it fades.</summary>
public static class PopSound
{
    public const string Name = "clickingGirl";

    public static AudioClip Create()
    {
        var buffer = Synth.Buffer(0.16f);
        Synth.AddGlide(buffer, 0.16f, t => 520f + (1150f * (1f - MathF.Exp(-t / 0.014f))), 1f,
            t => Synth.Pluck(t, 0.002f, 0.035f), [1f, 0.3f, 0.08f]);
        return Synth.ToClip(Name, buffer, peak: 0.5f);
    }
}
