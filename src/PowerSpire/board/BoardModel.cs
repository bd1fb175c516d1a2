using PowerSpire.Game;
using PowerSpire.Level;

namespace PowerSpire.Board;

/// <summary>
/// The level's board as the rules see it: the hero's power, the treasure keys held, and the enemy towers still
/// standing with what is left on their floors (the one in play first). Made from the level record when the board is
/// built and changed only by its named operations, at the moment the rule happens; the actors and views call them
/// and draw from it, and the hint reads it.
/// </summary>
public sealed class BoardModel
{
    /// <summary>The hero's power before a level sets it.</summary>
    public const int DEFAULT_POWER = 50;

    private readonly List<TowerModel> _towers = [];
    private readonly int _keysAtStart;

    /// <summary>A board without towers, the hero at the default power.</summary>
    public BoardModel()
    {
    }

    private BoardModel(CastleModeConfig level, int keysAtStart)
    {
        goal = level.goal;
        levelType = level.levelType;
        power = level.player.point;
        _keysAtStart = keysAtStart;
        foreach (var tower in level.castles)
        {
            _towers.Add(new TowerModel(tower));
        }
    }

    /// <summary>The level record's goal text.</summary>
    public string goal { get; } = LevelTexts.GOAL_KILL_ENEMIES;

    /// <summary>The level record's type text.</summary>
    public string levelType { get; } = LevelTexts.LEVEL_TYPE_NORMAL;

    /// <summary>The hero's power.</summary>
    public int power { get; private set; } = DEFAULT_POWER;

    /// <summary>Special keys won in this level.</summary>
    public int keysPicked { get; private set; }

    /// <summary>Treasure keys held: those the player came with and those won here, never above the most a player holds.</summary>
    public int keysHeld => Math.Min(_keysAtStart + keysPicked, GameConstant.MAX_KEY_COUNT);

    /// <summary>The enemy towers still standing, the one in play first.</summary>
    public IReadOnlyList<TowerModel> towers => _towers;

    /// <summary>True while an enemy stands on a floor of a tower still standing (the kill-all goal).</summary>
    public bool hasEnemiesLeft
    {
        get
        {
            foreach (var tower in _towers)
            {
                var floors = tower.floors;
                for (var f = 0; f < floors.Count; f++)
                {
                    if (floors[f].hasEnemy)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    /// <summary>The enemy tower in play; null once all have fallen.</summary>
    public TowerModel? towerInPlay => _towers.Count > 0 ? _towers[0] : null;

    /// <summary>Makes the board of a level record, with the keys the player holds as it starts.</summary>
    public static BoardModel FromLevel(CastleModeConfig level, int keysHeld)
    {
        ArgumentNullException.ThrowIfNull(level);
        return new BoardModel(level, keysHeld);
    }

    /// <summary>The hero starts at a power.</summary>
    public void StartAt(int startPower) => power = startPower;

    /// <summary>The hero fights the front target of a floor: a won exchange changes his power and breaks the shield or takes the target.</summary>
    public FightOutcome Fight(FloorModel floor, int position)
    {
        ArgumentNullException.ThrowIfNull(floor);
        var target = floor.TargetAt(position);
        var outcome = target == null ? new FightOutcome(false, power, false) : PlayRules.Fight(power, target.point, target.shield);
        if (!outcome.HeroWins)
        {
            return outcome;
        }

        power = outcome.PowerAfter;
        if (outcome.BreaksShield)
        {
            target!.BreakShield();
        }
        else
        {
            floor.Remove(position);
        }

        return outcome;
    }

    /// <summary>A pick-up changes the hero's power; returns the power after it.</summary>
    public int ChangePower(PowerChange change, int value)
    {
        power = PlayRules.Apply(change, power, value);
        return power;
    }

    /// <summary>A target the hero dealt with (an item collected, an ally rescued) leaves its slot.</summary>
    public void Take(FloorModel floor, int position)
    {
        ArgumentNullException.ThrowIfNull(floor);
        floor.Remove(position);
    }

    /// <summary>The bonus stroke takes every target of a floor at once (each then acts on the hero in turn).</summary>
    public void TakeAll(FloorModel floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        for (var i = 1; i < FloorModel.POSITIONS; i++)
        {
            floor.Remove(i);
        }
    }

    /// <summary>A key of a type is met in a tower: it opens the lowest floor with its lock (see <see cref="TowerModel"/>); null when it opens none.</summary>
    public FloorModel? OpenLock(TowerModel tower, string keyType, FloorModel? justLeft)
    {
        ArgumentNullException.ThrowIfNull(tower);
        var floor = tower.FloorOpenedBy(keyType, justLeft);
        floor?.Open();
        return floor;
    }

    /// <summary>A cleared floor carrying a special key gives it up once; true when it did now.</summary>
    public bool ClaimSpecialKey(FloorModel floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        if (!floor.hasSpecialKey || floor.isKeyClaimed || !floor.isClear)
        {
            return false;
        }

        floor.ClaimKey();
        keysPicked++;
        return true;
    }

    /// <summary>The hero left a cleared floor: it collapses, unless it is its tower's last. True when it went.</summary>
    public static bool Collapse(TowerModel tower, FloorModel floor)
    {
        ArgumentNullException.ThrowIfNull(tower);
        ArgumentNullException.ThrowIfNull(floor);
        return tower.Collapse(floor);
    }

    /// <summary>The tower in play has fallen to the hero: whatever was left in it leaves, and the next tower is in play.</summary>
    public void ConquerTower()
    {
        if (_towers.Count == 0)
        {
            return;
        }

        _towers[0].Vacate();
        _towers.RemoveAt(0);
    }
}
