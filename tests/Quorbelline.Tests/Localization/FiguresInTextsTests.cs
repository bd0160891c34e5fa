using Quorbelline.Engine.Ui;
using Quorbelline.Game.Boosts;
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
        using var game = GameHarness.NewGame(culture[..2]);
        var texts = game.Scene.FindAll<Label>().Select(l => l.text).ToList();
        Assert.DoesNotContain(texts, t => t.Contains('{'));

        var minutes = (ADSManager.CoinAdvertSeconds / 60).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var hours = (AdsBoostWindow.SecondsPerAdvert / 3600).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var most = (AdsBoostWindow.MaxAdvertSeconds / 3600).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(texts, t => t.Contains(" " + minutes + " ", StringComparison.Ordinal));
        Assert.Contains(texts, t => t.Contains("+" + AdsBoostWindow.SpeedBonus, StringComparison.Ordinal)
            && t.Contains(" " + hours + " ", StringComparison.Ordinal) && t.Contains(" " + most + " ", StringComparison.Ordinal));
        Assert.Contains(texts, t => t.Contains(" " + AdsBoostWindow.AdvertsPerDiamond + " ", StringComparison.Ordinal));
    }
}
