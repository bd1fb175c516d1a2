using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>Clips everything below to the object's rectangle (scroll views, pages).</summary>
public sealed class RectMask : Component
{
}
