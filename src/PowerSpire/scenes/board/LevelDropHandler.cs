using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Scenes.Board;

/// <summary>Catches a drop that lands anywhere but a floor and hands the hero back.</summary>
public sealed class LevelDropHandler : Component, IDropHandler
{
    /// <inheritdoc/>
    public void OnDrop(PointerEventData eventData) => BoardState.s_player?.OnDrop(false);
}
