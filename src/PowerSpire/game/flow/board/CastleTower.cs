using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Level;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow;

/// <summary>The level scene's view of a board tower: sits on the tower's object beside its <see cref="Castle"/>.</summary>
public sealed class CastleTower : Component, ILevelTower
{
    private Castle? _castle;

    /// <summary>The board tower.</summary>
    public Castle castle => _castle ??= GameObject.GetComponent<Castle>() ?? throw new InvalidOperationException("CastleTower needs a Castle on its object.");

    /// <inheritdoc/>
    public GameObject gameObject => GameObject;

    /// <inheritdoc/>
    public Vector2 position => castle.position;

    /// <inheritdoc/>
    public int floorCount => Floors.Count;

    // The hero's tower collects its floors when it wakes; until then they are found below it.
    private List<FloorNode> Floors => castle.floorNodes.Count > 0 ? castle.floorNodes : GameObject.GetComponentsInChildren<FloorNode>(true);

    /// <summary>The adapter of a tower, added on first use.</summary>
    public static CastleTower Of(Castle castle)
    {
        ArgumentNullException.ThrowIfNull(castle);
        return castle.GameObject.GetComponent<CastleTower>() ?? castle.GameObject.AddComponent<CastleTower>();
    }

    /// <inheritdoc/>
    public void SetPosition(Vector2 position) => castle.SetPosition(position);

    /// <inheritdoc/>
    public void OnBuild(CastleConfig castleConfig) => castle.OnBuild(castleConfig);

    /// <inheritdoc/>
    public void OnLock() => castle.OnLock();

    /// <inheritdoc/>
    public void OnUnlock() => castle.OnUnlock();

    /// <inheritdoc/>
    public void OnOccupied() => castle.OnOccupied();

    /// <inheritdoc/>
    public void ShowStroke() => castle.ShowStroke();

    /// <inheritdoc/>
    public void HideStroke() => castle.HideStroke();

    /// <inheritdoc/>
    public Vector2 FloorCanvasPosition(int floor)
    {
        var floors = Floors;
        if (floor < 0 || floor >= floors.Count)
        {
            return Transform.Position;
        }

        var t = floors[floor].Transform;
        return t.LocalToCanvas(t.Rect.Center);
    }
}
