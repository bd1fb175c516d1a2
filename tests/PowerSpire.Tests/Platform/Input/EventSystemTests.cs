/*
 * Checks which object gets each pointer event: by stacking, by bubbling to ancestors, and by where
 * press, drag and release happen. Each test builds its own PointerRig, places boxes (200 by 200
 * units unless a size is given) and queues steps on rig.Pointer. Nothing is played until rig.Run
 * steps the engine through the queue, so the assertions come after it and read the probes' shared
 * log or the state of the event system.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Tests.Platform.Input;

public class EventSystemTests
{
    private static readonly Vector2 Center = new(540f, 960f);

    public enum Stacking
    {
        LaterSiblingOnTop,
        SortingOrderLiftsEarlierSibling,
        SortingOrderOfParentLiftsChild,
        InactiveFrontIsSkipped,
        FrontNotRaycastTarget,
        FrontUnderGroupNotBlocking,
        FrontMaskedOut,
    }

    [Theory]
    [InlineData(Stacking.LaterSiblingOnTop, "Front")]
    [InlineData(Stacking.SortingOrderLiftsEarlierSibling, "Back")]
    [InlineData(Stacking.SortingOrderOfParentLiftsChild, "Back")]
    [InlineData(Stacking.InactiveFrontIsSkipped, "Back")]
    [InlineData(Stacking.FrontNotRaycastTarget, "Back")]
    [InlineData(Stacking.FrontUnderGroupNotBlocking, "Back")]
    [InlineData(Stacking.FrontMaskedOut, "Back")]
    public void Press_goes_to_the_front_most_raycast_target(Stacking stacking, string expected)
    {
        // Each box gets its own holder so that a case can change the parent alone. FrontHolder is
        // created second, which puts Front on top when a case changes nothing.
        var rig = new PointerRig();
        var backHolder = new GameObject("BackHolder");
        var back = rig.Box("Back", Center, parent: backHolder.Transform);
        var frontHolder = new GameObject("FrontHolder");
        var front = rig.Box("Front", Center, parent: frontHolder.Transform);
        switch (stacking)
        {
            case Stacking.SortingOrderLiftsEarlierSibling:
                back.Transform.SortingOrder = 5;
                break;
            case Stacking.SortingOrderOfParentLiftsChild:
                // Back sets no order of its own, yet the 3 on its holder must beat the 2 set on
                // Front itself.
                backHolder.Transform.SortingOrder = 3;
                front.Transform.SortingOrder = 2;
                break;
            case Stacking.InactiveFrontIsSkipped:
                frontHolder.SetActive(false);
                break;
            case Stacking.FrontNotRaycastTarget:
                front.GetComponent<Image>()!.RaycastTarget = false;
                break;
            case Stacking.FrontUnderGroupNotBlocking:
                frontHolder.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case Stacking.FrontMaskedOut:
                // The mask sits beside the pointer; its child still covers the point but is clipped away.
                frontHolder.Transform.Position = Center + new Vector2(300f, 0f);
                // Moving the holder carries its child along, so Front is put back over the pointer
                // after that move, not before.
                front.Transform.Position = Center;
                frontHolder.AddComponent<RectMask>();
                break;
        }

        rig.Pointer.PressAt(Center).Release();
        rig.Run();

        // The lists must hold exactly one name, so an event that also reached the other box fails
        // the test.
        Assert.Equal([expected], rig.Of("down"));
        Assert.Equal([expected], rig.Of("click"));
    }

    [Fact]
    public void Press_on_a_child_without_handlers_bubbles_to_the_first_handling_ancestor()
    {
        var rig = new PointerRig();
        var card = rig.Box("Card", Center);
        rig.Box("Icon", Center, new Vector2(50f, 50f), card.Transform, probe: false);

        rig.Pointer.PressAt(Center).Release();
        rig.Run();

        Assert.Equal(["down:Card", "up:Card", "click:Card"], rig.Recorded.Where(e => !e.StartsWith("enter", StringComparison.Ordinal)));
        // The raycast result keeps the object really hit, Icon, although the events went to its
        // parent Card.
        Assert.Equal("Icon", rig.Events.Pointer.PointerCurrentRaycast.GameObject?.Name);
        Assert.True(rig.Events.IsPointerOverUi);
    }

    /// <summary>
    /// The offset (60, 40) stays within the half size of 100, so a moved pointer still clicks; 400
    /// lies outside the button.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(60f, 40f, 1)]
    [InlineData(400f, 0f, 0)]
    public void Click_needs_the_release_over_the_pressed_object(float releaseX, float releaseY, int clicks)
    {
        var rig = new PointerRig();
        var button = rig.Box("Button", Center, probe: false);
        var count = 0;
        button.AddComponent<Button>().OnClick.AddListener(() => count++);

        rig.Pointer.PressAt(Center).MoveTo(Center + new Vector2(releaseX, releaseY), 5).Release();
        rig.Run();

        Assert.Equal(clicks, count);
        // The pressed state has to clear in each case, also when the release misses the button.
        Assert.False(button.GetComponent<Button>()!.IsPressed);
    }

    [Fact]
    public void Press_outside_and_release_over_a_button_is_no_click()
    {
        var rig = new PointerRig();
        var button = rig.Box("Button", Center);

        rig.Pointer.PressAt(Center + new Vector2(400f, 0f)).MoveTo(Center, 5).Release();
        rig.Run();

        // Nothing was pressed, so the release has no receiver and logs no up, even though the
        // pointer ends over Button. Only hover reacts.
        Assert.Empty(rig.Of("down"));
        Assert.Empty(rig.Of("click"));
        Assert.Empty(rig.Of("up"));
        Assert.Equal(["Button"], rig.Of("enter"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drop_reaches_what_lies_under_the_pointer_with_the_dragged_object_left_out(bool overFloor)
    {
        var rig = new PointerRig();
        var floor = rig.Box("Floor", Center + new Vector2(0f, 400f));
        var hero = rig.Box("Hero", Center);
        // Badge lies on top of Hero and moves with it. Leaving out Hero alone would not do: its
        // children must be skipped too, or Badge would be hit in place of Floor.
        rig.Box("Badge", Center, new Vector2(60f, 60f), hero.Transform, probe: false);
        hero.GetComponent<EventProbe>()!.FollowDrag = true;
        // The second target is 800 units from Floor vertically, so no box but the dragged one is
        // there and the drop has no receiver.
        var target = overFloor ? ScriptedPointer.CenterOf(floor) : Center + new Vector2(400f, -400f);

        rig.Pointer.PressOn(hero).DragTo(target, 8).Release();
        rig.Run();

        Assert.Equal(overFloor ? ["Floor<-Hero"] : [], rig.Of("drop"));
        Assert.Equal(["Hero"], rig.Of("begin"));
        Assert.Equal(["Hero"], rig.Of("end"));
        Assert.Equal(["Hero"], rig.Of("up"));
        Assert.Empty(rig.Of("click"));
        Assert.False(rig.Events.IsDragging);
    }

    [Fact]
    public void Enter_and_exit_pair_up_while_dragging_across_objects()
    {
        var rig = new PointerRig();
        var start = rig.Box("Start", Center + new Vector2(-300f, 0f));
        start.GetComponent<EventProbe>()!.FollowDrag = true;
        rig.Box("Middle", Center);
        var end = rig.Box("End", Center + new Vector2(300f, 0f));

        // The first leg crosses Middle and stops on End. The second leaves the other boxes behind,
        // so End gets its exit before the release and no drop is logged.
        rig.Pointer.PressOn(start).DragTo(end, 12).DragTo(Center + new Vector2(0f, 600f), 6).Release();
        rig.Run();

        // The dragged object lets the pointer through until it is dropped, then takes it again.
        var hover = rig.Recorded.Where(e => e.StartsWith("enter", StringComparison.Ordinal) || e.StartsWith("exit", StringComparison.Ordinal));
        Assert.Equal(["enter:Start", "exit:Start", "enter:Middle", "exit:Middle", "enter:End", "exit:End", "enter:Start"], hover);
        Assert.Equal(["Start"], rig.Of("up"));
        Assert.Equal(["Start"], rig.Of("end"));
        Assert.Empty(rig.Of("drop"));
    }

    [Fact]
    public void A_small_move_is_not_a_drag()
    {
        var rig = new PointerRig();
        rig.Box("Card", Center);

        // Half the threshold stays below a drag whatever value is configured, so the release still
        // counts as a click.
        rig.Pointer.PressAt(Center).DragTo(Center + new Vector2(rig.Events.DragThreshold * 0.5f, 0f), 3).Release();
        rig.Run();

        Assert.Empty(rig.Of("begin"));
        Assert.Equal(["Card"], rig.Of("click"));
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click_and_presses_a_button()
    {
        var rig = new PointerRig();
        var card = rig.Box("Card", Center);
        var buttonObject = rig.Box("Button", Center + new Vector2(0f, 400f), probe: false);
        var clicks = 0;
        buttonObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);

        // Press and release fall within one frame here, so comparing only the pressed state
        // between frames would show no change at all.
        rig.Pointer.Tap(card).Tap(buttonObject);
        rig.Run();

        Assert.Equal(["Card"], rig.Of("down"));
        Assert.Equal(["Card"], rig.Of("up"));
        Assert.Equal(["Card"], rig.Of("click"));
        Assert.Equal(1, clicks);
        Assert.False(rig.Events.Pointer.IsPressed);
    }

    [Fact]
    public void A_same_frame_tap_between_drags_leaves_both_drags_whole()
    {
        var rig = new PointerRig();
        var floor = rig.Box("Floor", Center + new Vector2(0f, 500f));
        var card = rig.Box("Card", Center + new Vector2(400f, -500f));
        var hero = rig.Box("Hero", Center);
        hero.GetComponent<EventProbe>()!.FollowDrag = true;

        // Hero stays where it was dropped, so the second drag starts over Floor with Hero on top
        // as the later sibling. The tap in between must neither end a drag nor be swallowed by
        // one, and it is the only click.
        rig.Pointer.PressOn(hero).DragTo(floor, 8).Release().Tap(card).PressOn(hero).DragTo(card, 8).Release();
        rig.Run();

        Assert.Equal(["Hero", "Hero"], rig.Of("begin"));
        Assert.Equal(["Floor<-Hero", "Card<-Hero"], rig.Of("drop"));
        Assert.Equal(["Card"], rig.Of("click"));
    }
}
