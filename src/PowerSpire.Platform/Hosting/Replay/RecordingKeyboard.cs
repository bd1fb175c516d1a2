/*
 * On each poll, drains the wrapped keyboard into a queue and a held-key mask, taping both, and
 * answers the game's reads from those copies, so Poll must come first.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>Passes a keyboard through unchanged and writes each key press, and each change of the keys held, with its frame.</summary>
internal sealed class RecordingKeyboard : IKeyboardDevice
{
    private readonly IKeyboardDevice _inner;
    private readonly Engine _engine;
    private readonly TapeWriter _tape;
    private readonly Queue<Key> _presses = new();
    private int _held;

    public RecordingKeyboard(IKeyboardDevice inner, Engine engine, TapeWriter tape)
    {
        _inner = inner;
        _engine = engine;
        _tape = tape;
    }

    public void Poll()
    {
        _inner.Poll();
        // Presses left untaken since the last poll are dropped, so a press is offered only in the
        // frame it was taped with.
        _presses.Clear();
        while (_inner.TryTakePress(out var key))
        {
            _presses.Enqueue(key);
            _tape.Line(_engine.Clock.FrameCount, 'k', KeyNames.Of(key));
        }

        var held = KeyNames.HeldMask(_inner);
        // Holding one key for ten polls gives one 'j' line, and its release another.
        if (held != _held)
        {
            _held = held;
            _tape.Line(_engine.Clock.FrameCount, 'j', held);
        }
    }

    public bool TryTakePress(out Key key) => _presses.TryDequeue(out key);

    public bool IsDown(Key key) => KeyNames.IsIn(_held, key);
}
