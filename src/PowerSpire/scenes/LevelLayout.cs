using System.Numerics;
using PowerSpire.Scenes.Backgrounds;

namespace PowerSpire.Scenes;

/// <summary>Where the level's pieces stand, in reference units.</summary>
public static class LevelLayout
{
    /// <summary>Anchored position of the hero's starting tower on phones (bottom centre, on the ground line): with towers 600 apart, his and the current enemy tower just fill the width.</summary>
    public static readonly Vector2 StartTowerPhone = new(240f, BackgroundPainter.GROUND_HEIGHT);
}
