/*
 * Plays the tutorial through its numbered states, 1 to 16, and checks after a move what is on
 * screen and which buttons answer. The States table holds the expected picture of each state, and
 * AssertShows compares the live Tutorial with one row of it. TutorialWalk supplies the moves: To
 * brings the game to a given state, Act performs the action that leaves the present one, and a
 * game.Step() usually follows before numState is read. Tests of resuming call Restart, or load a
 * save with FromSave, and then look at the singletons' instance properties of the game that came
 * up. DrawnClose goes one level deeper and inspects the images the renderer was asked to draw.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>The tutorial played through the real layout, pressing the real controls, and its restarts.</summary>
public sealed class TutorialTests
{
    // What each state shows: the pieces that are up, the dialog page (-1: none shown), and the
    // navigation buttons open (girl, city, training, rebirth, bank) and the purchase panel's close.
    private static readonly Dictionary<int, (string[] Shown, int Page, bool[] Open, bool CanClose)> States = new()
    {
        [1] = ([], -1, [false, false, false, false, false], true),
        [2] = (["bg", "dialog"], 0, [false, false, false, false, false], true),
        [3] = (["bg", "dialog"], 1, [false, false, false, false, false], true),
        [4] = (["pointer0"], -1, [true, false, false, false, false], true),
        [5] = (["dialog", "quest"], 2, [true, false, false, false, false], true),
        [6] = (["dialog", "coins"], 3, [true, false, false, false, false], true),
        [7] = (["pointer1"], -1, [true, true, false, false, false], true),
        [8] = (["bg", "dialog"], 4, [true, true, false, false, false], true),
        [9] = (["pointer2"], -1, [true, true, false, false, false], false),
        [10] = (["bg", "dialog"], 5, [true, true, false, false, false], false),
        [11] = (["pointer3"], -1, [true, true, false, false, false], false),
        [12] = (["bg", "dialog"], 6, [true, true, false, false, false], true),
        [13] = (["bg", "dialog"], 7, [true, true, false, false, false], true),
        [14] = (["pointer0"], -1, [true, true, false, false, false], true),
        [15] = (["bg", "dialog"], 8, [true, true, false, false, false], true),
        [16] = ([], -1, [true, true, true, true, true], true),
    };

    // How far the hand bobs about where it stands.
    private const float HandBob = 20f;

    /// <summary>
    /// Goes through the whole chain in one game, so a state that is skipped, repeated or left by
    /// the wrong control fails at the state where it happens.
    /// </summary>
    [Fact]
    public void A_new_game_walks_from_the_first_comic_to_the_end_by_its_controls()
    {
        using var game = GameHarness.NewGame(comics: true);
        var tutorial = Tutorial.instance;
        Assert.True(UIManager.instance.comicsWindow.enabled);
        Assert.False(tutorial.skipComix.activeSelf);
        Assert.False(tutorial.girlBlock.activeSelf);

        // State 16 is the end and has no action of its own, so the loop stops at 15. Each pass
        // checks the picture first, then acts, and accepts only the next number: acting in 4 must
        // give 5.
        for (var state = 1; state < 16; state++)
        {
            AssertShows(state);
            if (state == 9)
            {
                // Only building 0 answers, and the city does not pan under the finger.
                var camera = game.Scene.FindFirstActive<Camera>()!;
                var before = camera.gameObject.position;
                City.TapBuilding(game, 1);
                Assert.False(UIManager.instance.buyBuildWindow.enabled);
                game.Host.Drag(camera.WorldToScreen(City.Tile(1).gameObject.position),
                    camera.WorldToScreen(City.Tile(4).gameObject.position));
                // Ten steps give a pan time to show. Comparing positions straight after the drag
                // could pass only because the camera had not moved yet.
                game.Step(10);
                Assert.Equal(before, camera.gameObject.position);
                Assert.Equal(9, tutorial.numState);
            }
            if (state == 10)
            {
                // States 9 to 11 do not allow the purchase panel to close, and Escape must respect
                // that as the close button does. By state 10 the camera hold of state 9 must
                // already be gone.
                game.Scene.Keyboard.Press(Key.Escape);
                game.Step();
                Assert.True(UIManager.instance.buyBuildWindow.enabled);
                Assert.False(CameraMove.blockCamera);
            }
            TutorialWalk.Act(game, state);
            game.Step();
            Assert.Equal(state + 1, tutorial.numState);
            // Entering 2, 5 or 12 is a checkpoint, so the number is read from the save and not
            // from memory. A restart depends on it: a player who stops in 7 has 5 on file.
            if (state + 1 is 2 or 5 or 12)
            {
                Assert.Equal(state + 1, game.ReadSave().numTutState);
            }
        }

        AssertShows(16);
        Assert.True(tutorial.girlBlock.activeSelf);
        // The walk buys building 0 once and levels nothing further, so exactly 1 is expected here,
        // not merely something above zero.
        Assert.Equal(1, ProductionWindow.instance.productionList[0].productionLvl);
        var save = game.ReadSave();
        Assert.False(save.isTutor);
        Assert.Equal(16, save.numTutState);

        // Starts a second game from what the first one saved. It must come up finished, with no
        // comic and with the city on screen, which shows that the end was written out and not only
        // held in memory.
        using var again = game.Restart();
        Assert.Equal(16, Tutorial.instance.numState);
        AssertShows(16);
        Assert.False(UIManager.instance.comicsWindow.enabled);
        Assert.True(UIManager.instance.city.activeSelf);
    }

    /// <summary>
    /// Taps a screen point instead of a named control, so whatever lies under the finger has to
    /// answer. In state 2 the bg piece is up together with the dialog, and a touch away from the
    /// bubble must still lead from 2 to 3.
    /// </summary>
    [Fact]
    public void A_tap_anywhere_on_the_dimmed_screen_turns_the_page_as_a_tap_on_the_bubble_does()
    {
        using var game = GameHarness.NewGame(comics: true);
        TutorialWalk.To(game, 2);

        // Top left, far from the bubble at the bottom.
        game.Host.Tap(new System.Numerics.Vector2(60, 400));
        game.Step();

        Assert.Equal(3, Tutorial.instance.numState);
    }

    /// <summary>
    /// Each pair is the state where play stopped and the checkpoint at or before it: 1 has none
    /// behind it and starts over, 3 falls back to 2, 7 and 9 both to 5, and 13 to 12. Work done
    /// since the checkpoint is walked again.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 5)]
    [InlineData(9, 5)]
    [InlineData(13, 12)]
    public void A_restart_resumes_at_the_last_checkpoint(int stoppedIn, int resumesAt)
    {
        using var game = GameHarness.NewGame(comics: true);
        TutorialWalk.To(game, stoppedIn);

        using var again = game.Restart();

        Assert.Equal(resumesAt, Tutorial.instance.numState);
        AssertShows(resumesAt);
        var ui = UIManager.instance;
        // The first comic plays again only if it was not finished.
        Assert.Equal(resumesAt == 1, ui.comicsWindow.enabled);
        // skipComix is off only while the first comic is still to be finished, so it must be
        // active for every resume except the one at 1.
        Assert.Equal(resumesAt == 1, !Tutorial.instance.skipComix.activeSelf);
        // girlBlock comes up later than skipComix: it is still off when resuming at 1 or 2, and on
        // from checkpoint 5.
        Assert.Equal(resumesAt <= 2, !Tutorial.instance.girlBlock.activeSelf);
        // Each page shows over the screen it speaks of.
        Assert.Equal(resumesAt == 5, ui.girlWindow.enabled);
        Assert.Equal(resumesAt != 5, ui.city.activeSelf);
        // The city held in states 8 and 9 is free again.
        Assert.False(CameraMove.blockCamera);
        if (resumesAt == 1)
        {
            // Resuming at 1 is not enough if the replayed comic leads nowhere, so the restarted
            // game is walked on to 2 to show that its controls still work.
            TutorialWalk.To(again, 2);
            AssertShows(2);
        }
    }

    /// <summary>
    /// Two things want the screen after a restart with time gone by: the idle window with its
    /// earnings, and the tutorial's page. The window has to win, and the tap that closes it must
    /// not also turn the page underneath.
    /// </summary>
    [Fact]
    public void After_time_away_mid_tutorial_the_welcome_back_comes_first_and_its_collect_works()
    {
        using var game = GameHarness.NewGame(comics: true);
        TutorialWalk.To(game, 13);
        var coins = PlayerStats.instance.coins;

        // The clock is moved through Restart's callback, so the hour counts as time away and not
        // as time played. Without it there would be no earnings to collect, and the idle window
        // would have no reason to open.
        using var again = game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(1)));
        var ui = UIManager.instance;
        var tutorial = Tutorial.instance;
        // The canvas that holds the dialog, not the dialog itself. The page is held back by
        // disabling this canvas, which is why its enabled flag is checked before and after the
        // tap.
        var page = tutorial.dialogBlock.GetComponentInParent<Canvas>()!;
        Assert.True(ui.idleWindow.enabled);
        Assert.False(page.enabled);

        again.Tap(ui.idleWindow.gameObject.FindChild("Panel")!.FindChild("Take")!);
        again.Step();

        Assert.False(ui.idleWindow.enabled);
        Assert.True(PlayerStats.instance.coins > coins);
        // The tap was the window's alone: the page it resumed at shows now, unread.
        Assert.True(page.enabled);
        Assert.Equal(12, tutorial.numState);
        AssertShows(12);
    }

    /// <summary>
    /// standLevel is written into the first entry of the save's productionLvl list, which is
    /// building 0. With 0 the stand must be bought on the way, as in a new game; with 1 it already
    /// stands, and the tutorial must find its way past the purchase steps instead of waiting for
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_earlier_english_file_resumes_on_her_screen_and_ends_whether_the_stand_was_built_or_not(int standLevel)
    {
        // Written at checkpoint 5; the second case is the trap of a stand bought while the hand pointed elsewhere.
        var json = File.ReadAllText(Path.Combine(RepoPaths.SaveFixtures, "earlier-en-culture-early.json"))
            .Replace("\"productionLvl\":[0,", $"\"productionLvl\":[{standLevel},", StringComparison.Ordinal);
        // Replace returns the text unchanged when the pattern is missing. Should the fixture's
        // list ever stop starting with 0, the case for level 1 would run on an unbuilt stand and
        // fail at the last assertion.
        using var game = GameHarness.FromSave(json, comics: true);
        var tutorial = Tutorial.instance;
        Assert.Equal(5, tutorial.numState);
        Assert.True(UIManager.instance.girlWindow.enabled);
        Assert.False(UIManager.instance.city.activeSelf);
        AssertShows(5);

        var visited = new List<int>();
        // The limit of 20 keeps a stuck tutorial from looping for ever. The longest way, from 5
        // through 15, takes 11 actions, so reaching the limit means no progress, and the isTutor
        // check below then fails. The state is read afresh in each pass because a built stand
        // makes the numbers jump.
        for (var step = 0; step < 20 && PlayerSave.instance.isTutor; step++)
        {
            visited.Add(tutorial.numState);
            TutorialWalk.Act(game, tutorial.numState);
            game.Step();
        }

        Assert.False(PlayerSave.instance.isTutor);
        AssertShows(16);
        // Holds for both cases: level 0 was raised once, and level 1 was left as it was. A 2 here
        // would mean the stand had been paid for twice.
        Assert.Equal(1, ProductionWindow.instance.productionList[0].productionLvl);
        // A stand already standing is not bought again: the way goes from the city's page to its bar.
        Assert.Equal(standLevel == 1, !visited.Contains(9) && visited.Contains(12));
    }

    /// <summary>
    /// Covers both kinds of step: state 4, where a hand points at the girl button, and state 5,
    /// where a dialog is up. In each, taps on other controls must neither take effect nor move the
    /// tutorial on.
    /// </summary>
    [Fact]
    public void While_it_points_at_a_control_a_tap_elsewhere_does_nothing()
    {
        using var game = GameHarness.NewGame(comics: true);
        TutorialWalk.To(game, 4);

        // The stand, which the tutorial means to have bought later, under its own steps.
        City.TapBuilding(game, 0);
        Assert.False(UIManager.instance.buyBuildWindow.enabled);
        game.Tap(Tutorial.instance.buttonCity.gameObject);
        game.Step();
        Assert.Equal(4, Tutorial.instance.numState);
        // The tap is answered: the hand hurries to show where to tap, then calms down.
        var hand = Tutorial.instance.tutButton_0.FindChild("Hand")!.GetComponent<Animation>()!;
        // The nudge shows in two animations at once: the hand's speed goes from 1 to NudgeSpeed,
        // and the ring's amplitude is multiplied by NudgeSwell.
        var ring = Tutorial.instance.tutButton_0.FindChild("Ring")!.GetComponent<Animation>()!;
        var resting = 0.05f;
        Assert.Equal((TutorialShield.NudgeSpeed, resting * TutorialShield.NudgeSwell), (hand.speed, ring.amplitude));
        // Once NudgeSeconds have gone by, both values must be back exactly where they rested.
        // Otherwise repeated wrong taps could leave the pointer hurried or swollen.
        game.Advance(TutorialShield.NudgeSeconds);
        Assert.Equal((1f, resting), (hand.speed, ring.amplitude));

        TutorialWalk.To(game, 5);
        // Her picture, which a poke would win likes from, clear of the dialog.
        var picture = UIManager.instance.girlWindow.gameObject.GetComponentsInChildren<Button>()
            .First(b => b.gameObject.name == "Girl");
        var likes = PlayerStats.instance.girlStats[0].likeCount;
        // Five pokes instead of one, so that a like granted only after several taps would show as
        // well. The count is compared with its value before the first poke.
        for (var i = 0; i < 5; i++)
        {
            game.Tap(picture.gameObject);
        }
        game.Step();
        Assert.Equal(likes, PlayerStats.instance.girlStats[0].likeCount);
        Assert.Equal(5, Tutorial.instance.numState);
    }

    /// <summary>
    /// Walks states 2 to 15 in one game and measures rectangles, since a layout can have the right
    /// pieces active and still hide what the text is about.
    /// </summary>
    [Fact]
    public void No_dialog_covers_what_it_speaks_of_and_no_hand_stays_behind_a_dialog()
    {
        using var game = GameHarness.NewGame(comics: true);
        var tutorial = Tutorial.instance;
        var buy = UIManager.instance.buyBuildWindow.gameObject.GetComponent<BuildBuyInfo>()!;
        var tile = City.Tile(0);
        // Maps a state to the objects its dialog text refers to. A state without an entry gets an
        // empty list further down, so only the check on pointers behind the dialog applies to it.
        var subjects = new Dictionary<int, SceneObject[]>
        {
            [5] = [tutorial.questBg],
            [6] = [tutorial.coinsBg],
            [10] = [buy.priceBuyText.gameObject, buy.buyButton.gameObject],
            [12] = [tile.timer.gameObject, tile.lvlUpUi],
            [13] = [tile.lvlUpUi],
        };
        SceneObject[] pointers = [tutorial.tutButton_0, tutorial.tutButton_1, tutorial.tutButton_2, tutorial.tutButton_3];
        // The bubble is looked up before the walk begins, when it may be inactive, hence
        // includeInactive. Whether it shows is asked again in each state.
        var bubble = UIManager.instance.girlWindow.gameObject.GetComponentsInChildren<Image>(includeInactive: true)
            .First(i => i.gameObject.name == "Bubble").gameObject;
        for (var state = 2; state < 16; state++)
        {
            // To continues from the state the game is already in, so each pass moves on by one
            // step instead of replaying the tutorial.
            TutorialWalk.To(game, state);
            game.Step();
            var dialog = tutorial.dialogBlock;
            if (dialog.activeInHierarchy)
            {
                foreach (var subject in subjects.GetValueOrDefault(state, []))
                {
                    Assert.False(dialog.CanvasRect.Overlaps(subject.CanvasRect),
                        $"In state {state} the dialog {dialog.CanvasRect} covers {subject.name} at {subject.CanvasRect}.");
                }
                Assert.All(pointers, p => Assert.False(p.activeInHierarchy, $"In state {state} {p.name} shows behind the dialog."));
            }
            // The hand's rectangle is taken at one moment of its bobbing. A negative inset grows
            // it by HandBob, 20 units on each side, so that a hand clear of the bubble now but
            // touching it at the end of its swing still fails.
            foreach (var hand in pointers.Where(p => p.activeInHierarchy).Select(p => p.FindChild("Hand")!))
            {
                if (bubble.activeInHierarchy && UIManager.instance.girlWindow.enabled)
                {
                    Assert.False(hand.CanvasRect.Inset(-HandBob).Overlaps(bubble.CanvasRect),
                        $"In state {state} the hand {hand.CanvasRect} covers her speech bubble {bubble.CanvasRect}.");
                }
            }
        }
    }

    /// <summary>
    /// The save carries isTutor alone, so numState stays 0, a number with no row in States. The
    /// screen must nevertheless look like 16: being finished is decided by isTutor and not by the
    /// step number.
    /// </summary>
    [Fact]
    public void A_finished_tutorial_without_its_step_stays_finished()
    {
        using var game = GameHarness.FromSave("""{"isTutor":false}""");

        Assert.Equal(0, Tutorial.instance.numState);
        AssertShows(16);
    }

    /// <summary>
    /// Sets numState directly instead of walking there, so each trigger can be fired in states
    /// where play would not normally offer it.
    /// </summary>
    [Fact]
    public void Triggers_outside_their_state_or_after_the_end_change_nothing()
    {
        using var game = GameHarness.NewGame();
        var tutorial = Tutorial.instance;
        var ui = UIManager.instance;
        // These are the states before the end that show no dialog page (-1 in the table). With no
        // page to turn, NextTutDialogStep has to leave the number alone.
        foreach (var state in new[] { 1, 4, 7, 9, 11, 14 })
        {
            tutorial.numState = state;
            tutorial.NextTutDialogStep();
            Assert.Equal(state, tutorial.numState);
        }
        // The opposite case: here a dialog page waits to be read, so opening a window or calling
        // CheckStap10 must not pass for reading it.
        foreach (var state in new[] { 2, 5, 8, 12, 13 })
        {
            tutorial.numState = state;
            ui.OpenMainWindow("GirlWindow");
            ui.OpenMainWindow("City");
            tutorial.CheckStap10();
            Assert.Equal(state, tutorial.numState);
        }

        // Skipping the opening comic does not move the tutorial on.
        tutorial.numState = 1;
        ComicsWindow.instance.StartComics(PlayerStats.instance.girlStats[0]);
        ComicsWindow.instance.SkipComics();
        Assert.Equal(1, tutorial.numState);

        // State 4 waits for the girl button, so opening GirlWindow is the very thing that moves an
        // unfinished tutorial on. With isTutor false the same call must do nothing.
        PlayerSave.instance.isTutor = false;
        tutorial.numState = 4;
        ui.OpenMainWindow("GirlWindow");
        Assert.Equal(4, tutorial.numState);
    }

    /// <summary>
    /// State 9 shows only the building's pointer, but all four are measured, because their
    /// rectangles can be compared with their controls while they are hidden. The buttons give their
    /// own centres; the building stands in the world and is first projected through the camera.
    /// </summary>
    [Fact]
    public void Each_pointer_sits_over_its_control_above_every_window()
    {
        using var game = GameHarness.NewGame(comics: true);
        TutorialWalk.To(game, 9);
        var tutorial = Tutorial.instance;
        var tutorialCanvas = tutorial.dialogBlock.GetComponentInParent<Canvas>()!;
        Assert.True(tutorialCanvas.sortingOrder > UIManager.instance.buyBuildWindow.sortingOrder);
        Assert.True(tutorialCanvas.sortingOrder > UIManager.instance.comicsWindow.sortingOrder);

        var buy = UIManager.instance.buyBuildWindow.gameObject.GetComponent<BuildBuyInfo>()!.buyButton.gameObject;
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var building = camera.WorldToScreen(City.Tile(0).gameObject.position);
        foreach (var (pointer, target) in new[]
                 {
                     (tutorial.tutButton_0, tutorial.buttonGirl.gameObject.CanvasRect.Center),
                     (tutorial.tutButton_1, tutorial.buttonCity.gameObject.CanvasRect.Center),
                     (tutorial.tutButton_2, building),
                     (tutorial.tutButton_3, buy.CanvasRect.Center),
                 })
        {
            var ring = pointer.FindChild("Ring")!.CanvasRect;
            var hand = pointer.FindChild("Hand")!;
            Assert.True(ring.Contains(target), $"{pointer.name}'s ring {ring} misses its control at {target}.");
            // Y grows downwards, so Bottom - 12 lies 12 units above the lower edge of the hand's
            // image, at its middle. That point is taken as the fingertip.
            var fingertip = new System.Numerics.Vector2(hand.CanvasRect.Center.X, hand.CanvasRect.Bottom - 12);
            // Inset(-30) widens the ring by 30 units on each side: the finger may rest a little
            // outside the ring but not point elsewhere.
            Assert.True(ring.Inset(-30).Contains(fingertip), $"{pointer.name}'s hand points at {fingertip}, off {ring}.");
            Assert.NotNull(hand.GetComponent<Image>()!.sprite);
            // The hand is drawn over the control it points at. Were it a raycast target, it would
            // catch the tap meant for that control.
            Assert.False(hand.GetComponent<Image>()!.raycastTarget);
        }
    }

    /// <summary>
    /// No game.Step() follows Act, on purpose: a pointer placed only by the next logic step would
    /// be drawn for one frame at its old position, and a step here would hide that.
    /// </summary>
    [Fact]
    public void The_buildings_pointer_stands_on_building_0_in_the_frame_it_first_shows()
    {
        using var game = GameHarness.NewGame(comics: true);
        TutorialWalk.To(game, 8);
        // The tap shows the pointer; a frame may be drawn before any logic step runs.
        TutorialWalk.Act(game, 8);

        Assert.True(Tutorial.instance.tutButton_2.activeInHierarchy);
        var camera = game.Scene.FindFirstActive<Camera>()!;
        var building = camera.WorldToScreen(City.Tile(0).gameObject.position);
        var ring = Tutorial.instance.tutButton_2.FindChild("Ring")!.CanvasRect;
        Assert.True(ring.Contains(building), $"The ring {ring} first shows away from building 0 at {building}.");
    }

    [Fact]
    public void A_navigation_hand_bobs_inside_its_buttons_ring_clear_of_the_girls_cards_above()
    {
        using var game = GameHarness.NewGame(comics: true);
        TutorialWalk.To(game, 7);
        var tutorial = Tutorial.instance;
        var cards = GameObjectManager.instance.girlsListObj.Where(c => c.gameObject.activeInHierarchy)
            .Select(c => c.gameObject.CanvasRect).ToList();
        // Without any card the DoesNotContain check below would pass while proving nothing.
        Assert.NotEmpty(cards);
        foreach (var pointer in new[] { tutorial.tutButton_0, tutorial.tutButton_1 })
        {
            var ring = pointer.FindChild("Ring")!.CanvasRect;
            var hand = pointer.FindChild("Hand")!.CanvasRect;
            // The whole band the hand sweeps: it starts HandBob higher and is 2 * HandBob taller,
            // so a hand 100 high covers 140. The bob is vertical, so the width stays the same.
            var reach = new Rect(hand.X, hand.Y - HandBob, hand.Width, hand.Height + (2 * HandBob));
            Assert.True(reach.X >= ring.X && reach.Right <= ring.Right && reach.Y >= ring.Y && reach.Bottom <= ring.Bottom,
                $"{pointer.name}'s hand reaches {reach}, out of its ring {ring}.");
            Assert.DoesNotContain(cards, card => card.Overlaps(reach));
        }
    }

    /// <summary>
    /// Looks at what is drawn, not at the interactable flag: a button can refuse taps and still
    /// look ready. States 9, 10 and 11 must show the greyed face with the close_disabled cross, and
    /// 1 and 12 the normal one.
    /// </summary>
    [Fact]
    public void While_the_purchase_panel_may_not_close_its_close_button_is_drawn_greyed_cross_and_all()
    {
        using var game = GameHarness.NewGame(comics: true);
        Assert.Equal(("close", false), DrawnClose(game));

        TutorialWalk.To(game, 9);
        for (var state = 9; state < 12; state++)
        {
            Assert.Equal(("close_disabled", true), DrawnClose(game));
            TutorialWalk.Act(game, state);
            game.Step();
        }
        Assert.Equal(12, Tutorial.instance.numState);
        Assert.Equal(("close", false), DrawnClose(game));
    }

    /// <summary>The purchase panel drawn open: the sprite of its close button's cross, and whether its face is greyed.</summary>
    private static (string? Cross, bool Greyed) DrawnClose(GameHarness game)
    {
        var close = Tutorial.instance.closeBuyBuild;
        var window = UIManager.instance.buyBuildWindow;
        // The panel is forced open for the drawing and put back afterwards, so the helper can be
        // called in any state without changing the walk it is called from.
        var wasOpen = window.enabled;
        window.enabled = true;
        // Past the panel's fade-in.
        game.Step(20);
        var drawn = new DrawnImages();
        new SceneRenderer().Draw(game.Scene, drawn);
        var cross = drawn.Of(close.gameObject.FindChild("Icon")!.GetComponent<Image>()!);
        window.enabled = wasOpen;
        // Only red, green and blue are compared. Alpha is left out, so the transparency of the
        // face does not affect the result.
        var (face, grey) = (drawn.Of(close.targetGraphic!).Color, SceneRenderer.DisabledFill);
        return (cross.Sprite?.name, (face.R, face.G, face.B) == (grey.R, grey.G, grey.B));
    }

    /// <summary>
    /// A renderer that draws nothing and keeps the image calls, so a test can ask how a given
    /// object was drawn. Text and fills are dropped.
    /// </summary>
    private sealed class DrawnImages : IRenderer
    {
        private readonly List<ImageDraw> _images = [];

        /// <summary>
        /// Takes the latest draw when an object was drawn more than once. An object that was not
        /// drawn at all makes Last throw, so a missing button fails the test instead of passing as
        /// not greyed.
        /// </summary>
        public ImageDraw Of(object owner) => _images.Last(i => i.Owner == owner);

        public void Clear(Color color) { }

        public void DrawImage(in ImageDraw image) => _images.Add(image);

        public void DrawText(ReadOnlySpan<char> text, System.Numerics.Vector2 position, float fontSize, bool bold, Color color) { }

        public void FillCanvas(Color color) { }

        /// <summary>
        /// A rough width is enough for layout, as no test here reads it: half the font size per
        /// character, so 10 characters at size 40 measure 200.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize * 0.5f;
    }

    /// <summary>
    /// Checks the live tutorial against the row of States for the given number. The caller passes
    /// the number, and it need not equal numState: a finished save at step 0 is checked against row
    /// 16.
    /// </summary>
    private static void AssertShows(int state)
    {
        var tutorial = Tutorial.instance;
        var (shown, page, open, canClose) = States[state];
        var pieces = new Dictionary<string, SceneObject>
        {
            ["bg"] = tutorial.buttonBg,
            ["dialog"] = tutorial.dialogBlock,
            ["quest"] = tutorial.questBg,
            ["coins"] = tutorial.coinsBg,
            ["pointer0"] = tutorial.tutButton_0,
            ["pointer1"] = tutorial.tutButton_1,
            ["pointer2"] = tutorial.tutButton_2,
            ["pointer3"] = tutorial.tutButton_3,
        };
        // Compares in both directions, so a piece left up by an earlier state fails just as a
        // missing one does.
        foreach (var (name, piece) in pieces)
        {
            Assert.True(shown.Contains(name) == piece.activeSelf, $"In state {state}, {name} is shown: {piece.activeSelf}.");
        }
        // Where no page is shown (-1), the dialog's text may be left over from an earlier page and
        // is not checked. Otherwise the page number forms the key: state 5 has page 2 and expects
        // Tutorial_2.
        if (page >= 0)
        {
            Assert.Equal(Game.Texts.Localization.instance.TakeTextLocalization("Tutorial", "Tutorial_" + page), tutorial.dialogText.text);
        }
        // The order must match the Open column of States (girl, city, training, rebirth, bank),
        // because the two arrays are compared position by position.
        Button[] buttons = [tutorial.buttonGirl, tutorial.buttonCity, tutorial.buttonPlayer, tutorial.buttonReset, tutorial.buttonShop];
        Assert.Equal(open, buttons.Select(b => b.interactable).ToArray());
        Assert.Equal(canClose, tutorial.closeBuyBuild.interactable);
        // The bar's own buttons look as they answer: greyed while the tutorial's cover takes their taps.
        var bar = tutorial.Scene.FindAll<TutorialGreys>().Select(g => g.button.interactable).ToArray();
        // The two counters, the achievements and the statistics; the settings stay open at every step.
        Assert.Equal(4, bar.Length);
        // Both ends of the range count as held, so the bar is free only before FirstHeldState or
        // after LastHeldState.
        Assert.All(bar, free => Assert.Equal(state is < TutorialShield.FirstHeldState or > TutorialShield.LastHeldState, free));
    }
}
