using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>
/// What the level scene needs of the board: the hero's starting tower, new enemy towers from the tower template,
/// and the enemy registry. The scene builder supplies it; the board branch provides the real pieces.
/// </summary>
public interface ILevelBoard
{
    /// <summary>The hero's starting tower (entry 0 of the hero's towers).</summary>
    ILevelTower startTower { get; }

    /// <summary>The hero component of the object tagged "Player", or null.</summary>
    ILevelHero? FindHero();

    /// <summary>Creates an enemy tower from the tower template under a parent.</summary>
    ILevelTower CreateTower(RectTransform parent);

    /// <summary>Clears the enemy registry for a new level.</summary>
    void InitPool();

    /// <summary>Registers an enemy tower.</summary>
    void AddCastle(ILevelTower tower);

    /// <summary>Drops the front enemy tower from the registry.</summary>
    void RemoveCastle();
}
