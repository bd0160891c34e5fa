namespace Quorbelline.Engine.Audio;

/// <summary>Plays one clip at a time on a mixer channel; a new clip cuts the old one off.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;

    /// <summary>Played instead of the clip when set: a stream goes on until stopped.</summary>
    public ISampleStream? stream;

    /// <summary>The mixer parameter whose volume this source follows.</summary>
    public string channel = AudioMixer.SoundParameter;

    public bool loop;

    public bool playOnAwake;

    public float volume = 1f;

    private IAudioOutput Output => Scene.Services.Audio;

    public bool isPlaying => Output.IsPlaying(this);

    public void Play()
    {
        if (clip is null && stream is null)
        {
            return;
        }
        Output.Stop(this);
        Output.Play(this);
    }

    public void Stop() => Output.Stop(this);

    protected internal override void Start()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Output.Stop(this);
}
