/*
 * Starts a game with two labels planted in a hidden window, and checks that they are filled in
 * English at start-up and in Russian after a language change and a restart. Bound builds each
 * label with its TextLocalization; one gets a key and the other keeps its defaults, which leads to
 * the fallback text.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Localization;

public sealed class LabelFillingTests
{
    [Fact]
    public void Labels_are_filled_after_the_start_up_also_in_a_hidden_window_and_follow_a_language_change()
    {
        Label? named = null;
        Label? unnamed = null;
        var game = GameHarness.NewGame("en", beforeFirstFrame: scene =>
        {
            var window = scene.CreateObject("HiddenWindow");
            window.AddComponent<Canvas>().enabled = false;
            var panel = window.CreateChild("Panel");
            // One label sits below an inactive panel and the other directly below a disabled
            // canvas, so filling must not depend on either being visible.
            panel.SetActive(false);
            (named, var text) = Bound(panel, "Name");
            text.TypeLocalKey = "Production";
            text.LocalKey = "ProductionNameId_3";
            (unnamed, _) = Bound(window, "Default");
        });
        Assert.Equal(("Bakery", "Text missing"), (named!.text, unnamed!.text));

        PlayerSave.instance.ChangeLanguage("RU");
        game.Step();
        using var russian = game.Restart();
        Assert.Equal(("Пекарня", "Текст не найден"), (named!.text, unnamed!.text));
        Assert.Equal("Вера", PlayerStats.instance.girlStats[0].girlName);
    }

    private static (Label, TextLocalization) Bound(Quorbelline.Engine.SceneObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        var label = obj.AddComponent<Label>();
        var text = obj.AddComponent<TextLocalization>();
        text.textLocal = label;
        return (label, text);
    }
}
