/*
 * Checks how PopupManager answers open and close requests made through two static hubs,
 * MainController and GameController. The constructor builds three panels and a plain challenge
 * object, hands them to the manager and runs one frame. Ordinary popups animate their content
 * scale over 15 frames, while the skin shop, the treasure room and the challenge list follow rules
 * of their own.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui;

public sealed class PopupManagerTests
{
    private readonly Engine _engine;
    private readonly PopupManager _manager;
    private readonly PopupPanel _setting;
    private readonly PopupPanel _skin;
    private readonly PopupPanel _treasure;
    private readonly GameObject _challenge;

    public PopupManagerTests()
    {
        _engine = ModelFixture.Fresh();
        var canvas = new GameObject("canvas").Transform;
        _setting = PopupPanelBuilder.Build(canvas, "setting", "SETTINGS");
        _skin = PopupPanelBuilder.Build(canvas, "skin", "SKINS");
        _treasure = PopupPanelBuilder.Build(canvas, "treasure", "TREASURE");
        _challenge = new GameObject("challenge", canvas);
        _challenge.SetActive(false);
        _manager = new GameObject("popups").AddComponent<PopupManager>();
        // Only four popups are assigned, and this happens before the first frame runs. The others,
        // such as PiggyBank and RateUs, stay unset, which a later test uses for popups the scene
        // lacks.
        _manager._setting = _setting.Root;
        _manager._skin = _skin.Root;
        _manager._treasure = _treasure.Root;
        _manager._challenge = _challenge;
        _engine.Step(Frames.Step);
    }

    private float Scale(PopupPanel panel) => panel.Content.LocalScale.X;

    [Fact]
    public void Opening_grows_the_content_from_zero_past_one_and_settles_at_one_in_a_quarter_second()
    {
        MainController.OpenPopup(PopupType.Setting);

        Assert.True(_setting.Root.ActiveSelf);
        // The scale is already zero before any frame has run, so the panel does not flash at full
        // size.
        Assert.Equal(0f, Scale(_setting));
        Frames.Run(_engine, 3);
        // After 3 of 15 frames the content is at 0.706, after 9 it overshoots to 1.099, and after
        // 15 it rests at 1. These are points on the common "back" ease-out curve.
        Assert.Equal(0.706f, Scale(_setting), 2);
        Frames.Run(_engine, 6);
        Assert.Equal(1.099f, Scale(_setting), 2);
        Frames.Run(_engine, 6);
        Assert.Equal(1f, Scale(_setting), 3);
    }

    [Fact]
    public void Closing_pulls_back_then_shrinks_to_zero_and_only_then_hides_the_panel()
    {
        GameController.OpenPopup(PopupType.Setting);
        Frames.Run(_engine, 20);

        GameController.ClosePopup(PopupType.Setting);
        Assert.Equal(1f, Scale(_setting));
        Frames.Run(_engine, 3);
        // Closing runs the opening curve backwards, so the content first swells to 1.046. At frame
        // 12 it is at 0.706, the same value that opening reaches at frame 3.
        Assert.Equal(1.046f, Scale(_setting), 2);
        Frames.Run(_engine, 9);
        Assert.Equal(0.706f, Scale(_setting), 2);
        // The root must stay active until the last frame, or the shrinking would not be seen.
        Assert.True(_setting.Root.ActiveSelf);

        Frames.Run(_engine, 3);
        Assert.False(_setting.Root.ActiveSelf);
        Assert.Equal(0f, Scale(_setting), 3);
    }

    [Theory]
    [InlineData(PopupType.Skin)]
    [InlineData(PopupType.Treasure)]
    public void The_skin_shop_and_the_treasure_room_open_and_close_at_once(PopupType type)
    {
        var panel = type == PopupType.Skin ? _skin : _treasure;

        MainController.OpenPopup(type);
        Assert.True(panel.Root.ActiveSelf);
        // No frame has been stepped since the request, so full size here means that the animation
        // was skipped.
        Assert.Equal(1f, Scale(panel));

        MainController.ClosePopup(type);
        Assert.False(panel.Root.ActiveSelf);
    }

    [Fact]
    public void The_challenge_list_is_shown_but_never_hidden_or_scaled_by_the_manager()
    {
        MainController.OpenPopup(PopupType.Challenge);
        Frames.Run(_engine, 30);
        MainController.ClosePopup(PopupType.Challenge);
        Frames.Run(_engine, 30);

        // Closing leaves the object active, so hiding the challenge list is not up to the manager.
        Assert.True(_challenge.ActiveSelf);
        Assert.Equal(1f, _challenge.Transform.LocalScale.X);
    }

    [Fact]
    public void A_type_outside_the_table_logs_on_open_only_and_a_popup_the_scene_lacks_does_nothing()
    {
        MainController.OpenPopup((PopupType)42);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message == "===========PopupManager: PopupType is not set");

        // Clears the error logged by opening type 42, so that the empty log below speaks only for
        // the later calls.
        Log.ClearRecent();
        MainController.ClosePopup((PopupType)42);
        GameController.OpenPopup(PopupType.PiggyBank);
        GameController.ClosePopup(PopupType.RateUs);
        Frames.Run(_engine, 20);

        Assert.Empty(Log.Recent);
        Assert.False(_setting.Root.ActiveSelf);
    }

    [Fact]
    public void Opening_again_while_closing_cancels_the_hide_and_runs_the_growth_again()
    {
        MainController.OpenPopup(PopupType.Setting);
        Frames.Run(_engine, 20);
        MainController.ClosePopup(PopupType.Setting);
        // Stops 10 frames into the 15-frame close, while the hide is still pending.
        Frames.Run(_engine, 10);

        MainController.OpenPopup(PopupType.Setting);
        // Growth restarts from zero, not from the size at which the close was interrupted.
        Assert.Equal(0f, Scale(_setting));
        // 30 frames reach well past the moment when the cancelled close would have hidden the
        // panel, 5 frames from here.
        Frames.Run(_engine, 30);

        Assert.True(_setting.Root.ActiveSelf);
        Assert.Equal(1f, Scale(_setting), 3);
    }

    [Fact]
    public void A_destroyed_manager_no_longer_answers_either_hub()
    {
        GameObject.Destroy(_manager.GameObject);
        // Lets a frame pass so that the destruction takes effect. The hubs are static and outlive
        // the manager, so one still attached to them would open the panel below.
        _engine.Step(Frames.Step);

        MainController.OpenPopup(PopupType.Setting);
        GameController.OpenPopup(PopupType.Setting);

        Assert.False(_setting.Root.ActiveSelf);
    }
}
