namespace Quorbelline.Engine.Ui;

/// <summary>A control's event: listeners run in the order they were added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = [];

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public int ListenerCount => _listeners.Count;

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray())
        {
            l();
        }
    }
}

/// <summary>A control's event with a value (a toggle's state, a slider's value).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = [];

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in _listeners.ToArray())
        {
            l(value);
        }
    }
}
