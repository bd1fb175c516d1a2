using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Input;

/// <summary>
/// Finds the front-most raycast target under a canvas point. Front-most means drawn last: the walk follows
/// the drawing order (inherited sorting order first, then tree order), so among hits the last one seen with
/// the highest order wins. Masks clip hits and groups that do not block raycasts hide their subtree.
/// </summary>
internal sealed class Raycaster
{
    private Vector2 _point;
    private GameObject? _exclude;
    private RaycastResult _best;

    public RaycastResult Raycast(IReadOnlyList<RectTransform> roots, Vector2 canvasPoint, GameObject? exclude)
    {
        _point = canvasPoint;
        _exclude = exclude;
        _best = RaycastResult.None;
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], Matrix3x2.Identity, 0);
        }

        _exclude = null;
        return _best;
    }

    private void Walk(RectTransform t, Matrix3x2 parentWorld, int order)
    {
        var obj = t.GameObject;
        if (!obj.ActiveSelf || obj.IsDestroyed || obj == _exclude)
        {
            return;
        }

        var world = t.LocalMatrix * parentWorld;
        if (t.SortingOrder is int own)
        {
            order = own;
        }

        var local = Matrix3x2.Invert(world, out var inverse) ? Vector2.Transform(_point, inverse) : new Vector2(float.NaN);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled)
            {
                continue;
            }

            if ((c is CanvasGroup { BlocksRaycasts: false }) || (c is RectMask && !t.Rect.Contains(local)))
            {
                return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IRaycastTarget { RaycastTarget: true } target && components[i].Enabled
                && (!_best.IsValid || order >= _best.SortingOrder) && target.HitTest(local))
            {
                _best = new RaycastResult(obj, target, _point, order);
            }
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], world, order);
        }
    }
}
