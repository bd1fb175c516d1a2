using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>Picks among active components the one drawn last, the way the raycaster ranks hits: inherited sorting order first, then tree order.</summary>
public static class DrawOrder
{
    /// <summary>The enabled component of the type on an active object that is drawn front-most and passes the filter, or null.</summary>
    public static T? FrontMost<T>(IReadOnlyList<RectTransform> roots, Func<T, bool>? accept = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(roots);
        T? best = null;
        var bestOrder = int.MinValue;
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], 0, accept, ref best, ref bestOrder);
        }

        return best;
    }

    private static void Walk<T>(RectTransform t, int order, Func<T, bool>? accept, ref T? best, ref int bestOrder)
        where T : Component
    {
        var obj = t.GameObject;
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        if (t.SortingOrder is int own)
        {
            order = own;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T c && c.Enabled && order >= bestOrder && (accept == null || accept(c)))
            {
                best = c;
                bestOrder = order;
            }
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], order, accept, ref best, ref bestOrder);
        }
    }
}
