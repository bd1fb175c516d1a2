using PowerSpire.Actors;
using PowerSpire.Game;

namespace PowerSpire.Board;

/// <summary>The level's registry of living enemies and of the enemy towers still to conquer (first = in play).</summary>
public sealed class EnemyPool : Singleton<EnemyPool>
{
    /// <summary>Living enemies of all enemy towers.</summary>
    public List<RedEnemy> enemies = [];

    /// <summary>Enemy towers not yet conquered, the one being played first.</summary>
    public List<Castle> redCastles = [];

    /// <summary>Starts a level with nothing registered.</summary>
    public void Init()
    {
        enemies = [];
        redCastles = [];
    }

    /// <summary>Registers a spawned enemy.</summary>
    public void AddEnemy(RedEnemy enemy) => enemies.Add(enemy);

    /// <summary>Forgets a killed enemy.</summary>
    public void RemoveEnemy(RedEnemy enemy) => enemies.Remove(enemy);

    /// <summary>Appends an enemy tower.</summary>
    public void AddCastle(Castle castle) => redCastles.Add(castle);

    /// <summary>Drops the tower just conquered.</summary>
    public void RemoveCastle()
    {
        if (redCastles.Count > 0)
        {
            redCastles.RemoveAt(0);
        }
    }

    /// <summary>True when exactly one enemy tower is left.</summary>
    public bool IsFinalCastle() => redCastles.Count == 1;

    /// <summary>True when no enemy is left.</summary>
    public bool IsClearEnemies() => enemies.Count == 0;
}
