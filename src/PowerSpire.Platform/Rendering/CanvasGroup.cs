using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>Fades a whole subtree and can make it ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity multiplied into everything below, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When false nothing below takes pointer events.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false buttons below do not react.</summary>
    public bool Interactable { get; set; } = true;
}
