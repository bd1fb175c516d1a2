using PowerSpire.Platform.Hosting;

namespace PowerSpire.Platform.Input;

/// <summary>A keyboard for headless runs and tests: each queued press arrives in the next polled frame, one press per frame.</summary>
public sealed class ScriptedKeyboard : IKeyboardDevice
{
    private readonly Queue<Key> _queued = new();
    private Key? _thisFrame;

    /// <summary>True when no press is waiting.</summary>
    public bool IsIdle => _queued.Count == 0 && _thisFrame == null;

    /// <summary>Queues a press of a key.</summary>
    public ScriptedKeyboard Press(Key key)
    {
        _queued.Enqueue(key);
        return this;
    }

    /// <inheritdoc/>
    public void Poll() => _thisFrame = _queued.TryDequeue(out var key) ? key : null;

    /// <inheritdoc/>
    public bool TryTakePress(out Key key)
    {
        key = _thisFrame.GetValueOrDefault();
        var any = _thisFrame != null;
        _thisFrame = null;
        return any;
    }
}
