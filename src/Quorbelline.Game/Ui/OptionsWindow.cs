using Quorbelline.Game.Core;

namespace Quorbelline.Game.Ui;

/// <summary>The player's settings: music and effects volumes (0 to 1) and the language code.</summary>
public sealed class OptionsWindow : Singleton<OptionsWindow>
{
    public float musicValue = 1;

    public float soundValue = 1;

    /// <summary>"RU" or "EN": picks the localization document.</summary>
    public string language = "EN";
}
