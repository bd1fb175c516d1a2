using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Tweening;

/// <summary>Which placement value of a <see cref="RectTransform"/> a tween drives.</summary>
internal enum RectChannel
{
    /// <summary>Anchored position.</summary>
    AnchoredPosition,

    /// <summary>Anchored x only.</summary>
    AnchoredX,

    /// <summary>Anchored y only.</summary>
    AnchoredY,

    /// <summary>Canvas position of the pivot.</summary>
    Position,

    /// <summary>Canvas x only.</summary>
    PositionX,

    /// <summary>Canvas y only.</summary>
    PositionY,

    /// <summary>Position in the parent's space.</summary>
    LocalPosition,

    /// <summary>Local x only in the parent's space.</summary>
    LocalX,

    /// <summary>Local scale.</summary>
    Scale,

    /// <summary>Rectangle size.</summary>
    Size,

    /// <summary>Local rotation in degrees (x of the value).</summary>
    Rotation,
}
