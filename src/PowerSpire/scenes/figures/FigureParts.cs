using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Figures;

/// <summary>Makes the sprites and attachments of figure parts, each recipe painted once and shared by name.</summary>
internal static class FigureParts
{
    /// <summary>Sprite pixels per rig unit, so the large home and shop figures stay sharp.</summary>
    public const float PixelsPerUnit = 3f;

    /// <summary>The sprite of a recipe painted in rig units over a size, registered once under its name.</summary>
    public static Sprite Sprite(string name, Vector2 size, Action<IShapeCanvas> paint)
    {
        var sprite = PaintedSprites.Get(name, size * PixelsPerUnit, c => paint(new ScaledCanvas(c, PixelsPerUnit)));
        if (sprite.Size != size * PixelsPerUnit)
        {
            // Two recipes under one name would silently share a picture.
            Log.Error($"==========FigureParts: Sprite name used twice: {name}");
        }

        return sprite;
    }

    /// <summary>An attachment showing a recipe centred at an offset from its bone.</summary>
    public static PartAttachment Part(string name, Vector2 size, Vector2 offset, Action<IShapeCanvas> paint, float rotation = 0f) =>
        new(name, Sprite(name, size, paint), size, offset, rotation);

    /// <summary>An attachment showing an existing sprite at a size.</summary>
    public static PartAttachment Part(Sprite sprite, Vector2 size, Vector2 offset, float rotation = 0f) =>
        new(sprite.Name, sprite, size, offset, rotation);
}
