using System.Text.Json;
using Quorbelline.Engine.Assets;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// The settings fixed when the game is built, from the text asset "Settings". Each value is checked
/// once at start; a missing or bad one is reported in one log line and its feature is left off.
/// </summary>
public sealed record BuildSettings(bool AdvertsEnabled, string? AdvertGameId, string? PrivacyPolicyUrl)
{
    public const string AssetPath = "Settings";

    private const int GameIdDigits = 7;

    /// <summary>Adverts off and no addresses: what a build without the file runs with.</summary>
    public static BuildSettings None { get; } = new(false, null, null);

    public static BuildSettings Load(AssetStore assets, Log log)
    {
        if (!assets.TextExists(AssetPath))
        {
            log.Warning($"The build settings '{AssetPath}.json' are missing under {assets.Root}; adverts are off.");
            return None;
        }
        return Parse(assets.LoadText(AssetPath), assets.FullPath(AssetPath + ".json"), log);
    }

    /// <param name="source">Names the file in the log lines.</param>
    public static BuildSettings Parse(string json, string source, Log log)
    {
        Fields? fields;
        try
        {
            fields = JsonSerializer.Deserialize<Fields>(json, AssetStore.RecordOptions);
        }
        catch (JsonException e)
        {
            log.Warning($"The build settings {source} are not valid JSON ({e.Message}); adverts are off.");
            return None;
        }
        if (fields is null)
        {
            log.Warning($"The build settings {source} hold null; adverts are off.");
            return None;
        }
        var gameId = IsGameId(fields.advertGameId) ? fields.advertGameId : null;
        if (fields.advertsEnabled && gameId is null)
        {
            log.Warning($"The build settings {source}: advertGameId \"{fields.advertGameId}\" is not " +
                        $"{GameIdDigits} decimal digits; adverts are off.");
        }
        var privacy = fields.privacyPolicyUrl is { } url && DesktopBrowser.IsWebAddress(url) ? url : null;
        if (privacy is null)
        {
            log.Warning($"The build settings {source}: privacyPolicyUrl \"{fields.privacyPolicyUrl}\" is not an " +
                        "absolute http or https address; the privacy policy cannot be opened.");
        }
        return new BuildSettings(fields.advertsEnabled && gameId is not null, gameId, privacy);
    }

    public static bool IsGameId(string? id) => id is { Length: GameIdDigits } && id.All(char.IsAsciiDigit);

    private sealed record Fields(bool advertsEnabled, string? advertGameId, string? privacyPolicyUrl);
}
