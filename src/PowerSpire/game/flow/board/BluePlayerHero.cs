using PowerSpire.Actors;
using PowerSpire.Level;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>The level scene's view of the board's hero: sits on the hero's object beside his <see cref="BluePlayer"/>.</summary>
public sealed class BluePlayerHero : Component, ILevelHero
{
    private BluePlayer? _player;

    /// <summary>The board's hero.</summary>
    public BluePlayer player => _player ??= GameObject.GetComponent<BluePlayer>() ?? throw new InvalidOperationException("BluePlayerHero needs a BluePlayer on its object.");

    /// <inheritdoc/>
    public GameObject gameObject => GameObject;

    /// <inheritdoc/>
    public ILevelTower? blueCastle
    {
        get => player.blueCastle != null ? CastleTower.Of(player.blueCastle) : null;
        set => player.blueCastle = (value as CastleTower)?.castle;
    }

    /// <inheritdoc/>
    public void SetInfo(PlayerInfo player, string winType) => this.player.SetInfo(player, winType);

    /// <inheritdoc/>
    public void Win() => player.Win();

    /// <inheritdoc/>
    public void OnDrop(bool hasTarget) => player.OnDrop(hasTarget);
}
