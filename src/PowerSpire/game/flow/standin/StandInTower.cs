using System.Numerics;
using PowerSpire.Level;
using PowerSpire.Platform;

namespace PowerSpire.Game.Flow.StandIn;

/// <summary>A plain tower of stacked floors, used until the board's towers are in the scene.</summary>
public sealed class StandInTower : Component, ILevelTower
{
    /// <summary>Width of the tower.</summary>
    public const float WIDTH = 460f;

    /// <summary>Height of one floor.</summary>
    public const float FLOOR_HEIGHT = 170f;

    /// <summary>Gap between floors.</summary>
    public const float NODE_SPACE = 20f;

    private static readonly Color Red = Color.FromHex("#d9534f");
    private static readonly Color Blue = Color.FromHex("#4a90e2");
    private readonly List<Image> _floors = [];

    /// <summary>True while locked.</summary>
    public bool isLocked { get; private set; }

    /// <summary>True once repainted as the hero's.</summary>
    public bool isOccupied { get; private set; }

    /// <summary>True while outlined.</summary>
    public bool isStroked { get; private set; }

    /// <inheritdoc/>
    public GameObject gameObject => GameObject;

    /// <inheritdoc/>
    public Vector2 position => Transform.AnchoredPosition;

    /// <inheritdoc/>
    public int floorCount => _floors.Count;

    /// <summary>Makes an empty tower object standing on its anchor (bottom centre).</summary>
    public static StandInTower Create(RectTransform? parent, string name)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchorMin = Vector2.Zero;
        obj.Transform.AnchorMax = Vector2.Zero;
        obj.Transform.Pivot = new Vector2(0.5f, 0f);
        obj.Transform.SizeDelta = new Vector2(WIDTH, FLOOR_HEIGHT);
        return obj.AddComponent<StandInTower>();
    }

    /// <summary>Adds floors of the tower's colour (the hero's tower gets one).</summary>
    public void AddFloors(int count, bool blue)
    {
        for (var i = 0; i < count; i++)
        {
            var floor = new GameObject("floor-" + _floors.Count, Transform);
            floor.Transform.AnchorMin = new Vector2(0.5f, 0f);
            floor.Transform.AnchorMax = new Vector2(0.5f, 0f);
            floor.Transform.Pivot = new Vector2(0.5f, 0f);
            floor.Transform.SizeDelta = new Vector2(WIDTH, FLOOR_HEIGHT);
            floor.Transform.AnchoredPosition = new Vector2(0f, _floors.Count * (FLOOR_HEIGHT + NODE_SPACE));
            var image = floor.AddComponent<Image>();
            image.Sprite = UiSprites.RoundedPanel(blue ? Blue : Red, 18f, Color.FromHex("#1d2340"), 4f);
            image.RaycastTarget = false;
            _floors.Add(image);
        }
    }

    /// <inheritdoc/>
    public void SetPosition(Vector2 position) => Transform.AnchoredPosition = position;

    /// <inheritdoc/>
    public void OnBuild(CastleConfig castleConfig)
    {
        ArgumentNullException.ThrowIfNull(castleConfig);
        AddFloors(castleConfig.nFloors, blue: false);
    }

    /// <inheritdoc/>
    public void OnLock() => isLocked = true;

    /// <inheritdoc/>
    public void OnUnlock() => isLocked = false;

    /// <inheritdoc/>
    public void OnOccupied()
    {
        isOccupied = true;
        foreach (var floor in _floors)
        {
            floor.Sprite = UiSprites.RoundedPanel(Blue, 18f, Color.FromHex("#1d2340"), 4f);
        }
    }

    /// <inheritdoc/>
    public void ShowStroke() => isStroked = true;

    /// <inheritdoc/>
    public void HideStroke() => isStroked = false;

    /// <inheritdoc/>
    public Vector2 FloorCanvasPosition(int floor)
    {
        if (floor < 0 || floor >= _floors.Count)
        {
            return Transform.Position;
        }

        var t = _floors[floor].Transform;
        return t.LocalToCanvas(t.Rect.Center);
    }
}
