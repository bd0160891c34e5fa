/*
 * Drives the city camera through the scene's keyboard and wheel input and compares where the rig
 * ends up. Each test opens the city in a new game, sends input through Press, then steps enough
 * frames for a glide to end before it looks at the position. Together they cover the length and
 * direction of a step, the stop at the pan limits, and the states in which input must not move the
 * city.
 */
using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Game.Scene;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>The mouse wheel and the arrow keys pan the city a step at a time, in the real game.</summary>
public sealed class CameraKeysTests
{

    public static TheoryData<Key?, float, float, float> Presses => new()
    {
        // key (or the wheel alone), wheel notches, steps right, steps up the screen
        { Key.Up, 0, 0, 1 },
        { Key.Down, 0, 0, -1 },
        { Key.Right, 0, 1, 0 },
        { Key.Left, 0, -1, 0 },
        { null, 1, 0, 1 },
        { null, -2, 0, -2 },
        { Key.Left, 1, -1, 1 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_or_notch_glides_the_city_a_step_the_way_the_view_should_go(Key? key, float notches, float right, float up)
    {
        using var game = CityShown();
        var rig = game.Find<CameraMove>();
        // From the far side of the pan limits in the way it goes: the city pans up and down only a little.
        var limits = CityLayout.PanLimits;
        // Up heads for the north limit, so it starts from the south one, and down the reverse; the
        // row of -2 notches starts at north and has the whole range for its two steps.
        var z = up < 0 ? limits.North : up > 0 ? limits.South : limits.CentreZ;
        rig.gameObject.position = rig.gameObject.position with { X = limits.CentreX, Z = z };
        // The targets move with the rig, so it starts at rest and the press alone accounts for the
        // distance measured.
        rig.targetPosX = limits.CentreX;
        rig.targetPosZ = rig.gameObject.position.Z;
        var start = rig.gameObject.position;
        var centre = new Vector2(Camera.ViewportWidth / 2, Camera.ViewportHeight / 2);
        // Screen Y grows downwards, so minus 100 is up the screen. Only the sign of the world
        // difference is used below, which keeps the expectation right whichever way the camera
        // faces.
        var upTheScreen = rig.camera.ScreenToWorldPoint(centre - new Vector2(0, 100)) - rig.camera.ScreenToWorldPoint(centre);
        var rightOnScreen = rig.camera.ScreenToWorldPoint(centre + new Vector2(100, 0)) - rig.camera.ScreenToWorldPoint(centre);

        Press(game, key, notches);
        game.Step(240);

        var moved = rig.gameObject.position - start;
        // For Left with one notch, right is -1 and up is 1: one KeyStep against the screen's right
        // on X and one towards its top on Z. A zero expects no movement on that axis.
        Assert.Equal(right * CameraMove.KeyStep * MathF.Sign(rightOnScreen.X), moved.X, 3);
        Assert.Equal(up * CameraMove.KeyStep * MathF.Sign(upTheScreen.Z), moved.Z, 3);
    }

    [Fact]
    public void Presses_stop_at_the_limits()
    {
        using var game = CityShown();
        var rig = game.Find<CameraMove>();
        for (var i = 0; i < 30; i++)
        {
            Press(game, Key.Up, 0);
            Press(game, Key.Left, 0);
        }
        game.Step(240);
        // Compared exactly: the rig has to rest on the corner itself, neither short of it nor past
        // it.
        Assert.Equal((CityLayout.PanLimits.West, CityLayout.PanLimits.North), (rig.gameObject.position.X, rig.gameObject.position.Z));
    }

    public static TheoryData<string> Stillness => new() { "window over the city", "camera blocked", "another screen" };

    [Theory]
    [MemberData(nameof(Stillness))]
    public void Keys_and_wheel_leave_the_city_still(string when)
    {
        using var game = CityShown();
        var rig = game.Find<CameraMove>();
        var start = rig.gameObject.position;
        switch (when)
        {
            case "window over the city":
                UIManager.instance.OptionsWindowActiv(true);
                break;
            case "camera blocked":
                CameraMove.blockCamera = true;
                break;
            default:
                UIManager.instance.OpenMainWindow("GirlWindow");
                break;
        }

        Press(game, Key.Up, 3);
        Press(game, Key.Right, 0);
        game.Step(60);
        // Everything that held the camera is undone and more frames run before the check, so input
        // that was merely stored up would show as movement. The flag is static and would otherwise
        // stay set for later games.
        UIManager.instance.OptionsWindowActiv(false);
        CameraMove.blockCamera = false;
        UIManager.instance.OpenMainWindow("City");
        game.Step(60);

        Assert.Equal(start, rig.gameObject.position);
    }

    private static GameHarness CityShown()
    {
        var game = GameHarness.NewGame();
        UIManager.instance.OpenMainWindow("City");
        game.Step();
        return game;
    }

    /// <summary>
    /// Key and wheel reach the game in the same frame; a null key or zero notches leaves that input
    /// out.
    /// </summary>
    private static void Press(GameHarness game, Key? key, float notches)
    {
        if (key is { } k)
        {
            game.Scene.Keyboard.Press(k);
        }
        if (notches != 0)
        {
            game.Scene.Keyboard.Scroll(notches);
        }
        game.Step();
    }
}
