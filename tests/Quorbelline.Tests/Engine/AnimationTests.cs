using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class AnimationTests
{
    [Fact]
    public void A_pulse_shows_a_new_pose_at_most_twenty_times_a_second_at_its_own_speed()
    {
        Animation pulse = null!;
        Animation other = null!;
        using var scene = new TestScene(s =>
        {
            pulse = s.CreateObject("Heart").AddComponent<Animation>();
            pulse.speed = 4.5f; // faster than any girl's heart (level 8: 4)
            other = s.CreateObject("Next").AddComponent<Animation>();
        });
        var (poses, together, peak) = (0, 0, 0f);
        var (lastPulse, lastOther) = (pulse.gameObject.scale, other.gameObject.scale);
        for (var step = 0; step < 120; step++)
        {
            scene.Host.Step();
            var (p, o) = (pulse.gameObject.scale, other.gameObject.scale);
            poses += p != lastPulse ? 1 : 0;
            // Every animation moves on the same ticks: two of them draw no more often than one.
            together += (p != lastPulse) != (o != lastOther) ? 1 : 0;
            peak = MathF.Max(peak, p);
            (lastPulse, lastOther) = (p, o);
        }

        Assert.InRange(poses, 39, 41);
        Assert.Equal(0, together);
        // The pulse still sweeps its whole amplitude: 4.5 loops of 1.2 s in 2 s, a pose every 1/20 s.
        Assert.InRange(peak, 1f + (pulse.amplitude * 0.95f), 1f + pulse.amplitude);
    }
}
