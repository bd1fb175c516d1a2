namespace PowerSpire.Level;

/// <summary>How a map object changes the hero's power.</summary>
public enum PowerChange
{
    /// <summary>It leaves the power as it is (a key, a chest).</summary>
    None,

    /// <summary>Adds its point (weapons).</summary>
    Add,

    /// <summary>Multiplies by its point (food, the shield pick-up).</summary>
    Multiply,

    /// <summary>Takes its point away (flax, pillars).</summary>
    Subtract,

    /// <summary>Divides by its point (bombs).</summary>
    Divide,
}
