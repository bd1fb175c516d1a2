using System.Numerics;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow.StandIn;

/// <summary>The board of stand-in towers and hero; the scene builder uses it until the board's own pieces are merged.</summary>
public sealed class StandInBoard : ILevelBoard
{
    private readonly List<ILevelTower> _registry = [];
    private int _made;

    /// <summary>Builds the hero's starting tower with the hero on it under the board layer.</summary>
    public StandInBoard(RectTransform game, Vector2 startPosition)
    {
        var tower = StandInTower.Create(game, "BlueCastle");
        tower.AddFloors(1, blue: true);
        tower.SetPosition(startPosition);
        startTower = tower;
        var hero = new GameObject("Player", tower.Transform) { Tag = GameConstant.TAG_PLAYER };
        hero.AddComponent<StandInHero>();
    }

    /// <summary>Enemy towers registered now, front first.</summary>
    public IReadOnlyList<ILevelTower> registry => _registry;

    /// <inheritdoc/>
    public ILevelTower startTower { get; }

    /// <inheritdoc/>
    public ILevelHero? FindHero() => GameObject.FindWithTag(GameConstant.TAG_PLAYER)?.GetComponent<ILevelHero>();

    /// <inheritdoc/>
    public ILevelTower CreateTower(RectTransform parent) => StandInTower.Create(parent, "RedCastle-" + _made++);

    /// <inheritdoc/>
    public void InitPool() => _registry.Clear();

    /// <inheritdoc/>
    public void AddCastle(ILevelTower tower) => _registry.Add(tower);

    /// <inheritdoc/>
    public void RemoveCastle()
    {
        if (_registry.Count > 0)
        {
            _registry.RemoveAt(0);
        }
    }
}
