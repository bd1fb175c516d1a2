using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Board;

namespace PowerSpire.Scenes;

/// <summary>Puts the hero's starting tower with the hero on its floor onto the level's board layer.</summary>
public static class LevelBoardBuilder
{
    /// <summary>Builds the hero's tower at an anchored position of the board layer and the hero on its first slot.</summary>
    public static Castle BuildHeroTower(RectTransform game, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(game);
        var templates = Engine.Current.Templates;
        var blue = templates.Get(TowerTemplates.HERO_TOWER)!.Instantiate(game).GetComponent<Castle>()!;
        blue.Transform.AnchorMin = Vector2.Zero;
        blue.Transform.AnchorMax = Vector2.Zero;
        blue.SetPosition(position);
        // The tower collects its floors when it wakes, after the scene is built; the floor is found below it now.
        var floor = blue.GameObject.GetComponentInChildren<FloorNode>(true);
        var slot = floor?.Transform.Find("slot0") ?? blue.Transform;
        var player = templates.Get(HeroTemplate.NAME)!.Instantiate(slot).GetComponent<BluePlayer>()!;
        player.Transform.AnchoredPosition = BluePlayer.SlotStandPosition;
        player.blueCastle = blue;
        player._mainGame = game;
        if (floor != null)
        {
            floor._player = player;
        }

        return blue;
    }
}
