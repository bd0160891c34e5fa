using Quorbelline.Engine;

namespace Quorbelline.Tests.Engine;

/// <summary>Writes every lifecycle call it receives into a shared journal as "name.Call".</summary>
internal class LifecycleRecorder : Behaviour
{
    public List<string> journal = [];

    public int updates;

    /// <summary>Attaches a recorder that writes into <paramref name="journal"/> from its very first call.</summary>
    public static T Attach<T>(SceneObject obj, List<string> journal) where T : LifecycleRecorder, new()
    {
        var recorder = new T { journal = journal };
        obj.AttachComponent(recorder);
        return recorder;
    }

    protected internal override void Awake() => Write(nameof(Awake));

    protected internal override void OnEnable() => Write(nameof(OnEnable));

    protected internal override void Start() => Write(nameof(Start));

    protected internal override void Update(float dt)
    {
        updates++;
        Write(nameof(Update));
    }

    protected internal override void OnDisable() => Write(nameof(OnDisable));

    protected internal override void OnDestroy() => Write(nameof(OnDestroy));

    protected internal override void OnPointerUpAsButton() => Write(nameof(OnPointerUpAsButton));

    private void Write(string call) => journal.Add(name + "." + call);
}
