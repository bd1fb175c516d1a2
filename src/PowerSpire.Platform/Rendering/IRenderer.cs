using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>What drawing components submit to; the window backend draws, the headless one counts.</summary>
public interface IRenderer
{
    /// <summary>Starts a frame over a canvas of the given size in reference units.</summary>
    void BeginFrame(Vector2 canvasSize, Color clear);

    /// <summary>Draws a sprite over a local rectangle, placed by a local-to-canvas transform.</summary>
    void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill);

    /// <summary>Fills a local rectangle with a flat colour (dimmers, bars).</summary>
    void FillRect(in Matrix3x2 transform, Rect local, Color color);

    /// <summary>Draws a text inside a local rectangle.</summary>
    void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local);

    /// <summary>Size of a single-line text at a font size, in reference units.</summary>
    Vector2 MeasureText(string text, float fontSize);

    /// <summary>Limits drawing to a canvas rectangle; null lifts the limit.</summary>
    void SetClip(Rect? canvasRect);

    /// <summary>Ends the frame.</summary>
    void EndFrame();

    /// <summary>
    /// Asks for room, made ahead in frames that paint nothing, for about some pixels of pictures a screen likely
    /// to come next will paint (a larger texture made and filled then, not in the frames that screen opens with).
    /// Forgotten when the scene goes. A renderer without paint caches ignores it.
    /// </summary>
    void MakeRoomAhead(long pixels)
    {
    }

    /// <summary>
    /// Asks for a sprite to be painted ahead, at the size it would have drawn over a local rectangle by a
    /// transform, for a screen about to open (see <see cref="PaintAheadWalk"/>); nothing is drawn. A renderer
    /// without paint caches ignores it.
    /// </summary>
    void PaintAhead(Sprite sprite, in Matrix3x2 transform, Rect local)
    {
    }
}
