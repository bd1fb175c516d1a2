using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>Levels made by hand: the two tutorials, shaped by the gestures they show, and the bomb's first level.</summary>
public static class HandMadeLevels
{
    /// <summary>The hand-made level at an index, or null when the index is generated.</summary>
    public static CastleModeConfig? At(int index) => index switch
    {
        // First tutorial: the hand drags to floor 0, then to floor 1; floor 1 is too strong until floor 0 is won.
        0 => Level(10, [[("enemy-1", 5)], [("enemy-2", 12)]]),

        // Second tutorial: one gesture to floor 0 of each of three towers.
        1 => Level(10, [[("enemy-1", 6)]], [[("enemy-2", 12)]], [[("enemy-1", 25)]]),

        // The bomb's first level: taken first it halves the hero below the minion beside it; taken last it is harmless.
        8 => Level(10, [[(LevelTexts.SLOT_TYPE_BOOM, 2)], [("enemy-2", 6)]], [[(LevelTexts.SLOT_TYPE_FOOD, 2), ("enemy-4", 12)], [("enemy-1", 5)]]),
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
                    floor.targets.Add(new PlannedTarget(DesignObject.None) { type = type, point = point });
                }

                castle.floors.Add(floor.ToRecord());
            }

            level.castles.Add(castle);
        }

        return level;
    }
}
