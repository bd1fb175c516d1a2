using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Tweening;

/// <summary>Lets a <see cref="CanvasGroup"/> be faded like any <see cref="IFadeable"/>; the tween's target stays the group.</summary>
public sealed class CanvasGroupFader(CanvasGroup group) : IFadeable
{
    /// <summary>The group faded.</summary>
    public CanvasGroup Group { get; } = group;

    /// <inheritdoc/>
    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }
}
