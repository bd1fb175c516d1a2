using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Board;

/// <summary>The special key that stands on a floor and the key counter it flies to.</summary>
public static class KeyTemplates
{
    /// <summary>Name of the special key template.</summary>
    public const string KEY_SPECIAL = "board/key-special";

    /// <summary>Name of the key counter template (tagged "KeyCount").</summary>
    public const string KEY_COUNT = "board/key-count";

    /// <summary>Size of a key place on the counter.</summary>
    public static readonly Vector2 CounterKeySize = new(72f, 72f);

    /// <summary>Builds a special key: a golden key with a glow, bobbing.</summary>
    public static GameObject BuildKeySpecial(RectTransform? parent)
    {
        var root = BoardParts.Child(parent, "KeySpecial", new Vector2(80f), Vector2.Zero);
        var key = root.AddComponent<KeySpecial>();
        BoardParts.Picture(root.Transform, "glow", ObjectArt.Glow(BoardPalette.Gold), new Vector2(110f), new Vector2(0f, 40f));
        BoardParts.Picture(root.Transform, "picture", ObjectArt.Key(true), new Vector2(72f), new Vector2(0f, 40f));
        key._anim = BoardParts.Bob(root, 8f, 1.4f);
        // Behind the hero while he stands on it; above the room and its targets.
        root.Transform.SortingOrder = BoardLayers.Key;
        return root;
    }

    /// <summary>Builds the key counter: three key places in a row inside a group that pops in when shown.</summary>
    public static GameObject BuildKeyCount(RectTransform? parent)
    {
        var root = BoardParts.Child(parent, "KeyCount", new Vector2(260f, 90f), Vector2.Zero);
        root.Tag = GameConstant.TAG_KEY_COUNT;
        root.Transform.SortingOrder = BoardLayers.Counter;
        var layout = BoardParts.Picture(root.Transform, "layout", UiSprites.RoundedPanel(BoardPalette.Ink.WithAlpha(0.55f), 30f), new Vector2(260f, 90f), new Vector2(0f, 45f));
        for (var i = 0; i < GameConstant.MAX_KEY_COUNT; i++)
        {
            BoardParts.Picture(layout.Transform, "key" + i, ObjectArt.Key(false), CounterKeySize, new Vector2(-80f + (i * 80f), 45f));
        }

        var counter = root.AddComponent<KeyCount>();
        counter._layout = layout.GameObject;
        counter._imgKeyOn = ObjectArt.Key(true);
        counter._imgKeyOff = ObjectArt.Key(false);
        counter._animation = layout.GameObject.AddComponent<ClipAnimator>();
        var show = new AnimationClip("show", 0.35f);
        show.Track(TrackProperty.Scale).Key(0f, new Vector2(0.6f)).Key(0.2f, new Vector2(1.15f)).Key(0.35f, Vector2.One);
        counter._animation.AddClip(show);
        counter._animation.DefaultClip = "show";
        return root;
    }
}
