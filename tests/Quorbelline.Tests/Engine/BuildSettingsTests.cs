/*
 * Checks how a JSON text becomes a BuildSettings value and how many warnings that costs, then
 * applies the same validity rules to the settings in the repository's assets.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Platform;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class BuildSettingsTests
{
    /// <summary>
    /// A game id needs seven digits, so those with six or eight are dropped and adverts go off with
    /// them. A web address may be http or https; ftp and a bare path become null. Each dropped or
    /// missing value costs one warning, so the fourth row gives two, while text that is not JSON
    /// gives a single one for the whole.
    /// </summary>
    [Theory]
    [InlineData("""{"advertsEnabled": true, "advertGameId": "4817263", "privacyPolicyUrl": "https://a.example/p"}""",
        true, "4817263", "https://a.example/p", 0)]
    [InlineData("""{"advertsEnabled": false, "advertGameId": "4817263", "privacyPolicyUrl": "http://a.example/p"}""",
        false, "4817263", "http://a.example/p", 0)]
    [InlineData("""{"advertsEnabled": true, "advertGameId": "481726", "privacyPolicyUrl": "https://a.example/p"}""",
        false, null, "https://a.example/p", 1)]
    [InlineData("""{"advertsEnabled": true, "advertGameId": "48172630", "privacyPolicyUrl": "ftp://a.example/p"}""",
        false, null, null, 2)]
    [InlineData("""{"advertsEnabled": true, "advertGameId": "4817263", "privacyPolicyUrl": "/privacy"}""",
        true, "4817263", null, 1)]
    [InlineData("""{"advertsEnabled": true}""", false, null, null, 2)]
    [InlineData("""not json""", false, null, null, 1)]
    public void Each_setting_is_checked_and_a_bad_one_is_said_once_and_left_off(
        string json, bool adverts, string? gameId, string? privacy, int warnings)
    {
        var log = new RecordingLog();

        var settings = BuildSettings.Parse(json, "Settings.json", log.Log);

        Assert.Equal(new BuildSettings(adverts, gameId, privacy), settings);
        Assert.Equal(warnings, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.Contains("Settings.json", line.Message));
    }

    [Fact]
    public void The_shipped_settings_turn_adverts_on_with_a_privacy_address()
    {
        var settings = BuildSettings.Load(new AssetStore(RepoPaths.Assets, new Log()), new Log());

        Assert.True(settings.AdvertsEnabled);
        // The shipped id and address are held to the rules, not to fixed values, so they can
        // change without touching this test.
        Assert.True(BuildSettings.IsGameId(settings.AdvertGameId));
        Assert.True(DesktopBrowser.IsWebAddress(settings.PrivacyPolicyUrl!));
    }
}
