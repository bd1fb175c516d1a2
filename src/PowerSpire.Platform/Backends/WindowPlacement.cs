using System.Numerics;

namespace PowerSpire.Platform.Backends;

/// <summary>Where the window was and how big, in screen points, and whether it filled the screen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>The smallest window kept.</summary>
    public const int MinSide = 160;

    /// <summary>How much of the window's title bar must lie on a monitor for it to be found again.</summary>
    public const int GripVisible = 80;

    /// <summary>
    /// The placement moved and shrunk onto the monitors that are there now: a window whose top edge lies on none of
    /// them (a monitor unplugged since) goes to the first monitor, centred; one larger than its monitor shrinks to fit.
    /// Monitors are given as rectangles: top-left corner and size.
    /// </summary>
    public WindowPlacement ClampTo(IReadOnlyList<(Vector2 Origin, Vector2 Size)> monitors)
    {
        ArgumentNullException.ThrowIfNull(monitors);
        if (monitors.Count == 0)
        {
            return this with { Width = Math.Max(Width, MinSide), Height = Math.Max(Height, MinSide) };
        }

        var home = -1;
        for (var i = 0; i < monitors.Count && home < 0; i++)
        {
            var (origin, size) = monitors[i];
            var gripLeft = Math.Max(X, (int)origin.X);
            var gripRight = Math.Min(X + Width, (int)(origin.X + size.X));
            if (Y >= origin.Y && Y < origin.Y + size.Y && gripRight - gripLeft >= Math.Min(GripVisible, Width))
            {
                home = i;
            }
        }

        var (at, area) = monitors[Math.Max(home, 0)];
        var width = (int)Math.Clamp(Width, MinSide, Math.Max(MinSide, area.X));
        var height = (int)Math.Clamp(Height, MinSide, Math.Max(MinSide, area.Y));
        if (home < 0)
        {
            return new WindowPlacement((int)(at.X + ((area.X - width) / 2f)), (int)(at.Y + ((area.Y - height) / 2f)), width, height, FullScreen);
        }

        var x = (int)Math.Clamp(X, at.X, Math.Max(at.X, at.X + area.X - width));
        var y = (int)Math.Clamp(Y, at.Y, Math.Max(at.Y, at.Y + area.Y - height));
        return new WindowPlacement(x, y, width, height, FullScreen);
    }
}
