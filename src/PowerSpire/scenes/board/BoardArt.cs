using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Board;

/// <summary>Paints a board sprite once and keeps it in the sprite library under its name.</summary>
public static class BoardArt
{
    /// <summary>The cached sprite of a name, painted on first use.</summary>
    public static Sprite Cached(string name, Vector2 size, Action<IShapeCanvas> paint, Vector4 border = default) =>
        PaintedSprites.Get(name, size, paint, border);

    /// <summary>A rounded rectangle with a dark outline.</summary>
    public static void OutlinedBox(IShapeCanvas canvas, Rect rect, float radius, Color fill, float outline = 6f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        canvas.FillRoundedRect(rect, radius, BoardPalette.Ink);
        var inner = new Rect(rect.X + outline, rect.Y + outline, rect.Width - (2f * outline), rect.Height - (2f * outline));
        canvas.FillRoundedRect(inner, MathF.Max(1f, radius - outline), fill);
    }

    /// <summary>A circle with a dark outline.</summary>
    public static void OutlinedCircle(IShapeCanvas canvas, Vector2 center, float radius, Color fill, float outline = 5f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        canvas.FillCircle(center, radius, BoardPalette.Ink);
        canvas.FillCircle(center, radius - outline, fill);
    }
}
