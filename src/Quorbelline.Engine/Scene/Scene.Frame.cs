using System.Runtime.ExceptionServices;

namespace Quorbelline.Engine;

public sealed partial class Scene
{
    /// <summary>A phone engine's cap on one frame's time, so a stall never pays a burst.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    /// <summary>The logic's fixed step: whatever the draw rate, the game advances in steps this long.</summary>
    public const float LogicStep = 1f / 60f;

    private string? _pendingReload;
    private double _unstepped;
    private bool _quitDone;

    public bool HasQuit => _quitDone;

    /// <summary>Asks for a reload by name; it happens after the current frame.</summary>
    public void LoadScene(string sceneName) => _pendingReload = sceneName;

    /// <summary>
    /// A displayed frame of <paramref name="frameSeconds"/>: the logic runs as many whole steps as
    /// fit, the rest waits for the next frame; a frame pays for at most <see cref="MaxDeltaTime"/>.
    /// Input fed since the last step is taken by the first step. Returns the steps run.
    /// </summary>
    public int Advance(double frameSeconds)
    {
        _unstepped += Math.Clamp(frameSeconds, 0d, MaxDeltaTime);
        // A hair of slack so that six frames of 1/360 s make one step despite rounding.
        var steps = (int)((_unstepped / LogicStep) + 1e-6);
        _unstepped = Math.Max(0d, _unstepped - (steps * (double)LogicStep));
        for (var i = 0; i < steps && !_quitDone; i++)
        {
            RunFrame(LogicStep);
        }
        return steps;
    }

    /// <summary>One frame: starts, pointer input, every Update, every LateUpdate, then a pending reload.</summary>
    public void RunFrame(float dt)
    {
        if (_quitDone)
        {
            return;
        }
        dt = Math.Clamp(dt, 0f, MaxDeltaTime);
        DeltaTime = dt;
        Time += dt;
        RealTime += dt;
        FrameCount++;
        Active = this;

        MergeAdded();
        Arrange();
        if (!StartsRan())
        {
            return;
        }
        if (!StartupDone)
        {
            StartupDone = true;
            FailedStarts = 0;
        }
        Keyboard.BeginFrame();
        EventSystem.Process();
        EventSystem.ProcessEscape(Keyboard);
        EventSystem.ProcessEnter(Keyboard);
        RunUpdates(dt);
        RemoveDestroyed();
        MergeAdded();
        Pointer.EndFrame();

        if (_pendingReload is { } next)
        {
            _pendingReload = null;
            Reload(next);
        }
    }

    /// <summary>Minimised or focus lost (true), back again (false).</summary>
    public void ApplicationPause(bool pause)
    {
        foreach (var b in LiveBehaviours())
        {
            b.OnApplicationPause(pause);
        }
    }

    /// <summary>
    /// The quit path: OnApplicationQuit on every live behaviour once, then destruction. One that
    /// throws does not stop the others (the quit save among them) nor the destruction; its
    /// exception is rethrown at the end.
    /// </summary>
    public void Quit()
    {
        if (_quitDone)
        {
            return;
        }
        _quitDone = true;
        List<Exception>? faults = null;
        foreach (var b in LiveBehaviours())
        {
            try
            {
                b.OnApplicationQuit();
            }
            catch (Exception e)
            {
                (faults ??= []).Add(e);
            }
        }
        DestroyAll();
        if (faults is [var only])
        {
            ExceptionDispatchInfo.Throw(only);
        }
        if (faults is not null)
        {
            throw new AggregateException("Several behaviours failed on the quit path.", faults);
        }
    }

    private Behaviour[] LiveBehaviours()
    {
        MergeAdded();
        return _behaviours.Where(b => b.IsAwake && !b.IsDestroyed && b.gameObject.activeInHierarchy).ToArray();
    }

    /// <summary>
    /// Runs the queued starts. A fault in the start-up that the <see cref="StartupFaultHandler"/> set
    /// during it takes loads the scene again at once: false.
    /// </summary>
    private bool StartsRan()
    {
        if (StartupDone)
        {
            RunStarts();
            return true;
        }
        try
        {
            RunStarts();
            return true;
        }
        catch (Exception fault) when (StartupFaultHandler is not null)
        {
            if (!StartupFaultHandler(fault))
            {
                throw;
            }
        }
        FailedStarts++;
        Reload(Name);
        return false;
    }

    private void RunStarts()
    {
        while (_startQueue.Count > 0)
        {
            var batch = _startQueue.ToArray();
            _startQueue.Clear();
            Array.Sort(batch, BehaviourOrder.Instance);
            foreach (var b in batch)
            {
                b.StartQueued = false;
                if (b.IsDestroyed || b.IsStarted || !b.IsLiveEnabled)
                {
                    // A behaviour disabled before its first frame starts when it is enabled again.
                    continue;
                }
                b.IsStarted = true;
                b.Start();
            }
        }
    }

    private void RunUpdates(float dt)
    {
        // Behaviours added during the pass join at the next frame.
        var count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            if (b.HasUpdate && b.IsStarted && b.IsLiveEnabled)
            {
                b.Update(dt);
            }
        }
        for (var i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            if (b.HasLateUpdate && b.IsStarted && b.IsLiveEnabled)
            {
                b.LateUpdate();
            }
        }
    }

    private void Reload(string sceneName)
    {
        DestroyAll();
        Load(sceneName);
    }

    private void DestroyAll()
    {
        foreach (var root in _roots.ToArray())
        {
            Destroy(root);
        }
        _roots.Clear();
        _behaviours.Clear();
        _added.Clear();
        _startQueue.Clear();
        _hasDestroyed = false;
        _awakened = false;
        _worldSprites.Clear();
        EventSystem.Reset();
    }
}
