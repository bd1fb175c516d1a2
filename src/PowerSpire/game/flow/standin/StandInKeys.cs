using PowerSpire.Platform;

namespace PowerSpire.Game.Flow.StandIn;

/// <summary>A key counter holding the keys carried into the level, used until the board's counter is in the scene.</summary>
public sealed class StandInKeys : Component, ILevelKeys
{
    /// <inheritdoc/>
    public int value { get; set; }

    /// <inheritdoc/>
    public void Show() => GameObject.SetActive(true);

    /// <inheritdoc/>
    protected override void Awake() => value = MainModel.keyCount;
}
