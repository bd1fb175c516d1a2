namespace PowerSpire.Level.Design;

/// <summary>The two tutorial levels, made by hand for the hand gestures they show.</summary>
public static class HandMadeLevels
{
    /// <summary>The hand-made level at an index, or null when the index is generated.</summary>
    public static CastleModeConfig? At(int index) => index switch
    {
        // First tutorial: the hand drags to floor 0, then to floor 1; floor 1 is too strong until floor 0 is won.
        0 => Level(10, [[("enemy-1", 5)], [("enemy-2", 12)]]),

        // Second tutorial: one gesture to floor 0 of each of three towers.
        1 => Level(10, [[("enemy-1", 6)]], [[("enemy-2", 12)]], [[("enemy-1", 25)]]),
        _ => null,
    };

    private static CastleModeConfig Level(int power, params (string Type, int Point)[][][] towers)
    {
        var level = new CastleModeConfig();
        level.player.point = power;
        foreach (var tower in towers)
        {
            var castle = new CastleConfig();
            foreach (var floorTargets in tower)
            {
                var floor = new PlannedFloor();
                foreach (var (type, point) in floorTargets)
                {
                    floor.targets.Add(new PlannedTarget(DesignObject.Enemy) { type = type, point = point });
                }

                castle.floors.Add(floor.ToRecord());
            }

            level.castles.Add(castle);
        }

        return level;
    }
}
