using System.Numerics;

namespace PowerSpire.Platform.Figures;

/// <summary>A bone of a rig in its set-up pose, placed in its parent's space (y up, degrees counter-clockwise).</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, int parent, Vector2 position, float rotation, Vector2 scale, float length)
    {
        Index = index;
        Name = name;
        Parent = parent;
        Position = position;
        Rotation = rotation;
        Scale = scale;
        Length = length;
    }

    /// <summary>Position in the rig's bone list (parents come first).</summary>
    public int Index { get; }

    /// <summary>Unique name.</summary>
    public string Name { get; }

    /// <summary>Index of the parent bone, -1 for the root.</summary>
    public int Parent { get; }

    /// <summary>Set-up position in the parent's space.</summary>
    public Vector2 Position { get; }

    /// <summary>Set-up rotation in degrees.</summary>
    public float Rotation { get; }

    /// <summary>Set-up scale.</summary>
    public Vector2 Scale { get; }

    /// <summary>Length along the bone's own -y axis (limbs hang down), for placing children and parts.</summary>
    public float Length { get; }
}
