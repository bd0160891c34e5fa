/*
 * Turns layout building, activation changes and destruction into the callbacks of each behaviour.
 * Register puts a new behaviour in _added, and MergeAdded later moves it into the sorted
 * _behaviours that the frame walks. RefreshState compares what a behaviour should be with its live
 * flags, runs Awake, OnEnable or OnDisable to match, and queues Start for the next frame. While a
 * layout is being built nothing is called; AwakeAll then brings up the whole scene at once.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorbelline.Engine;

public sealed partial class Scene
{
    /// <summary>
    /// Shared by scenes that may run in parallel, hence concurrent; it spares the reflection in
    /// Describe for each new behaviour.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (int Order, bool Update, bool LateUpdate)> typeInfo = new();

    // Sorted by execution order, then creation; behaviours added during a frame wait in _added.
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<Behaviour> _added = [];
    private readonly List<Behaviour> _startQueue = [];
    private readonly List<SceneObject> _refreshing = [];
    private bool _building;
    /// <summary>
    /// False from DestroyAll until AwakeAll, so behaviours registered between them are only
    /// collected.
    /// </summary>
    private bool _awakened;
    private bool _hasDestroyed;

    internal void Register(Behaviour b)
    {
        var info = typeInfo.GetOrAdd(b.GetType(), Describe);
        b.Order = info.Order;
        b.HasUpdate = info.Update;
        b.HasLateUpdate = info.LateUpdate;
        b.CreationIndex = NextCreationIndex();
        _added.Add(b);
        // In a running scene Awake and OnEnable run in here, before AddComponent returns, so they
        // can't see values its caller sets afterwards.
        if (!_building && _awakened)
        {
            RefreshState(b);
        }
    }

    internal void RefreshSubtree(SceneObject obj)
    {
        if (_building || !_awakened)
        {
            return;
        }
        // Enabling runs parents first; disabling runs children first, as the lifecycle reads.
        if (obj.activeInHierarchy)
        {
            foreach (var c in obj.Components)
            {
                RefreshState(c);
            }
            RefreshChildren(obj);
        }
        else
        {
            RefreshChildren(obj);
            foreach (var c in obj.Components)
            {
                RefreshState(c);
            }
        }
    }

    private void RefreshChildren(SceneObject obj)
    {
        var children = obj.Children;
        var count = children.Count;
        if (count == 0)
        {
            return;
        }
        // A copy, as enabling or disabling may add or remove children; on a stack the scene keeps,
        // as a panel shown or hidden during play must not allocate (a shared pool may, once the
        // collector has trimmed it).
        var start = _refreshing.Count;
        for (var i = 0; i < count; i++)
        {
            _refreshing.Add(children[i]);
        }
        try
        {
            // Nested calls push above this range and remove their own entries before returning, so
            // the indexes hold. With three children at 0 to 2, the second one's two children take
            // 3 and 4 and are gone before index 2 is read.
            for (var i = start; i < start + count; i++)
            {
                RefreshSubtree(_refreshing[i]);
            }
        }
        finally
        {
            _refreshing.RemoveRange(start, count);
        }
    }

    internal void RefreshState(Behaviour b)
    {
        HierarchyVersion++;
        if (_building || !_awakened || b.IsDestroyed)
        {
            return;
        }
        var objectActive = b.gameObject.activeInHierarchy;
        if (objectActive && !b.IsAwake)
        {
            // Set before the call, so an Awake that changes enabled and so re-enters here does not
            // run twice.
            b.IsAwake = true;
            b.Awake();
            if (b.IsDestroyed)
            {
                return;
            }
        }
        // Reads enabled after Awake, so a behaviour that disables itself there gets no OnEnable.
        var shouldBeEnabled = objectActive && b.enabled;
        if (shouldBeEnabled && !b.IsLiveEnabled)
        {
            b.IsLiveEnabled = true;
            // RunStarts clears StartQueued when it skips a disabled behaviour, which lets a later
            // enable queue it again.
            if (!b.IsStarted && !b.StartQueued)
            {
                b.StartQueued = true;
                _startQueue.Add(b);
            }
            b.OnEnable();
        }
        else if (!shouldBeEnabled && b.IsLiveEnabled)
        {
            b.IsLiveEnabled = false;
            b.OnDisable();
        }
    }

    /// <summary>Destroys an object and everything under it: OnDisable, then OnDestroy.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }
        HierarchyVersion++;
        // Runs before detaching, so OnDisable and OnDestroy can still reach the parents.
        DestroyRecursive(obj);
        if (obj.Parent is null)
        {
            _roots.Remove(obj);
        }
        else
        {
            obj.DetachFromParent();
        }
        // The behaviours stay listed until RemoveDestroyed, because removing them now would shift
        // the indexes RunUpdates is walking.
        _hasDestroyed = true;
    }

    private static void DestroyRecursive(SceneObject obj)
    {
        foreach (var child in obj.Children.ToArray())
        {
            DestroyRecursive(child);
        }
        foreach (var c in obj.Components)
        {
            if (c.IsLiveEnabled)
            {
                c.IsLiveEnabled = false;
                c.OnDisable();
            }
        }
        foreach (var c in obj.Components)
        {
            // A behaviour that never woke gets no OnDestroy, but is still marked destroyed.
            if (c.IsAwake)
            {
                c.OnDestroy();
            }
            c.IsDestroyed = true;
        }
        obj.IsDestroyed = true;
    }

    private void AwakeAll()
    {
        // Must come first, or RefreshState would return without waking anything.
        _awakened = true;
        MergeAdded();
        foreach (var b in _behaviours.ToArray())
        {
            RefreshState(b);
        }
        MergeAdded();
    }

    private void MergeAdded()
    {
        if (_added.Count == 0)
        {
            return;
        }
        foreach (var b in _added)
        {
            // A miss returns the complement of the insertion index. With orders 0, 0, 10 listed, a
            // newer behaviour of order 0 gives -3, and ~(-3) is 2, just before the 10.
            var at = _behaviours.BinarySearch(b, BehaviourOrder.Instance);
            _behaviours.Insert(at < 0 ? ~at : at, b);
        }
        _added.Clear();
    }

    private void RemoveDestroyed()
    {
        if (!_hasDestroyed)
        {
            return;
        }
        _behaviours.RemoveAll(b => b.IsDestroyed);
        _added.RemoveAll(b => b.IsDestroyed);
        _startQueue.RemoveAll(b => b.IsDestroyed);
        _hasDestroyed = false;
    }

    private static (int, bool, bool) Describe(Type type)
    {
        var order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        return (order, Overrides(type, "Update", [typeof(float)]), Overrides(type, "LateUpdate", []));
    }

    private static bool Overrides(Type type, string method, Type[] parameters)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            null, parameters, null);
        // An override inherited from an intermediate class counts too; only the empty base method
        // is left out of the frame's loops.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }

    private sealed class BehaviourOrder : IComparer<Behaviour>
    {
        public static readonly BehaviourOrder Instance = new();

        public int Compare(Behaviour? x, Behaviour? y)
        {
            var byOrder = x!.Order.CompareTo(y!.Order);
            // The creation index breaks ties, as Array.Sort alone does not keep equal items in
            // order.
            return byOrder != 0 ? byOrder : x.CreationIndex.CompareTo(y.CreationIndex);
        }
    }
}
