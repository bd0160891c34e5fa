using System.Text.Json;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Platform;

namespace Quorbelline.Game.Core;

/// <summary>
/// The settings of the build, from assets/Settings.json (keys this class does not name are left to
/// their own readers). A missing or unreadable file, or a bad value, is said once and leaves the
/// game running on the defaults.
/// </summary>
public sealed class GameSettings
{
    public const string AssetPath = "Settings";

    /// <summary>The privacy-policy page, an absolute http or https address.</summary>
    public string privacyPolicyUrl = "";

    public static GameSettings Load(AssetStore assets)
    {
        GameSettings settings;
        try
        {
            settings = JsonSerializer.Deserialize<GameSettings>(assets.LoadText(AssetPath), AssetStore.RecordOptions)
                ?? throw new JsonException("the file holds null");
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            Log.WarningOnce("settings:file",
                $"The settings {AssetPath}.json could not be read ({e.Message}); using defaults.");
            return new GameSettings();
        }
        if (!DesktopBrowser.IsWebAddress(settings.privacyPolicyUrl))
        {
            Log.WarningOnce("settings:privacyPolicyUrl",
                $"The setting privacyPolicyUrl '{settings.privacyPolicyUrl}' in " +
                $"{AssetPath}.json is not an absolute http or https address: the privacy policy cannot be opened.");
        }
        return settings;
    }
}
