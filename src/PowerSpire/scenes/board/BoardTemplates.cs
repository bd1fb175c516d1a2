/*
 * Fills a template registry with the builders for every board piece, pairing each name with a
 * function that makes the piece under a given parent. BoardSceneBuilder calls Register when the
 * tower template is missing, then instantiates towers, hero and key counter by name. Entries that
 * also carry a GameConstant or Slot tag can be found by that tag.
 */
using System.Globalization;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Scenes;
using PowerSpire.Scenes.Figures;

namespace PowerSpire.Scenes.Board;

/// <summary>Registers every board template in the engine's template registry: by tag for what slots and the level look up, by name for the rest.</summary>
public static class BoardTemplates
{
    /// <summary>Registers the board's templates (repeating is harmless).</summary>
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        GameRigs.RegisterSprites();

        // Floors look up the special key and towers the floor when they are built, so these come first.
        registry.Register(new Template(KeyTemplates.KEY_SPECIAL, KeyTemplates.BuildKeySpecial));
        registry.Register(new Template(TowerTemplates.FLOOR, TowerTemplates.BuildFloor));
        // BoardSceneBuilder probes for this name to decide whether the set still has to be
        // registered, so it must stay part of it.
        registry.Register(new Template(TowerTemplates.TOWER, TowerTemplates.BuildTower));
        registry.Register(new Template(TowerTemplates.HERO_TOWER, TowerTemplates.BuildHeroTower));
        registry.Register(new Template(KeyTemplates.KEY_COUNT, KeyTemplates.BuildKeyCount, GameConstant.TAG_KEY_COUNT));
        registry.Register(new Template(HeroTemplate.NAME, HeroTemplate.Build, GameConstant.TAG_PLAYER));
        for (var number = 1; number <= SlotKind.MINION_KINDS; number++)
        {
            var digit = number.ToString(CultureInfo.InvariantCulture);
            // Declared inside the loop body so each lambda captures its own kind and tag;
            // capturing the loop counter instead would leave all the builders sharing its final
            // value.
            var minion = SlotKind.Minion(number);
            var minionTag = Slot.MinionTag(number);
            registry.Register(new Template("board/minion-" + digit, p => TargetTemplates.BuildEnemy(p, minion, minionTag), minionTag));
            // Bosses share the minion loop, which covers them only while BOSS_KINDS does not
            // exceed MINION_KINDS. With five minion and four boss kinds, pass 5 adds just a
            // minion.
            if (number <= SlotKind.BOSS_KINDS)
            {
                var boss = SlotKind.Boss(number);
                var bossTag = Slot.BossTag(number);
                registry.Register(new Template("board/boss-" + digit, p => TargetTemplates.BuildEnemy(p, boss, bossTag), bossTag));
            }
        }

        registry.Register(new Template("board/ally", TargetTemplates.BuildAlly, GameConstant.TAG_ALLY));
        // Both weapons come from one builder and start with the default weapon's picture; only
        // object name and tag differ.
        registry.Register(new Template("board/weapon-default", p => ObjectTemplates.BuildWeapon(p, "Weapon-default"), GameConstant.TAG_OBJECT_WEAPON_DEFAULT));
        registry.Register(new Template("board/weapon", p => ObjectTemplates.BuildWeapon(p, "Weapon"), GameConstant.TAG_OBJECT_WEAPON));
        // The type argument picks the component, and the colour tints both the number label and
        // the glow.
        registry.Register(new Template("board/food", p => ObjectTemplates.Build<ObjectFood>(p, "ObjectFood", ObjectArt.Food(), BoardPalette.GoodNumber), GameConstant.TAG_OBJECT_FOOD));
        registry.Register(new Template("board/shield", p => ObjectTemplates.Build<ObjectShield>(p, "ObjectShield", ObjectArt.Shield(), BoardPalette.GoodNumber), GameConstant.TAG_OBJECT_SHIELD));
        registry.Register(new Template("board/flax", p => ObjectTemplates.Build<ObjectFlax>(p, "ObjectFlax", ObjectArt.Flax(), BoardPalette.BadNumber), GameConstant.TAG_OBJECT_FLAX));
        registry.Register(new Template("board/pillar", p => ObjectTemplates.Build<ObjectPillar>(p, "ObjectPillar", ObjectArt.Pillar(), BoardPalette.BadNumber), GameConstant.TAG_OBJECT_PILLAR));
        registry.Register(new Template("board/boom", p => ObjectTemplates.Build<ObjectBoom>(p, "ObjectBoom", ObjectArt.Bomb(), BoardPalette.BadNumber), GameConstant.TAG_OBJECT_BOOM));
        // Keys and chests bypass the generic builder: a key has no number, and a chest is a figure
        // whose label starts hidden.
        registry.Register(new Template("board/key", ObjectTemplates.BuildKey, GameConstant.TAG_OBJECT_KEY));
        registry.Register(new Template("board/treasure", ObjectTemplates.BuildTreasure, GameConstant.TAG_OBJECT_TREASURE));
    }
}
