/*
 * Stands in for a real renderer so that tests can inspect which sprites a figure draws, in what
 * order and how. BeginFrame empties the list, so results must be read before the next render.
 * Shapes, text and clipping are ignored.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Platform.Figures;

/// <summary>Keeps every sprite draw of a frame: sprite name, transform and tint.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<(string Sprite, Matrix3x2 Transform, Color Tint)> Sprites { get; } = [];

    public void BeginFrame(Vector2 canvasSize, Color clear) => Sprites.Clear();

    /// <summary>
    /// Stores the matrix by value, so an entry stays valid after the call; the rectangle and fill
    /// are not kept.
    /// </summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill) => Sprites.Add((sprite.Name, transform, tint));

    public void FillRect(in Matrix3x2 transform, Rect local, Color color)
    {
    }

    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local)
    {
    }

    public Vector2 MeasureText(string text, float fontSize) => Vector2.Zero;

    public void SetClip(Rect? canvasRect)
    {
    }

    public void EndFrame()
    {
    }
}
