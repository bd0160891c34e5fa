using System.Runtime.CompilerServices;
using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>
/// The few pieces every synthesised sound is made of: buffers in seconds, sine partials,
/// envelopes, note pitches, and the step to a 16-bit clip at a chosen peak.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    private const float TwoPi = MathF.PI * 2f;

    /// <summary>Envelopes are evaluated every this many samples (a third of a millisecond), straight lines between.</summary>
    private const int EnvelopeBlock = 16;

    /// <summary>Edge fades long enough that no sound starts or stops with a step.</summary>
    private const float EdgeFadeSeconds = 0.002f;

    public static float[] Buffer(float seconds) => new float[(int)MathF.Ceiling(seconds * SampleRate)];

    public static float Time(int sample) => sample / (float)SampleRate;

    public static int Sample(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Equal-tempered pitch of a MIDI note (69 is A4, 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public static float Sine(float phase) => MathF.Sin(TwoPi * phase);

    /// <summary>A quick linear rise, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static float Pluck(float t, float attack, float decay) =>
        t < 0f ? 0f : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A smooth swell: rises over <paramref name="attack"/>, holds, falls over <paramref name="release"/>.</summary>
    public static float Swell(float t, float length, float attack, float release)
    {
        if (t < 0f || t > length)
        {
            return 0f;
        }
        var rise = t < attack ? SmoothStep(t / attack) : 1f;
        var fall = t > length - release ? SmoothStep((length - t) / release) : 1f;
        return rise * fall;
    }

    public static float SmoothStep(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - (2f * x));
    }

    /// <summary>
    /// Adds a tone of fixed pitch whose partials are multiples of the pitch, each weighted; the upper
    /// ones also fade with <paramref name="brightDecay"/>. What runs past the buffer's end is cut.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // a long loop run once: no time in unoptimised code
    public static void AddTone(
        float[] buffer, float start, float seconds, float frequency, float gain, Func<float, float> envelope,
        ReadOnlySpan<float> partials, float brightDecay = float.PositiveInfinity)
    {
        const int maxPartials = 8;
        if (partials.Length > maxPartials)
        {
            throw new ArgumentException($"At most {maxPartials} partials, not {partials.Length}.", nameof(partials));
        }
        // Each partial is a phasor turned by a fixed step every sample: no sine per sample.
        Span<double> re = stackalloc double[maxPartials];
        Span<double> im = stackalloc double[maxPartials];
        Span<double> stepRe = stackalloc double[maxPartials];
        Span<double> stepIm = stackalloc double[maxPartials];
        for (var p = 0; p < partials.Length; p++)
        {
            var angle = 2.0 * Math.PI * frequency * (p + 1) / SampleRate;
            (re[p], im[p]) = (1.0, 0.0);
            (stepRe[p], stepIm[p]) = (Math.Cos(angle), Math.Sin(angle));
        }
        var brightStep = float.IsPositiveInfinity(brightDecay) ? 1.0 : Math.Exp(-1.0 / (brightDecay * SampleRate));
        var bright = 1.0;
        var env = 0f;
        var envStep = 0f;
        var next = envelope(0f);
        var first = Sample(start);
        var count = Math.Min(Sample(seconds), buffer.Length - first);
        for (var i = 0; i < count; i++)
        {
            var value = 0.0;
            for (var p = 0; p < partials.Length; p++)
            {
                value += (p == 0 ? partials[0] : partials[p] * bright) * im[p];
                (re[p], im[p]) = ((re[p] * stepRe[p]) - (im[p] * stepIm[p]), (im[p] * stepRe[p]) + (re[p] * stepIm[p]));
            }
            bright *= brightStep;
            if (i % EnvelopeBlock == 0)
            {
                env = next;
                next = envelope(Time(i + EnvelopeBlock));
                envStep = (next - env) / EnvelopeBlock;
            }
            buffer[first + i] += env * gain * (float)value;
            env += envStep;
        }
    }

    /// <summary>Adds a tone whose pitch moves with time; the phase is carried along, so the glide is smooth.</summary>
    public static void AddGlide(
        float[] buffer, float seconds, Func<float, float> frequency, float gain, Func<float, float> envelope,
        ReadOnlySpan<float> partials)
    {
        var count = Math.Min(Sample(seconds), buffer.Length);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = Time(i);
            var value = 0f;
            for (var p = 0; p < partials.Length; p++)
            {
                value += partials[p] * Sine((float)(phase * (p + 1) % 1.0));
            }
            buffer[i] += envelope(t) * gain * value;
            phase += frequency(t) / SampleRate;
        }
    }

    /// <summary>Adds <paramref name="part"/> into a loop at an offset; what runs past the end goes on at the start.</summary>
    public static void MixIntoLoop(float[] loop, ReadOnlySpan<float> part, int offset)
    {
        for (var i = 0; i < part.Length; i++)
        {
            loop[(offset + i) % loop.Length] += part[i];
        }
    }

    /// <summary>The peak of a buffer, as a positive amplitude.</summary>
    public static float Peak(ReadOnlySpan<float> buffer)
    {
        var peak = 0f;
        foreach (var v in buffer)
        {
            peak = MathF.Max(peak, MathF.Abs(v));
        }
        return peak;
    }

    /// <summary>
    /// Scales the buffer so its peak sits at <paramref name="peak"/> of full scale and turns it into a
    /// clip. A one-shot gets short fades at both edges; a loop keeps its edges, which meet.
    /// </summary>
    public static AudioClip ToClip(string name, float[] buffer, float peak, bool loop = false)
    {
        if (!loop)
        {
            FadeEdges(buffer);
        }
        var measured = Peak(buffer);
        var scale = measured > 0f ? peak / measured : 0f;
        var samples = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(buffer[i] * scale * short.MaxValue), short.MinValue,
                short.MaxValue);
        }
        return new AudioClip(name, samples, SampleRate);
    }

    private static void FadeEdges(float[] buffer)
    {
        var fade = Math.Min(Sample(EdgeFadeSeconds), buffer.Length / 2);
        for (var i = 0; i < fade; i++)
        {
            var g = i / (float)fade;
            buffer[i] *= g;
            buffer[buffer.Length - 1 - i] *= g;
        }
    }
}
