namespace PowerSpire.Platform;

/// <summary>Clips everything below to the object's rectangle (scroll views, pages).</summary>
public sealed class RectMask : Component
{
}
