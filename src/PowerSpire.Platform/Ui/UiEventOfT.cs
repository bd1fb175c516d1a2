namespace PowerSpire.Platform.Ui;

/// <summary>A list of listeners taking one value (toggle changes, page changes).</summary>
public sealed class UiEvent<T>
{
    private readonly ListenerList<Action<T>> _listeners = new();

    /// <summary>Number of listeners.</summary>
    public int Count => _listeners.Items.Length;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Removes one listener (the first equal one).</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners in the order added.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners.Items)
        {
            listener(value);
        }
    }
}
