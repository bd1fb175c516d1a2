/*
 * Checks the popups that PopupPanelBuilder.Build assembles under a bare canvas object: the hidden
 * start state, the layout, and the buttons added afterwards. xUnit makes a new instance of the
 * class per test, so the constructor gives each test a fresh model.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui;

public sealed class PopupPanelBuilderTests
{
    public PopupPanelBuilderTests()
    {
        ModelFixture.Fresh();
        MainModel.soundState = 1;
    }

    [Fact]
    public void A_built_popup_is_hidden_with_a_dimmed_backdrop_and_a_content_child_of_panel_width()
    {
        var popup = PopupPanelBuilder.Build(new GameObject("canvas").Transform, "rate-us", "RATE US");

        Assert.False(popup.Root.ActiveSelf);
        Assert.Same(popup.Content, popup.Root.Transform.Find(PopupManager.ContentName));
        Assert.Equal(0.6f, popup.Backdrop.Alpha, 3);
        Assert.Equal(popup.Root.Transform.ParentSize, popup.Root.Transform.Size);
        Assert.Equal(PopupStyle.PanelWidth, popup.Content.Size.X);
        Assert.Equal("RATE US", popup.Title.Value);
    }

    [Fact]
    public void A_button_is_at_least_120_tall_and_plays_the_click_before_its_action()
    {
        var popup = PopupPanelBuilder.Build(new GameObject("canvas").Transform, "settings", "SETTINGS");
        var clickWasPlaying = false;
        // The flag is sampled inside the action, so it turns true only if the click source was
        // started before the action ran. Single also fails the test if the click sound is missing
        // or listed twice.
        var button = popup.AddButton("OK", PopupStyle.GreenButton, () =>
            clickWasPlaying = AudioManager.Instance.sounds.Single(s => s.name == GameConstant.AUDIO_CLICK).source!.IsPlaying);

        button.OnClick.Invoke();

        Assert.True(button.Transform.Size.Y >= 120f);
        Assert.True(clickWasPlaying);
        Assert.True(popup.AddCloseButton(() => { }).Transform.Size.Y >= 120f);
    }
}
