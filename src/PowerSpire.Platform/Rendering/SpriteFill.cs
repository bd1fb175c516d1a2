namespace PowerSpire.Platform.Rendering;

/// <summary>How much of a sprite a fill image shows.</summary>
public enum FillMethod
{
    /// <summary>The whole sprite.</summary>
    None,

    /// <summary>From the left edge (or the right with <c>Reverse</c>).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top with <c>Reverse</c>).</summary>
    Vertical,

    /// <summary>Clockwise from the top (counter-clockwise with <c>Reverse</c>).</summary>
    Radial360,
}

/// <summary>The fill part of a sprite draw.</summary>
public readonly record struct SpriteFill(FillMethod Method, float Amount, bool Reverse = false)
{
    /// <summary>No fill: the whole sprite.</summary>
    public static readonly SpriteFill Full = new(FillMethod.None, 1f);
}
