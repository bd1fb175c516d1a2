/*
 * Checks the pointing hand of the two tutorial levels: where it starts, where it points, when it
 * hides and when it moves on to the next target. Start opens a level and returns the rig, the
 * scene and the hand. The hand keeps a list of drop targets and an index into it; a failed drag
 * leaves the index alone, while a won floor or tower advances it. Once the index passes the last
 * target, the hand stays hidden.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Tests.Game.Flow;

public class TutorialTests
{
    [Fact]
    public void First_tutorial_points_from_the_heros_floor_to_floor_0_and_repeats_until_the_hero_is_touched()
    {
        var (rig, scene, hand) = Start(level: 0, towers: 1);
        var heroFloor = HandTutorial.FloorPosition(scene._blueCastles[0], 0);
        var floor0 = HandTutorial.FloorPosition(scene.redCastles[0], 0);
        var floor1 = HandTutorial.FloorPosition(scene.redCastles[0], 1);

        Assert.True(hand.GameObject.ActiveSelf);
        Assert.Equal([floor0, floor1], hand.dropTargets);
        Assert.Equal(heroFloor, hand.dragPosition);
        Assert.Equal(floor0, hand.dropPosition);
        Assert.Equal(heroFloor, hand.Transform.Position);
        // Reaching the target and then the start again shows that the gesture repeats; one arrival
        // would not.
        rig.Until(() => Vector2.Distance(hand.Transform.Position, floor0) < 1f, 200);
        rig.Until(() => Vector2.Distance(hand.Transform.Position, heroFloor) < 1f, 200);

        // The player presses the hero and starts dragging: the hand goes away.
        var hero = GamePlayScene.s_player!;
        rig.Pointer.PressOn(hero._hitArea!.GameObject).DragTo(new Vector2(540f, 1400f), 10);
        // The drag takes 10 frames and is not released, so after 12 the hero is still held.
        rig.Run(12);
        Assert.False(hand.GameObject.ActiveSelf);

        // Let go over the sky: the same gesture comes back.
        rig.Pointer.Release();
        rig.Run(3);
        Assert.True(hand.GameObject.ActiveSelf);
        // No floor was won, so the index must not advance.
        Assert.Equal(0, hand.curDropIndex);
        Assert.Equal(heroFloor, hand.dragPosition);
        Assert.Equal(floor0, hand.dropPosition);
    }

    [Fact]
    public void After_floor_0_is_won_the_first_tutorial_points_from_floor_0_to_floor_1()
    {
        var (rig, scene, hand) = Start(level: 0, towers: 1);
        var floor0 = HandTutorial.FloorPosition(scene.redCastles[0], 0);
        var floor1 = HandTutorial.FloorPosition(scene.redCastles[0], 1);
        var hero = GamePlayScene.s_player!;

        rig.Pointer.PressOn(hero._hitArea!.GameObject).DragTo(scene.redCastles[0].floorNodes[0].GameObject, 12).Release();
        // Both conditions are needed, as the hand must have come back and also have moved on to
        // its second target.
        rig.Until(() => hand.GameObject.ActiveSelf && hand.curDropIndex == 1, 600);

        Assert.Equal(floor0, hand.dragPosition);
        Assert.Equal(floor1, hand.dropPosition);
    }

    [Fact]
    public void Second_tutorial_points_at_floor_0_of_each_new_tower_from_the_heros_floor_and_ends_after_three()
    {
        var (rig, scene, hand) = Start(level: 1, towers: 3);
        var heroFloor = hand.startDragPosition;
        var floor0 = HandTutorial.FloorPosition(scene.redCastles[0], 0);
        // The three targets are equal because scrolling brings the next tower to the place where
        // the first one stood; a later assert confirms this after a win.
        Assert.Equal([floor0, floor0, floor0], hand.dropTargets);

        // Hides the hand as a touch on the hero would, so that the wait below sees it return
        // rather than its first showing.
        GameController.DisableTutorial();
        GameController.WinCastle();
        rig.Until(() => hand.GameObject.ActiveSelf, 200);
        Assert.Equal(1, hand.curDropIndex);
        Assert.Equal(heroFloor, hand.dragPosition);
        Assert.Equal(floor0, hand.dropPosition);
        // Compared with a tolerance because the scrolled position may differ by float rounding.
        Assert.Equal(floor0, HandTutorial.FloorPosition(scene.redCastles[0], 0), new ToleranceComparer(0.01f));

        // From here the tutorial is driven by hand: index 1 goes to 2, and the next call passes
        // the third and last target. Further calls, whatever their flags, must neither raise the
        // index above 3 nor show the hand.
        GameController.DisableTutorial();
        GameController.EnableTutorial(true, true);
        Assert.Equal(2, hand.curDropIndex);
        GameController.DisableTutorial();
        GameController.EnableTutorial(true, true);
        Assert.False(hand.GameObject.ActiveSelf);
        GameController.EnableTutorial(true, true);
        GameController.EnableTutorial(false, false);

        Assert.Equal(3, hand.curDropIndex);
        Assert.False(hand.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_replay_of_a_tutorial_level_by_a_player_past_them_shows_no_hand()
    {
        // Level 0 is played by someone who has reached level 5, so no targets are even filled in.
        var (_, _, hand) = Start(level: 0, towers: 1, reached: 5);

        Assert.False(hand.GameObject.ActiveSelf);
        Assert.Empty(hand.dropTargets);
    }

    private static (FlowRig Rig, GamePlayScene Scene, HandTutorial Hand) Start(int level, int towers, int reached = -1)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(6, towers);
        var scene = rig.PlayLevel(level, reached);
        rig.UntilPlayable();
        return (rig, scene, scene._handTutorial!);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which only a
        /// constant can guarantee.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
