/*
 * Feeds pointer and key input to headless scenes and checks which buttons, toggles, sliders and
 * world objects react. Most tests build the same window with two buttons, step once, play the
 * input, then compare a journal that click handlers and tap recorders append to in order. The
 * journal is one list per test and is not cleared along the way, so later assertions include the
 * earlier entries. Variants add controls or a second window through a callback that runs once the
 * first window stands.
 */
using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Ui;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class PointerInputTests
{
    /// <summary>
    /// The centre of button A, which spans 100 to 300 across and 100 to 200 down; the next point is
    /// the centre of B.
    /// </summary>
    private static readonly Vector2 OnA = new(200, 150);
    private static readonly Vector2 OnB = new(500, 150);
    /// <summary>
    /// Far below both buttons, so a press or release here belongs to neither.
    /// </summary>
    private static readonly Vector2 OffButtons = new(540, 1500);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the journal starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _journal = [];
    private Canvas _window = null!;
    private Button _a = null!;
    private Button _b = null!;

    /// <summary>
    /// Fills the window and button fields while the scene is built, so they can be used once this
    /// returns. The extra callback runs last and may already rely on them, as the toggle and slider
    /// test does.
    /// </summary>
    private TestScene Window(Action<Scene>? more = null) => new(s =>
    {
        var root = s.CreateObject("Window");
        root.rect = new Rect(0, 0, Camera.ViewportWidth, Camera.ViewportHeight);
        _window = root.AddComponent<Canvas>();
        _a = AddButton(root, "A", new Rect(100, 100, 200, 100));
        _b = AddButton(root, "B", new Rect(400, 100, 200, 100));
        more?.Invoke(s);
    });

    private Button AddButton(SceneObject parent, string buttonName, Rect rect)
    {
        var obj = parent.CreateChild(buttonName, rect);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.onClick.AddListener(() => _journal.Add(buttonName + ".onClick"));
        // The recorder gets a list of its own, so its lifecycle calls stay out of the click
        // journal; only its update count is of use here.
        LifecycleRecorder.Attach<LifecycleRecorder>(obj, []);
        return button;
    }

    [Fact]
    public void A_button_fires_on_release_only_over_the_button_it_went_down_on()
    {
        using var scene = Window();
        var host = scene.Host;
        host.Step();

        host.PointerDown(OnA);
        Assert.Empty(_journal);
        host.PointerUp();
        Assert.Equal(["A.onClick"], _journal);

        // Three drags that must not click: down on A and up on B, down on nothing and up on B,
        // down on B and up on nothing.
        host.Drag(OnA, OnB);
        host.Drag(OffButtons, OnB);
        host.Drag(OnB, OffButtons);
        Assert.Equal(["A.onClick"], _journal);

        // Leaving the button and coming back before the release still counts.
        host.PointerDown(OnB);
        host.PointerMove(OffButtons);
        host.PointerMove(OnB);
        host.PointerUp();
        Assert.Equal(["A.onClick", "B.onClick"], _journal);
    }

    [Fact]
    public void A_repeating_button_clicks_faster_while_held_on_it_and_its_release_adds_no_click()
    {
        using var scene = Window();
        var host = scene.Host;
        host.Step();
        _a.repeatWhileHeld = true;

        // A quick press is one click, as for any button.
        host.Tap(OnA);
        Assert.Single(_journal);

        // From here the journal holds one click from the tap, and holding for the first 0.3
        // seconds must add nothing.
        host.PointerDown(OnA);
        host.Advance(0.3);
        Assert.Single(_journal);
        host.Advance(0.7);
        // Takes off the tap's click, leaving the repeats of the first held second. With 5 entries
        // that is 4 repeats, and the next second must then bring more than 8.
        var firstSecond = _journal.Count - 1;
        host.Advance(1);
        var secondSecond = _journal.Count - 1 - firstSecond;
        Assert.InRange(firstSecond, 3, 10);
        Assert.True(secondSecond > 2 * firstSecond, $"{firstSecond} repeats in the first second, {secondSecond} in the next");

        // Off the button the repeats stop, and they come back with the finger.
        host.PointerMove(OffButtons);
        var offAt = _journal.Count;
        host.Advance(0.5);
        Assert.Equal(offAt, _journal.Count);
        host.PointerMove(OnA);
        host.Advance(0.2);
        Assert.True(_journal.Count > offAt);

        // The repeats already clicked for this press, so the count must stay the same across the
        // release.
        var beforeRelease = _journal.Count;
        host.PointerUp();
        Assert.Equal(beforeRelease, _journal.Count);
        Assert.All(_journal, e => Assert.Equal("A.onClick", e));

        // A plain button held as long still clicks once, on release.
        host.PointerDown(OnB);
        host.Advance(2);
        host.PointerUp();
        // Passes only if exactly one entry starts with B, whatever number of A clicks the journal
        // holds by now.
        Assert.Equal("B.onClick", Assert.Single(_journal, e => e.StartsWith('B')));
    }

    [Fact]
    public void A_button_that_is_not_interactable_does_not_fire()
    {
        using var scene = Window();
        scene.Host.Step();
        _a.interactable = false;

        scene.Host.Tap(OnA);

        Assert.Empty(_journal);
        // The same tap works once the flag is back, which shows that the flag alone kept the first
        // one silent.
        _a.interactable = true;
        scene.Host.Tap(OnA);
        Assert.Equal(["A.onClick"], _journal);
    }

    [Fact]
    public void A_disabled_canvas_keeps_its_objects_updating_but_takes_no_taps()
    {
        using var scene = Window();
        var recorder = _a.GetComponent<LifecycleRecorder>()!;
        scene.Host.Step();

        _window.enabled = false;
        scene.Host.Tap(OnA);
        scene.Host.Step(3);

        Assert.Empty(_journal);
        // One update from the first step, two during the tap and three from the last steps make 6:
        // the disabled canvas did not pause its objects.
        Assert.Equal(6, recorder.updates);
        Assert.Empty(scene.Scene.EventSystem.RaycastAll(OnA));

        _window.enabled = true;
        scene.Host.Tap(OnA);
        Assert.Equal(["A.onClick"], _journal);
    }

    [Fact]
    public void Setting_a_toggle_or_a_slider_from_code_fires_no_event_while_the_player_input_does()
    {
        Toggle toggle = null!;
        Slider slider = null!;
        var events = new List<string>();
        using var scene = Window(s =>
        {
            var root = _window.gameObject;
            var toggleObject = root.CreateChild("Toggle", new Rect(100, 400, 100, 100));
            toggleObject.AddComponent<Image>();
            toggle = toggleObject.AddComponent<Toggle>();
            toggle.onValueChanged.AddListener(on => events.Add("toggle " + on));
            var sliderObject = root.CreateChild("Slider", new Rect(100, 600, 800, 50));
            sliderObject.AddComponent<Image>();
            slider = sliderObject.AddComponent<Slider>();
            slider.onValueChanged.AddListener(v => events.Add("slider " + v));
        });
        scene.Host.Step();

        // The toggle ends where it began, off, so the later tap turns it on; the slider is left at
        // 0.75, so a press at its left end is a real change.
        toggle.isOn = true;
        toggle.isOn = false;
        slider.value = 0.75f;
        scene.Host.Step();
        Assert.Empty(events);

        scene.Host.Tap(toggle.gameObject);
        // The slider runs from x 100 to 900. The press at 100 gives 0, and the move to 500 gives
        // (500 - 100) / 800 = 0.5.
        scene.Host.Drag(new Vector2(100, 625), new Vector2(500, 625), steps: 1);
        Assert.Equal(["toggle True", "slider 0", "slider 0.5"], events);
    }

    [Fact]
    public void A_world_tap_reaches_an_object_only_when_it_went_down_and_up_on_that_object()
    {
        Camera camera = null!;
        SceneObject near = null!;
        SceneObject far = null!;
        using var scene = new TestScene(s =>
        {
            var cameraObject = s.CreateObject("Camera");
            cameraObject.position = new Vector3(0, 40, 20);
            camera = cameraObject.AddComponent<Camera>();
            near = Building(s, "Near", new Vector3(-10, 0, 40));
            far = Building(s, "Far", new Vector3(10, 0, 40));
        });
        var host = scene.Host;
        host.Step();
        // World positions are turned into screen points through the scene's own camera, so the
        // drags follow it if the camera is moved.
        var onNear = camera.WorldToScreen(near.position);
        var onFar = camera.WorldToScreen(far.position);
        var onGround = camera.WorldToScreen(new Vector3(0, 0, 70));

        host.TapWorld(near.position);
        Assert.Equal(["Near.OnPointerUpAsButton"], _journal);

        host.Drag(onNear, onFar);
        host.Drag(onGround, onFar);
        host.Drag(onFar, onGround);
        Assert.Equal(["Near.OnPointerUpAsButton"], _journal);

        // The pointer moves 20 across but stays on the same object, so this is still a tap: the
        // object at both ends decides, not a still pointer.
        host.Drag(onFar, onFar + new Vector2(20, 0));
        Assert.Equal(["Near.OnPointerUpAsButton", "Far.OnPointerUpAsButton"], _journal);
    }

    private SceneObject Building(Scene s, string buildingName, Vector3 position)
    {
        var obj = s.CreateObject(buildingName);
        obj.position = position;
        obj.AddComponent<WorldHitArea>().size = new Vector2(10, 10);
        // Shares the test's journal, so taps on different buildings are recorded in one order.
        obj.AttachComponent(new TapRecorder(_journal));
        return obj;
    }

    /// <summary>A window over the first, with a close button of its own.</summary>
    private Canvas Over(Scene s)
    {
        // Order 5 puts this window above the first. It has nothing to hit but a button in the top
        // left corner, so taps on A and B still reach them.
        var root = s.CreateObject("Over");
        root.rect = new Rect(0, 0, Camera.ViewportWidth, Camera.ViewportHeight);
        var over = root.AddComponent<Canvas>();
        over.sortingOrder = 5;
        over.closeButton = AddButton(root, "OverClose", new Rect(0, 0, 100, 100));
        return over;
    }

    [Fact]
    public void Esc_presses_the_close_button_of_the_top_window_that_has_one()
    {
        Canvas over = null!;
        using var scene = Window(s => over = Over(s));
        _window.closeButton = _b;
        scene.Host.Step();

        scene.Scene.Keyboard.Press(Key.Escape);
        scene.Host.Step();
        Assert.Equal(["OverClose.onClick"], _journal.Where(e => e.EndsWith("onClick", StringComparison.Ordinal)));

        // With the top window off, the next Esc must fall to the first window, whose close button
        // is B.
        over.enabled = false;
        scene.Scene.Keyboard.Press(Key.Escape);
        scene.Host.Step();
        Assert.Equal(["OverClose.onClick", "B.onClick"], _journal.Where(e => e.EndsWith("onClick", StringComparison.Ordinal)));
    }

    [Fact]
    public void Esc_never_reaches_past_a_window_over_the_screen_whose_close_does_not_work()
    {
        Canvas over = null!;
        using var scene = Window(s => over = Over(s));
        _window.closeButton = _b;
        over.dimBehind = true;
        // The window dims what is behind it and its close cannot be pressed, so Esc must end here
        // without a click anywhere.
        over.closeButton!.interactable = false;
        scene.Host.Step();

        scene.Scene.Keyboard.Press(Key.Escape);
        scene.Host.Step();
        Assert.DoesNotContain(_journal, e => e.EndsWith("onClick", StringComparison.Ordinal));

        // A bar over the screen, which dims nothing, lets Esc through to the window beneath.
        over.dimBehind = false;
        scene.Scene.Keyboard.Press(Key.Escape);
        scene.Host.Step();
        Assert.Equal(["B.onClick"], _journal.Where(e => e.EndsWith("onClick", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_press_and_release_fed_between_two_frames_count_as_one_tap_even_past_a_frame_without_logic()
    {
        using var scene = Window(s => Over(s));
        var host = scene.Host;
        var pointer = scene.Scene.Pointer;
        var keyboard = scene.Scene.Keyboard;
        host.Step();

        // Press, release and key all arrive before any frame is run, so the scene never sees a
        // frame with the button simply held down.
        pointer.MoveTo(OnA);
        pointer.Press();
        pointer.Release();
        keyboard.Press(Key.Escape);
        // A drawn frame shorter than a logic step runs no logic: the inputs wait for the next step.
        host.Display(0.001);
        host.Display(HeadlessHost.DefaultFrame);
        // Extra steps would reveal an input that is handled a second time.
        host.Step(3);

        // Sorted because the test does not fix whether the tap or the key is handled first.
        Assert.Equal(["A.onClick", "OverClose.onClick"],
            _journal.Where(e => e.EndsWith("onClick", StringComparison.Ordinal)).Order());
        Assert.False(pointer.held);
    }

    [Fact]
    public void A_press_is_told_to_the_listeners_of_its_own_scene_only_before_the_buttons_handlers()
    {
        using var first = Window();
        // Building the second scene points the window and button fields at its objects, so this
        // test works only through the two scene variables.
        using var second = Window();
        first.Host.Step();
        second.Host.Step();
        first.Scene.EventSystem.ButtonPressed += b => _journal.Add("first heard " + b.name);
        second.Scene.EventSystem.ButtonPressed += b => _journal.Add("second heard " + b.name);

        first.Host.Tap(OnB);
        second.Host.Tap(OnA);

        // Both scenes write to one journal, so a listener that heard the other scene's press would
        // show up as an extra entry.
        Assert.Equal(["first heard B", "B.onClick", "second heard A", "A.onClick"],
            _journal.Where(e => e.Contains("heard", StringComparison.Ordinal) || e.EndsWith("onClick", StringComparison.Ordinal)));
    }

    private sealed class TapRecorder(List<string> journal) : Behaviour
    {
        protected internal override void OnPointerUpAsButton() => journal.Add(name + ".OnPointerUpAsButton");
    }
}
