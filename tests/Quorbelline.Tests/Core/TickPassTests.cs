/*
 * Checks the shared tick list, MonoCached.allTicks, and the pass that walks it. SceneWith builds a
 * TickPassDriver, whose Update runs one pass a frame, plus named Ticked objects that write their
 * names to _ticks when ticked. The tests enable, disable, reload and step, then compare the
 * recorded names or the list itself.
 */
using Quorbelline.Engine;
using Quorbelline.Game.Core;
using Quorbelline.Tests.Engine;
using Xunit;

namespace Quorbelline.Tests.Core;

public sealed class TickPassTests
{
    /// <summary>
    /// Shared by the Ticked objects of a test; xUnit creates a new class instance per test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> _ticks = [];


    private TestScene SceneWith(params string[] tickedNames) => new(s =>
    {
        // The tick pass alone: the start-up sequence of the real manager needs the whole game scene.
        s.CreateObject("Managers").AddComponent<TickPassDriver>();
        foreach (var n in tickedNames)
        {
            s.CreateObject(n).AttachComponent(new Ticked(_ticks));
        }
    });

    /// <summary>
    /// Looks in the live list, so it finds an object only while it is enabled. Fetch the reference
    /// before disabling it, or Single throws.
    /// </summary>
    private static Ticked TickedNamed(string tickedName) =>
        MonoCached.allTicks.OfType<Ticked>().Single(t => t.name == tickedName);

    [Fact]
    public void Only_listed_objects_are_ticked_a_disabled_one_not_until_it_is_enabled_again()
    {
        using var scene = SceneWith("A");
        var a = TickedNamed("A");
        a.enabled = false;
        scene.Host.Step(3);
        Assert.Empty(_ticks);

        a.enabled = true;
        scene.Host.Step(2);
        Assert.Equal(["A", "A"], _ticks);
    }

    [Fact]
    public void Enabled_objects_are_ticked_every_frame_in_the_order_they_were_enabled()
    {
        using var scene = SceneWith("A", "B");
        scene.Host.Step(2);
        Assert.Equal(["A", "B", "A", "B"], _ticks);
    }

    [Fact]
    public void An_object_that_disables_itself_in_its_tick_leaves_the_list_and_is_not_ticked_again()
    {
        using var scene = SceneWith("A");
        TickedNamed("A").disableAfterTicks = 2;

        scene.Host.Step(4);

        Assert.Equal(["A", "A"], _ticks);
        Assert.Empty(MonoCached.allTicks);
    }

    /// <summary>
    /// Disabling B takes it off the list, and enabling it from A's tick appends it behind A. The
    /// pass must therefore read the list as it stands, not a snapshot taken at its start.
    /// </summary>
    [Fact]
    public void An_object_enabled_during_the_pass_is_ticked_in_the_same_pass()
    {
        using var scene = SceneWith("A", "B");
        var b = TickedNamed("B");
        b.enabled = false;
        TickedNamed("A").onTick = () => b.enabled = true;

        scene.Host.Step();

        Assert.Equal(["A", "B"], _ticks);
    }

    /// <summary>
    /// Each round takes A off the list and puts it back twice, by its own flag and by its object's
    /// active state. It must end up behind B and C, with no duplicate.
    /// </summary>
    [Fact]
    public void An_object_enabled_and_disabled_again_and_again_is_listed_once_at_the_end()
    {
        using var scene = SceneWith("A", "B", "C");
        var a = TickedNamed("A");
        for (var i = 0; i < 3; i++)
        {
            a.enabled = false;
            Assert.DoesNotContain(a, MonoCached.allTicks);
            a.enabled = true;
            a.gameObject.SetActive(false);
            a.gameObject.SetActive(true);
        }

        Assert.Equal(["B", "C", "A"], MonoCached.allTicks.Select(t => t.name));
    }

    [Fact]
    public void Destroyed_objects_leave_the_list()
    {
        using var scene = SceneWith("A", "B");
        scene.Host.Step();
        scene.Scene.LoadScene(TestScene.Name);
        scene.Host.Step();

        // The reload builds a second A and B; a count of 4 would mean the destroyed pair was still
        // listed.
        Assert.Equal(2, MonoCached.allTicks.Count);
        Assert.All(MonoCached.allTicks, t => Assert.False(t.IsDestroyed));
    }

    private sealed class Ticked(List<string> ticks) : MonoCached
    {
        public int disableAfterTicks = int.MaxValue;

        public Action? onTick;

        private int _count;

        /// <summary>
        /// The name is recorded first, then the hook runs, then the count is checked. With
        /// disableAfterTicks at 2, the second tick is still recorded and the object then leaves the
        /// list while the pass is running.
        /// </summary>
        public override void OnTick()
        {
            ticks.Add(name);
            onTick?.Invoke();
            if (++_count >= disableAfterTicks)
            {
                enabled = false;
            }
        }
    }
}

/// <summary>
/// Runs the tick pass once per frame; it derives from Behaviour, not MonoCached, so it is not on
/// the list it drives.
/// </summary>
internal sealed class TickPassDriver : Behaviour
{
    protected internal override void Update(float dt) => UpdateManager.RunTickPass();
}
