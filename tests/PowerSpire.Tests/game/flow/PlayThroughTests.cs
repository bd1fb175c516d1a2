/*
 * Plays a level with two towers of two floors through real pointer drags, from the first fight to
 * the win screen. DragHeroTo makes one move and returns when the hero is idle again, so the test
 * reads as a list of moves with the scroll between the towers checked in the middle.
 */
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game.Flow;

public class PlayThroughTests
{
    [Fact]
    public void Dragging_the_hero_through_both_towers_scrolls_between_them_and_ends_on_the_win_screen()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(6, 2);
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        var background = scene._background!;
        var second = scene.redCastles[1];

        DragHeroTo(rig, scene, 0);
        DragHeroTo(rig, scene, 1);
        // Waiting for the lock first matters: input is still open just after the last fight, so
        // waiting only for open input could return before the scroll began.
        rig.Until(() => GamePlayScene.s_lockInput, 300);
        rig.Until(() => !GamePlayScene.s_lockInput, 300);
        Assert.Equal(-600f, background.AnchoredPosition.X, 0.01f);
        Assert.Same(second, scene.redCastles[0]);

        DragHeroTo(rig, scene, 0);
        DragHeroTo(rig, scene, 1);
        rig.Until(() => scene._screenWin!.ActiveSelf, 600);

        Assert.Empty(scene.redCastles);
        // The hero's own tower and the two he has won.
        Assert.Equal(3, scene._blueCastles.Count);
        Assert.Equal(1, MainModel.levelCountShowInter);
        Assert.Equal(-600f, background.AnchoredPosition.X, 0.01f);
    }

    internal static void DragHeroTo(FlowRig rig, GamePlayScene scene, int floor)
    {
        // Floors are looked up in the first remaining red tower. The pointer must finish before
        // the hero's state is read, since he is also idle before the drag starts.
        var hero = GamePlayScene.s_player!;
        rig.Until(() => hero.state == BluePlayer.State.Idle && !GamePlayScene.s_lockInput, 600);
        rig.Pointer.PressOn(hero._hitArea!.GameObject).DragTo(scene.redCastles[0].floorNodes[floor].GameObject, 12).Release();
        rig.Until(() => rig.Pointer.IsIdle, 60);
        rig.Until(() => hero.state == BluePlayer.State.Idle, 600);
    }
}
