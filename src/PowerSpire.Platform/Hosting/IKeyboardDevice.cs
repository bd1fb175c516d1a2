using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting;

/// <summary>The keyboard as the engine reads it each frame: the keys pressed since the last poll, in order.</summary>
public interface IKeyboardDevice
{
    /// <summary>Called once per frame before the presses are taken (lets scripted keyboards advance).</summary>
    void Poll();

    /// <summary>Takes the oldest key press since the last poll; false when there is none left.</summary>
    bool TryTakePress(out Key key);
}
