using Quorbelline.Engine.Input;
using Quorbelline.Engine.Platform;

namespace Quorbelline.Engine;

/// <summary>
/// Owns every object of the running scene, drives their lifecycle and the frame, and reloads
/// itself by name from a registered layout.
/// </summary>
public sealed partial class Scene
{
    // One scene runs on each flow of control: the game's thread, or each test of a parallel run.
    private static readonly AsyncLocal<Scene?> active = new();

    private readonly List<SceneObject> _roots = [];
    private readonly Dictionary<Type, object> _statics = [];
    private readonly Dictionary<string, Action<Scene>> _layouts;
    private long _nextCreationIndex;

    public Scene(PlatformServices services, IReadOnlyDictionary<string, Action<Scene>> layouts)
    {
        Services = services;
        _layouts = new Dictionary<string, Action<Scene>>(layouts);
        EventSystem = new EventSystem(this);
        Active = this;
    }

    /// <summary>
    /// The scene that is running on this flow of control, for the game's static lookups only (the
    /// singleton search, <see cref="Input.Camera.main"/>); everything else is handed its scene.
    /// </summary>
    public static Scene? Active
    {
        get => active.Value;
        private set => active.Value = value;
    }

    public PlatformServices Services { get; }

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public EventSystem EventSystem { get; }

    public string Name { get; private set; } = "";

    /// <summary>Seconds of scene time since the scene was loaded.</summary>
    public float Time { get; private set; }

    /// <summary>Seconds since the program started, across reloads.</summary>
    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>
    /// The loaded layout's start-up has finished: every Start of its first frame returned. Until
    /// then the game's state may be half read, and nothing should be saved from it.
    /// </summary>
    public bool StartupDone { get; private set; }

    /// <summary>
    /// Asked about a fault of the start-up, before it is done: true when a start from other data (the
    /// next copy of a file the start read) may do better, and the scene is loaded again at once. Each
    /// load starts without one.
    /// </summary>
    public Func<Exception, bool>? StartupFaultHandler { get; set; }

    /// <summary>The start-ups taken back by the <see cref="StartupFaultHandler"/> since one last ran to its end.</summary>
    public int FailedStarts { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Moves on whenever a behaviour is shown, hidden or destroyed: answers cached against it go stale.</summary>
    internal long HierarchyVersion { get; private set; }

    /// <summary>
    /// State the game keeps for the life of this scene, across its reloads, as a phone engine keeps
    /// statics: one object of each type, made on first use.
    /// </summary>
    public T Statics<T>() where T : class, new()
    {
        if (!_statics.TryGetValue(typeof(T), out var value))
        {
            value = new T();
            _statics[typeof(T)] = value;
        }
        return (T)value;
    }

    /// <summary>The scene running on this flow of control; for the game's statics, which need one.</summary>
    public static Scene Running =>
        Active ?? throw new InvalidOperationException("No scene is running on this thread.");

    /// <summary>Builds the named layout and runs Awake and OnEnable; Start comes with the first frame.</summary>
    public void Load(string sceneName)
    {
        if (!_layouts.TryGetValue(sceneName, out var build))
        {
            throw new InvalidOperationException($"No scene layout is registered under '{sceneName}'.");
        }
        Active = this;
        Name = sceneName;
        Time = 0;
        StartupDone = false;
        StartupFaultHandler = null;
        _building = true;
        try
        {
            build(this);
        }
        finally
        {
            _building = false;
        }
        _arrangementDirty = true;
        Arrange();
        AwakeAll();
    }

    public SceneObject CreateObject(string objectName, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, objectName, parent);
        if (parent is null)
        {
            _arrangementDirty = true;
            _roots.Add(obj);
        }
        else
        {
            // A window's contents made later are arranged for the width too.
            _arrangementDirty |= parent.Parent is null;
            parent.AddChildInternal(obj);
        }
        return obj;
    }

    /// <summary>The first object of type T, in creation order, that is active in the hierarchy.</summary>
    public T? FindFirstActive<T>() where T : class
    {
        foreach (var b in _behaviours)
        {
            if (b is T t && !b.IsDestroyed && b.gameObject.activeInHierarchy)
            {
                return t;
            }
        }
        foreach (var b in _added)
        {
            if (b is T t && !b.IsDestroyed && b.gameObject.activeInHierarchy)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>Every object of type T, inactive ones included, in hierarchy order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in _roots)
        {
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive: true));
        }
        return found;
    }

    private long NextCreationIndex() => _nextCreationIndex++;
}
