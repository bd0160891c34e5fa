/*
 * Adds the sound components to the managers object. Effects and music each get an AudioSource on a
 * child object with its own mixer channel, so the two can be set apart. SoundManager receives the
 * mixer, the effect player and the effect sounds, and MusicDirector the score.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Audio;
using Quorbelline.Game.Ui;
using Quorbelline.Game.Ui.Sound;

namespace Quorbelline.Game.Scene;

/// <summary>The sound manager with its effect player and five effects, and the music on its own channel, following the screen.</summary>
public static class SoundLayout
{
    public static void Build(SceneObject managers)
    {
        var sound = managers.AddComponent<SoundManager>();
        sound.audioMixer = managers.Scene.Services.Mixer;
        sound.effectAudioSource = Player(managers, "EffectPlayer", AudioMixer.SoundParameter);
        sound.buttonPress = GameSounds.Click;
        sound.clickingGirl = GameSounds.Pop;
        sound.poke = GameSounds.Poke;
        sound.purchase = GameSounds.CoinChime;
        sound.fanfare = GameSounds.Fanfare;

        var music = Player(managers, "MusicPlayer", AudioMixer.MusicParameter);
        // The same score goes to the player here and to the director below; change both together.
        music.stream = GameSounds.Score;
        music.playOnAwake = true;
        managers.AddComponent<MusicDirector>().Score = GameSounds.Score;
    }

    /// <summary>
    /// Makes a named child with its own AudioSource, routed to the given mixer parameter. The
    /// caller sets what it plays.
    /// </summary>
    private static AudioSource Player(SceneObject managers, string name, string channel)
    {
        var source = managers.CreateChild(name).AddComponent<AudioSource>();
        source.channel = channel;
        return source;
    }
}
