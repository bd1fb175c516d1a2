/*
 * Plays level 3 to four different endings and checks that the end screen stands alone, with the
 * level's buttons, key counter and boss object hidden. The theory picks the level type and
 * starting keys from the ending, runs the level until its home button shows, and hands over to
 * Finish. Finish triggers the win or loss and steps enough frames for the end screen to arrive,
 * passing through the treasure room where the ending calls for it.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Tests.Game.Flow;

public class EndScreenViewTests
{
    public enum Ending
    {
        Win,
        Lose,
        WinThroughTreasureRoom,
        WinMinigame,
    }

    [Theory]
    [InlineData(Ending.Win)]
    [InlineData(Ending.Lose)]
    [InlineData(Ending.WinThroughTreasureRoom)]
    [InlineData(Ending.WinMinigame)]
    public void Nothing_of_the_level_shows_behind_its_end_screen_and_it_has_one_home_button(Ending ending)
    {
        var rig = FlowRig.Create();
        // Index 3 is the level played, so just the last entry changes with the ending.
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "normal"), (1, ending == Ending.WinMinigame ? "boss" : "normal"));
        MainModel.isSkipLoseScreen = false;
        // A full set of keys sends the win through the treasure room; one key leads straight to
        // the win screen.
        MainModel.keyCount = ending == Ending.WinThroughTreasureRoom ? GameConstant.MAX_KEY_COUNT : 1;
        var scene = rig.PlayLevel(3);
        if (ending != Ending.WinMinigame)
        {
            rig.UntilPlayable();
        }

        rig.Run(200);
        // Proves the button was visible beforehand, so finding it hidden later means the ending
        // hid it.
        Assert.True(scene._btnHome!.GameObject.ActiveInHierarchy);

        Finish(rig, ending);

        var screen = ending == Ending.Lose ? scene._screenLose! : scene._screenWin!;
        Assert.True(screen.ActiveInHierarchy);
        Assert.False(scene._btnHome.GameObject.ActiveInHierarchy);
        Assert.False(scene._btnReplay!.GameObject.ActiveInHierarchy);
        Assert.False(scene._btnSkip!.GameObject.ActiveInHierarchy);
        Assert.False(scene._keyCount!.GameObject.ActiveInHierarchy);
        Assert.False(scene._gameBoss!.ActiveInHierarchy);
        // Fails on no home button as well as on two.
        Assert.Single(GameObject.FindObjectsOfType<Button>(), b => b.Name.Contains("home", StringComparison.OrdinalIgnoreCase));
    }

    private static void Finish(FlowRig rig, Ending ending)
    {
        if (ending == Ending.Lose)
        {
            GameController.LoseGame();
            rig.Run(90);
            return;
        }

        GameController.WinGame();
        rig.Run(150);
        if (ending == Ending.WinThroughTreasureRoom)
        {
            var room = rig.Scene<PopupTreasure>();
            // Spends one key per item, with a few frames between clicks so each is handled before
            // the next.
            for (var i = 0; i < GameConstant.MAX_KEY_COUNT; i++)
            {
                rig.Pointer.Click(room._items[i]._button!.GameObject);
                rig.Run(3);
            }

            rig.Run(120);
            rig.Click("btn-back");
            rig.Run(60);
        }
    }
}
