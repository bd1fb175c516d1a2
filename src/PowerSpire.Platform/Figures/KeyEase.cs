namespace PowerSpire.Platform.Figures;

/// <summary>How a keyed value travels from one key to the next.</summary>
public enum KeyEase
{
    /// <summary>Straight line.</summary>
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,

    /// <summary>Slow at both ends (sine in-out), the natural default for limbs.</summary>
    Smooth,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,

    /// <summary>Overshoots a little and settles (pops, landings).</summary>
    OutBack,
}
