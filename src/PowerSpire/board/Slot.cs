using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform;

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
        type = !slotConfig.isEmpty && SpawnObject(slotConfig.type!, slotConfig.point, slotConfig.shield) ? SlotType.Minion : SlotType.Empty;
    }

    /// <summary>Places a copy of the type's template in the slot; false (and nothing placed) when there is none.</summary>
    public bool SpawnObject(string slotType, int point, int shield)
    {
        // An occupied slot with nothing in it could never be cleared, so a missing template leaves the slot empty.
        var tag = FindObjectTag(slotType);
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
        spawned.Init(slotType, point, shield, _enemyHealthColor, _textPointLayer);
        if (spawned.type == TargetType.Enemy && spawned is RedEnemy enemy)
        {
            EnemyPool.Instance.AddEnemy(enemy);
        }

        return true;
    }

    /// <summary>The template tag of a slot type; empty, with an error line, for a type outside the table.</summary>
    public static string FindObjectTag(string slotType)
    {
        switch (slotType)
        {
            case GameConstant.SLOT_TYPE_ENEMY_1: return GameConstant.TAG_MINION_1;
            case GameConstant.SLOT_TYPE_ENEMY_2: return GameConstant.TAG_MINION_2;
            case GameConstant.SLOT_TYPE_ENEMY_3: return GameConstant.TAG_MINION_3;
            case GameConstant.SLOT_TYPE_ENEMY_4: return GameConstant.TAG_MINION_4;
            case GameConstant.SLOT_TYPE_ENEMY_5: return GameConstant.TAG_MINION_5;
            case GameConstant.SLOT_TYPE_BOSS_1: return GameConstant.TAG_BOSS_1;
            case GameConstant.SLOT_TYPE_BOSS_2: return GameConstant.TAG_BOSS_2;
            case GameConstant.SLOT_TYPE_BOSS_3: return GameConstant.TAG_BOSS_3;
            case GameConstant.SLOT_TYPE_BOSS_4: return GameConstant.TAG_BOSS_4;
            case GameConstant.SLOT_TYPE_ALLY:
            case GameConstant.SLOT_TYPE_ALLY_1:
            case GameConstant.SLOT_TYPE_ALLY_2: return GameConstant.TAG_ALLY;
            case GameConstant.SLOT_TYPE_WEAPON_DEFAULT:
            case GameConstant.SLOT_TYPE_WEAPON_DEFAULT + "-14": return GameConstant.TAG_OBJECT_WEAPON_DEFAULT;
            case GameConstant.SLOT_TYPE_TREASURE: return GameConstant.TAG_OBJECT_TREASURE;
            case GameConstant.SLOT_TYPE_FLAX: return GameConstant.TAG_OBJECT_FLAX;
            case GameConstant.SLOT_TYPE_PILLAR: return GameConstant.TAG_OBJECT_PILLAR;
            case GameConstant.SLOT_TYPE_FOOD: return GameConstant.TAG_OBJECT_FOOD;
            case GameConstant.SLOT_TYPE_BOOM: return GameConstant.TAG_OBJECT_BOOM;
            case GameConstant.SLOT_TYPE_SHIELD: return GameConstant.TAG_OBJECT_SHIELD;
        }

        if (slotType.Contains(GameConstant.SLOT_TYPE_KEY, StringComparison.Ordinal))
        {
            return GameConstant.TAG_OBJECT_KEY;
        }

        if (slotType.Contains(GameConstant.SLOT_TYPE_WEAPON_DEFAULT, StringComparison.Ordinal))
        {
            return GameConstant.TAG_OBJECT_WEAPON;
        }

        Log.Error("===========Slot: Tag is not set");
        return string.Empty;
    }
}
