using System.Globalization;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Scenes.Figures;

/// <summary>Makes the game's figures the way their templates want them: skinned, armed, facing the right way, playing their first animation.</summary>
public static class FigureFactory
{
    /// <summary>Name of the skin that joins the worn skin and the weapon skin.</summary>
    public const string MixSkinName = "character-base";

    /// <summary>A hero figure wearing a skin ("90" by default) with weapon number <paramref name="weapon"/> in his hand, standing idle.</summary>
    public static SkeletonFigure Hero(RectTransform? parent, string skin = "90", int weapon = 1, string name = "Hero")
    {
        var figure = SkeletonFigure.Create(parent, GameRigs.Hero, null, "idle", true, name);
        WearWithWeapon(figure, skin, weapon);
        return figure;
    }

    /// <summary>Puts a worn skin and a weapon skin together on a hero figure and shows the change at once.</summary>
    public static bool WearWithWeapon(SkeletonFigure figure, string skin, int weapon)
    {
        var worn = figure.SetCombinedSkin(skin, "kiem" + weapon.ToString(CultureInfo.InvariantCulture), MixSkinName);
        figure.SetSlotsToSetupPose();
        figure.Apply();
        return worn;
    }

    /// <summary>
    /// An enemy of a minion or boss kind such as "enemy-3" or "boss-4": the template look of that kind and the weapon
    /// the kind fights with (sword, laser or gun), facing left (towards the hero), bosses larger, idling.
    /// </summary>
    public static SkeletonFigure Enemy(RectTransform? parent, SlotKind kind, bool shield = false, string name = "Enemy")
    {
        var isBoss = kind.Category == SlotCategory.Boss;
        var figure = SkeletonFigure.Create(parent, isBoss ? GameRigs.Boss : GameRigs.Enemy, null, shield ? "idle_camkhien" : "idle", true, name);
        figure.SetBaseSkin(kind.holdsSword ? "sword" : kind.holdsLaser ? "laser" : "gun");
        var look = kind.Text;
        if (!figure.Rig!.HasSkin(look))
        {
            look = isBoss ? "boss-1" : "enemy-1";
        }

        figure.SetSkin(look);
        figure.FlipX = true;
        figure.Scale = isBoss ? GameRigs.BossScale : 1f;
        return figure;
    }

    /// <summary>A captive ally in a look ("villager" unless given), tied up.</summary>
    public static SkeletonFigure Ally(RectTransform? parent, string skin = "villager", string name = "Ally") =>
        SkeletonFigure.Create(parent, GameRigs.Ally, skin, "tied", true, name);

    /// <summary>A figure of one of the small rigs (hand, chest, lock, pig, watcher) playing its resting animation.</summary>
    public static SkeletonFigure Prop(RectTransform? parent, Rig rig, string name = "Figure")
    {
        var rest = rig.HasAnimation("idle") ? "idle" : rig.HasAnimation("idle_2") ? "idle_2" : null;
        return SkeletonFigure.Create(parent, rig, null, rest, true, name);
    }
}
