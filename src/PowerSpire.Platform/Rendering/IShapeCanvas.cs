using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>Vector drawing used to paint sprites once into the sprite cache (sprite pixels, y upwards, origin lower-left).</summary>
public interface IShapeCanvas
{
    /// <summary>Fills a rectangle.</summary>
    void FillRect(Rect rect, Color color);

    /// <summary>Fills a rectangle with a vertical gradient.</summary>
    void FillGradient(Rect rect, Color bottom, Color top);

    /// <summary>Fills a rectangle with rounded corners.</summary>
    void FillRoundedRect(Rect rect, float radius, Color color);

    /// <summary>Outlines a rectangle with rounded corners.</summary>
    void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color);

    /// <summary>Fills a circle.</summary>
    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>Outlines a circle.</summary>
    void StrokeCircle(Vector2 center, float radius, float thickness, Color color);

    /// <summary>Fills an ellipse.</summary>
    void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color);

    /// <summary>Fills a triangle (any winding).</summary>
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>Fills a convex polygon (any winding).</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>Draws a thick line with round ends.</summary>
    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Fills a ring sector between two angles in degrees (counter-clockwise from +x).</summary>
    void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);
}
