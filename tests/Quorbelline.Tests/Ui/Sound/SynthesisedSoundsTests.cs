using Quorbelline.Engine.Audio;
using Quorbelline.Game.Ui.Sound;
using Xunit;

namespace Quorbelline.Tests.Ui.Sound;

public sealed class SynthesisedSoundsTests
{
    public static TheoryData<string, float, float> Effects => new()
    {
        // name, longest length in seconds, peak as a fraction of full scale
        { ClickSound.Name, 0.1f, 0.4f },
        { PopSound.Name, 0.25f, 0.5f },
        { PokeSound.Name, 0.6f, 0.5f },
        { CoinChimeSound.Name, 1f, 0.45f },
        { FanfareSound.Name, 2f, 0.45f },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_unclipped_at_its_level_and_starts_and_ends_in_silence(
        string name, float longest, float peak)
    {
        var clip = GameSounds.All.Single(c => c.name == name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, 0.03f, longest);
        Assert.Equal(peak, Peak(clip), 0.002f);
        // No step at either edge, so no click of its own when it starts or is cut off.
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 40);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 40);
    }

    private static float Peak(AudioClip clip) => clip.Samples.Max(v => Math.Abs((int)v)) / (float)short.MaxValue;
}
