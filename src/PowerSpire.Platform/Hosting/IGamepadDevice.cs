using System.Numerics;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting;

/// <summary>The first gamepad plugged in, as the engine reads it each frame; one may come and go while the game runs.</summary>
public interface IGamepadDevice
{
    /// <summary>True while a gamepad is plugged in.</summary>
    bool IsConnected { get; }

    /// <summary>The gamepad's name as the system gives it (empty when none is plugged in).</summary>
    string Name { get; }

    /// <summary>The left stick, each axis from -1 to 1 (x to the right, y upwards).</summary>
    Vector2 LeftStick { get; }

    /// <summary>Called once per frame before the state is read (looks for pads plugged in or pulled out).</summary>
    void Poll();

    /// <summary>True while the button is held down.</summary>
    bool IsDown(PadButton button);
}
