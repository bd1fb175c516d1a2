using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>The board of the level scene: the hero's tower with the hero on its floor, towers from the tower template, the enemy registry.</summary>
public sealed class BoardPieces : ILevelBoard
{
    private readonly Template _tower;

    /// <summary>Builds the hero's tower at a position under the board layer and puts the hero on its first slot.</summary>
    public BoardPieces(RectTransform game, Vector2 startPosition, Template heroTower, Template tower, Template hero)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(heroTower);
        ArgumentNullException.ThrowIfNull(hero);
        _tower = tower ?? throw new ArgumentNullException(nameof(tower));
        var blue = heroTower.Instantiate(game).GetComponent<Castle>()!;
        Place(blue.Transform, startPosition);
        var start = CastleTower.Of(blue);
        startTower = start;
        var floor = blue.GameObject.GetComponentInChildren<FloorNode>(true);
        var slot = floor?.Transform.Find("slot0") ?? blue.Transform;
        var player = hero.Instantiate(slot).GetComponent<BluePlayer>()!;
        player.Transform.AnchoredPosition = BluePlayer.SlotStandPosition;
        player.GameObject.AddComponent<BluePlayerHero>();
        player.blueCastle = blue;
        player._mainGame = game;
        if (floor != null)
        {
            floor._player = player;
        }

        BoardState.s_player = player;
    }

    /// <inheritdoc/>
    public ILevelTower startTower { get; }

    /// <inheritdoc/>
    public ILevelHero? FindHero() => GameObject.FindWithTag(GameConstant.TAG_PLAYER)?.GetComponent<ILevelHero>();

    /// <inheritdoc/>
    public ILevelTower CreateTower(RectTransform parent)
    {
        var castle = _tower.Instantiate(parent).GetComponent<Castle>()!;
        Place(castle.Transform, castle.Transform.AnchoredPosition);
        return CastleTower.Of(castle);
    }

    /// <inheritdoc/>
    public void InitPool() => EnemyPool.Instance.Init();

    /// <inheritdoc/>
    public void AddCastle(ILevelTower tower)
    {
        if (tower is CastleTower castleTower)
        {
            EnemyPool.Instance.AddCastle(castleTower.castle);
        }
    }

    /// <inheritdoc/>
    public void RemoveCastle() => EnemyPool.Instance.RemoveCastle();

    // Towers stand on the board layer's lower-left corner.
    private static void Place(RectTransform t, Vector2 position)
    {
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.Zero;
        t.AnchoredPosition = position;
    }
}
