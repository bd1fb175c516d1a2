using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Ui;

/// <summary>
/// The floors of a level as spots of the key focus: every open floor of the enemy towers still standing (left
/// and right between towers, up and down between floors). Pressing one drops the hero on it by the very drag a
/// mouse would make, played by the event system, so the hero is carried over, the floor lights and takes him or
/// hands him back exactly as for the mouse.
/// </summary>
public sealed class FloorFocus : Component, IFocusSource
{
    /// <summary>Frames the hero takes to be carried to the floor.</summary>
    public const int CarryFrames = 18;

    /// <inheritdoc/>
    public void AddSpots(List<FocusSpot> spots)
    {
        ArgumentNullException.ThrowIfNull(spots);
        if (!EnemyPool.HasInstance)
        {
            return;
        }

        foreach (var castle in EnemyPool.Instance.redCastles)
        {
            foreach (var floor in castle.floorNodes)
            {
                if (Open(floor))
                {
                    spots.Add(FocusSpot.Of(floor.GameObject, this));
                }
            }
        }
    }

    /// <inheritdoc/>
    public FocusSpot? StartSpot(List<FocusSpot> spots)
    {
        ArgumentNullException.ThrowIfNull(spots);
        var next = EnemyPool.HasInstance && EnemyPool.Instance.redCastles.Count > 0 ? EnemyPool.Instance.redCastles[0] : null;
        FocusSpot? lowest = null;
        foreach (var spot in spots)
        {
            if (spot.Source == this && spot.Target.GetComponent<FloorNode>()?.castle == next &&
                (lowest == null || spot.Bounds.Y < lowest.Value.Bounds.Y))
            {
                lowest = spot;
            }
        }

        return lowest;
    }

    /// <inheritdoc/>
    public bool Submit(FocusSpot spot)
    {
        var hero = BoardState.s_player;
        var events = EventSystem.Current;
        if (hero == null || events == null || hero.lockInput || !IsLive(spot))
        {
            return false;
        }

        var grip = hero._hitArea != null ? hero._hitArea.GameObject : hero.GameObject;
        return events.PlayDrag(grip, spot.Target, CarryFrames);
    }

    /// <inheritdoc/>
    public bool IsLive(FocusSpot spot) => spot.Target.GetComponent<FloorNode>() is FloorNode floor && Open(floor);

    private static bool Open(FloorNode floor) => floor.isEnabled && !floor.isClear && floor.GameObject.ActiveInHierarchy;
}
