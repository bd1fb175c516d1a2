using System.Numerics;
using PowerSpire.Level;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>A tower as the level scene moves and conquers it; the board's tower stands behind it.</summary>
public interface ILevelTower
{
    /// <summary>The tower's object.</summary>
    GameObject gameObject { get; }

    /// <summary>Anchored position in the board layer.</summary>
    Vector2 position { get; }

    /// <summary>Number of floors, lowest first.</summary>
    int floorCount { get; }

    /// <summary>Places the tower at an anchored position.</summary>
    void SetPosition(Vector2 position);

    /// <summary>Builds floors and slots from a tower record.</summary>
    void OnBuild(CastleConfig castleConfig);

    /// <summary>Makes every floor refuse the hero.</summary>
    void OnLock();

    /// <summary>Lets the hero onto the floors again.</summary>
    void OnUnlock();

    /// <summary>Repaints the tower as the hero's.</summary>
    void OnOccupied();

    /// <summary>Outlines the floors while the hero is dragged.</summary>
    void ShowStroke();

    /// <summary>Removes the outline.</summary>
    void HideStroke();

    /// <summary>Canvas position of a floor, in the tower's floor order.</summary>
    Vector2 FloorCanvasPosition(int floor);
}
