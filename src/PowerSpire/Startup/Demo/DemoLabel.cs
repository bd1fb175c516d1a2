using PowerSpire.Platform;

namespace PowerSpire.Startup.Demo;

/// <summary>Draws a text inside its object's rectangle (a stand-in until the game's text component exists).</summary>
public sealed class DemoLabel : Component, IDrawable
{
    /// <summary>The text.</summary>
    public string Text { get; set; } = string.Empty;

    /// <summary>Size, colours, outline and alignment.</summary>
    public TextStyle Style { get; set; } = new(64f, Color.White, Color.Black, 6f);

    /// <inheritdoc/>
    public void Draw(in DrawContext context)
    {
        var s = Style;
        var style = context.Alpha >= 1f ? s : s with { Color = s.Color.WithAlpha(s.Color.A * context.Alpha), OutlineColor = s.OutlineColor.WithAlpha(s.OutlineColor.A * context.Alpha) };
        context.Renderer.DrawText(Text, style, context.World, Transform.Rect);
    }
}
