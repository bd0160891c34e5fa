using Quorbelline.Engine.Audio;
using Quorbelline.Game.Ui.Sound.Music;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>
/// The game's five effects, synthesised once per run on first use, and its music, made as it plays.
/// The synthesis is deterministic, so every scene, reload included, gets the same clips; the music
/// plays on across a reload from where it was.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> click = new(ClickSound.Create);
    private static readonly Lazy<AudioClip> pop = new(PopSound.Create);
    private static readonly Lazy<AudioClip> poke = new(PokeSound.Create);
    private static readonly Lazy<AudioClip> coinChime = new(CoinChimeSound.Create);
    private static readonly Lazy<AudioClip> fanfare = new(FanfareSound.Create);
    private static readonly Lazy<ScoreStream> score = new(() => new ScoreStream());

    public static AudioClip Click => click.Value;

    public static AudioClip Pop => pop.Value;

    public static AudioClip Poke => poke.Value;

    public static AudioClip CoinChime => coinChime.Value;

    public static AudioClip Fanfare => fanfare.Value;

    public static ScoreStream Score => score.Value;

    public static IEnumerable<AudioClip> All => [Click, Pop, Poke, CoinChime, Fanfare];
}
