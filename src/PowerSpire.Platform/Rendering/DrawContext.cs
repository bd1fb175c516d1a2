using System.Numerics;

namespace PowerSpire.Platform.Rendering;

/// <summary>What a drawing component gets: the renderer, its local-to-canvas transform and the inherited opacity.</summary>
public readonly struct DrawContext(IRenderer renderer, Matrix3x2 world, float alpha)
{
    /// <summary>Where to draw.</summary>
    public IRenderer Renderer { get; } = renderer;

    /// <summary>Local-to-canvas transform of the object.</summary>
    public Matrix3x2 World { get; } = world;

    /// <summary>Opacity inherited from groups above, 0 to 1.</summary>
    public float Alpha { get; } = alpha;
}
