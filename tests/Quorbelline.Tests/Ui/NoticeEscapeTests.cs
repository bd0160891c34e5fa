/*
 * Checks that Esc closes a notice lying over the settings window and leaves the settings open.
 * Each name in the theory data goes through Show, which raises that notice by its own route and
 * returns the scene object whose active flag is read before and after the key press.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

public sealed class NoticeEscapeTests
{
    public static TheoryData<string> Notices => ["new girl", "new level", "diamond won", "too few diamonds", "too few coins"];

    private static SceneObject Show(string notice)
    {
        var ui = UIManager.instance;
        var girl = PlayerStats.instance.girlStats[0];
        switch (notice)
        {
            case "new girl":
                NewGirlNotice.instance.Announce(girl);
                return NewGirlNotice.instance.notice;
            case "new level":
                LevelUpCelebration.instance.Celebrate(girl, 1);
                return LevelUpCelebration.instance.notice;
            case "diamond won":
                ui.TakeDiamondWindowActiv(true);
                return ui.takeDiamondWindow;
            case "too few diamonds":
                ui.NotEnoughDiamondsActiv(true);
                return ui.notEnoughDiamonds;
            // Serves "too few coins", and also any name added to Notices without a case of its
            // own.
            default:
                ui.AdvertisingCoinsActiv(true);
                return ui.advertisingCoins;
        }
    }

    [Theory]
    [MemberData(nameof(Notices))]
    public void Esc_closes_a_notice_and_only_the_notice(string notice)
    {
        using var game = GameHarness.AfterTutorial();
        var ui = UIManager.instance;
        // The settings open first, so the one Esc has two things it could close.
        ui.OptionsWindowActiv(true);
        var shown = Show(notice);
        game.Step();
        Assert.True(shown.activeSelf);

        game.Scene.Keyboard.Press(Key.Escape);
        game.Step();

        Assert.False(shown.activeSelf);
        Assert.True(ui.optionsWindow.enabled);
    }
}
