/*
 * Feeds extreme integers into stored settings and checks that the game can still be played from
 * home to a win. Extremes pairs six keys with three values, giving 18 cases, and the theory writes
 * one pair, reloads the model and plays with the pointer. The final check is that the level in
 * play lies inside the catalogue.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game.Flow;

public class ExtremeStoredValueTests
{
    public static TheoryData<string, int> Extremes()
    {
        var data = new TheoryData<string, int>();
        foreach (var key in new[]
        {
            GameConstant.PLAYER_PREF_MAP_LEVEL, GameConstant.PLAYER_PREF_KEY_COUNT, GameConstant.PLAYER_PREF_PIGGY_BANK_GOLD,
            GameConstant.PLAYER_PREF_SOUND, GameConstant.PLAYER_PREF_TREASURE_SKIN, GameConstant.PLAYER_PREF_BACKGROUND_INGAME,
        })
        {
            data.Add(key, int.MinValue);
            data.Add(key, -1);
            data.Add(key, int.MaxValue);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void Any_stored_integer_still_opens_home_plays_a_level_and_reaches_the_win_screen(string key, int value)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(12, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 5);
        // Written after the default level, so when the key is the map level itself the extreme
        // value replaces the 5.
        PlayerPrefs.SetInt(key, value);
        // Must follow the writes, as this is what carries the stored values into the model.
        MainModel.LoadGame();
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        rig.Run(120);

        rig.Click("BtnStart");
        rig.Until(() => rig.SceneName == GameConstant.SCENE_GAME, 200);
        rig.Run(2);
        var scene = rig.Scene<GamePlayScene>();
        rig.UntilPlayable();
        // The level has one tower of two floors, so two drops clear it.
        PlayThroughTests.DragHeroTo(rig, scene, 0);
        PlayThroughTests.DragHeroTo(rig, scene, 1);
        // An extreme key count can lead to the treasure room, so either ending counts.
        rig.Until(() => scene._screenWin!.ActiveSelf || GameObject.FindObjectsOfType<PowerSpire.Ui.Treasure.PopupTreasure>().Any(t => t.GameObject.ActiveInHierarchy), 600);
        rig.Run(600);

        Assert.InRange(MainModel.levelPlaying, 0, MainModel.levelCount - 1);
    }
}
