/*
 * Drives Button and Toggle with a scripted pointer and checks clicks, tints, scale and the cursor.
 * Each test builds its own PointerRig, adds the control to a box at Center, queues pointer actions
 * and then calls rig.Run to play them, so assertions about the pointer only make sense after a
 * Run. The last test calls Submit directly instead and compares it with what a click could do.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Tests.Platform.Input;

namespace PowerSpire.Tests.Platform.Ui;

public class ButtonTests
{
    private static readonly Vector2 Center = new(540f, 960f);

    public enum Block
    {
        ButtonNotInteractable,
        GroupAboveNotInteractable,
    }

    /// <summary>
    /// Both ways of blocking must look the same from outside: the button's own flag, or a
    /// CanvasGroup on its parent with the button's flag untouched.
    /// </summary>
    [Theory]
    [InlineData(Block.ButtonNotInteractable)]
    [InlineData(Block.GroupAboveNotInteractable)]
    public void A_non_interactable_button_ignores_clicks_and_looks_disabled(Block block)
    {
        var rig = new PointerRig();
        var panel = new GameObject("Panel");
        var obj = rig.Box("Button", Center, parent: panel.Transform, probe: false);
        var button = obj.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        if (block == Block.ButtonNotInteractable)
        {
            button.Interactable = false;
        }
        else
        {
            panel.AddComponent<CanvasGroup>().Interactable = false;
        }

        rig.Pointer.Click(obj);
        rig.Run();

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        // Full scale shows that the ignored press did not leave the button shrunk either.
        Assert.Equal(Vector2.One, obj.Transform.LocalScale);
        Assert.Equal(button.DisabledTint, obj.GetComponent<Image>()!.StateTint);
    }

    [Fact]
    public void A_held_button_shrinks_and_darkens_while_the_pointer_is_over_it()
    {
        var rig = new PointerRig();
        var obj = rig.Box("Button", Center, probe: false);
        var button = obj.AddComponent<Button>();
        var image = obj.GetComponent<Image>()!;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // Only a press and a wait are queued, without a release, so the button is still held when
        // Run returns and no click may have been counted yet.
        rig.Pointer.PressOn(obj).Wait(3);
        rig.Run();
        Assert.True(button.IsPressed);
        Assert.True(obj.Transform.LocalScale.X < 1f);
        Assert.Equal(button.PressedTint, image.StateTint);
        Assert.Equal(0, clicks);

        // Sliding 300 units off the button while holding keeps IsPressed true but takes the
        // pressed look away: pressed and shown as pressed are separate states.
        rig.Pointer.MoveTo(Center + new Vector2(300f, 0f));
        rig.Run();
        Assert.True(button.IsPressed);
        Assert.Equal(Vector2.One, obj.Transform.LocalScale);
        Assert.Equal(Color.White, image.StateTint);

        // Coming back before the release makes it count as a click, so leaving the button on the
        // way does not cancel the press.
        rig.Pointer.MoveTo(Center).Release();
        rig.Run();
        Assert.Equal(1, clicks);
        Assert.Equal(Vector2.One, obj.Transform.LocalScale);

        // Released, the mouse still rests on it.
        Assert.Equal(button.HoverTint, image.StateTint);
    }

    [Fact]
    public void A_button_brightens_under_the_resting_mouse_and_the_cursor_turns_to_a_hand()
    {
        var rig = new PointerRig();
        var obj = rig.Box("Button", Center, probe: false);
        var button = obj.AddComponent<Button>();
        var image = obj.GetComponent<Image>()!;
        // A box without a Button, 400 units away, gives the pointer somewhere to rest where
        // neither the hover tint nor the hand cursor may appear.
        rig.Box("Plain", Center + new Vector2(0f, 400f), probe: false);

        rig.Pointer.MoveTo(Center);
        rig.Run();
        Assert.True(button.IsHovered);
        // White is 1 in each channel, so a tint has to exceed 1 to brighten the image rather than
        // leave it as it is.
        Assert.True(button.HoverTint.R > 1f);
        Assert.Equal(button.HoverTint, image.StateTint);
        Assert.True(rig.Events.ShowsHandCursor);

        rig.Pointer.MoveTo(Center + new Vector2(0f, 400f));
        rig.Run();
        Assert.False(button.IsHovered);
        Assert.Equal(Color.White, image.StateTint);
        Assert.False(rig.Events.ShowsHandCursor);

        // The pointer is away when the button is switched off, then returns to it. A disabled
        // button must refuse the new hover, keep its disabled tint and leave the cursor alone.
        button.Interactable = false;
        rig.Pointer.MoveTo(Center);
        rig.Run();
        Assert.False(button.IsHovered);
        Assert.Equal(button.DisabledTint, image.StateTint);
        Assert.False(rig.Events.ShowsHandCursor);
    }

    [Fact]
    public void Listeners_can_be_removed()
    {
        var rig = new PointerRig();
        var obj = rig.Box("Button", Center, probe: false);
        var button = obj.AddComponent<Button>();
        var a = 0;
        var b = 0;
        // A named local function is needed here because RemoveListener has to be given a delegate
        // equal to the one added; a second lambda with the same body would not match.
        void CountA() => a++;
        button.OnClick.AddListener(CountA);
        button.OnClick.AddListener(() => b++);

        rig.Pointer.Click(obj);
        rig.Run();
        button.OnClick.RemoveListener(CountA);
        rig.Pointer.Click(obj);
        rig.Run();
        button.OnClick.RemoveAllListeners();
        rig.Pointer.Click(obj);
        rig.Run();

        // Three clicks are made. CountA hears only the first, as it is removed after it, and the
        // lambda hears two before RemoveAllListeners silences it.
        Assert.Equal((1, 2), (a, b));
    }

    [Fact]
    public void A_toggle_flips_on_click_and_reports_the_change()
    {
        var rig = new PointerRig();
        var obj = rig.Box("Toggle", Center, probe: false);
        var check = new GameObject("Check", obj.Transform);
        var toggle = obj.AddComponent<Toggle>();
        toggle.Graphic = check;
        // Fixes the starting state as off before the listener is attached, so the two clicks must
        // report exactly true and then false.
        toggle.SetIsOnWithoutNotify(false);
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(changes.Add);

        rig.Pointer.Click(obj);
        rig.Run();
        Assert.True(toggle.IsOn);
        Assert.True(check.ActiveSelf);
        rig.Pointer.Click(obj);
        rig.Run();

        Assert.Equal([true, false], changes);
        Assert.False(check.ActiveSelf);
    }

    /// <summary>
    /// The listener deactivates the button's own parent in the middle of the click, so the button
    /// has to end its press and the pointer has to let go of an object that is no longer active.
    /// </summary>
    [Fact]
    public void A_button_that_hides_its_panel_leaves_the_pointer_free_for_what_lies_beneath()
    {
        var rig = new PointerRig();
        var behind = rig.Box("Behind", Center);
        var panel = new GameObject("Popup");
        var close = rig.Box("Close", Center, parent: panel.Transform, probe: false);
        var button = close.AddComponent<Button>();
        button.OnClick.AddListener(() => panel.SetActive(false));

        rig.Pointer.Click(close);
        rig.Run();
        Assert.False(panel.ActiveSelf);
        // A button hidden during its own click must not keep the pressed scale, or it would come
        // back shrunk when the popup is shown again.
        Assert.Equal(Vector2.One, close.Transform.LocalScale);
        // The mouse has not moved since the click, yet the box beneath gets its enter as soon as
        // the popup is gone.
        Assert.Equal(["Behind"], rig.Of("enter"));

        rig.Pointer.Click(behind);
        rig.Run();
        Assert.Equal(["Behind"], rig.Of("click"));
    }

    /// <summary>
    /// Each row puts one obstacle in the way of a click, except "on screen", which matches no case
    /// in the switch and leaves the button usable.
    /// </summary>
    [Theory]
    [InlineData("on screen", true)]
    [InlineData("not interactable", false)]
    [InlineData("group not interactable", false)]
    [InlineData("group lets the pointer through", false)]
    [InlineData("hidden", false)]
    public void A_key_presses_a_button_only_where_a_click_could(string state, bool clicks)
    {
        var rig = new PointerRig();
        var holder = new GameObject("Holder");
        var group = holder.AddComponent<CanvasGroup>();
        var obj = rig.Box("Button", Center, parent: holder.Transform, probe: false);
        var button = obj.AddComponent<Button>();
        var count = 0;
        button.OnClick.AddListener(() => count++);
        // The frame runs before the state changes and none runs after, so Submit has to judge the
        // state as it is at the call, not as it was at the last update.
        rig.Frames(1);
        switch (state)
        {
            case "not interactable":
                button.Interactable = false;
                break;
            case "group not interactable":
                group.Interactable = false;
                break;
            case "group lets the pointer through":
                group.BlocksRaycasts = false;
                break;
            case "hidden":
                obj.SetActive(false);
                break;
        }

        // The return value and the listener count must agree: true goes with exactly one click,
        // false with none.
        Assert.Equal(clicks, button.Submit());
        Assert.Equal(clicks ? 1 : 0, count);
    }
}
