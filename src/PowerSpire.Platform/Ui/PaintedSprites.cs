using System.Numerics;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Ui;

/// <summary>Sprites painted by code, made once and then kept in the <see cref="SpriteLibrary"/> under their name.</summary>
public static class PaintedSprites
{
    /// <summary>The sprite of a name: the one already in the library, or a new one painted from the recipe (see
    /// <see cref="Sprite.MaxPaintScale"/> for the last argument).</summary>
    public static Sprite Get(string name, Vector2 size, Action<IShapeCanvas> paint, Vector4 border = default, float maxPaintScale = float.PositiveInfinity) =>
        SpriteLibrary.Has(name) ? SpriteLibrary.Load(name)! : SpriteLibrary.Register(new Sprite(name, size, paint, border) { MaxPaintScale = maxPaintScale });
}
