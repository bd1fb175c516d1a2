namespace PowerSpire.Platform.Ui;

/// <summary>A list of parameterless listeners (button clicks).</summary>
public sealed class UiEvent
{
    private readonly ListenerList<Action> _listeners = new();

    /// <summary>Number of listeners.</summary>
    public int Count => _listeners.Items.Length;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes one listener (the first equal one).</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners in the order added.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.Items)
        {
            listener();
        }
    }
}
