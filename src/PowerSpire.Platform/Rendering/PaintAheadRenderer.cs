using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>What drawing components draw into while a screen is painted ahead: sprites become requests to paint
/// them, everything else is left out.</summary>
internal sealed class PaintAheadRenderer(IRenderer inner) : IRenderer
{
    public void BeginFrame(Vector2 canvasSize, Color clear)
    {
    }

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill) => inner.PaintAhead(sprite, transform, local);

    public void FillRect(in Matrix3x2 transform, Rect local, Color color)
    {
    }

    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local)
    {
    }

    public Vector2 MeasureText(string text, float fontSize) => inner.MeasureText(text, fontSize);

    public void SetClip(Rect? canvasRect)
    {
    }

    public void EndFrame()
    {
    }
}
