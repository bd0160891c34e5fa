namespace Quorbelline.Engine;

/// <summary>A script on a scene object, with the lifecycle the scene drives.</summary>
public abstract class Behaviour
{
    private bool _enabled = true;

    public SceneObject gameObject { get; internal set; } = null!;

    public Scene Scene => gameObject.Scene;

    /// <summary>The log of the host running this scene.</summary>
    protected Log Log => Scene.Services.Log;

    public string name => gameObject.name;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            Scene.RefreshState(this);
        }
    }

    public bool isActiveAndEnabled => IsLiveEnabled;

    /// <summary>True after Destroy; a destroyed behaviour counts as missing.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    internal bool IsLiveEnabled { get; set; }

    internal bool IsStarted { get; set; }

    internal bool StartQueued { get; set; }

    internal long CreationIndex { get; set; }

    internal int Order { get; set; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update(float dt) { }

    /// <summary>After every Update of the frame: the place for work coalesced over the frame.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool pause) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>A tap released over this world object's hit area, after going down on it.</summary>
    protected internal virtual void OnPointerUpAsButton() { }

    internal bool HasUpdate { get; set; }

    internal bool HasLateUpdate { get; set; }
}
