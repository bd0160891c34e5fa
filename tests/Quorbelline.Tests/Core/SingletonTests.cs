/*
 * Checks how Singleton's instance accessor looks up its object through a minimal Probe subclass.
 * It covers a missing object, an inactive one and one replaced by a scene reload, with the
 * recorded log showing when the accessor complained.
 */
using Quorbelline.Engine;
using Quorbelline.Game.Core;
using Quorbelline.Tests.Engine;
using Xunit;

namespace Quorbelline.Tests.Core;

public sealed class SingletonTests
{

    [Fact]
    public void The_accessor_logs_while_there_is_no_object_and_finds_it_once_there_is_one()
    {
        using var scene = new TestScene(_ => { });
        scene.Host.Step();

        Assert.Null(Probe.instance);
        Assert.Null(Probe.instance);
        // One error per read: a failed lookup is not remembered, so the object created next can be
        // found.
        Assert.Equal([(LogLevel.Error, "Can't find Probe!"), (LogLevel.Error, "Can't find Probe!")], scene.Recorded.Lines);

        var probe = scene.Scene.CreateObject("Probe").AddComponent<Probe>();
        Assert.Same(probe, Probe.instance);
        Assert.Same(probe, Probe.instance);
        Assert.Equal(2, scene.Recorded.Lines.Count);
    }

    [Fact]
    public void The_accessor_finds_only_an_active_object()
    {
        SceneObject panel = null!;
        Probe? probe = null;
        using var scene = new TestScene(s =>
        {
            panel = s.CreateObject("Panel");
            panel.SetActive(false);
            // The probe itself is not switched off; its inactive parent is enough to hide it from
            // the accessor.
            probe = panel.CreateChild("Probe").AddComponent<Probe>();
        });

        Assert.Null(Probe.instance);
        panel.SetActive(true);
        Assert.Same(probe, Probe.instance);
    }

    [Fact]
    public void After_a_reload_the_accessor_finds_the_new_object_never_the_destroyed_one()
    {
        var built = new List<Probe>();
        using var scene = new TestScene(s => built.Add(s.CreateObject("Probe").AddComponent<Probe>()));
        scene.Host.Step();
        var first = Probe.instance;

        scene.Scene.LoadScene(TestScene.Name);
        // LoadScene only takes effect in the next step, so until then the old object is still the
        // right answer.
        Assert.Same(first, Probe.instance);
        scene.Host.Step();

        Assert.Equal(2, built.Count);
        Assert.True(first.IsDestroyed);
        // The builder ran a second time for the reload, so built[1] is the new probe. Returning a
        // remembered first one would hand out a destroyed object.
        Assert.Same(built[1], Probe.instance);
        Assert.Empty(scene.Recorded.Lines);
    }

    private sealed class Probe : Singleton<Probe>;
}
