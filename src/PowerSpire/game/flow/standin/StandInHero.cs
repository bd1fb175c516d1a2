using PowerSpire.Level;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow.StandIn;

/// <summary>A hero that only keeps what the level scene gives him, used until the board's hero is in the scene.</summary>
public sealed class StandInHero : Component, ILevelHero
{
    /// <summary>Starting power given by the level.</summary>
    public int power { get; private set; }

    /// <summary>Goal given by the level.</summary>
    public string goal { get; private set; } = string.Empty;

    /// <summary>Times the victory was played.</summary>
    public int wins { get; private set; }

    /// <summary>Times he was dropped without a target.</summary>
    public int dropsWithoutTarget { get; private set; }

    /// <inheritdoc/>
    public GameObject gameObject => GameObject;

    /// <inheritdoc/>
    public ILevelTower? blueCastle { get; set; }

    /// <inheritdoc/>
    public void SetInfo(PlayerInfo player, string winType)
    {
        ArgumentNullException.ThrowIfNull(player);
        power = player.point;
        goal = winType;
    }

    /// <inheritdoc/>
    public void Win() => wins++;

    /// <inheritdoc/>
    public void OnDrop(bool hasTarget)
    {
        if (!hasTarget)
        {
            dropsWithoutTarget++;
        }
    }
}
