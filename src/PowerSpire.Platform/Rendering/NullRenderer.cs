using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>A renderer that draws nothing and counts what it was asked to draw (headless runs and tests).</summary>
public sealed class NullRenderer : IRenderer
{
    /// <summary>Average glyph width as a share of the font size, for measuring without a font.</summary>
    public const float GlyphWidth = 0.55f;

    /// <summary>Sprites drawn in the last frame.</summary>
    public int SpritesDrawn { get; private set; }

    /// <summary>Texts drawn in the last frame.</summary>
    public int TextsDrawn { get; private set; }

    /// <summary>Texts drawn in the last frame, in order (kept for assertions).</summary>
    public List<string> Texts { get; } = [];

    /// <inheritdoc/>
    public void BeginFrame(Vector2 canvasSize, Color clear)
    {
        SpritesDrawn = 0;
        TextsDrawn = 0;
        Texts.Clear();
    }

    /// <inheritdoc/>
    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill) => SpritesDrawn++;

    /// <inheritdoc/>
    public void FillRect(in Matrix3x2 transform, Rect local, Color color) => SpritesDrawn++;

    /// <inheritdoc/>
    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local)
    {
        TextsDrawn++;
        Texts.Add(text);
    }

    /// <inheritdoc/>
    public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * GlyphWidth, fontSize);

    /// <inheritdoc/>
    public void SetClip(Rect? canvasRect)
    {
    }

    /// <inheritdoc/>
    public void EndFrame()
    {
    }
}
