namespace Quorbelline.Engine.Audio;

/// <summary>A sound as mono 16-bit PCM samples.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    public string name { get; } = name;

    public short[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public float Length => Samples.Length / (float)SampleRate;
}
