using System.Numerics;

namespace PowerSpire.Ui.Layout;

/// <summary>Where a part of a screen goes for one shape: an anchor in its parent and an offset from it.</summary>
public readonly record struct Placement(Vector2 Anchor, Vector2 Position)
{
    /// <summary>An offset from the parent's centre.</summary>
    public static Placement Centred(float x, float y) => new(new Vector2(0.5f), new Vector2(x, y));
}
