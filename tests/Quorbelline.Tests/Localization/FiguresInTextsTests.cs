/*
 * Checks that the interface texts quoting a game figure carry the number computed from the game's
 * own constants, in English and Russian and under the matching culture. One started game fills the
 * labels, and each expected figure is then looked up in the label bound to its key.
 */
using System.Globalization;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Texts;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Localization;

public sealed class FiguresInTextsTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void The_texts_that_quote_a_figure_of_the_game_take_it_from_the_value(string culture)
    {
        using var scope = new CultureScope(culture);
        // The first two letters of the culture pick the language, so "ru-RU" starts the game in
        // "ru".
        using var game = GameHarness.NewGame(culture[..2]);
        var texts = game.Scene.FindAll<Label>().Select(l => l.text).ToList();
        Assert.DoesNotContain(texts, t => t.Contains('{'));
        string Shown(string key) => game.Scene.FindAll<TextLocalization>().Single(t => t.LocalKey == key).textLocal.text;

        // Seconds become minutes here and hours below, formatted invariantly so the expected
        // digits do not depend on the culture under test.
        var minutes = (ADSManager.CoinAdvertSeconds / 60).ToString(CultureInfo.InvariantCulture);
        var hours = (AdsBoostWindow.SecondsPerAdvert / 3600).ToString(CultureInfo.InvariantCulture);
        var most = (AdsBoostWindow.MaxAdvertSeconds / 3600).ToString(CultureInfo.InvariantCulture);
        // The spaces around a figure make it match as a whole number: " 3 " is not found inside
        // "30".
        Assert.Contains(" " + minutes + " ", Shown("NotEnoughCoinsText"), StringComparison.Ordinal);
        var boost = Shown("BoostText");
        Assert.Contains("+" + AdsBoostWindow.SpeedBonus, boost, StringComparison.Ordinal);
        Assert.Contains(" " + hours + " ", boost, StringComparison.Ordinal);
        Assert.Contains(" " + most + " ", boost, StringComparison.Ordinal);
        Assert.Contains(" " + AdsBoostWindow.AdvertsPerDiamond + " ", Shown("BoostCounter"), StringComparison.Ordinal);
    }
}
