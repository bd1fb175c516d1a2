/*
 * Builds level records for the board tests as one nested expression: a Normal or Bonus level holds
 * Towers, which hold Floors, whose slots come from S. A slot left out becomes a default
 * SlotConfig, not null.
 */
using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Small level records written in code.</summary>
internal static class Levels
{
    public static CastleModeConfig Normal(int power, params CastleConfig[] castles) => Normal(power, "Kill enemies", castles);

    public static CastleModeConfig Normal(int power, string goal, params CastleConfig[] castles) => new()
    {
        goal = goal,
        player = new PlayerInfo { point = power },
        castles = [.. castles],
    };

    /// <summary>
    /// Goes through Normal and changes only the type, so a bonus level also carries the "Kill
    /// enemies" goal.
    /// </summary>
    public static CastleModeConfig Bonus(int power, params CastleConfig[] castles)
    {
        var level = Normal(power, castles);
        level.levelType = "bonus";
        return level;
    }

    public static CastleConfig Tower(params FloorConfig[] floors) => new() { floors = [.. floors] };

    /// <summary>
    /// The first slot has to be given; an explicit null leaves a gap before the other targets.
    /// </summary>
    public static FloorConfig Floor(SlotConfig? slot1, SlotConfig? slot2 = null, SlotConfig? slot3 = null, string locked = "", bool specialKey = false) => new()
    {
        slot1 = slot1 ?? new SlotConfig(),
        slot2 = slot2 ?? new SlotConfig(),
        slot3 = slot3 ?? new SlotConfig(),
        locked = locked,
        specialKey = specialKey,
    };

    public static SlotConfig S(string type, int point, int shield = 0) => new() { type = type, point = point, shield = shield };

    /// <summary>An empty floor.</summary>
    public static FloorConfig Empty() => Floor(null);
}
