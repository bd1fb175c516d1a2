using System.Numerics;
using PowerSpire.Scenes.Backgrounds;

namespace PowerSpire.Scenes;

/// <summary>Where the level's pieces stand, in reference units.</summary>
public static class LevelLayout
{
    /// <summary>Anchored position of the hero's starting tower on phones (bottom centre, on the ground line).</summary>
    public static readonly Vector2 StartTowerPhone = new(280f, BackgroundPainter.GROUND_HEIGHT);
}
