using System.Numerics;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>The mouse as a pointer: the window host refreshes it once per frame, mapped into canvas units (y up).</summary>
public sealed class RaylibPointer : IPointerDevice
{
    /// <inheritdoc/>
    public Vector2 Position { get; private set; }

    /// <inheritdoc/>
    public bool IsPressed { get; private set; }

    /// <summary>Reading happens in <see cref="Refresh"/>; polling again in the same frame changes nothing.</summary>
    public void Poll()
    {
    }

    /// <summary>Reads the mouse and maps it from window points through the frame target to the canvas.</summary>
    internal void Refresh(RaylibRenderer renderer)
    {
        var window = new Vector2(Math.Max(RL.GetScreenWidth(), 1), Math.Max(RL.GetScreenHeight(), 1));
        var pixels = RL.GetMousePosition() * (renderer.TargetSize / window);
        Position = renderer.PixelToCanvas(pixels);
        IsPressed = RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
    }
}
