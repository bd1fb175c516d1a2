using System.Text.Json.Serialization;

namespace PowerSpire.Level;

/// <summary>One level record: goal, kind, hero, enemy towers, rewards and play requirement.</summary>
public sealed class CastleModeConfig
{
    /// <summary>Goal text; see <see cref="LevelTexts"/>.</summary>
    public string goal = LevelTexts.GOAL_KILL_ENEMIES;

    /// <summary>Level type text; see <see cref="LevelTexts"/>.</summary>
    public string levelType = LevelTexts.LEVEL_TYPE_NORMAL;

    /// <summary>Reward placement, kept but unused.</summary>
    public ItemRewardInfo reward = new();

    /// <summary>The hero.</summary>
    public PlayerInfo player = new();

    /// <summary>The enemy towers in order of play.</summary>
    public List<CastleConfig> castles = [];

    /// <summary>Gold paid for winning.</summary>
    public int gold = 100;

    /// <summary>Diamonds paid for winning.</summary>
    public int diamond = 1;

    /// <summary>What the player must give to play.</summary>
    public RequireCondition require = new();

    /// <summary>Time limit of the minigame level.</summary>
    public int countTime = 60;

    /// <summary>Number of enemy towers.</summary>
    [JsonIgnore]
    public int nCastles => castles.Count;

    /// <summary>The goal as a <see cref="WinType"/>; empty or unknown texts count as killing enemies.</summary>
    [JsonIgnore]
    public WinType winType => LevelTexts.ParseGoal(goal);

    /// <summary>The level type as a <see cref="LevelType"/>; unknown texts count as normal.</summary>
    [JsonIgnore]
    public LevelType type => LevelTexts.ParseLevelType(levelType);

    /// <summary>Replaces nulls left by a file with defaults.</summary>
    internal void FillMissing()
    {
        goal ??= LevelTexts.GOAL_KILL_ENEMIES;
        levelType ??= LevelTexts.LEVEL_TYPE_NORMAL;
        reward ??= new ItemRewardInfo();
        reward.item ??= "";
        player ??= new PlayerInfo();
        require ??= new RequireCondition();
        castles ??= [];
        for (var i = 0; i < castles.Count; i++)
        {
            castles[i] ??= new CastleConfig();
            castles[i].FillMissing();
        }
    }
}
