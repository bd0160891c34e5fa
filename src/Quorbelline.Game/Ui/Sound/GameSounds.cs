using Quorbelline.Engine.Audio;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>
/// The game's six sounds, synthesised once per run on first use. The synthesis is deterministic, so
/// every scene, reload included, gets the same clips.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> click = new(ClickSound.Create);
    private static readonly Lazy<AudioClip> pop = new(PopSound.Create);
    private static readonly Lazy<AudioClip> poke = new(PokeSound.Create);
    private static readonly Lazy<AudioClip> coinChime = new(CoinChimeSound.Create);
    private static readonly Lazy<AudioClip> fanfare = new(FanfareSound.Create);
    private static readonly Lazy<AudioClip> music = new(MusicLoop.Create);

    public static AudioClip Click => click.Value;

    public static AudioClip Pop => pop.Value;

    public static AudioClip Poke => poke.Value;

    public static AudioClip CoinChime => coinChime.Value;

    public static AudioClip Fanfare => fanfare.Value;

    public static AudioClip Music => music.Value;

    public static IEnumerable<AudioClip> All => [Click, Pop, Poke, CoinChime, Fanfare, Music];
}
