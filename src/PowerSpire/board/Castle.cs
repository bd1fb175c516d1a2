using System.Numerics;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Board;

/// <summary>One tower on the level map: the hero's own, or an enemy tower built from a tower record.</summary>
public sealed partial class Castle : Component
{
    /// <summary>Seconds of every floor and body change.</summary>
    public const float ChangeDuration = 0.25f;

    /// <summary>Vertical gap between floors and at the bottom of the tower.</summary>
    public float nodeSpace = 20f;

    /// <summary>The tower's body, whose height follows the floors.</summary>
    public RectTransform? castleHeight;

    /// <summary>The floor template.</summary>
    public Template? objectNode;

    /// <summary>Where the floor template stands: the bottom floor's anchored position.</summary>
    public Vector2 objectNodePosition;

    /// <summary>Where <see cref="OnUpgrade"/> places a new floor.</summary>
    public Vector2 lowestPosition = new(0f, 148f);

    /// <summary>The tower's body picture; floors live under it.</summary>
    public Image? inside;

    /// <summary>The tower's foundation picture.</summary>
    public Image? root;

    /// <summary>The tower's roof picture.</summary>
    public Image? roof;

    /// <summary>The pictures of a tower that belongs to the hero.</summary>
    public CastleSkin blueSkin = new();

    /// <summary>Current body height.</summary>
    public float height;

    /// <summary>The floors, bottom floor first.</summary>
    public List<FloorNode> floorNodes = [];

    /// <summary>What the rules know of an enemy tower; null for the hero's own.</summary>
    public TowerModel? model;

    /// <summary>The floor that draws a floor of the tower's model; null when none does.</summary>
    public FloorNode? FloorDrawing(FloorModel floor)
    {
        for (var i = 0; i < floorNodes.Count; i++)
        {
            if (floorNodes[i].model == floor)
            {
                return floorNodes[i];
            }
        }

        return null;
    }

    /// <summary>True when every floor is clear (also for a tower without floors).</summary>
    public bool isClear
    {
        get
        {
            for (var i = 0; i < floorNodes.Count; i++)
            {
                if (!floorNodes[i].isClear)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The tower's anchored position.</summary>
    public Vector2 position => Transform.AnchoredPosition;

    /// <summary>Builds a floor for each floor record, bottom first, and grows the body with them; each floor draws its floor of the tower's model.</summary>
    public void OnBuild(CastleConfig castleConfig, TowerModel tower)
    {
        ArgumentNullException.ThrowIfNull(castleConfig);
        ArgumentNullException.ThrowIfNull(tower);
        model = tower;
        floorNodes = [];
        var x0 = objectNodePosition.X;
        var y = objectNodePosition.Y;
        height = nodeSpace;
        foreach (var floorConfig in castleConfig.floors)
        {
            var floor = NewFloor();
            if (floor == null)
            {
                return;
            }

            floorNodes.Add(floor);
            floor.Transform.AnchoredPosition = new Vector2(x0, y);
            height += floor.height + nodeSpace;
            SetBodyHeight(height);
            floor.OnBuild(floorConfig, tower.built[floorNodes.Count - 1]);
            y += floor.height + nodeSpace;
        }
    }

    /// <summary>Sets the tower's anchored position.</summary>
    public void SetPosition(Vector2 position) => Transform.AnchoredPosition = position;

    /// <summary>Disables every floor.</summary>
    public void OnLock()
    {
        foreach (var floor in floorNodes)
        {
            floor.isEnabled = false;
        }
    }

    /// <summary>Enables every floor that is not locked.</summary>
    public void OnUnlock()
    {
        foreach (var floor in floorNodes)
        {
            floor.isEnabled = !floor.isLock;
        }
    }

    /// <summary>After the hero passed a target: only floors that are neither clear nor locked take him.</summary>
    public void OnLockFloor(FloorNode floor)
    {
        _ = floor;
        foreach (var node in floorNodes)
        {
            node.isEnabled = !node.isClear && !node.isLock;
        }
    }

    /// <summary>Outlines every enabled floor.</summary>
    public void ShowStroke()
    {
        foreach (var floor in floorNodes)
        {
            if (floor.isEnabled)
            {
                floor.ShowStroke();
            }
        }
    }

    /// <summary>Removes every floor's outline.</summary>
    public void HideStroke()
    {
        foreach (var floor in floorNodes)
        {
            floor.HideStroke();
        }
    }

    /// <summary>Gives the tower the hero's pictures; whatever was left in it leaves.</summary>
    public void OnOccupied()
    {
        SetSprite(inside, blueSkin.inside);
        SetSprite(root, blueSkin.root);
        SetSprite(roof, blueSkin.roof);
        foreach (var floor in floorNodes)
        {
            SetSprite(floor._image, blueSkin.floor);
            floor.Vacate();
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        // The hero's tower comes with its floors in place.
        if (floorNodes.Count == 0 && inside != null)
        {
            foreach (var child in inside.Transform.Children)
            {
                if (child.GameObject.GetComponent<FloorNode>() is FloorNode floor)
                {
                    floorNodes.Add(floor);
                }
            }
        }

        if (castleHeight != null)
        {
            height = castleHeight.Size.Y;
        }
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.Sprite = sprite;
        }
    }

    private FloorNode? NewFloor()
    {
        if (objectNode == null || inside == null)
        {
            Log.Error("===========Castle: floor template or inside is not set");
            return null;
        }

        var obj = objectNode.Instantiate(inside.Transform);
        obj.Transform.SetSiblingIndex(1);
        obj.SetActive(true);
        var floor = obj.GetComponent<FloorNode>();
        if (floor == null)
        {
            Log.Error($"===========Castle: floor template {objectNode.Name} holds no floor");
            GameObject.Destroy(obj);
        }

        return floor;
    }

    private void SetBodyHeight(float value)
    {
        if (castleHeight != null)
        {
            castleHeight.Size = castleHeight.Size with { Y = value };
        }
    }
}
