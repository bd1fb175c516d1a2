using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Input;

/// <summary>
/// The keys pressed this frame, read from the engine's keyboard once per frame before Update; game code asks
/// <see cref="WasPressed"/> instead of the backend, so headless runs press keys the same way a window does.
/// </summary>
public sealed class KeyInput : EngineSystem
{
    private readonly bool[] _pressed = new bool[Enum.GetValues<Key>().Length];

    /// <summary>The key input of the running engine, or null.</summary>
    public static KeyInput? Current => Engine.HasCurrent ? Engine.Current.GetSystem<KeyInput>() : null;

    /// <summary>True when the key went down this frame.</summary>
    public bool WasPressed(Key key) => _pressed[(int)key];

    /// <summary>True when the key went down this frame in the running engine.</summary>
    public static bool Pressed(Key key) => Current?.WasPressed(key) == true;

    /// <inheritdoc/>
    public override void EarlyUpdate()
    {
        Array.Clear(_pressed);
        var device = Engine.Keyboard;
        if (device == null)
        {
            return;
        }

        device.Poll();
        while (device.TryTakePress(out var key))
        {
            if ((uint)key < (uint)_pressed.Length)
            {
                _pressed[(int)key] = true;
            }
        }
    }
}
