using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>
/// Goes over a screen not shown yet as a frame would draw it, asking the renderer to paint ahead the sprites its
/// drawing components would draw, so the screen finds its pictures painted when it opens. Objects switched off
/// under it are left out (they are not in its first frames); its own opacity is left out too (a screen that
/// fades in is painted all the same).
/// </summary>
public static class PaintAheadWalk
{
    /// <summary>Asks for the pictures of a subtree, its root shown or not, at the transforms it has now.</summary>
    public static void Request(IRenderer renderer, RectTransform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        Collect(new PaintAheadRenderer(renderer), root, root.WorldMatrix);
    }

    private static void Collect(PaintAheadRenderer ahead, RectTransform t, Matrix3x2 world)
    {
        var components = t.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawable d && components[i].Enabled)
            {
                d.Draw(new DrawContext(ahead, world, 1f));
            }
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed)
            {
                Collect(ahead, child, child.LocalMatrix * world);
            }
        }
    }
}
