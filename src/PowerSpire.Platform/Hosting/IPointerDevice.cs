using System.Numerics;

namespace PowerSpire.Platform;

/// <summary>The pointer as the event system reads it each frame: a canvas position and whether it is pressed.</summary>
public interface IPointerDevice
{
    /// <summary>Pointer position in canvas units (y upwards).</summary>
    Vector2 Position { get; }

    /// <summary>True while the button or finger is down.</summary>
    bool IsPressed { get; }

    /// <summary>Called once per frame before the state is read (lets scripted pointers advance).</summary>
    void Poll();
}
