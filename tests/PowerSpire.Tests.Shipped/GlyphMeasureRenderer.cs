/*
 * Stands in for a real renderer where only text sizes matter: the drawing calls are empty, and
 * MeasureText adds up per-character widths from Advance.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Board;

/// <summary>Draws nothing, but measures texts with the advance widths of the game's bold font (in ems), so layouts are judged on real sizes.</summary>
internal sealed class GlyphMeasureRenderer : IRenderer
{
    private const float LineHeight = 1.17f;

    /// <summary>
    /// Widths are fractions of the font size; a character not listed counts as 0.72.
    /// </summary>
    public static float Advance(char c) => c switch
    {
        >= '0' and <= '9' => 0.696f,
        ',' or '.' => 0.38f,
        ' ' => 0.348f,
        '-' => 0.415f,
        '+' or '÷' => 0.838f,
        'x' => 0.665f,
        _ => 0.72f,
    };

    public void BeginFrame(Vector2 canvasSize, Color clear)
    {
    }

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill)
    {
    }

    public void FillRect(in Matrix3x2 transform, Rect local, Color color)
    {
    }

    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local)
    {
    }

    public Vector2 MeasureText(string text, float fontSize)
    {
        var width = 0f;
        var widest = 0f;
        var lines = 1;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                lines++;
                widest = MathF.Max(widest, width);
                width = 0f;
                continue;
            }

            width += Advance(c) * fontSize;
        }

        // The last line has no newline to close it, so its width is compared here.
        return new Vector2(MathF.Max(widest, width), lines * fontSize * LineHeight);
    }

    public void SetClip(Rect? canvasRect)
    {
    }

    public void EndFrame()
    {
    }
}
