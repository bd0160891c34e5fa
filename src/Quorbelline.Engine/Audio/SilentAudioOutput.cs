namespace Quorbelline.Engine.Audio;

/// <summary>
/// No sound device: every call is harmless. Only when asked (tests) does it remember what was
/// played; a game running without a device would otherwise keep every sound's name for as long as it runs.
/// </summary>
public sealed class SilentAudioOutput(bool rememberPlayed = false) : IAudioOutput
{
    private readonly HashSet<AudioSource> _playing = [];
    private readonly List<string> _played = [];

    /// <summary>The clips played, in order, when made to remember them; otherwise always empty.</summary>
    public IReadOnlyList<string> Played => _played;

    public bool IsAvailable => false;

    public void Play(AudioSource source)
    {
        if (source.stream is not null)
        {
            _playing.Add(source);
        }
        else if (source.clip is { } clip)
        {
            if (rememberPlayed)
            {
                _played.Add(clip.name);
            }
            if (source.loop)
            {
                _playing.Add(source);
            }
        }
    }

    /// <summary>Forgets what was played so far.</summary>
    public void ClearPlayed() => _played.Clear();

    public void Stop(AudioSource source) => _playing.Remove(source);

    public bool IsPlaying(AudioSource source) => _playing.Contains(source);

    public void Update(AudioMixer mixer) { }
}
