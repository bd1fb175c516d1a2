using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Scenes.Figures;

namespace PowerSpire.Scenes.Board;

/// <summary>The tower and floor templates: a stone body with a roof on a foundation, floors of four slot positions.</summary>
public static class TowerTemplates
{
    /// <summary>Name of the floor template.</summary>
    public const string FLOOR = "board/floor";

    /// <summary>Name of the enemy tower template.</summary>
    public const string TOWER = "board/tower";

    /// <summary>Name of the hero's tower template (one floor in place).</summary>
    public const string HERO_TOWER = "board/hero-tower";

    /// <summary>Width of a tower body.</summary>
    public const float TowerWidth = 460f;

    /// <summary>Gap between floors.</summary>
    public const float NodeSpace = 20f;

    /// <summary>Where the bottom floor's centre stands above the ground.</summary>
    public static readonly Vector2 BottomFloorPosition = new(0f, NodeSpace + (TowerArt.FloorSize.Y / 2f));

    /// <summary>Slot x positions for positions 0 to 3 (0 is the hero's standing place at the left).</summary>
    public static readonly float[] SlotX = [-162f, -55f, 52f, 158f];

    /// <summary>Height of a slot's floor line above the floor's bottom.</summary>
    public const float SlotFloorY = 14f;

    /// <summary>Builds an enemy floor: room, outlines, slots 3 down to 0, special key place and padlock.</summary>
    public static GameObject BuildFloor(RectTransform? parent)
    {
        var room = BoardParts.Picture(parent, "Floor", TowerArt.Floor(BoardPalette.Red), TowerArt.FloorSize, BottomFloorPosition, raycast: true);
        var t = room.Transform;
        var floor = room.GameObject.AddComponent<FloorNode>();
        floor._image = room;
        floor._stroke = Outline(t, "stroke", TowerArt.Stroke());
        floor._strokeHover = Outline(t, "hover", TowerArt.HoverStroke());
        for (var i = FloorNode.nSlots - 1; i >= 0; i--)
        {
            var slot = BoardParts.Child(t, "slot" + i, new Vector2(100f, 170f), new Vector2(SlotX[i], SlotFloorY), BoardParts.BottomCenter).AddComponent<Slot>();
            slot._enemyHealthColor = BoardPalette.EnemyNumber;
            slot._textPointLayer = BoardLayers.Number;
        }

        // The key waits on the floor at the hero's standing place, where no enemy or object ever stands.
        floor._slotKeySpecial = BoardParts.Child(t, "keySpecial", new Vector2(80f), new Vector2(SlotX[0] - 6f, SlotFloorY + 40f)).Transform;
        floor._mapObjectData = new MapObjectData { keySpecial = Engine.Current.Templates.Get(KeyTemplates.KEY_SPECIAL) };
        // The padlock hangs at the floor's entrance, above the special key's place, clear of the numbers.
        floor._lock = BoardParts.Stand(FigureFactory.Prop(t, GameRigs.Lock), new Vector2(SlotX[0], 94f), 1.3f);
        floor._lock.Transform.SortingOrder = BoardLayers.Lock;
        floor._lock.GameObject.SetActive(false);
        return room.GameObject;
    }

    /// <summary>Builds an enemy tower without floors.</summary>
    public static GameObject BuildTower(RectTransform? parent) => Tower(parent, BoardPalette.Red, "Castle");

    /// <summary>Builds the hero's tower with one floor in place.</summary>
    public static GameObject BuildHeroTower(RectTransform? parent)
    {
        var obj = Tower(parent, BoardPalette.Blue, "BlueCastle");
        var castle = obj.GetComponent<Castle>()!;
        var floorObj = BuildFloor(castle.inside!.Transform);
        var floor = floorObj.GetComponent<FloorNode>()!;
        floor._image!.Sprite = TowerArt.Floor(BoardPalette.Blue);
        floor.isEnabled = false;
        castle.inside.Transform.SizeDelta = castle.inside.Transform.SizeDelta with { Y = NodeSpace + TowerArt.FloorSize.Y + NodeSpace };
        return obj;
    }

    /// <summary>A fresh hero's tower, woken, with its floors collected.</summary>
    public static Castle BuildHeroTowerInstance(RectTransform? parent) =>
        Engine.Current.Templates.Get(HERO_TOWER)!.Instantiate(parent).GetComponent<Castle>()!;

    private static GameObject Tower(RectTransform? parent, BoardPalette palette, string name)
    {
        var obj = BoardParts.Child(parent, name, new Vector2(TowerWidth, 100f), Vector2.Zero, BoardParts.BottomCenter);
        var castle = obj.AddComponent<Castle>();
        castle.nodeSpace = NodeSpace;
        castle.objectNode = Engine.Current.Templates.Get(FLOOR);
        castle.objectNodePosition = BottomFloorPosition;
        castle.lowestPosition = BottomFloorPosition;
        castle.root = BoardParts.Picture(obj.Transform, "root", TowerArt.Root(palette), new Vector2(500f, 48f), new Vector2(0f, -14f));
        castle.inside = BoardParts.Picture(obj.Transform, "inside", TowerArt.Body(palette), new Vector2(TowerWidth, NodeSpace), Vector2.Zero, BoardParts.BottomCenter);
        castle.castleHeight = castle.inside.Transform;
        var roof = BoardParts.Picture(castle.inside.Transform, "roof", TowerArt.Roof(palette), new Vector2(480f, 200f), new Vector2(0f, -14f), BoardParts.BottomCenter);
        roof.Transform.AnchorMin = new Vector2(0.5f, 1f);
        roof.Transform.AnchorMax = new Vector2(0.5f, 1f);
        castle.roof = roof;
        castle.blueSkin = new CastleSkin
        {
            inside = TowerArt.Body(BoardPalette.Blue),
            root = TowerArt.Root(BoardPalette.Blue),
            roof = TowerArt.Roof(BoardPalette.Blue),
            floor = TowerArt.Floor(BoardPalette.Blue),
        };
        return obj;
    }

    private static GameObject Outline(RectTransform floor, string name, Sprite sprite)
    {
        var image = BoardParts.Picture(floor, name, sprite, TowerArt.FloorSize + new Vector2(24f), new Vector2(0f, TowerArt.FloorSize.Y / 2f));
        image.Transform.SortingOrder = BoardLayers.Outline;
        image.GameObject.SetActive(false);
        return image.GameObject;
    }
}
