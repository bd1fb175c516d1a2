using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Rendering;

/// <summary>Draws one object's subtree by itself on a canvas of that object's size: pictures made from the tree, such as the window icon.</summary>
public static class PictureDrawing
{
    private static readonly DrawWalker Walker = new();

    /// <summary>Draws the picture, whose own rectangle (anchored at the canvas's lower left) is the whole canvas.</summary>
    public static void Draw(IRenderer renderer, RectTransform picture, Color background)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        ArgumentNullException.ThrowIfNull(picture);
        renderer.BeginFrame(picture.SizeDelta, background);
        Walker.Draw(renderer, [picture]);
        renderer.EndFrame();
    }
}
