using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Balance;

/// <summary>
/// Plays a new game's tutorial through its own operations, pausing as a first-time player would
/// to read each page, so its cost shows on the clock.
/// </summary>
public static class TutorialWalk
{
    private const double ComicSlideSeconds = 8;
    private const double DialogPageSeconds = 12;
    private const double ActionSeconds = 4;
    // Far more steps than the tutorial has: a walk that stops moving is a fault, not a wait.
    private const int MaxSteps = 200;

    /// <summary>Walks from the current state to the end; <paramref name="wait"/> lets the game run.</summary>
    public static void Run(Action<double> wait)
    {
        var tutorial = Tutorial.instance;
        for (var step = 0; step < MaxSteps && PlayerSave.instance.isTutor; step++)
        {
            var from = tutorial.numState;
            wait(Act(from));
            if (tutorial.numState == from && from != Tutorial.ComicState)
            {
                throw new InvalidOperationException($"The tutorial did not move on from state {from}.");
            }
        }
        if (PlayerSave.instance.isTutor)
        {
            throw new InvalidOperationException($"The tutorial is still at state {tutorial.numState} after {MaxSteps} steps.");
        }
    }

    /// <summary>Does what state <paramref name="state"/> waits for and says how long the player took.</summary>
    private static double Act(int state)
    {
        var ui = UIManager.instance;
        switch (state)
        {
            case Tutorial.ComicState:
                ComicsWindow.instance.NextComicsSlide();
                return ComicSlideSeconds;
            case Tutorial.GirlScreenState or Tutorial.ReturnState:
                ui.OpenMainWindow("GirlWindow");
                return ActionSeconds;
            case Tutorial.CityState:
                ui.OpenMainWindow("City");
                return ActionSeconds;
            case 9:
                ui.BuyBuildWindowActiv(true);
                ProductionWindow.instance.OpenInfoBuild(ProductionWindow.instance.openBuildingInformationMass[0]);
                Tutorial.instance.CheckStap10();
                return ActionSeconds;
            case Tutorial.PurchaseState:
                BuildBuyInfo.instance.BuyBuild();
                return ActionSeconds;
            default:
                Tutorial.instance.NextTutDialogStep();
                return DialogPageSeconds;
        }
    }
}
