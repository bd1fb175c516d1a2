using System.Numerics;

namespace PowerSpire.Platform.Rendering;

/// <summary>
/// A picture made by code: a paint recipe over a pixel size. Backends paint it once into their cache and
/// draw the cached texture afterwards. A border makes it nine-sliced, so panels stretch without blurring corners.
/// </summary>
public sealed class Sprite
{
    /// <summary>Creates a sprite.</summary>
    public Sprite(string name, Vector2 size, Action<IShapeCanvas> paint, Vector4 border = default)
    {
        Name = name;
        Size = size;
        Paint = paint;
        Border = border;
    }

    /// <summary>Unique name, also the cache key.</summary>
    public string Name { get; }

    /// <summary>Pixel size of the recipe.</summary>
    public Vector2 Size { get; }

    /// <summary>Draws the picture into a canvas of <see cref="Size"/>.</summary>
    public Action<IShapeCanvas> Paint { get; }

    /// <summary>Nine-slice insets (left, bottom, right, top) in sprite pixels; zero for a plain sprite.</summary>
    public Vector4 Border { get; }

    /// <summary>The most texture pixels per sprite pixel worth painting: a picture without edges (a gradient) looks
    /// the same painted small and stretched, and a stretched one would otherwise be painted as finely as its most
    /// stretched side needs along both.</summary>
    public float MaxPaintScale { get; init; } = float.PositiveInfinity;

    /// <summary>True when nine-sliced.</summary>
    public bool IsSliced => Border != Vector4.Zero;
}
