using System.Runtime.CompilerServices;
using Quorbelline.Engine;
using Quorbelline.Engine.Platform;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Ui;

/// <summary>
/// The player's settings: music and effects on/off and volume (0 to 1), the interface language,
/// the privacy policy, starting a new game (after a question) and quitting. Every change is saved at once.
/// </summary>
public sealed class OptionsWindow : Singleton<OptionsWindow>
{
    public Toggle toggleMusic = null!;

    public Slider sliderMusic = null!;

    public Toggle toggleSound = null!;

    public Slider sliderSound = null!;

    /// <summary>"RU" or "EN": picks the localization document.</summary>
    public string language = "EN";

    public float musicValue = 1;

    public float soundValue = 1;

    /// <summary>The privacy-policy page, a setting of the build.</summary>
    public string privacyPolicyUrl = "";

    /// <summary>The tick on each language button, shown on the language in use.</summary>
    public (string Code, SceneObject Mark)[] languageMarks = [];

    /// <summary>The question asked before a new game; hidden until "New game" is pressed.</summary>
    public SceneObject newGameQuestion = null!;

    /// <summary>The options window, whose Esc answers the question while it is asked.</summary>
    public Canvas window = null!;

    public Button closeWindow = null!;

    /// <summary>The question's "no".</summary>
    public Button cancelNewGame = null!;

    /// <summary>"Ask before spending diamonds": see <see cref="DiamondQuestion"/>.</summary>
    public Toggle askDiamonds = null!;

    // The screen a language change left, per scene, for the reloaded scene to open again with the
    // settings over it: the player sees the new language where they chose it.
    private static readonly ConditionalWeakTable<Engine.Scene, string> reopenOn = new();

    /// <summary>Shows the saved settings; a volume of 0 also turns its switch off.</summary>
    public void StartUpdateOptionsWindow()
    {
        Show(musicValue, toggleMusic, sliderMusic);
        Show(soundValue, toggleSound, sliderSound);
        foreach (var (code, mark) in languageMarks)
        {
            mark.SetActive(code == language);
        }
        SoundManager.instance.ChangeEffect(soundValue);
        SoundManager.instance.ChangeMusic(musicValue);
    }

    /// <summary>Turning the music on always restores full volume.</summary>
    public void ToggleMusicSwitch()
    {
        musicValue = Switched(toggleMusic, sliderMusic);
        PlayerSave.instance.SaveOptions();
        SoundManager.instance.ChangeMusic(musicValue);
    }

    public void ToggleSoundSwitch()
    {
        soundValue = Switched(toggleSound, sliderSound);
        PlayerSave.instance.SaveOptions();
        SoundManager.instance.ChangeEffect(soundValue);
    }

    public void ChangeMusicVolume(Slider slider)
    {
        musicValue = Dragged(slider, musicValue, toggleMusic, sliderMusic);
        SoundManager.instance.ChangeMusic(musicValue);
        PlayerSave.instance.SaveOptions();
    }

    public void ChangeEffectsVolume(Slider slider)
    {
        soundValue = Dragged(slider, soundValue, toggleSound, sliderSound);
        SoundManager.instance.ChangeEffect(soundValue);
        PlayerSave.instance.SaveOptions();
    }

    /// <summary>
    /// Switches the language by restarting the scene from the save file. The whole game is saved as on
    /// a pause first, so the restart neither loses the progress since the last autosave nor credits
    /// the time since the last pause a second time.
    /// </summary>
    public void ChangeOfLocalization(string _language)
    {
        if (_language == language)
        {
            return;
        }
        language = _language;
        var save = PlayerSave.instance;
        save.SaveOnLeaving();
        save.ChangeLanguage(_language);
        reopenOn.AddOrUpdate(Scene, UIManager.instance.MainWindow);
        Scene.LoadScene(Scene.Name);
    }

    /// <summary>
    /// Last at start-up, after a language change: the screen the player was on, with the settings open
    /// over it. While the tutorial runs it keeps the screen its step needs; only the settings open.
    /// </summary>
    public void ReopenAfterLanguageChange()
    {
        if (!reopenOn.TryGetValue(Scene, out var screen))
        {
            return;
        }
        reopenOn.Remove(Scene);
        if (!PlayerSave.instance.isTutor)
        {
            UIManager.instance.OpenMainWindow(screen);
        }
        UIManager.instance.OptionsWindowActiv(true);
    }

    /// <summary>Opens the configured page; an address that is not absolute http or https is never handed on.</summary>
    public void PrivacyPolicy()
    {
        // The settings loader has said once what is wrong with a bad address.
        if (!DesktopBrowser.IsWebAddress(privacyPolicyUrl))
        {
            return;
        }
        Scene.Services.Browser.Open(privacyPolicyUrl);
    }

    /// <summary>Shows or hides the question before a new game.</summary>
    public void AskNewGame(bool ask)
    {
        newGameQuestion.SetActive(ask);
        // Esc closes only what is on top: the question, then the window under it.
        window.closeButton = ask ? cancelNewGame : closeWindow;
    }

    /// <summary>The player said yes: this game is set aside and a new one starts.</summary>
    public void StartNewGame()
    {
        AskNewGame(false);
        PlayerSave.instance.StartOver();
    }

    /// <summary>Ends the game through the normal quit path, which saves.</summary>
    public void QuittingTheGame() => Scene.Services.Application.Quit();

    private static void Show(float value, Toggle toggle, Slider slider)
    {
        if (!(value > 0f))
        {
            toggle.isOn = false;
            slider.value = 0f;
        }
        else
        {
            slider.value = value;
        }
    }

    private static float Switched(Toggle toggle, Slider slider)
    {
        var x = toggle.isOn ? 1f : 0f;
        slider.value = x;
        return x;
    }

    /// <summary>Raising a silenced channel turns its switch on; lowering it to 0 turns it off.</summary>
    private static float Dragged(Slider slider, float current, Toggle toggle, Slider shown)
    {
        var v = slider.value;
        if (v > 0f && current == 0f)
        {
            toggle.isOn = true;
            shown.value = v;
        }
        if (v == 0f)
        {
            toggle.isOn = false;
        }
        return slider.value;
    }
}
