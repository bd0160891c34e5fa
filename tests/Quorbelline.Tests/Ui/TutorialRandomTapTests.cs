using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>
/// A new player who taps anything, in any order: from every state of the tutorial, a seeded storm
/// of taps over every control, building and the navigation, then the tutorial's own taps. It
/// always reaches its end, and no moment outside it leaves a navigation button locked.
/// </summary>
public sealed class TutorialRandomTapTests
{
    private const int Taps = 2000;

    // Enough for the whole walk from state 0, whatever the storm left open.
    private const int MostSteps = 40;

    public static TheoryData<int> States() => [.. Enumerable.Range(0, Tutorial.StateCount)];

    [Theory]
    [MemberData(nameof(States))]
    public void Any_taps_from_any_state_leave_a_tutorial_that_still_ends(int state)
    {
        using var game = GameHarness.NewGame(comics: true, runFirstFrame: state != 0);
        if (state > 0)
        {
            TutorialWalk.To(game, state);
        }
        var random = new Random(1300 + state);

        for (var i = 0; i < Taps; i++)
        {
            TapSomething(game, random);
            AssertNavigationOpenOutsideTheTutorial();
        }

        for (var step = 0; step < MostSteps && PlayerSave.instance.isTutor; step++)
        {
            var from = Tutorial.instance.numState;
            TutorialWalk.Act(game, from);
            game.Step();
        }
        Assert.False(PlayerSave.instance.isTutor,
            $"From state {state}, the tutorial stands in state {Tutorial.instance.numState} after its own taps.");
        Assert.Equal(16, game.ReadSave().numTutState);
        AssertNavigationOpenOutsideTheTutorial();
    }

    /// <summary>A point anywhere, a control of a shown window, a building, or the navigation; now and then Esc.</summary>
    private static void TapSomething(GameHarness game, Random random)
    {
        var roll = random.Next(100);
        if (roll < 3)
        {
            game.Scene.Keyboard.Press(Key.Escape);
            game.Step();
            return;
        }
        // A point anywhere stands where the city's camera is not found (the city is hidden) or no control is shown.
        var at = new Vector2(random.NextSingle() * Camera.ViewportWidth, random.NextSingle() * Camera.ViewportHeight);
        if (roll is >= 30 and < 45 && game.Scene.FindFirstActive<Camera>() is { } camera)
        {
            at = camera.WorldToScreen(City.Tile(random.Next(ProductionRecords.BuildingCount)).gameObject.position);
        }
        else if (roll is >= 45 and < 60)
        {
            var navigation = Navigation();
            at = navigation[random.Next(navigation.Length)].gameObject.CanvasRect.Center;
        }
        else if (roll >= 60)
        {
            var shown = game.Scene.FindAll<Selectable>()
                .Where(s => s.isActiveAndEnabled && s.gameObject.GetComponentInParent<Canvas>() is { IsShown: true }).ToList();
            if (shown.Count > 0)
            {
                at = shown[random.Next(shown.Count)].gameObject.CanvasRect.Center;
            }
        }
        // Rests a few frames, as a finger does, so the city takes it as a tap.
        game.Host.PointerDown(at);
        game.Host.PointerMove(at, frames: 2);
        game.Host.PointerUp();
        game.Step();
    }

    private static void AssertNavigationOpenOutsideTheTutorial()
    {
        if (PlayerSave.instance.isTutor)
        {
            return;
        }
        Assert.All(Navigation(), button => Assert.True(button.interactable, $"{button.gameObject.name} is locked after the tutorial."));
    }

    private static Button[] Navigation()
    {
        var tutorial = Tutorial.instance;
        return [tutorial.buttonGirl, tutorial.buttonCity, tutorial.buttonPlayer, tutorial.buttonReset, tutorial.buttonShop];
    }
}
