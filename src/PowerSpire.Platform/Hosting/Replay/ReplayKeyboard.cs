/*
 * Replays recorded keys by frame number. Poll moves the events that are due out of a queue that
 * must be in frame order, and TryTakePress and IsDown answer from what it leaves.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>The keyboard of a replay: on each frame's poll it takes that frame's recorded key presses and keys held.</summary>
internal sealed class ReplayKeyboard : IKeyboardDevice
{
    private readonly Engine _engine;
    private readonly Queue<ReplayEvent> _events;
    private readonly Queue<Key> _presses = new();
    private int _held;

    public ReplayKeyboard(Engine engine, IEnumerable<ReplayEvent> events)
    {
        _engine = engine;
        _events = new Queue<ReplayEvent>(events);
    }

    public void Poll()
    {
        // Presses not taken since the last poll are dropped, but _held lasts until the next 'j'
        // event.
        _presses.Clear();
        var frame = _engine.Clock.FrameCount;
        while (_events.TryPeek(out var e) && e.Frame <= frame)
        {
            _events.Dequeue();
            if (e.Code == 'j')
            {
                _held = e.Number;
            }
            else if (KeyNames.Parse(e.Text ?? string.Empty) is Key key)
            {
                // Text that parses to no key is consumed without a press.
                _presses.Enqueue(key);
            }
        }
    }

    public bool TryTakePress(out Key key) => _presses.TryDequeue(out key);

    public bool IsDown(Key key) => KeyNames.IsIn(_held, key);
}
