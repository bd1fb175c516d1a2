using System.Numerics;

namespace PowerSpire.Platform.Backends;

/// <summary>Where a window of an asked size goes on a monitor: shrunk with its shape kept until it fits the work area, and centred.</summary>
public static class WindowFit
{
    /// <summary>Room left at the sides for the window frame.</summary>
    public const float SideMargin = 32f;

    /// <summary>Room left above and below for the title bar and the desktop's panels.</summary>
    public const float VerticalMargin = 64f;

    /// <summary>The window's size and its top-left corner relative to the monitor's; a monitor of unknown size leaves the size as asked.</summary>
    public static (Vector2 Size, Vector2 Position) Fit(Vector2 requested, Vector2 monitor)
    {
        if (monitor.X <= 0f || monitor.Y <= 0f || requested.X <= 0f || requested.Y <= 0f)
        {
            return (requested, Vector2.Zero);
        }

        var area = new Vector2(MathF.Max(monitor.X - SideMargin, monitor.X * 0.5f), MathF.Max(monitor.Y - VerticalMargin, monitor.Y * 0.5f));
        var scale = MathF.Min(1f, MathF.Min(area.X / requested.X, area.Y / requested.Y));
        var size = new Vector2(MathF.Floor(requested.X * scale), MathF.Floor(requested.Y * scale));
        var position = new Vector2(MathF.Floor((monitor.X - size.X) / 2f), MathF.Floor((monitor.Y - size.Y) / 2f));
        return (size, position);
    }
}
