using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Platform;

namespace PowerSpire.Scenes.Board;

/// <summary>What <see cref="BoardSceneBuilder"/> made: the view's root, its camera layer, the towers, the hero and the key counter.</summary>
public sealed class BoardView
{
    /// <summary>The whole view.</summary>
    public required GameObject Root { get; init; }

    /// <summary>The layer that holds the map and pans between towers.</summary>
    public required RectTransform Camera { get; init; }

    /// <summary>The hero's own tower.</summary>
    public required Castle BlueCastle { get; init; }

    /// <summary>The enemy towers in order of play.</summary>
    public required List<Castle> Castles { get; init; }

    /// <summary>The hero.</summary>
    public required BluePlayer Player { get; init; }

    /// <summary>The key counter.</summary>
    public required KeyCount KeyCount { get; init; }

    /// <summary>The stand-in level flow that conquers towers and pans the camera.</summary>
    public required BoardLevelFlow Flow { get; init; }
}
