/*
 * Exercises the toast shown by MessageManager: its timing, fading, placement and survival across
 * scenes. Tests call the static Show, step the engine frame by frame and then read the box and
 * text through the shared Instance. Time is counted in frames, 60 to the second.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui;

public sealed class MessageManagerTests
{
    private readonly Engine _engine = ModelFixture.Fresh();

    /// <summary>
    /// Box and Shown are looked up through Instance on each use and assume that the fields are set,
    /// so every test calls Show before reading them.
    /// </summary>
    private static GameObject Box => MessageManager.Instance._boxMessage!;

    private static string Shown => MessageManager.Instance._message!.Value;

    [Fact]
    public void A_toast_shows_for_three_seconds_and_a_second_request_meanwhile_is_dropped()
    {
        MessageManager.Show(GameConstant.MESSAGE_NO_ADS);
        Assert.True(Box.ActiveSelf);
        Assert.Equal(GameConstant.MESSAGE_NO_ADS, Shown);

        Frames.Run(_engine, 60);
        MessageManager.Show(GameConstant.MESSAGE_NO_FEATURE);
        Assert.Equal(GameConstant.MESSAGE_NO_ADS, Shown);

        var frames = Frames.Until(_engine, () => !Box.ActiveSelf);
        // The 60 frames already run plus the rest must come to about 180, or three seconds. Had
        // the second request restarted the timer, the total would be near 240.
        Assert.InRange(60 + frames, 179, 181);
        Assert.False(MessageManager.Instance._isShowing);

        // The dropped message was not queued; a new request after the first has gone is shown.
        Frames.Run(_engine, 60);
        Assert.False(Box.ActiveSelf);
        MessageManager.Show(GameConstant.MESSAGE_NO_FEATURE);
        Assert.Equal(GameConstant.MESSAGE_NO_FEATURE, Shown);
    }

    [Fact]
    public void The_toast_fades_in_and_out_within_its_time()
    {
        MessageManager.Show("hello");
        var group = Box.GetComponent<CanvasGroup>()!;

        // Samples frame 1 during the fade-in, frame 61 at full strength and frame 171 during the
        // fade-out, shortly before the box is hidden at about 180.
        _engine.Step(Frames.Step);
        Assert.InRange(group.Alpha, 0.01f, 0.9f);
        Frames.Run(_engine, 60);
        Assert.Equal(1f, group.Alpha);
        Frames.Run(_engine, 110);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Assert.True(Box.ActiveSelf);
    }

    [Fact]
    public void The_toast_box_sits_near_the_top_above_everything_and_lets_the_pointer_through()
    {
        MessageManager.Show("hello");

        var bounds = Box.Transform.CanvasBounds();
        // Y plus height is the upper edge, which has to lie within 400 units of the canvas top
        // without passing it.
        Assert.InRange(bounds.Y + bounds.Height, _engine.CanvasSize.Y - 400f, _engine.CanvasSize.Y);
        Assert.Equal(ToastBox.SortingOrder, Box.Transform.SortingOrder);
        Assert.False(Box.GetComponent<CanvasGroup>()!.BlocksRaycasts);
        Assert.True(MessageManager.Instance._message!.OutlineWidth > 0f);
    }

    [Fact]
    public void The_service_and_its_toast_survive_a_scene_load()
    {
        _engine.Scenes.Register("Home", () => new GameObject("home"));
        MessageManager.Show("kept");
        var service = MessageManager.Instance;

        _engine.Scenes.LoadSceneNow("Home");
        Frames.Run(_engine, 10);

        Assert.Same(service, MessageManager.Instance);
        Assert.True(Box.ActiveSelf);
        Frames.Until(_engine, () => !Box.ActiveSelf);
    }
}
