/*
 * Stands in for a sound device by logging the name of each clip played and tracking which sources
 * loop.
 */
namespace Quorbelline.Engine.Audio;

/// <summary>No sound device: every call is harmless. Remembers what was played, for tests.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly HashSet<AudioSource> _playing = [];

    public List<string> Played { get; } = [];

    public bool IsAvailable => false;

    public void Play(AudioSource source)
    {
        if (source.clip is { } clip)
        {
            Played.Add(clip.name);
            // No time passes here to end a clip, so only looping sources count as playing, until
            // Stop removes them.
            if (source.loop)
            {
                _playing.Add(source);
            }
        }
    }

    public void Stop(AudioSource source) => _playing.Remove(source);

    public bool IsPlaying(AudioSource source) => _playing.Contains(source);

    public void Update(AudioMixer mixer) { }
}
