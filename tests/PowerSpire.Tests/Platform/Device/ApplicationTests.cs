/*
 * Checks the static application events for pause, resume and quit, and the handling of opened
 * links. The state is shared by the whole process, so it is reset before and after each test to
 * keep handlers and the pause flag from leaking into others.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;

namespace PowerSpire.Tests.Platform.Device;

public sealed class ApplicationTests : IDisposable
{
    public ApplicationTests()
    {
        Application.Reset();
    }

    public void Dispose() => Application.Reset();

    [Fact]
    public void Pause_and_resume_are_raised_once_per_change_and_quit_pauses_first()
    {
        var seen = new List<string>();
        Application.PauseChanged += paused => seen.Add(paused ? "pause" : "resume");
        Application.Quitting += () => seen.Add("quit");

        Application.NotifyPause(true);
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        Application.NotifyQuit();

        // The repeated pause adds nothing. Quitting while resumed raises a pause first, so
        // handlers that act on pausing also run on exit.
        Assert.Equal(["pause", "resume", "pause", "quit"], seen);
        Assert.True(Application.IsPaused);
    }

    [Fact]
    public void A_store_link_is_only_logged_on_the_desktop()
    {
        Log.ClearRecent();

        Application.OpenUrl("market://details?id=x; rm -rf /");

        Assert.Equal("market://details?id=x; rm -rf /", Application.LastOpenedUrl);
        Assert.True(Log.Contains("market://details?id=x"));
    }
}
