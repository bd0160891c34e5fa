/*
 * Sends keys and pointer moves through the same scene input the game reads, then checks windows,
 * the pressable state and the tips. The tests share one pattern: do the action with nothing in the
 * way, then with the options window on top, where it must have no effect on what lies beneath.
 * Frames are stepped between an action and its check, since windows and tips need them to respond.
 */
using System.Numerics;
using Quorbelline.Engine.Input;
using Quorbelline.Game.Scene;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>
/// What a desktop game does beyond a phone's: number keys for the screens, Enter for a dialog's main
/// button, the hand pointer over what can be pressed, tips on the top bar.
/// </summary>
public sealed class DesktopConventionsTests
{
    /// <summary>
    /// The key 2 has no row because it leads to the city, where the test already stands; it is
    /// pressed at the end to come back.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, "GirlWindow")]
    [InlineData(Key.Digit3, "HeroPumping")]
    [InlineData(Key.Digit4, "ResetWindow")]
    [InlineData(Key.Digit5, "Bank")]
    public void A_number_key_opens_its_screen_unless_a_window_lies_over_the_navigation(Key key, string screen)
    {
        using var game = GameHarness.AfterTutorial();
        var ui = UIManager.instance;
        ui.OptionsWindowActiv(true);
        game.Step(12);
        Press(game, key);
        // The city still being active shows that the key did not reach the navigation under the
        // window.
        Assert.True(ui.city.activeSelf, "a key pressed a button under the options window");

        ui.OptionsWindowActiv(false);
        game.Step();
        Press(game, key);
        // Single fails on a missing or doubled root, so a renamed screen shows up here and not as
        // a closed window.
        Assert.True(game.Scene.Roots.Single(r => r.name == screen).GetComponent<Quorbelline.Engine.Ui.Canvas>()!.enabled);
        Press(game, Key.Digit2);
        Assert.True(ui.city.activeSelf);
    }

    [Fact]
    public void Enter_presses_the_top_dialogs_main_button_and_nothing_in_a_dialog_without_one()
    {
        using var game = GameHarness.AfterTutorial();
        var ui = UIManager.instance;
        // The idle window has a main button, and pressing it closes the window. The options window
        // has none, so the same key must leave it open.
        ui.IdleWindowActiv(true);
        game.Step(12);
        Press(game, Key.Enter);
        Assert.False(ui.idleWindow.enabled);

        ui.OptionsWindowActiv(true);
        game.Step(12);
        Press(game, Key.Enter);
        Assert.True(ui.optionsWindow.enabled);
    }

    /// <summary>
    /// Steps two frames after the key, so the screen or dialog has had time to change before the
    /// caller checks it.
    /// </summary>
    private static void Press(GameHarness game, Key key)
    {
        game.Scene.Keyboard.Press(key);
        game.Step(2);
    }

    [Fact]
    public void The_pointer_is_a_hand_over_what_can_be_pressed_and_over_a_building_but_not_over_the_bare_ground()
    {
        using var game = GameHarness.AfterTutorial();
        var ui = UIManager.instance;
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var events = game.Scene.EventSystem;
        var bakery = camera.WorldToScreen(CityTilesLayout.LotCentre(0));
        // The points alternate between pressable and not, and one pointer visits them in turn, so
        // the hand must also go away again after a hit.
        foreach (var (where, at, hand) in new (string, Vector2, bool)[]
                 {
                     ("the navigation's city button", Widgets.At(game.Scene.Roots.Single(r => r.name == "Navigation"), "Nav_City").CanvasRect.Center, true),
                     ("the top bar's bare strip", new Vector2(760, 8), false),
                     ("the first building", bakery, true),
                     ("grass beside the lots", camera.WorldToScreen(CityLayout.MapToWorld(-100f, 100f)), false),
                 })
        {
            game.Host.PointerMove(at);
            Assert.True(events.PointerOverPressable == hand, $"over {where} at {at}");
        }

        ui.OptionsWindowActiv(true);
        game.Step(12);
        // The same point answered as pressable in the loop above, so only the window over it can
        // make the difference.
        game.Host.PointerMove(bakery);
        Assert.False(events.PointerOverPressable, "the building under the options window");
    }

    [Fact]
    public void Resting_on_a_top_bar_icon_shows_its_tip_after_a_moment_and_never_through_a_window_over_it()
    {
        using var game = GameHarness.AfterTutorial();
        var tips = game.Scene.Roots.Single(r => r.name == "TopBar").GetComponent<HoverTips>()!;
        var stats = Widgets.At(tips.gameObject, "Stats").CanvasRect;

        // Five frames are too short a rest and forty more are enough, which puts the delay between
        // 5 and 45 frames.
        game.Host.PointerMove(stats.Center, frames: 5);
        Assert.False(tips.pill.gameObject.activeSelf);
        game.Host.PointerMove(stats.Center, frames: 40);
        Assert.True(tips.pill.gameObject.activeSelf);
        Assert.Equal("Statistics", tips.text.text);
        // Canvas y grows downwards, so this places the tip below the icon and not over it.
        Assert.True(tips.pill.gameObject.CanvasRect.Y >= stats.Bottom);

        game.Host.PointerMove(new Vector2(540, 900));
        Assert.False(tips.pill.gameObject.activeSelf);
        UIManager.instance.OptionsWindowActiv(true);
        // Longer than the 45 frames that were enough before, so a missing tip is due to the window
        // and not to the delay.
        game.Host.PointerMove(stats.Center, frames: 60);
        Assert.False(tips.pill.gameObject.activeSelf);
    }
}
