/*
 * Checks two desktop behaviours on a played level: the console stays silent while the log keeps
 * its lines, and the hand cursor shows only when the hero can be picked up. Both drive the game
 * through the rig's scripted pointer, and DragHeroTo plays one complete move for the first test.
 */
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Tests.Game.Flow;

public class DesktopPlayTests
{
    [Fact]
    public void A_level_won_through_its_win_screen_prints_nothing_on_the_console_yet_keeps_every_line()
    {
        var console = new List<string>();
        // Log.Sink is static, so it is kept here and put back in the finally block, even when the
        // test fails.
        var sink = Log.Sink;
        Log.Sink = new LogRouting { Console = (level, message) => console.Add($"{level} {message}") }.Write;
        try
        {
            var rig = FlowRig.Create();
            FlowRig.NormalLevels(8, 1);
            MainModel.LoadGame();
            var scene = rig.PlayLevel(5);
            rig.UntilPlayable();
            DragHeroTo(rig, scene, 0);
            DragHeroTo(rig, scene, 1);
            rig.Until(() => scene._screenWin!.ActiveSelf, 600);
            rig.Run(600);
        }
        finally
        {
            Log.Sink = sink;
        }

        // The joined lines serve as the failure message, so a failing run shows what was printed.
        Assert.True(console.Count == 0, string.Join(" | ", console));
        Assert.True(Log.Contains("TRACKING: Complete level 5"));
    }

    [Fact]
    public void The_cursor_is_a_hand_over_the_hero_only_while_he_can_be_picked_up()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        rig.PlayLevel(5);
        var events = rig.Engine.GetSystem<EventSystem>()!;
        var hero = GamePlayScene.s_player!;

        rig.Pointer.MoveTo(hero._hitArea!.GameObject);
        rig.Run(3);
        // The pointer already rests on the hero, so locked input is what keeps the hand away.
        Assert.True(GamePlayScene.s_lockInput);
        Assert.False(events.ShowsHandCursor);

        rig.UntilPlayable();
        rig.Pointer.MoveTo(hero._hitArea!.GameObject);
        rig.Run(3);
        Assert.True(events.ShowsHandCursor);

        rig.Pointer.MoveTo(ScriptedPointer.CenterOf(hero._hitArea.GameObject) + new System.Numerics.Vector2(0f, 700f));
        rig.Run(3);
        Assert.False(events.ShowsHandCursor);
    }

    /// <summary>
    /// Drops the hero on a floor of the first remaining red tower. It waits for an idle hero and
    /// open input first, as he cannot be picked up before then.
    /// </summary>
    private static void DragHeroTo(FlowRig rig, GamePlayScene scene, int floor)
    {
        var hero = GamePlayScene.s_player!;
        rig.Until(() => hero.state == BluePlayer.State.Idle && !GamePlayScene.s_lockInput, 600);
        rig.Pointer.PressOn(hero._hitArea!.GameObject).DragTo(scene.redCastles[0].floorNodes[floor].GameObject, 12).Release();
        // The gesture plays out over frames. Without this wait the hero could still be idle from
        // before the drag, and the next wait would end at once.
        rig.Until(() => rig.Pointer.IsIdle, 60);
        rig.Until(() => hero.state == BluePlayer.State.Idle, 600);
    }
}
