/*
 * Checks which sounds the game asks for, and how often, without playing them. The harness's silent
 * audio output records clip names in order, and the tests compare that list after real button taps
 * or direct calls to SoundManager.
 */
using Quorbelline.Engine.Audio;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class SoundManagerTests
{
    [Fact]
    public void The_music_loops_on_its_channel_from_the_start_and_every_button_press_clicks()
    {
        using var game = GameHarness.NewGame();
        // This is the output's own list, not a snapshot, so sounds started later appear in it
        // without another call.
        var played = Played(game);
        Assert.Equal(["music"], played);
        var music = game.Scene.FindAll<AudioSource>().Single(s => s.loop);
        Assert.Equal(AudioMixer.MusicParameter, music.channel);
        Assert.True(music.isPlaying);

        game.Tap(game.Scene.Roots.Single(r => r.name == "TopBar").FindChild("Options")!);
        Assert.Equal(["music", "buttonPress"], played);
    }

    [Fact]
    public void A_level_up_press_clicks_once_and_two_purchases_play_the_chime_twice()
    {
        using var game = GameHarness.NewGame();
        var played = Played(game);
        City.Build(0, 1);
        game.Step();
        // Drops the music and anything played while building, leaving only what the press causes.
        played.Clear();

        // Too few coins: the coin-advert notice opens, and the press still clicks, once.
        PlayerStats.instance.coins = 0;
        game.Tap(City.Tile(0).lvlUpUi.FindChild("LvlUp")!);
        Assert.Equal(["buttonPress"], played);
        Assert.True(UIManager.instance.advertisingCoins.activeSelf);

        played.Clear();
        SoundManager.instance.PlayPurchaseEffect();
        // Puts the two purchases in different frames, and the second must still add its own entry.
        game.Step();
        SoundManager.instance.PlayPurchaseEffect();
        Assert.Equal(["purchase", "purchase"], played);
    }

    private static List<string> Played(GameHarness game) => ((SilentAudioOutput)game.Services.Audio).Played;
}
