using Quorbelline.Game.Economy;
using Quorbelline.Game.Ui;
using Xunit;

namespace Quorbelline.Tests.Support;

/// <summary>The tutorial's own way through, pressed on the real controls: what the player does in each state to move on.</summary>
public static class TutorialWalk
{
    /// <summary>Plays from the current state by the real controls until the given state is reached.</summary>
    public static void To(GameHarness game, int state)
    {
        while (Tutorial.instance.numState < state)
        {
            var from = Tutorial.instance.numState;
            Act(game, from);
            game.Step();
            Assert.True(Tutorial.instance.numState == from + 1, $"The action of state {from} did not move the tutorial on.");
        }
    }

    /// <summary>What the player does in each state to move on.</summary>
    public static void Act(GameHarness game, int state)
    {
        // The settings are open at every step, the privacy statement over them: closed first, with Esc.
        for (var i = 0; i < 3 && UIManager.instance.optionsWindow.enabled; i++)
        {
            game.Scene.Keyboard.Press(Quorbelline.Engine.Input.Key.Escape);
            game.Step();
        }
        var tutorial = Tutorial.instance;
        switch (state)
        {
            case 1:
                var next = UIManager.instance.comicsWindow.gameObject.FindChild("Panel")!.FindChild("Next")!;
                for (var slide = 0; slide < 50 && UIManager.instance.comicsWindow.enabled; slide++)
                {
                    game.Tap(next);
                    game.Step();
                }
                break;
            case 4 or 14:
                game.Tap(tutorial.buttonGirl.gameObject);
                break;
            case 7:
                game.Tap(tutorial.buttonCity.gameObject);
                break;
            case 9:
                City.TapBuilding(game, 0);
                break;
            case 11:
                game.Tap(UIManager.instance.buyBuildWindow.gameObject.GetComponent<BuildBuyInfo>()!.buyButton.gameObject);
                break;
            default:
                game.Tap(tutorial.dialogBlock);
                break;
        }
    }
}
