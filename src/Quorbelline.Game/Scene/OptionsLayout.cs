/*
 * Builds the options window from top to bottom and stores its widgets in the OptionsWindow
 * manager, which must already exist because it is passed in. Most controls only forward to that
 * manager; the privacy button goes to UIManager and the diamond switch to DiamondQuestion.
 * Listeners look up the managers' instances when they fire, not while the window is built. The
 * new-game question is a hidden shade over the whole window, opened and closed through AskNewGame.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Scene;

/// <summary>
/// The options window: music and effects switches and volumes, the two languages, the privacy
/// policy, a new game and quitting. Fills the options manager's widgets and binds them.
/// </summary>
public static class OptionsLayout
{
    /// <summary>
    /// The rectangles below, down to the quit button, are measured from this panel's corner. Its
    /// width of 960 leaves 60 at each side of the 840-wide rows; paired buttons run from 60 to 460
    /// and from 500 to 900.
    /// </summary>
    private static readonly Rect PanelRect = new(60, 230, 960, 1440);

    private const float MusicTop = 160f;
    private const float SoundTop = 400f;
    private const float LanguageTop = 660f;
    private static readonly Rect FirstDividerRect = new(60, 620, 840, 4);
    private static readonly Rect LanguageRuRect = new(60, 780, 400, UiKit.ButtonMinHeight);
    private static readonly Rect LanguageEnRect = new(500, 780, 400, UiKit.ButtonMinHeight);
    private static readonly Rect SecondDividerRect = new(60, 940, 840, 4);
    private static readonly Rect AskRect = new(60, 975, 840, 100);
    private static readonly Rect PrivacyRect = new(60, 1125, 840, UiKit.ButtonMinHeight);
    private static readonly Rect NewGameRect = new(60, 1280, 400, UiKit.ButtonMinHeight);
    private static readonly Rect QuitRect = new(500, 1280, 400, UiKit.ButtonMinHeight);
    /// <summary>
    /// Measured from the window's shade and not from the options panel. Its middle, 120 + 840 / 2 =
    /// 540, matches the panel's 60 + 960 / 2, so the question stands centred over the options.
    /// </summary>
    private static readonly Rect QuestionRect = new(120, 700, 840, 520);
    private static readonly Rect QuestionTextRect = new(60, 40, 720, 260);
    // Cancel first, as in the rebirth's question.
    private static readonly Rect CancelRect = new(60, 350, 350, UiKit.ButtonMinHeight);
    /// <summary>
    /// Cancel ends at 410 and this starts 20 further on, ending at 780, which leaves the same
    /// margin of 60 as on the left.
    /// </summary>
    private static readonly Rect StartOverRect = new(430, 350, 350, UiKit.ButtonMinHeight);

    // Each language is named in its own tongue, so the player finds theirs whatever the window shows.
    private static readonly (string Code, string CaptionKey, Rect Rect)[] Languages =
    [
        ("RU", "LanguageRussian", LanguageRuRect),
        ("EN", "LanguageEnglish", LanguageEnRect),
    ];

    public static Canvas Build(Engine.Scene scene, OptionsWindow options)
    {
        var (window, panel) = UiKit.Dialog(scene, "OptionsWindow", "OptionsTitle", PanelRect, Close);
        options.privacyPolicyUrl = scene.Services.Settings.PrivacyPolicyUrl ?? "";

        (options.toggleMusic, options.sliderMusic) = Channel(panel, "Music", MusicTop, "music", "OptionsMusic");
        // The switch's new value is dropped because the manager's method takes no argument.
        options.toggleMusic.onValueChanged.AddListener(_ => OptionsWindow.instance.ToggleMusicSwitch());
        // The slider is read from the manager when the listener runs, so the manager's field must
        // keep pointing to it.
        options.sliderMusic.onValueChanged.AddListener(_ =>
            OptionsWindow.instance.ChangeMusicVolume(OptionsWindow.instance.sliderMusic));

        (options.toggleSound, options.sliderSound) = Channel(panel, "Sound", SoundTop, "sound", "OptionsSound");
        options.toggleSound.onValueChanged.AddListener(_ => OptionsWindow.instance.ToggleSoundSwitch());
        options.sliderSound.onValueChanged.AddListener(_ =>
            OptionsWindow.instance.ChangeEffectsVolume(OptionsWindow.instance.sliderSound));

        UiKit.Fill(panel, "Divider", FirstDividerRect, Palette.PanelBorder, 2f);
        Heading(panel, "Language", LanguageTop, "globe", "OptionsLanguage");
        var marks = new (string, SceneObject)[Languages.Length];
        for (var i = 0; i < Languages.Length; i++)
        {
            // The names are declared inside the loop, so each button's listener keeps its own
            // language code.
            var (code, captionKey, rect) = Languages[i];
            var button = UiKit.LocalizedButton(panel, "Language" + code, rect, captionKey, Palette.Secondary,
                TypeSizes.Body);
            button.onClick.AddListener(() => OptionsWindow.instance.ChangeOfLocalization(code));
            // The check mark sits inside the button at its right end: for a width of 400 it runs
            // from 324 to 380, 20 short of the edge. Each mark is stored with its code, so the
            // manager can tell which language it belongs to.
            marks[i] = (code, UiKit.Icon(button.gameObject, "InUse", new Rect(rect.Width - 76, 28, 56, 56), "check")
                .gameObject);
        }
        options.languageMarks = marks;

        UiKit.Fill(panel, "Divider2", SecondDividerRect, Palette.PanelBorder, 2f);
        options.askDiamonds = AskBeforeDiamonds(panel);
        UiKit.LocalizedButton(panel, "PrivacyPolicy", PrivacyRect, "OptionsPrivacy", Palette.Secondary, TypeSizes.Body)
            .onClick.AddListener(() => UIManager.instance.PrivacyWindowActiv(true));
        UiKit.LocalizedButton(panel, "NewGame", NewGameRect, "OptionsNewGame", Palette.Secondary, TypeSizes.Body)
            .onClick.AddListener(() => OptionsWindow.instance.AskNewGame(true));
        UiKit.LocalizedButton(panel, "Quit", QuitRect, "OptionsQuit", size: TypeSizes.Body)
            .onClick.AddListener(() => OptionsWindow.instance.QuittingTheGame());
        // The manager gets the window and its close button only now, after the widgets above are
        // in place. The dialog must have made a close button, as nothing here handles its absence.
        options.window = window;
        options.closeWindow = window.closeButton!;
        (options.newGameQuestion, options.cancelNewGame) = NewGameQuestion(window.gameObject);
        return window;
    }

    /// <summary>The switch that has the Bank ask before it spends diamonds.</summary>
    private static Toggle AskBeforeDiamonds(SceneObject panel)
    {
        var row = panel.CreateChild("AskDiamonds", AskRect);
        UiKit.Icon(row, "Icon", new Rect(0, 5, 90, 90), "diamond");
        var caption = UiKit.LocalizedText(row, "Caption", new Rect(120, 0, 540, AskRect.Height), "UI", "OptionsAskDiamonds",
            TypeSizes.Body, bold: true, alignment: TextAlignment.Left);
        // The caption has to stop at 660, before the switch at 680, so a long translation may
        // shrink to Small.
        caption.minFontSize = TypeSizes.Small;
        var toggle = UiKit.Switch(row, "Switch", new Rect(680, 12, 160, 76));
        toggle.onValueChanged.AddListener(on => DiamondQuestion.instance.SetAsking(on));
        return toggle;
    }

    /// <summary>The question before a new game, over the whole window; hidden.</summary>
    private static (SceneObject Question, Button Cancel) NewGameQuestion(SceneObject window)
    {
        // The shade is a child of the window, not of the panel, so it covers the close button and
        // all the options while the question is open.
        var shade = UiKit.Shade(window, "NewGameQuestion").gameObject;
        var panel = UiKit.Panel(shade, "Panel", QuestionRect).gameObject;
        UiKit.LocalizedText(panel, "Question", QuestionTextRect, "UI", "OptionsNewGameQuestion", TypeSizes.Body);
        UiKit.LocalizedButton(panel, "StartOver", StartOverRect, "OptionsNewGameYes", size: TypeSizes.Body)
            .onClick.AddListener(() => OptionsWindow.instance.StartNewGame());
        var cancel = UiKit.LocalizedButton(panel, "Cancel", CancelRect, "OptionsNewGameNo", Palette.Secondary,
            TypeSizes.Body);
        // Cancelling takes the same call as closing the window, so the question is put away in one
        // way only.
        cancel.onClick.AddListener(() => OptionsWindow.instance.AskNewGame(false));
        shade.SetActive(false);
        return (shade, cancel);
    }

    /// <summary>One channel: its heading with the on/off switch, and its volume slider below.</summary>
    private static (Toggle Switch, Slider Volume) Channel(
        SceneObject panel, string name, float top, string icon, string captionKey)
    {
        var row = Heading(panel, name, top, icon, captionKey);
        var toggle = UiKit.Switch(row, "Switch", new Rect(680, 7, 160, 76));
        // The slider belongs to the panel and not to the heading's row, so its place is counted
        // from top: music's runs from 280 to 352, and the sound's from 520 to 592, just above the
        // divider at 620.
        var slider = UiKit.Slider(panel, name + "Volume", new Rect(100, top + 120, 760, 72));
        return (toggle, slider);
    }

    /// <summary>
    /// Returns the row so that a channel can add its switch at 680, to the right of the caption,
    /// which ends at 660. The language heading leaves that space empty.
    /// </summary>
    private static SceneObject Heading(SceneObject panel, string name, float top, string icon, string captionKey)
    {
        var row = panel.CreateChild(name, new Rect(60, top, 840, 90));
        UiKit.Icon(row, "Icon", new Rect(0, 0, 90, 90), icon);
        UiKit.LocalizedText(row, "Caption", new Rect(120, 0, 540, 90), "UI", captionKey, TypeSizes.Header, bold: true,
            alignment: TextAlignment.Left);
        return row;
    }

    /// <summary>
    /// The question is withdrawn before the window closes, so it is not still standing there when
    /// the options are next opened.
    /// </summary>
    private static void Close()
    {
        OptionsWindow.instance.AskNewGame(false);
        UIManager.instance.OptionsWindowActiv(false);
    }
}
