using PowerSpire.Platform;

namespace PowerSpire.Startup.Demo;

/// <summary>Draws a sprite over its object's rectangle (a stand-in until the game's image component exists).</summary>
public sealed class DemoImage : Component, IDrawable
{
    /// <summary>The sprite drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Colour multiplied into the sprite.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the sprite shows.</summary>
    public SpriteFill Fill { get; set; } = SpriteFill.Full;

    /// <inheritdoc/>
    public void Draw(in DrawContext context)
    {
        if (Sprite != null)
        {
            context.Renderer.DrawSprite(Sprite, context.World, Transform.Rect, Tint.WithAlpha(Tint.A * context.Alpha), Fill);
        }
    }
}
