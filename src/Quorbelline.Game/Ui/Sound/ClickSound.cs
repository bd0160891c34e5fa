using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>The button press: a short, soft wooden tock, low enough in level to be heard a thousand times.</summary>
public static class ClickSound
{
    public const string Name = "buttonPress";

    public static AudioClip Create()
    {
        var buffer = Synth.Buffer(0.06f);
        Synth.AddTone(buffer, 0f, 0.06f, 1150f, 0.6f, t => Synth.Pluck(t, 0.0015f, 0.006f), [1f, 0.2f]);
        Synth.AddTone(buffer, 0f, 0.06f, 340f, 1f, t => Synth.Pluck(t, 0.002f, 0.012f), [1f, 0.15f]);
        return Synth.ToClip(Name, buffer, peak: 0.4f);
    }
}
