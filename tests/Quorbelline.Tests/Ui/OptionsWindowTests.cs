/*
 * Exercises the settings window: its volume switches and sliders, language buttons, privacy link
 * and quit button. Most tests start a game, call Open, tap or drag controls found under the
 * window's panel, and then compare what the window, the mixer and the save file hold. A language
 * change destroys the window and builds another, so after one the tests go back to
 * OptionsWindow.instance instead of a reference taken earlier.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Quorbelline.Engine;
using Quorbelline.Engine.Audio;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class OptionsWindowTests
{
    /// <summary>
    /// The expected level is -80 + 80 × volume, with the volume first held to 0..1: 0.3 gives -56,
    /// and 1.7 counts as 1 and gives 0. NaN needs care of its own, because an ordinary clamp passes
    /// it through; it has to come out as silence.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(0.25f, -60f)]
    [InlineData(0.3f, -56f)]
    [InlineData(0.5f, -40f)]
    [InlineData(1f, 0f)]
    [InlineData(-0.5f, -80f)]
    [InlineData(1.7f, 0f)]
    [InlineData(float.NaN, -80f)]
    public void A_volume_maps_linearly_onto_minus_80_to_0_decibels(float value, float decibels) =>
        Assert.Equal(decibels, SoundManager.ToDecibels(value), 0.0001f);

    /// <summary>
    /// Each row pairs a silent channel with an audible one or gives the two different levels, so
    /// music and sound mixed up would fail. A saved 0 means switch off; a saved 0.25 means switch
    /// on, slider at 0.25 and -80 + 80 × 0.25 = -60 dB.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f, false, 0f, -80f, true, 0.25f, -60f)]
    [InlineData(1f, 0f, true, 1f, 0f, false, 0f, -80f)]
    public void The_saved_volumes_set_the_switches_sliders_and_mixer_at_start(
        float music, float sound, bool musicOn, float musicSlider, float musicDb, bool soundOn, float soundSlider,
        float soundDb)
    {
        using var game = WithSavedVolumes(music, sound);
        var options = OptionsWindow.instance;
        Assert.Equal((musicOn, musicSlider), (options.toggleMusic.isOn, options.sliderMusic.value));
        Assert.Equal((soundOn, soundSlider), (options.toggleSound.isOn, options.sliderSound.value));
        Assert.Equal(musicDb, Decibels(game, AudioMixer.MusicParameter), 0.001f);
        Assert.Equal(soundDb, Decibels(game, AudioMixer.SoundParameter), 0.001f);
    }

    [Fact]
    public void The_effects_switch_silences_the_channel_and_turning_it_on_restores_full_volume()
    {
        // Starting at 0.4 tells full volume apart from the earlier level: after off and on again
        // the value must be 1, not 0.4.
        using var game = WithSavedVolumes(1f, 0.4f);
        var options = Open(game);

        game.Tap(options.toggleSound.gameObject);
        Assert.Equal((false, 0f, 0f), (options.toggleSound.isOn, options.sliderSound.value, options.soundValue));
        Assert.Equal(-80f, Decibels(game, AudioMixer.SoundParameter));
        Assert.Equal(0f, game.ReadSave().soundValue);

        game.Tap(options.toggleSound.gameObject);
        Assert.Equal((true, 1f, 1f), (options.toggleSound.isOn, options.sliderSound.value, options.soundValue));
        Assert.Equal(0f, Decibels(game, AudioMixer.SoundParameter));
        Assert.Equal(1f, game.ReadSave().soundValue);
    }

    [Fact]
    public void Dragging_a_silenced_music_slider_up_turns_the_music_on_and_down_to_0_turns_it_off()
    {
        using var game = WithSavedVolumes(0f, 1f);
        var options = Open(game);
        var slider = options.sliderMusic;

        // Ends 30% along the slider, which is -80 + 80 × 0.3 = -56 dB. An error of 0.001 in the
        // slider's value is 0.08 dB over the 80 dB range, so the mixer check allows 0.1 where the
        // others allow 0.001.
        game.Host.Drag(PointOf(slider, 0f), PointOf(slider, 0.3f), steps: 3);
        Assert.True(options.toggleMusic.isOn);
        Assert.Equal(0.3f, options.musicValue, 0.001f);
        Assert.Equal(-56f, Decibels(game, AudioMixer.MusicParameter), 0.1f);
        Assert.Equal(0.3f, game.ReadSave().musicValue, 0.001f);

        // Lets go 40 units left of the slider's edge. The value must stop at exactly 0 there,
        // since the switch, the mixer and the save are all compared with no tolerance.
        game.Host.Drag(PointOf(slider, 0.3f), PointOf(slider, 0f) - new Vector2(40, 0), steps: 3);
        Assert.False(options.toggleMusic.isOn);
        Assert.Equal(0f, options.musicValue);
        Assert.Equal(-80f, Decibels(game, AudioMixer.MusicParameter));
        Assert.Equal(0f, game.ReadSave().musicValue);
    }

    [Fact]
    public void Choosing_the_language_in_use_writes_nothing_and_keeps_the_scene()
    {
        using var game = GameHarness.NewGame("en");
        var options = Open(game);
        // Counted after the window is open, so only the tap and the two frames after it can add a
        // write.
        var writes = game.Storage.Writes;

        game.Tap(LanguageButton(game, "EN"));
        game.Step(2);

        Assert.Same(options, OptionsWindow.instance);
        Assert.False(options.IsDestroyed);
        Assert.True(UIManager.instance.optionsWindow.enabled);
        Assert.Equal(writes, game.Storage.Writes);
    }

    [Fact]
    public void A_language_change_restarts_in_the_other_document_keeping_unsaved_progress_without_a_second_credit()
    {
        using var game = GameHarness.NewGame("en");
        // A lemonade stand pays a coin every 1.5 s; nothing unlocks with these coins.
        City.Build(0, 1);
        PlayerSave.instance.SaveProduction(0, 1);
        // Earnings after this pause exist only in memory. At a coin every 1.5 s, 45 seconds bring
        // about 30 coins. The restart must carry them over once; if it also took those seconds for
        // time away, the idle window would pay them again, which the checks on TotalCoins and
        // idleWindow rule out.
        game.Pause();
        game.Pause(false);
        game.Advance(45, dt: 0.25f); // earned since the pause, before any autosave
        var girl = PlayerStats.instance.girlStats[0];
        girl.AddLike(7);
        var coins = PlayerStats.instance.coins;
        var earned = PlayerGameStatistics.instance.TotalCoinsEarned;
        Assert.True(earned > 0);
        // Kept from before the tap, because the singleton refers to the new window afterwards.
        var before = OptionsWindow.instance;
        Open(game);

        game.Tap(LanguageButton(game, "RU"));
        game.Step();

        Assert.True(before.IsDestroyed);
        Assert.Equal("RU", OptionsWindow.instance.language);
        // The literal pins the Russian text itself. The lookup on the next line would agree with
        // the title even if both were still in English.
        Assert.Equal("Настройки", Title(game).text);
        Assert.Equal(Game.Texts.Localization.instance.TakeTextLocalization("UI", "OptionsTitle"), Title(game).text);
        Assert.Equal(coins, PlayerStats.instance.coins);
        Assert.Equal(earned, PlayerGameStatistics.instance.TotalCoinsEarned);
        Assert.Equal(7, PlayerStats.instance.girlStats[0].likeCount);
        Assert.Equal(0, IdleWindow.instance.TotalCoins);
        Assert.False(UIManager.instance.idleWindow.enabled);
        Assert.Equal("RU", game.ReadSave().language);
    }

    [Fact]
    public void A_language_change_comes_back_to_the_same_screen_with_the_settings_open()
    {
        using var game = GameHarness.AfterTutorial();
        // A screen other than the city, so a restart that simply fell back to the city would fail
        // the last two checks.
        UIManager.instance.OpenMainWindow("HeroPumping");
        Open(game);

        game.Tap(LanguageButton(game, "RU"));
        game.Step();

        Assert.Equal("RU", OptionsWindow.instance.language);
        Assert.True(UIManager.instance.optionsWindow.enabled);
        Assert.True(UIManager.instance.heroPumping.enabled);
        Assert.False(UIManager.instance.city.activeSelf);
    }

    [Fact]
    public void During_the_tutorial_the_settings_open_over_its_cover_and_a_language_change_resumes_it_with_them_open()
    {
        using var game = GameHarness.NewGame("en", comics: true);
        TutorialWalk.To(game, 8);
        var options = game.Scene.Roots.Single(r => r.name == "TopBarOptions").FindChild("Options")!;

        // Pressed as a player would, through the tutorial's dimmed page.
        game.Host.Tap(options.CanvasRect.Center);
        game.Step();
        Assert.True(UIManager.instance.optionsWindow.enabled);
        Assert.Equal(8, Tutorial.instance.numState);
        game.Tap(LanguageButton(game, "RU"));
        game.Step();

        Assert.Equal("RU", OptionsWindow.instance.language);
        Assert.True(UIManager.instance.optionsWindow.enabled);
        // The tutorial need not return to state 8 exactly; state 5 or any later one counts as
        // resumed.
        Assert.True(Tutorial.instance.numState >= 5);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ftp://quorbelline.example.org/privacy")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("quorbelline.example.org/privacy")]
    public void The_privacy_link_refuses_an_address_that_is_not_absolute_http_or_https(string address)
    {
        using var game = GameHarness.NewGame();
        Open(game).privacyPolicyUrl = address;
        game.Tap(Panel(game).FindChild("PrivacyPolicy")!);
        Assert.Empty(game.Browser.Opened);
    }

    [Fact]
    public void The_privacy_statement_shows_in_the_game_its_link_opens_the_shipped_address_and_quit_asks_the_host_to_quit()
    {
        using var culture = new CultureScope("en-US");
        using var game = GameHarness.NewGame();
        Open(game);
        game.Tap(Panel(game).FindChild("PrivacyPolicy")!);
        game.Step();
        var privacy = UIManager.instance.privacyWindow;
        Assert.True(privacy.enabled);
        Assert.Empty(game.Browser.Opened);
        var text = Widgets.At(privacy, "Panel", "Text").GetComponent<Label>()!.text;
        Assert.Contains("sends nothing", text);
        Assert.Contains(game.DataFolder, Widgets.At(privacy, "Panel", "Folder").GetComponent<Label>()!.text);

        // The browser is reached only by this second tap, inside the privacy window. The first
        // tap, on the settings panel, must leave Opened empty, so Single also proves that the
        // address was opened once.
        game.Tap(Widgets.At(privacy, "Panel", "Online"));
        var address = Assert.Single(game.Browser.Opened);
        Assert.StartsWith("https://", address);
        Assert.False(game.Host.QuitRequested);

        UIManager.instance.PrivacyWindowActiv(false);
        game.Step();
        game.Tap(Panel(game).FindChild("Quit")!);
        Assert.True(game.Host.QuitRequested);
    }

    /// <summary>
    /// Starts a game with the given volumes already in its save. A new game supplies a complete
    /// save file, and the callback passed to Restart changes two fields in it, leaving the rest as
    /// the game wrote it. The caller disposes the harness that Restart returns.
    /// </summary>
    private static GameHarness WithSavedVolumes(float music, float sound)
    {
        var game = GameHarness.NewGame();
        return game.Restart(() =>
        {
            var json = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
            json["musicValue"] = music;
            json["soundValue"] = sound;
            game.WriteSaveByHand(json.ToJsonString());
        });
    }

    /// <summary>
    /// Shows the window and runs one frame before handing out the current instance. Call it again
    /// after a restart, since the instance it gave earlier is destroyed by then.
    /// </summary>
    private static OptionsWindow Open(GameHarness game)
    {
        UIManager.instance.OptionsWindowActiv(true);
        game.Step();
        return OptionsWindow.instance;
    }

    /// <summary>
    /// Fails when the mixer does not know the parameter. Without that check a misspelt name could
    /// pass for 0 dB, which is full volume.
    /// </summary>
    private static float Decibels(GameHarness game, string parameter)
    {
        Assert.True(game.Services.Mixer.GetFloat(parameter, out var db));
        return db;
    }

    /// <summary>
    /// Maps a value to a point on the slider's horizontal middle line: left edge plus value ×
    /// width. With the edge at 100 and a width of 200, 0.3 gives x = 160.
    /// </summary>
    private static Vector2 PointOf(Slider slider, float value)
    {
        var r = slider.gameObject.CanvasRect;
        return new Vector2(r.X + (value * r.Width), r.Center.Y);
    }

    /// <summary>
    /// Searches the scene anew on each call, so it finds the right panel after a restart too.
    /// Single throws unless exactly one root has this name.
    /// </summary>
    private static SceneObject Panel(GameHarness game) =>
        game.Scene.Roots.Single(r => r.name == "OptionsWindow").FindChild("Panel")!;

    /// <summary>
    /// The code is joined to the prefix as it stands, so "RU" looks for "LanguageRU"; case matters.
    /// </summary>
    private static SceneObject LanguageButton(GameHarness game, string code) => Panel(game).FindChild("Language" + code)!;

    private static Label Title(GameHarness game) => Panel(game).FindChild("Title")!.GetComponent<Label>()!;
}
