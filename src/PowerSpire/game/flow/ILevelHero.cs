using PowerSpire.Level;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>The hero as the level scene sees him: his start, his tower and his victory.</summary>
public interface ILevelHero
{
    /// <summary>The hero's object (tagged "Player").</summary>
    GameObject gameObject { get; }

    /// <summary>The tower the hero belongs to.</summary>
    ILevelTower? blueCastle { get; set; }

    /// <summary>Gives the hero the record's starting power and the level's goal text.</summary>
    void SetInfo(PlayerInfo player, string winType);

    /// <summary>Plays the victory.</summary>
    void Win();

    /// <summary>Ends a drag; without a target the hero goes back to his floor.</summary>
    void OnDrop(bool hasTarget);
}
