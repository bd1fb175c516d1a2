namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>A glyph's ink box in atlas units: left from the pen, top from the line's top (y down), and its size.</summary>
internal readonly record struct SymbolBox(float X, float Y, float Width, float Height)
{
    /// <summary>The box's right edge from the pen.</summary>
    public float Right => X + Width;
}
