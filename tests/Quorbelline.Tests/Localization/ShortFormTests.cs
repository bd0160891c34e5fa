/*
 * Checks which form of a text reaches the screen when its label has both a long and a short one.
 * The first test sizes the canvas as a window would, draws the city once and reads back the layout
 * used for the first tile's name. The second reads the two forms that a bound label took from the
 * localization.
 */
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Localization;

/// <summary>A text with a short form: the whole where it fits, the short one only where it does not.</summary>
public sealed class ShortFormTests
{
    /// <summary>
    /// The outcome depends on language as well as size: at 1280 x 720 the English name fits whole,
    /// while the Russian one still needs its short form.
    /// </summary>
    [Theory]
    [InlineData("en", 405, 720, "Lemonade")]
    [InlineData("en", 1280, 720, "Lemonade Stand")]
    [InlineData("en", 1920, 1080, "Lemonade Stand")]
    [InlineData("ru", 405, 720, "Лимонадная")]
    [InlineData("ru", 1280, 720, "Лимонадная")]
    [InlineData("ru", 1920, 1080, "Лимонадный ларёк")]
    public void A_tile_name_too_long_for_its_window_is_drawn_in_its_short_form(
        string language, int windowWidth, int windowHeight, string drawn)
    {
        using var game = GameHarness.AfterTutorial(language);
        var canvasWidth = VirtualCanvas.WidthFor(windowWidth, windowHeight);
        game.Scene.SetCanvasWidth(canvasWidth);
        // The smaller of the two ratios is the scale at which the whole canvas fits the window. It
        // is set before drawing, because the layout checked below comes from that draw.
        game.Scene.PixelsPerUnit = MathF.Min(windowWidth / canvasWidth, windowHeight / VirtualCanvas.Height);
        UIManager.instance.OpenMainWindow("City");
        game.Step(30);
        using var texts = new DrawnTexts();
        new SceneRenderer().Draw(game.Scene, texts);

        var name = ProductionWindow.instance.openBuildingInformationMass[0].siteName;
        var lines = SceneRenderer.LaidOut(name)!;
        // A list of one expected line also fails a name that was wrapped onto two.
        Assert.Equal([drawn], Enumerable.Range(0, lines.LineCount).Select(i => lines.Line(i).ToString()));
        Assert.True(lines.Fits);
        // The label keeps its whole text: only the drawing is shortened.
        Assert.NotEqual("Lemonade", name.text);
    }

    [Fact]
    public void A_label_bound_to_a_key_with_a_short_form_takes_it_and_one_without_has_none()
    {
        using var game = GameHarness.AfterTutorial("ru");
        var caption = game.Scene.FindAll<AutosaveMark>()[0].caption;
        Assert.Equal(("Сохранено", "Сохр."), (caption.text, caption.shortText));
        // A key with no short form yields an empty string, not null.
        Assert.Equal("", Game.Texts.Localization.instance.ShortForm("ProductionNameId_2"));
    }
}
