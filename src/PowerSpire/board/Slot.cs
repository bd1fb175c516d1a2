using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Board;

/// <summary>One slot position of a floor: its state and the target standing in it.</summary>
public sealed class Slot : Component
{
    /// <summary>The slot's state; every filled slot is <see cref="SlotType.Minion"/>, whatever stands in it.</summary>
    public SlotType type;

    /// <summary>What stands in the slot.</summary>
    public Target? target;

    /// <summary>Colour of the target's number.</summary>
    public Color _enemyHealthColor = Color.White;

    /// <summary>Drawing order of the target's number.</summary>
    public int _textPointLayer = 5;

    /// <summary>The slot's canvas position.</summary>
    public Vector2 position => Transform.Position;

    /// <summary>Fills the slot from its record; a type without a template leaves it empty.</summary>
    public void OnBuild(SlotConfig slotConfig)
    {
        ArgumentNullException.ThrowIfNull(slotConfig);
        type = !slotConfig.isEmpty && SpawnObject(slotConfig.kind, slotConfig.point, slotConfig.shield) ? SlotType.Minion : SlotType.Empty;
    }

    /// <summary>Places a copy of the type's template in the slot; false (and nothing placed) when there is none.</summary>
    public bool SpawnObject(string slotType, int point, int shield) => SpawnObject(SlotKind.Parse(slotType), point, shield);

    /// <summary>Places a copy of the kind's template in the slot; false (and nothing placed) when there is none.</summary>
    public bool SpawnObject(SlotKind kind, int point, int shield)
    {
        // An occupied slot with nothing in it could never be cleared, so a missing template leaves the slot empty.
        var tag = FindObjectTag(kind);
        if (tag.Length == 0)
        {
            return false;
        }

        var template = Engine.Current.Templates.FindByTag(tag);
        if (template == null)
        {
            Log.Error("===========Slot: Tag is not set");
            return false;
        }

        var obj = template.Instantiate(Transform);
        var spawned = obj.GetComponent<Target>();
        if (spawned == null)
        {
            Log.Error($"===========Slot: Template {template.Name} holds no target");
            GameObject.Destroy(obj);
            return false;
        }

        obj.Transform.AnchoredPosition = Vector2.Zero;
        obj.Transform.LocalScale = Vector2.One;
        obj.SetActive(true);
        target = spawned;
        spawned.Init(kind.Text, point, shield, _enemyHealthColor, _textPointLayer);
        if (spawned.type == TargetType.Enemy && spawned is RedEnemy enemy)
        {
            EnemyPool.Instance.AddEnemy(enemy);
        }

        return true;
    }

    /// <summary>The template tag of a slot type; empty, with an error line, for a type outside the table.</summary>
    public static string FindObjectTag(string slotType) => FindObjectTag(SlotKind.Parse(slotType));

    /// <summary>The template tag of a slot kind; empty, with an error line, for a kind the board cannot build.</summary>
    public static string FindObjectTag(SlotKind kind)
    {
        var tag = kind.Category switch
        {
            SlotCategory.Enemy or SlotCategory.ShieldMinion => MinionTag(kind.Number),
            SlotCategory.Boss => BossTag(kind.Number),
            SlotCategory.Ally => GameConstant.TAG_ALLY,
            SlotCategory.Weapon => kind.isDefaultWeapon ? GameConstant.TAG_OBJECT_WEAPON_DEFAULT : GameConstant.TAG_OBJECT_WEAPON,
            SlotCategory.Treasure => GameConstant.TAG_OBJECT_TREASURE,
            SlotCategory.Flax => GameConstant.TAG_OBJECT_FLAX,
            SlotCategory.Pillar => GameConstant.TAG_OBJECT_PILLAR,
            SlotCategory.Food => GameConstant.TAG_OBJECT_FOOD,
            SlotCategory.Boom => GameConstant.TAG_OBJECT_BOOM,
            SlotCategory.ShieldPickup => GameConstant.TAG_OBJECT_SHIELD,
            SlotCategory.Key => GameConstant.TAG_OBJECT_KEY,
            _ => string.Empty,
        };
        if (tag.Length == 0)
        {
            Log.Error("===========Slot: Tag is not set");
        }

        return tag;
    }

    /// <summary>The template tag of minion kind <paramref name="number"/>.</summary>
    public static string MinionTag(int number) => number switch
    {
        1 => GameConstant.TAG_MINION_1,
        2 => GameConstant.TAG_MINION_2,
        3 => GameConstant.TAG_MINION_3,
        4 => GameConstant.TAG_MINION_4,
        _ => GameConstant.TAG_MINION_5,
    };

    /// <summary>The template tag of boss kind <paramref name="number"/>.</summary>
    public static string BossTag(int number) => number switch
    {
        1 => GameConstant.TAG_BOSS_1,
        2 => GameConstant.TAG_BOSS_2,
        3 => GameConstant.TAG_BOSS_3,
        _ => GameConstant.TAG_BOSS_4,
    };
}
