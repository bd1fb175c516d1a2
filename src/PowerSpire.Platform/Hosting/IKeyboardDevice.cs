using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting;

/// <summary>The keyboard as the engine reads it each frame: the keys pressed since the last poll, in order, and the keys held.</summary>
public interface IKeyboardDevice
{
    /// <summary>Called once per frame before the presses are taken (lets scripted keyboards advance).</summary>
    void Poll();

    /// <summary>Takes the oldest key press since the last poll; false when there is none left.</summary>
    bool TryTakePress(out Key key);

    /// <summary>True while the key is held down (a press this frame counts as held).</summary>
    bool IsDown(Key key) => false;
}
