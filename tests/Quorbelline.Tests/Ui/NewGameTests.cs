/*
 * Plays the options window's "New game" with real taps and keys, once answered no and once yes,
 * and then looks at both the running game and the files in its data folder. OpenQuestion brings up
 * the question and Coins reads the balance out of a save's text. The amounts tell the games apart:
 * a new game holds 25000 coins, so an old one is given more first.
 */
using Quorbelline.Engine;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>"New game" in the options window: asked first, the old game set aside under a dated name, never brought back by its backup.</summary>
public sealed class NewGameTests
{
    [Fact]
    public void New_game_asks_first_and_cancel_or_esc_answers_no_and_keeps_the_game()
    {
        using var game = GameHarness.AfterTutorial();
        // Raises the balance to 26000, so the check at the end can tell the kept game from a new
        // one.
        PlayerStats.instance.UpdateCoins(1000);
        var question = OpenQuestion(game);
        Assert.True(question.activeSelf);

        game.Tap(question.FindChild("Panel")!.FindChild("Cancel")!);
        Assert.False(question.activeSelf);
        // Esc closes what is on top: the question, then the window under it.
        OpenQuestion(game);
        // Each pass is one press of Escape with the state expected after it: first only the
        // question closes, then the window.
        foreach (var (windowOpen, questionOpen) in new[] { (true, false), (false, false) })
        {
            game.Scene.Keyboard.Press(Quorbelline.Engine.Input.Key.Escape);
            game.Step();
            Assert.Equal((windowOpen, questionOpen), (UIManager.instance.optionsWindow.enabled, question.activeSelf));
        }
        // Reopened, the window closes on the first Esc again.
        UIManager.instance.OptionsWindowActiv(true);
        game.Step();
        game.Scene.Keyboard.Press(Quorbelline.Engine.Input.Key.Escape);
        game.Step();
        Assert.False(UIManager.instance.optionsWindow.enabled);

        Assert.Equal(26000, PlayerStats.instance.coins);
        // Set-aside files carry ".old-" in their names, so none may exist after a refusal.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.old-*"));
    }

    [Fact]
    public void Starting_over_sets_the_game_and_its_backup_aside_and_a_restart_stays_a_new_game()
    {
        using var game = GameHarness.AfterTutorial();
        PlayerStats.instance.UpdateCoins(1000);
        game.Step();
        // Added with no step of its own, which makes the balance 25000 + 1000 + 234 = 26234, the
        // amount looked for in the file set aside.
        PlayerStats.instance.UpdateCoins(234);
        var question = OpenQuestion(game);

        game.Tap(question.FindChild("Panel")!.FindChild("StartOver")!);
        game.Step(2);

        Assert.True(PlayerSave.instance.isTutor);
        Assert.Equal(25000, PlayerStats.instance.coins);
        // Built from the game's clock, not the machine's, and the same stamp must appear on the
        // save and on its backup.
        var stamp = game.Clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var old = Path.Combine(game.DataFolder, $"{SaveFile.FileName}.old-{stamp}");
        // The old game as it stood, the coins since the last write included.
        Assert.Equal(26234, Coins(File.ReadAllText(old)));
        Assert.True(File.Exists($"{game.BackupPath}.old-{stamp}"));
        // Either file may be absent at this moment, but one that exists must already hold the new
        // game.
        Assert.All((string[])[game.SavePath, game.BackupPath], f => Assert.True(!File.Exists(f) || Coins(File.ReadAllText(f)) == 25000, f));

        // Without the main save, the restart has only the backup to fall back on; the old coins
        // must not return that way.
        using var restarted = game.Restart(() => File.Delete(game.SavePath));
        Assert.True(PlayerSave.instance.isTutor);
        Assert.Equal(25000, PlayerStats.instance.coins);
    }

    private static SceneObject Window(GameHarness game) => game.Scene.Roots.Single(r => r.name == "OptionsWindow");

    /// <summary>
    /// Opens the window as well, so it works from the city and also when the window is still open
    /// after a cancel.
    /// </summary>
    private static SceneObject OpenQuestion(GameHarness game)
    {
        UIManager.instance.OptionsWindowActiv(true);
        game.Step();
        game.Tap(Window(game).FindChild("Panel")!.FindChild("NewGame")!);
        return Window(game).FindChild("NewGameQuestion")!;
    }

    /// <summary>
    /// Reads with the game's own reader, so text it cannot load fails the test here and not in a
    /// comparison of amounts.
    /// </summary>
    private static double Coins(string text)
    {
        Assert.True(SaveFile.TryRead(text, NewGameSave.Create(10, "EN", ""), out var sv, out _));
        return sv.coins;
    }
}
