using System.Numerics;
using PowerSpire.Platform.Hosting;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The mouse as a pointer: the window host refreshes it once per frame, mapped into canvas units (y up). The left
/// button is fed as its press and release edges in order (every one the window system reported, when the
/// <see cref="MouseButtonHook"/> is in place), so a click shorter than a frame still arrives whole.
/// </summary>
public sealed class RaylibPointer : IPointerDevice
{
    private readonly Queue<bool> _edges = new();

    /// <inheritdoc/>
    public Vector2 Position { get; private set; }

    /// <inheritdoc/>
    public bool IsPressed { get; private set; }

    /// <summary>Reading happens in <see cref="Refresh"/>; polling again in the same frame changes nothing.</summary>
    public void Poll()
    {
    }

    /// <inheritdoc/>
    public bool TryTakeEdge(out bool pressed) => _edges.TryDequeue(out pressed);

    /// <summary>Reads the mouse and maps it from window points through the frame target to the canvas.</summary>
    internal void Refresh(RaylibRenderer renderer)
    {
        var window = new Vector2(Math.Max(RL.GetScreenWidth(), 1), Math.Max(RL.GetScreenHeight(), 1));
        var pixels = RL.GetMousePosition() * (renderer.TargetSize / window);
        Position = renderer.PixelToCanvas(pixels);
        _edges.Clear();
        var down = RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        if (MouseButtonHook.IsActive)
        {
            while (MouseButtonHook.TryTake(out var edge))
            {
                _edges.Enqueue(edge);
            }

            IsPressed = down;
            return;
        }

        var pressedEdge = RL.IsMouseButtonPressed(Raylib_cs.MouseButton.Left);
        var releasedEdge = RL.IsMouseButtonReleased(Raylib_cs.MouseButton.Left);

        // Both edges in one frame: the one matching the button's state now came last.
        if (pressedEdge && releasedEdge)
        {
            _edges.Enqueue(!down);
            _edges.Enqueue(down);
        }
        else if (pressedEdge || releasedEdge)
        {
            _edges.Enqueue(pressedEdge);
        }

        IsPressed = down;
    }
}
