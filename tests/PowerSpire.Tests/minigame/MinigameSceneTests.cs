/*
 * Makes sure that a press on the top bar of a boss level does not also make the player's runner
 * run. The level is played through the whole scene, and a press on the open field comes first, to
 * prove that the runner does react to a finger.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Minigame;
using PowerSpire.Tests.Game.Flow;

namespace PowerSpire.Tests.Minigame;

public sealed class MinigameSceneTests
{
    [Theory]
    [InlineData("BtnHome")]
    [InlineData("BtnReplay")]
    [InlineData("BtnSkip")]
    [InlineData("TextLevel")]
    public void A_press_on_the_top_bar_is_not_a_run(string pressed)
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "boss"));
        var scene = rig.PlayLevel(2);
        var runner = scene._gameBoss!.GetComponent<MinigameBoss>()!.myPlayer!;
        var ready = false;
        GameController.readyEvent += () => ready = true;
        rig.Until(() => ready, 900);

        rig.Pointer.PressAt(new Vector2(540f, 900f)).Wait(4);
        rig.Run(5);
        Assert.True(runner.IsMoving());
        rig.Pointer.Release();
        rig.Run(2);
        Assert.False(runner.IsMoving());

        // Single also fails the test when the name is missing or appears twice, so the press
        // cannot land on the wrong object.
        var target = PowerSpire.Platform.Core.GameObject.FindObjectsOfType<PowerSpire.Platform.Core.RectTransform>().Single(t => t.Name == pressed);
        rig.Pointer.PressOn(target.GameObject).Wait(20);
        rig.Run(21);

        Assert.False(runner.IsMoving());
    }
}
