using System.Numerics;

namespace PowerSpire.Platform.Hosting;

/// <summary>The pointer as the event system reads it each frame: a canvas position, whether it is pressed, and the presses and releases in between.</summary>
public interface IPointerDevice
{
    /// <summary>Pointer position in canvas units (y upwards).</summary>
    Vector2 Position { get; }

    /// <summary>True while the button or finger is down.</summary>
    bool IsPressed { get; }

    /// <summary>Called once per frame before the state is read (lets scripted pointers advance).</summary>
    void Poll();

    /// <summary>
    /// Takes the oldest press (true) or release (false) since the last poll. A tap quicker than a frame gives a
    /// press and a release in the same frame, which the level in <see cref="IsPressed"/> alone would miss.
    /// A device that reports no edges leaves the event system to compare levels.
    /// </summary>
    bool TryTakeEdge(out bool pressed)
    {
        pressed = false;
        return false;
    }
}
