using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>Horizontal text alignment.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Vertical text alignment.</summary>
public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text is drawn: size, colour, outline and alignment inside its rectangle.</summary>
public readonly record struct TextStyle(
    float FontSize,
    Color Color,
    Color OutlineColor,
    float OutlineWidth = 0f,
    TextAlign Align = TextAlign.Center,
    TextVerticalAlign VerticalAlign = TextVerticalAlign.Middle);
