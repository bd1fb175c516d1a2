using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Scenes.Figures;
using PowerSpire.Services;

namespace PowerSpire.Scenes.Board;

/// <summary>The map object templates: pick-ups, obstacles, weapons, keys and the chest, each with its number label.</summary>
public static class ObjectTemplates
{
    /// <summary>Where an object's picture stands (its centre) above the slot's floor line.</summary>
    public static readonly Vector2 PicturePlace = new(0f, 58f);

    /// <summary>How much larger a weapon lies in a slot than the hero holds it.</summary>
    public const float WeaponScale = 1.7f;

    /// <summary>
    /// Width a target's label may take: the distance between two slots less both outlines and a clear gap, so two
    /// neighbouring numbers never run together into one.
    /// </summary>
    public const float LabelWidth = 84f;

    /// <summary>Where an object's label stands.</summary>
    public static readonly Vector2 LabelPlace = new(0f, 142f);

    /// <summary>Builds an object of a class with a picture and a label.</summary>
    public static GameObject Build<T>(RectTransform? parent, string name, Sprite? picture, Color labelColor)
        where T : MapObject, new()
    {
        var root = BoardParts.Child(parent, name, TargetTemplates.TargetSize, Vector2.Zero, BoardParts.BottomCenter);
        var item = root.AddComponent<T>();
        var glow = BoardParts.Effect(root.Transform, "effect", ObjectArt.Glow(labelColor), 150f, PicturePlace);
        var image = BoardParts.Picture(root.Transform, "picture", picture, ObjectArt.Size, PicturePlace);
        item._textPoint = BoardParts.Number(root.Transform, "point", LabelPlace, 48f, labelColor, LabelWidth);
        switch (item)
        {
            case ObjectPlus plus:
                plus._effect = glow;
                plus._image = image;
                break;
            case ObjectMultiply multiply:
                multiply._effect = glow;
                multiply._image = image;
                break;
        }

        return root;
    }

    /// <summary>Builds a weapon; its own picture is weapon 14, drawn larger than the hero holds it.</summary>
    public static GameObject BuildWeapon(RectTransform? parent, string name)
    {
        var root = Build<ObjectWeapon>(parent, name, SpriteLibrary.Load(WeaponSprites.PathOf(ObjectWeapon.DEFAULT_WEAPON)), BoardPalette.GoodNumber);
        var weapon = root.GetComponent<ObjectWeapon>()!;
        // Weapon pictures are painted at figure resolution; the holder brings their native size to the board's.
        weapon._image!.SetNativeSize();
        weapon._image.Transform.LocalRotation = -30f;
        var holder = BoardParts.Child(root.Transform, "holder", WeaponSprites.Size, PicturePlace);
        holder.Transform.LocalScale = new Vector2(WeaponScale / FigureParts.PixelsPerUnit);
        weapon._image.Transform.SetParent(holder.Transform);
        weapon._image.Transform.AnchoredPosition = Vector2.Zero;
        weapon._image.Transform.AnchorMin = new Vector2(0.5f);
        weapon._image.Transform.AnchorMax = new Vector2(0.5f);
        return root;
    }

    /// <summary>Builds a key that opens a locked floor.</summary>
    public static GameObject BuildKey(RectTransform? parent)
    {
        var root = BoardParts.Child(parent, "ObjectKey", TargetTemplates.TargetSize, Vector2.Zero, BoardParts.BottomCenter);
        var key = root.AddComponent<ObjectKey>();
        key._effect = BoardParts.Picture(root.Transform, "effect", ObjectArt.Glow(BoardPalette.Gold), new Vector2(150f), PicturePlace).GameObject;
        key._image = BoardParts.Picture(root.Transform, "picture", ObjectArt.Key(true), ObjectArt.Size, PicturePlace);
        key._anim = BoardParts.Bob(key._image.GameObject, 10f, 1.2f);
        key._layer = root.Transform;
        return root;
    }

    /// <summary>Builds the treasure chest; its label shows once it opens.</summary>
    public static GameObject BuildTreasure(RectTransform? parent)
    {
        var root = BoardParts.Child(parent, "ObjectTreasure", TargetTemplates.TargetSize, Vector2.Zero, BoardParts.BottomCenter);
        var chest = root.AddComponent<ObjectTreasure>();
        chest._skeleton = BoardParts.Stand(FigureFactory.Prop(root.Transform, GameRigs.Chest), Vector2.Zero, 1f);
        // Low over the opened chest, below the hero's own number: he stands in the chest's slot for what comes next.
        chest._textPoint = BoardParts.Number(root.Transform, "point", new Vector2(0f, 66f), 52f, BoardPalette.Gold, 200f);
        chest._textPoint.GameObject.SetActive(false);
        chest._audio = root.AddComponent<AudioSource>();
        chest._audio.Clip = SoundTable.Clip(GameConstant.AUDIO_CHEST_OPEN);
        chest._audio.Volume = SoundTable.Volume(GameConstant.AUDIO_CHEST_OPEN);
        return root;
    }
}
