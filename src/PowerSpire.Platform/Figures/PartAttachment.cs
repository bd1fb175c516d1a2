using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// A picture part shown in a slot: a sprite centred at an offset from its bone, turned, scaled and tinted.
/// Size is in rig units; the sprite's pixels are stretched over it.
/// </summary>
public sealed class PartAttachment
{
    /// <summary>A marker that hides a slot (a skin that removes a part, such as hair under a hood).</summary>
    public static readonly PartAttachment Hidden = new("hidden", null, Vector2.Zero, Vector2.Zero);

    /// <summary>Creates an attachment.</summary>
    public PartAttachment(string name, Sprite? sprite, Vector2 size, Vector2 offset, float rotation = 0f, Vector2? scale = null, Color? tint = null)
    {
        Name = name;
        Sprite = sprite;
        Size = size;
        Offset = offset;
        Rotation = rotation;
        Scale = scale ?? Vector2.One;
        Tint = tint ?? Color.White;
        Rect = new Rect(-size.X / 2f, -size.Y / 2f, size.X, size.Y);
        Local = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(offset);
    }

    /// <summary>Name, for tests and logs.</summary>
    public string Name { get; }

    /// <summary>The picture; null draws nothing.</summary>
    public Sprite? Sprite { get; }

    /// <summary>Drawn size in rig units.</summary>
    public Vector2 Size { get; }

    /// <summary>Centre of the picture in the bone's space.</summary>
    public Vector2 Offset { get; }

    /// <summary>Turn in degrees.</summary>
    public float Rotation { get; }

    /// <summary>Scale of the picture.</summary>
    public Vector2 Scale { get; }

    /// <summary>Colour multiplied into the sprite.</summary>
    public Color Tint { get; }

    /// <summary>The local rectangle the sprite is drawn over.</summary>
    public Rect Rect { get; }

    /// <summary>Part-to-bone transform.</summary>
    public Matrix3x2 Local { get; }

    /// <summary>The same part with another tint (skins colour shared parts).</summary>
    public PartAttachment WithTint(Color tint) => new(Name, Sprite, Size, Offset, Rotation, Scale, tint);
}
