using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>The difficulty parameters of one generated level.</summary>
public sealed class LevelRecipe
{
    /// <summary>Level index in the catalogue.</summary>
    public int index;

    /// <summary>Level type.</summary>
    public LevelType type;

    /// <summary>Goal.</summary>
    public WinType goal;

    /// <summary>Number of enemy towers.</summary>
    public int towers = 1;

    /// <summary>Fewest floors of a tower.</summary>
    public int minFloors = 2;

    /// <summary>Most floors of a tower.</summary>
    public int maxFloors = 3;

    /// <summary>Most targets on one floor (1 to 3).</summary>
    public int maxTargets = 1;

    /// <summary>The hero's starting power.</summary>
    public int startPower = 10;

    /// <summary>What the level may hold.</summary>
    public DesignObject palette = DesignObject.Enemy;

    /// <summary>What the level must show at least once (a newly introduced object).</summary>
    public DesignObject introduce;

    /// <summary>0 to 1: how close enemies come to the hero's power, and so how strictly the order of drops matters.</summary>
    public double tightness = 0.3;

    /// <summary>Share of first drops that should still win; the designer prefers candidates near it.</summary>
    public double winningShare = 1.0;

    /// <summary>Floors carrying a special key.</summary>
    public int specialKeys;

    /// <summary>Gold paid for winning.</summary>
    public int gold = 100;

    /// <summary>Diamonds paid for winning.</summary>
    public int diamond = 1;

    /// <summary>Play requirement.</summary>
    public RequireCondition require = new();

    /// <summary>Time limit of a minigame level.</summary>
    public int countTime = 60;
}
