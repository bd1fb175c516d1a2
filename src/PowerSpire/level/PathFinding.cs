using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Level;

/// <summary>The designer's quick check: a greedy first-fit walk through one tower that never goes back on a choice.</summary>
public static class PathFinding
{
    /// <summary>Designer line prefix when a path is found.</summary>
    public const string PATH_FOUND_PREFIX = $"======{LevelTexts.DESIGNER_NOTE}===PATH TO WIN====: ";

    /// <summary>Designer line when no path is found.</summary>
    public const string PATH_NOT_FOUND = $"======{LevelTexts.DESIGNER_NOTE}====PATH TO WIN===: CANNOT WIN";

    private const string UnknownObjectError = "=======FindPathToWin: New object is not set in SlotConfig yet!!!";

    /// <summary>The start node followed by the moves that take every occupied slot of the tower, or null when the walk gets stuck.</summary>
    public static List<SlotConfig>? FindPathToWin(CastleConfig castleConfig, int playerHealth)
    {
        var walk = Walk(castleConfig, playerHealth, out var complete);
        return complete && walk.Count > 1 ? walk : null;
    }

    /// <summary>
    /// The walk as far as it gets: the start node and the moves made; <paramref name="complete"/> is false when it got
    /// stuck (its last node then holds the power that no floor's front slot could be taken with).
    /// </summary>
    public static List<SlotConfig> Walk(CastleConfig castleConfig, int playerHealth, out bool complete)
    {
        ArgumentNullException.ThrowIfNull(castleConfig);
        var tower = castleConfig.Clone();
        var last = new SlotConfig(0, 0, true) { playerHealth = playerHealth };
        var health = playerHealth;
        var needed = 0;
        var open = new List<int>();
        for (var f = 0; f < tower.floors.Count; f++)
        {
            needed += tower.floors[f].nObject;
            if (!tower.floors[f].isEmpty)
            {
                open.Add(f);
            }
        }

        complete = true;
        for (var made = 0; made < needed; made++)
        {
            var move = NextMove(tower, open, ref health);
            if (move is null)
            {
                complete = false;
                break;
            }

            move.prev = last;
            last = move;
        }

        return Trace(last);
    }

    /// <summary>Runs the check on the level's first tower with the hero's starting power and logs the designer line.</summary>
    public static List<SlotConfig>? CheckLevel(CastleModeConfig level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var trace = level.nCastles > 0 ? FindPathToWin(level.castles[0], level.player.point) : null;
        Log.Info(Describe(trace));
        return trace;
    }

    /// <summary>The designer line for a trace: the floors of the moves after the start node, or "CANNOT WIN".</summary>
    public static string Describe(List<SlotConfig>? trace)
    {
        if (trace is null)
        {
            return PATH_NOT_FOUND;
        }

        var line = new System.Text.StringBuilder(PATH_FOUND_PREFIX);
        for (var i = 1; i < trace.Count; i++)
        {
            line.Append(" -> ").Append(trace[i].floor);
        }

        return line.ToString();
    }

    /// <summary>
    /// The power left after taking a slot. The walk's own reading: an enemy's shield is never looked at and an enemy
    /// it cannot beat leaves its difference (so it is refused); map objects change the power as on the board.
    /// </summary>
    public static int HealthAfter(SlotConfig slot, int health)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var kind = slot.kind;
        if (kind.isEnemy)
        {
            var fight = PlayRules.Fight(health, slot.point, 0);
            return fight.HeroWins ? fight.PowerAfter : PowerMath.Subtract(health, slot.point);
        }

        if (kind.Category is SlotCategory.Treasure or SlotCategory.Ally)
        {
            return health;
        }

        var change = PlayRules.ChangeOf(kind);
        if (change == PowerChange.None)
        {
            Log.Error(UnknownObjectError);
        }

        return PlayRules.Apply(change, health, slot.point);
    }

    // First fit over the floors still holding something (lowest first); a floor emptied by the move leaves the list.
    private static SlotConfig? NextMove(CastleConfig tower, List<int> open, ref int health)
    {
        for (var i = 0; i < open.Count; i++)
        {
            var f = open[i];
            var floor = tower.floors[f];
            var slot = floor.SlotAt(floor.frontSlot);
            var after = HealthAfter(slot, health);
            if (after <= 0)
            {
                continue;
            }

            health = after;
            slot.playerHealth = after;
            slot.visited = true;
            slot.type = null;
            slot.index = floor.frontSlot;
            slot.floor = f;
            if (floor.isEmpty)
            {
                open.RemoveAt(i);
            }

            return slot;
        }

        return null;
    }

    private static List<SlotConfig> Trace(SlotConfig last)
    {
        var trace = new List<SlotConfig>();
        for (var node = last; node is not null; node = node.prev)
        {
            trace.Add(node);
        }

        trace.Reverse();
        return trace;
    }
}
