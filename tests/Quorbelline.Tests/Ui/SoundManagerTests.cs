/*
 * Checks which effects the game plays, in what order, and which score accompanies each screen.
 * Effects are read by name from the Played list of the silent output behind the harness; music is
 * judged by its source and by MusicDirector.Place. Tests take or clear the list before the action
 * they measure, so that earlier sounds do not count.
 */
using Quorbelline.Engine.Audio;
using Quorbelline.Game.Shop;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Game.Ui.Sound;
using Quorbelline.Game.Ui.Sound.Music;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class SoundManagerTests
{
    [Fact]
    public void The_music_streams_on_its_channel_from_the_start_and_every_button_press_clicks()
    {
        using var game = GameHarness.NewGame();
        // Taken once and compared again after the tap, so the list must be a live view and not a
        // snapshot.
        var played = Played(game);
        Assert.Empty(played);
        // The music source is the one with a stream instead of a clip; Single fails if there are
        // none or several.
        var music = game.Scene.FindAll<AudioSource>().Single(s => s.stream is not null);
        Assert.Same(GameSounds.Score, music.stream);
        Assert.Equal(AudioMixer.MusicParameter, music.channel);
        Assert.True(music.isPlaying);

        game.Tap(game.Scene.Roots.Single(r => r.name == "TopBarOptions").FindChild("Options")!);
        Assert.Equal(["buttonPress"], played);
    }

    [Fact]
    public void A_level_up_press_clicks_once()
    {
        using var game = GameHarness.NewGame();
        var played = Played(game);
        City.Build(0, 1);
        game.Step();
        // Drops whatever the set-up played. The list taken above is compared after this call, so
        // clearing must empty that same list.
        Audio(game).ClearPlayed();

        // Too few coins: the coin-advert notice opens, and the press still clicks, once.
        PlayerStats.instance.coins = 0;
        game.Tap(City.Tile(0).lvlUpUi.FindChild("LvlUp")!);
        Assert.Equal(["buttonPress"], played);
        Assert.True(UIManager.instance.advertisingCoins.activeSelf);

    }

    [Fact]
    public void Two_gifts_bought_with_the_buy_button_each_click_and_play_the_chime()
    {
        using var game = GameHarness.AfterTutorial();
        var audio = Audio(game);
        var ui = UIManager.instance;
        var buy = BuyItemWindow.instance;
        var gift = ShopWindow.instance.itemsStatsList[0];
        // Money for ten gifts, of which two are bought: at a price of 5, 50 coins become 40. The
        // later check is exact, so the frames between must bring no other income.
        PlayerStats.instance.coins = gift.priceCoins * 10;
        ui.OpenMainWindow("GirlWindow");
        audio.ClearPlayed();

        for (var purchase = 0; purchase < 2; purchase++)
        {
            buy.UpdateWindowInfo(gift);
            ui.BuyItemWindowActiv(true);
            game.Step();
            game.Tap(ui.buyItemWindow.gameObject.FindChild("Panel")!.FindChild("BuyForCoins")!);
        }

        Assert.Equal(gift.priceCoins * 8, PlayerStats.instance.coins);
        // The order counts as well: each press clicks before its purchase sounds.
        Assert.Equal(["buttonPress", "purchase", "buttonPress", "purchase"], audio.Played);
    }

    [Fact]
    public void Her_picture_plays_the_girl_tap_or_at_her_cap_the_poke_and_a_diamond_boost_the_purchase()
    {
        using var game = GameHarness.AfterTutorial();
        var audio = Audio(game);
        var ui = UIManager.instance;
        ui.OpenMainWindow("GirlWindow");
        game.Step();
        var picture = ui.girlWindow.gameObject.GetComponentsInChildren<Quorbelline.Engine.Ui.Button>()
            .First(b => b.gameObject.name == "Girl").gameObject;
        audio.ClearPlayed();

        game.Tap(picture);
        // Only the last sound is compared, so a click before it would not matter.
        Assert.Equal(PopSound.Name, audio.Played[^1]);

        var girl = Game.Girls.GirlWIndow.instance.selectGirl;
        // Putting her likes at the cap is the only change between the two taps, so it alone turns
        // the pop into the poke.
        girl.likeCount = girl.maxLikeCount;
        game.Tap(picture);
        Assert.Equal(PokeSound.Name, audio.Played[^1]);

        PlayerStats.instance.diamond = 40;
        // Called directly with no button pressed, so the chime has to come from the purchase
        // itself.
        Game.Boosts.BankWindow.instance.BuyDiamondBoostTime(2);
        Assert.Equal(CoinChimeSound.Name, audio.Played[^1]);
    }

    [Fact]
    public void Without_being_asked_the_silent_output_keeps_nothing_of_what_it_plays()
    {
        var silent = new SilentAudioOutput();
        var source = new AudioSource { clip = new AudioClip("buttonPress", [0, 1], 44100) };
        for (var i = 0; i < 1000; i++)
        {
            silent.Play(source);
        }
        Assert.Empty(silent.Played);
    }

    /// <summary>
    /// Windows are laid one over another, the date over the girl and the comics over the date, and
    /// the music must follow the newest each time. A frame runs after each change before Place is
    /// read.
    /// </summary>
    [Fact]
    public void The_music_follows_the_screen_to_the_girl_her_date_and_back_to_the_city()
    {
        using var game = GameHarness.AfterTutorial();
        var director = game.Find<MusicDirector>();
        var ui = UIManager.instance;
        game.Step();
        Assert.Equal(MusicPlace.City, director.Place);

        ui.OpenMainWindow("GirlWindow");
        game.Step();
        Assert.Equal(MusicPlace.Girl, director.Place);
        ui.DateProgressWindowActiv(true);
        game.Step();
        Assert.Equal(MusicPlace.Date, director.Place);
        ui.ComicsWindowActiv(true);
        game.Step();
        Assert.Equal(MusicPlace.Comics, director.Place);

        ui.ComicsWindowActiv(false);
        ui.DateProgressWindowActiv(false);
        // The bank has the city's score, so City here does not mean that the city is on screen.
        ui.OpenMainWindow("Bank");
        game.Step();
        Assert.Equal(MusicPlace.City, director.Place);
    }

    /// <summary>
    /// The cast throws if the harness runs with any other audio output.
    /// </summary>
    private static SilentAudioOutput Audio(GameHarness game) => (SilentAudioOutput)game.Services.Audio;

    private static IReadOnlyList<string> Played(GameHarness game) => Audio(game).Played;
}
