namespace PowerSpire.Platform.Rendering;

/// <summary>A component that draws itself when its object is walked for drawing.</summary>
public interface IDrawable
{
    /// <summary>Draws the component.</summary>
    void Draw(in DrawContext context);
}
