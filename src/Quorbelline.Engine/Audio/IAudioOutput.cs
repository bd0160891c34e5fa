using System.Diagnostics.CodeAnalysis;

namespace Quorbelline.Engine.Audio;

/// <summary>Where sources are heard: the sound device, or nothing (tests, no device).</summary>
public interface IAudioOutput
{
    bool IsAvailable { get; }

    void Play(AudioSource source);

    [SuppressMessage("Naming", "CA1716", Justification = "Play and Stop, as every audio source names them.")]
    void Stop(AudioSource source);

    bool IsPlaying(AudioSource source);

    /// <summary>Once a frame: applies the mixer's gains and keeps streams fed.</summary>
    void Update(AudioMixer mixer);
}
