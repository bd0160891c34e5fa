/*
 * Lays out both likes warnings with the measurements of their real labels and checks that each
 * fits its notice and that the notice ends within its panel. A game is started for each language,
 * because the texts and windows are read from the running game.
 */
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Shop;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Shop;

public sealed class LikesWarningFitTests
{
    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void Both_warnings_fit_inside_the_gift_and_date_panels_in_either_language(string language)
    {
        using var game = GameHarness.AfterTutorial(language);
        var measurer = new ApproximateTextMeasurer();
        var layout = new TextLayout();
        foreach (var notice in new[] { BuyItemWindow.instance.likesFullNotice, BuyDateWindow.instance.likesFullNotice })
        {
            var label = notice.GetComponent<Label>()!;
            var rect = notice.rect;
            var panel = notice.Parent!.rect;
            // Inside its panel, which is what the player sees it spill from.
            Assert.True(rect.Y + rect.Height <= panel.Height, $"{notice.Parent.Parent?.name}: the warning ends below its panel.");
            // The notice can carry either text, so both must fit whichever one it shows at the
            // moment.
            foreach (var key in new[] { "LikesFull", "LikesFinal" })
            {
                var text = Game.Texts.Localization.instance.TakeTextLocalization("UI", key);
                // The label's own font sizes, wrapping and weight go into the layout, so changing
                // them in the scene changes what is tested.
                layout.Fit(text, rect.Width, rect.Height, label.fontSize, label.minFontSize, label.wrap, label.bold, measurer);
                Assert.True(layout.Height <= rect.Height,
                    $"{language} {key} takes {layout.Height:F0} of {rect.Height:F0} in {notice.Parent.Parent?.name}.");
            }
        }
    }
}
