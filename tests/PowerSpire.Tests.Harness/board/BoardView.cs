using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Board;

/// <summary>The parts of the real level scene the board tests look at, taken when input opens.</summary>
internal sealed class BoardView(GamePlayScene scene)
{
    /// <summary>The scene's root: a drop there reaches the level's own drop handler.</summary>
    public GameObject Root { get; } = scene._background!.GameObject;

    /// <summary>The layer that holds the map and pans between towers.</summary>
    public RectTransform Camera { get; } = GamePlayScene.s_player!._mainGame!;

    /// <summary>The hero's own tower.</summary>
    public Castle BlueCastle { get; } = scene._blueCastles[0];

    /// <summary>The enemy towers in order of play.</summary>
    public List<Castle> Castles { get; } = [.. scene.redCastles];

    /// <summary>The hero.</summary>
    public BluePlayer Player { get; } = GamePlayScene.s_player!;

    /// <summary>The key counter.</summary>
    public KeyCount KeyCount { get; } = scene._keyCount!;
}
