using System.Numerics;

namespace PowerSpire.Platform.Scenes;

/// <summary>Maps a reference resolution onto a screen, blending between matching its width and its height.</summary>
public static class CanvasScaler
{
    /// <summary>Screen pixels per reference unit (log blend of the width and height ratios).</summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference, float matchWidthOrHeight)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0)
        {
            return 1f;
        }

        var logWidth = MathF.Log2(screen.X / reference.X);
        var logHeight = MathF.Log2(screen.Y / reference.Y);
        var t = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * t));
    }

    /// <summary>The canvas size in reference units that fills the screen.</summary>
    public static Vector2 CanvasSize(Vector2 screen, Vector2 reference, float matchWidthOrHeight)
    {
        var scale = ScaleFactor(screen, reference, matchWidthOrHeight);
        return screen.X <= 0 || screen.Y <= 0 ? reference : screen / scale;
    }
}
