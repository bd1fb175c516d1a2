using PowerSpire.Platform.Hosting;

namespace PowerSpire.Platform.Input;

/// <summary>
/// A keyboard for headless runs and tests: each queued press arrives in the next polled frame, one press per
/// frame; a held key stays down for its frames and the next press comes after it is let go.
/// </summary>
public sealed class ScriptedKeyboard : IKeyboardDevice
{
    private readonly Queue<(Key Key, int Frames)> _queued = new();
    private Key? _thisFrame;
    private Key? _held;
    private int _heldFrames;

    /// <summary>True when no press is waiting and no key is held.</summary>
    public bool IsIdle => _queued.Count == 0 && _thisFrame == null && _held == null;

    /// <summary>Queues a press of a key (down for one frame).</summary>
    public ScriptedKeyboard Press(Key key) => Hold(key, 1);

    /// <summary>Queues a press of a key held down for some frames.</summary>
    public ScriptedKeyboard Hold(Key key, int frames)
    {
        _queued.Enqueue((key, Math.Max(1, frames)));
        return this;
    }

    /// <summary>Lets go of the key held now, from the next polled frame on (a hold of <see cref="int.MaxValue"/> frames waits for this).</summary>
    public ScriptedKeyboard Release()
    {
        if (_held != null)
        {
            _heldFrames = 1;
        }

        return this;
    }

    /// <inheritdoc/>
    public void Poll()
    {
        _thisFrame = null;
        if (_held != null && --_heldFrames > 0)
        {
            return;
        }

        _held = null;
        if (_queued.TryDequeue(out var next))
        {
            _thisFrame = _held = next.Key;
            _heldFrames = next.Frames;
        }
    }

    /// <inheritdoc/>
    public bool TryTakePress(out Key key)
    {
        key = _thisFrame.GetValueOrDefault();
        var any = _thisFrame != null;
        _thisFrame = null;
        return any;
    }

    /// <inheritdoc/>
    public bool IsDown(Key key) => _held == key;
}
