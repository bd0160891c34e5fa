/*
 * Pins down the order in which a scene calls Awake, OnEnable, Start, Update, OnDisable and
 * OnDestroy on its behaviours. Recorders write each call into a shared journal, and the tests
 * compare it after stepping frames, switching objects on and off, destroying them or reloading the
 * scene. Awake and OnEnable run as soon as a recorder is attached to an active object, while Start
 * waits for a frame. The private behaviours at the end supply execution orders, a reload request
 * and a spawn in mid-frame.
 */
using Quorbelline.Engine;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class SceneLifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void An_inactive_panel_stops_the_updates_under_it_until_it_is_active_again()
    {
        LifecycleRecorder child = null!;
        SceneObject panel = null!;
        using var scene = new TestScene(s =>
        {
            panel = s.CreateObject("Panel");
            var grandchild = panel.CreateChild("Child").CreateChild("Grandchild");
            child = LifecycleRecorder.Attach<LifecycleRecorder>(grandchild, _journal);
        });
        scene.Host.Step(2);
        Assert.Equal(2, child.updates);

        // The panel is two levels above the recorder, so its inactive state has to reach through
        // the child in between.
        panel.SetActive(false);
        scene.Host.Step(3);
        Assert.Equal(2, child.updates);
        Assert.False(child.isActiveAndEnabled);

        panel.SetActive(true);
        scene.Host.Step();
        Assert.Equal(3, child.updates);
        // Becoming active again resumes the updates but must not run Start a second time.
        Assert.Equal(1, _journal.Count(e => e == "Grandchild.Start"));
    }

    [Fact]
    public void Enabling_and_disabling_come_in_pairs_and_destruction_disables_before_it_destroys()
    {
        LifecycleRecorder recorder = null!;
        SceneObject obj = null!;
        using var scene = new TestScene(s =>
        {
            obj = s.CreateObject("A");
            recorder = LifecycleRecorder.Attach<LifecycleRecorder>(obj, _journal);
        });
        scene.Host.Step();
        recorder.enabled = false;
        // Repeating the same value is no change and must add no second OnDisable.
        recorder.enabled = false;
        recorder.enabled = true;
        obj.SetActive(false);
        // The object is already inactive, so this adds no call, and neither does activating the
        // object next, because the component is now off. OnEnable comes only when both are on
        // again.
        recorder.enabled = false;
        obj.SetActive(true);
        recorder.enabled = true;
        scene.Scene.Destroy(obj);
        // The journal must gain nothing from this frame: a destroyed object gets no further
        // update.
        scene.Host.Step();

        Assert.Equal(
            ["A.Awake", "A.OnEnable", "A.Start", "A.Update",
             "A.OnDisable", "A.OnEnable", "A.OnDisable", "A.OnEnable",
             "A.OnDisable", "A.OnDestroy"],
            _journal);
        Assert.True(recorder.IsDestroyed);
    }

    [Fact]
    public void A_disabled_behaviour_is_destroyed_without_a_second_disable()
    {
        LifecycleRecorder recorder = null!;
        using var scene = new TestScene(s =>
            recorder = LifecycleRecorder.Attach<LifecycleRecorder>(s.CreateObject("A"), _journal));
        scene.Host.Step();
        recorder.enabled = false;
        _journal.Clear();

        // No frame is stepped before the check, so OnDestroy has to run within this call.
        scene.Scene.Destroy(recorder.gameObject);

        Assert.Equal(["A.OnDestroy"], _journal);
    }

    [Fact]
    public void Start_runs_by_execution_order_band_then_creation_before_any_first_update()
    {
        // The objects are created out of band order on purpose, so creation order alone would give
        // a different result.
        using var scene = new TestScene(s =>
        {
            LifecycleRecorder.Attach<Late>(s.CreateObject("Late1"), _journal);
            LifecycleRecorder.Attach<LifecycleRecorder>(s.CreateObject("Zero1"), _journal);
            LifecycleRecorder.Attach<Early>(s.CreateObject("Early1"), _journal);
            LifecycleRecorder.Attach<LifecycleRecorder>(s.CreateObject("Zero2"), _journal);
            LifecycleRecorder.Attach<Early>(s.CreateObject("Early2"), _journal);
        });
        // Drops the Awake and OnEnable entries, which were written while the scene was being
        // built.
        _journal.Clear();

        scene.Host.Step();

        string[] order = ["Early1", "Early2", "Zero1", "Zero2", "Late1"];
        // All the Start calls come before the first Update, not in pairs per object.
        Assert.Equal([.. order.Select(n => n + ".Start"), .. order.Select(n => n + ".Update")], _journal);
    }

    [Fact]
    public void A_behaviour_added_during_a_frame_starts_and_updates_from_the_next_frame()
    {
        // The spawner attaches the recorder from inside its own Update. Awake and OnEnable follow
        // at once, but Start and Update must wait for the next frame.
        using var scene = new TestScene(s =>
            s.CreateObject("Spawner").AttachComponent(new Spawner(() =>
                LifecycleRecorder.Attach<LifecycleRecorder>(s.CreateObject("Spawned"), _journal))));

        scene.Host.Step();
        Assert.Equal(["Spawned.Awake", "Spawned.OnEnable"], _journal);

        scene.Host.Step();
        Assert.Equal(["Spawned.Awake", "Spawned.OnEnable", "Spawned.Start", "Spawned.Update"], _journal);
    }

    [Fact]
    public void A_reload_asked_for_during_a_frame_finishes_the_frame_then_rebuilds_everything()
    {
        var builds = 0;
        Scene? loaded = null;
        using var scene = new TestScene(s =>
        {
            builds++;
            loaded = s;
            // The build number in the names tells the objects of the first scene from those of the
            // second.
            LifecycleRecorder.Attach<Reloader>(s.CreateObject("Reloader" + builds), _journal);
            LifecycleRecorder.Attach<LifecycleRecorder>(s.CreateObject("After" + builds), _journal);
        });
        scene.Host.Step();
        _journal.Clear();

        Reloader.reloadNow = true;
        scene.Host.Step();

        Assert.Equal(2, builds);
        // After1 still gets its update although Reloader1 has already asked for the reload. The
        // old objects are then torn down one by one, and only after that are the new ones built;
        // their Start waits for the next step.
        Assert.Equal(
            ["Reloader1.Update", "After1.Update",
             "Reloader1.OnDisable", "Reloader1.OnDestroy", "After1.OnDisable", "After1.OnDestroy",
             "Reloader2.Awake", "Reloader2.OnEnable", "After2.Awake", "After2.OnEnable"],
            _journal);
        Assert.Equal(["Reloader2", "After2"], scene.Scene.Roots.Select(r => r.name));

        _journal.Clear();
        scene.Host.Step();
        Assert.Equal(["Reloader2.Start", "After2.Start", "Reloader2.Update", "After2.Update"], _journal);
    }

    /// <summary>
    /// A lower number runs earlier, and behaviours without the attribute fall between the two bands
    /// used here.
    /// </summary>
    [ExecutionOrder(-5)]
    private sealed class Early : LifecycleRecorder;

    [ExecutionOrder(5)]
    private sealed class Late : LifecycleRecorder;

    private sealed class Reloader : LifecycleRecorder
    {
        /// <summary>
        /// Static, so the test can set it without a reference to the instance, which the reload
        /// replaces.
        /// </summary>
        public static bool reloadNow;

        protected internal override void Update(float dt)
        {
            base.Update(dt);
            if (reloadNow)
            {
                // Cleared before the request; otherwise the rebuilt Reloader would see it still
                // set and reload again in its first update.
                reloadNow = false;
                Scene.LoadScene(TestScene.Name);
            }
        }
    }

    private sealed class Spawner(Action spawn) : Behaviour
    {
        /// <summary>
        /// Limits the spawner to one object, since its Update runs every frame.
        /// </summary>
        private bool _spawned;

        protected internal override void Update(float dt)
        {
            if (!_spawned)
            {
                _spawned = true;
                spawn();
            }
        }
    }
}
