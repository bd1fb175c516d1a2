using System.Numerics;

namespace PowerSpire.Platform.Input;

/// <summary>A component the pointer can hit (images, texts); the event system raycasts against these.</summary>
public interface IRaycastTarget
{
    /// <summary>When false the pointer passes through.</summary>
    bool RaycastTarget { get; }

    /// <summary>True when a point in the object's local space hits the component.</summary>
    bool HitTest(Vector2 localPoint);
}
