/*
 * Turns a slot's weapon type into a weapon number, shows that weapon's picture and hands the
 * number to the hero. Init picks the number, and OnDisplay and DoAction both read it from
 * _spriteIndex, so Init has to run before either. A type that yields no usable number leaves the
 * default in place, so the hero still receives a weapon.
 */
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Actors;

/// <summary>A weapon: adds its point to the hero's power, then the hero carries it.</summary>
public class ObjectWeapon : ObjectPlus
{
    /// <summary>The weapon number that keeps the template's own picture.</summary>
    public const int DEFAULT_WEAPON = SlotKind.DEFAULT_WEAPON;

    /// <summary>Resource path prefix of the weapon pictures.</summary>
    public const string PATH_WEAPON = "weapons/kiem";

    /// <summary>The weapon number.</summary>
    public int _spriteIndex = DEFAULT_WEAPON;

    /// <inheritdoc/>
    public override void Init(string type, int point, int shield, Color textHealthColor, int textPointLayer)
    {
        // Must run first: kind stays SlotKind.Empty until Target.Init parses the type.
        base.Init(type, point, shield, textHealthColor, textPointLayer);
        var n = kind.Number;
        if (n == SlotKind.NO_NUMBER || type == LevelTexts.SLOT_TYPE_WEAPON_DEFAULT)
        {
            return;
        }

        if (n == DEFAULT_WEAPON)
        {
            Log.Warning($"===={LevelTexts.DESIGNER_NOTE}==== ObjectWeapon: JSON config should set weapon-14 as weapon");
        }
        else if (SlotKind.IsNumberedWeapon(n))
        {
            _spriteIndex = n;
        }
        else
        {
            Log.Error($"===={LevelTexts.DESIGNER_NOTE}==== ObjectWeapon: JSON config set wrong weapon index");
        }
    }

    /// <inheritdoc/>
    public override void OnInit()
    {
    }

    /// <inheritdoc/>
    public override void OnDisplay()
    {
        base.OnDisplay();
        if (_spriteIndex == DEFAULT_WEAPON || _image == null)
        {
            return;
        }

        // The number is appended without padding, so 3 loads "weapons/kiem3"; the invariant
        // culture keeps the path the same on every device.
        var sprite = SpriteLibrary.Load(PATH_WEAPON + _spriteIndex.ToString(CultureInfo.InvariantCulture));
        // When no sprite is found the template's picture stays, yet DoAction still passes on
        // _spriteIndex.
        if (sprite != null)
        {
            _image.Sprite = sprite;
            _image.SetNativeSize();
        }
    }

    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        base.DoAction(player);
        // The weapon changes inside the callback, so the hero's new weapon depends on PopAndVanish
        // invoking it, even when there is no image and the transform passed is null.
        PopAndVanish(_image?.Transform, () =>
        {
            Hide();
            player.ChangeWeapon(_spriteIndex);
        });
    }
}
