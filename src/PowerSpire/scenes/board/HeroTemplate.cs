using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Figures;

namespace PowerSpire.Scenes.Board;

/// <summary>The hero's template (tagged "Player"): the blue figure with a sword, his power label and his effects.</summary>
public static class HeroTemplate
{
    /// <summary>Name of the template.</summary>
    public const string NAME = "board/player";

    /// <summary>Builds the hero; he stands 50 above his slot's floor line, so his figure's feet are 50 below him.</summary>
    public static GameObject Build(RectTransform? parent)
    {
        var root = BoardParts.Child(parent, "Player", TargetTemplates.TargetSize, BluePlayer.SlotStandPosition, BoardParts.BottomCenter);
        root.Tag = GameConstant.TAG_PLAYER;
        root.Transform.SortingOrder = BoardLayers.Hero;
        var feet = new Vector2(0f, -BluePlayer.SlotStandPosition.Y);
        var player = root.AddComponent<BluePlayer>();
        player._effectBoost = BoardParts.Effect(root.Transform, "boost", ObjectArt.Glow(BoardPalette.GoodNumber), 190f, feet + new Vector2(0f, 60f));
        player._skeletonGraphic = BoardParts.Stand(FigureFactory.Hero(root.Transform), feet, TargetTemplates.MinionScale);
        player._effectBlood = BoardParts.Effect(root.Transform, "blood", ObjectArt.Splat(), 110f, feet + new Vector2(0f, 60f));
        player._effectWin = BoardParts.Effect(root.Transform, "win", ObjectArt.Star(BoardPalette.Gold), 220f, feet + new Vector2(0f, 70f), loop: true);
        player._hitArea = BoardParts.Picture(root.Transform, "hit", null, new Vector2(120f, 170f), feet + new Vector2(0f, 80f), raycast: true);
        player._hitArea.Color = Color.Clear;
        player.textHealth = BoardParts.Number(root.Transform, "power", feet + new Vector2(0f, (140f * TargetTemplates.MinionScale) + 38f), 60f, BoardPalette.HeroNumber);
        player.textHealth.Transform.SortingOrder = BoardLayers.HeroNumber;
        return root;
    }
}
