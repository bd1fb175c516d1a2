using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Input;

/// <summary>What the pointer hit: the front-most raycast target under a canvas point.</summary>
public readonly record struct RaycastResult(GameObject? GameObject, IRaycastTarget? Target, Vector2 Position, int SortingOrder)
{
    /// <summary>Nothing was hit.</summary>
    public static readonly RaycastResult None = default;

    /// <summary>True when something was hit.</summary>
    public bool IsValid => GameObject != null;
}
