using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Ui;

/// <summary>
/// The one place for sound: plays the five effects on one effect player and sets the music and
/// effects volumes on the mixer. Every button press plays the press sound.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public AudioMixer audioMixer = null!;

    public AudioSource effectAudioSource = null!;

    public AudioClip buttonPress = null!;

    public AudioClip clickingGirl = null!;

    public AudioClip poke = null!;

    public AudioClip purchase = null!;

    public AudioClip fanfare = null!;

    private readonly Action<Button> _onButtonPressed;

    private AudioClip? _startedClip;
    private long _startedFrame = -1;

    public SoundManager() => _onButtonPressed = _ => PlayButtonPressEffect();

    /// <summary>The mixer setting of a volume from 0 to 1: linear in decibels, -80 dB (silence) to 0 dB.</summary>
    public static float ToDecibels(float value) =>
        AudioMixer.SilenceDecibels * (1f - Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f));

    public void PlayButtonPressEffect() => Play(buttonPress);

    public void PlayClickingGirlEffect() => Play(clickingGirl);

    public void PlayPokeEffect() => Play(poke);

    public void PlayPurchaseEffect() => Play(purchase);

    public void PlayFanfareEffect() => Play(fanfare);

    public void ChangeEffect(float _value) => audioMixer.SetFloat(AudioMixer.SoundParameter, ToDecibels(_value));

    public void ChangeMusic(float _value) => audioMixer.SetFloat(AudioMixer.MusicParameter, ToDecibels(_value));

    protected override void OnEnable() => Scene.EventSystem.ButtonPressed += _onButtonPressed;

    protected override void OnDisable() => Scene.EventSystem.ButtonPressed -= _onButtonPressed;

    /// <summary>A new effect cuts off the one playing.</summary>
    private void Play(AudioClip clip)
    {
        // A press that also asks for the press sound in its handler (a level-up) plays it once.
        var frame = Scene.FrameCount;
        if (clip == _startedClip && frame == _startedFrame)
        {
            return;
        }
        _startedClip = clip;
        _startedFrame = frame;
        effectAudioSource.clip = clip;
        effectAudioSource.Play();
    }
}
