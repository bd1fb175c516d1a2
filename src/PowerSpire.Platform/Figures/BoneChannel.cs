namespace PowerSpire.Platform.Figures;

/// <summary>Which part of a bone's local pose a timeline drives.</summary>
public enum BoneChannel
{
    /// <summary>Degrees added to the set-up rotation.</summary>
    Rotate,

    /// <summary>Offset added to the set-up position.</summary>
    Translate,

    /// <summary>Factors multiplied into the set-up scale.</summary>
    Scale,
}
