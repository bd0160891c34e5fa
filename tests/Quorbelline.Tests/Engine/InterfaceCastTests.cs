/*
 * Checks that the question of what interface lies under a point is answered from one kept cast per
 * frame, and that this cast is dropped as soon as something it depends on changes. Each test
 * builds a scene of canvas windows, steps it once to settle, then reads the scene's event system
 * directly. The window helper hands back the panel, so a test that needs the canvas goes through
 * the panel's parent.
 */
using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class InterfaceCastTests
{
    /// <summary>
    /// Inside the panel every window gets, which spans 100 to 300 on both axes.
    /// </summary>
    private static readonly Vector2 OnPanel = new(150, 150);

    [Theory]
    [InlineData(150, 150, true)]
    [InlineData(600, 600, false)]
    public void A_press_and_the_games_own_tests_of_the_interface_in_its_frame_walk_the_tree_once(
        float x, float y, bool overInterface)
    {
        using var scene = new TestScene(s =>
        {
            Window(s, "Window", 0);
            s.CreateObject("Asker").AddComponent<InterfaceAsker>();
        });
        scene.Host.Step();
        // Read after the settling step, so the difference below counts only the walks caused by
        // the press: the press and the asker's own question must share one.
        var before = scene.Scene.EventSystem.Casts;

        scene.Host.PointerDown(new Vector2(x, y));

        Assert.Equal(1, scene.Scene.EventSystem.Casts - before);
        Assert.Equal(overInterface, InterfaceAsker.LastAnswer);
    }

    [Fact]
    public void The_kept_cast_goes_stale_when_a_window_or_panel_changes_within_the_frame()
    {
        Canvas over = null!;
        SceneObject panel = null!;
        using var scene = new TestScene(s =>
        {
            panel = Window(s, "Under", 0);
            over = s.CreateObject("Over").AddComponent<Canvas>();
        });
        scene.Scene.Pointer.MoveTo(OnPanel);
        scene.Host.Step();
        var events = scene.Scene.EventSystem;
        Assert.True(events.IsPointerOverGameObject());

        // No frame is stepped between a change and the next question, so a cast kept for the whole
        // frame would still report the panel here.
        panel.SetActive(false);
        Assert.False(events.IsPointerOverGameObject());

        panel.SetActive(true);
        // This canvas has no panel and adds no hit of its own; the answer must still be the one
        // panel beneath.
        over.enabled = false;
        var hit = Assert.Single(events.RaycastAll(OnPanel));
        Assert.Same(panel, hit.gameObject);
    }

    [Fact]
    public void Shown_windows_stay_top_first_when_one_is_shown_hidden_or_given_a_new_sorting_order()
    {
        Canvas a = null!, b = null!, c = null!;
        using var scene = new TestScene(s =>
        {
            a = Window(s, "A", 1).Parent!.GetComponent<Canvas>()!;
            b = Window(s, "B", 5).Parent!.GetComponent<Canvas>()!;
            c = Window(s, "C", 3).Parent!.GetComponent<Canvas>()!;
        });
        scene.Host.Step();
        var events = scene.Scene.EventSystem;
        Assert.Equal([b, c, a], events.ShownCanvases);

        // Orders go from 1, 5, 3 to 9, 5, 3, which moves the window from last to first without a
        // step in between.
        a.sortingOrder = 9;
        Assert.Equal([a, b, c], events.ShownCanvases);

        b.enabled = false;
        Assert.Equal([a, c], events.ShownCanvases);

        b.enabled = true;
        c.sortingOrder = 9; // among equals the one shown later is on top
        Assert.Equal([c, a, b], events.ShownCanvases);
    }

    /// <summary>A window with one panel that takes pointer hits; returns the panel.</summary>
    private static SceneObject Window(Scene s, string name, int sortingOrder)
    {
        var root = s.CreateObject(name);
        root.AddComponent<Canvas>().sortingOrder = sortingOrder;
        var panel = root.CreateChild("Panel", new Rect(100, 100, 200, 200));
        panel.AddComponent<Image>();
        return panel;
    }

    /// <summary>Asks what the game's building taps ask, every frame.</summary>
    private sealed class InterfaceAsker : Behaviour
    {
        /// <summary>
        /// Static, so the test can read it without holding the component; each update overwrites
        /// the last answer.
        /// </summary>
        public static bool LastAnswer { get; private set; }

        protected internal override void Update(float dt) => LastAnswer = ClassOfStaticOperations.CheckIntersectionUI(Scene);
    }
}
