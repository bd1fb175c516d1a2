/*
 * Checks that ModelFixture.Fresh undoes what an earlier test left behind. Each case dirties one
 * piece of process-wide state through Leave, builds a fresh fixture, and then checks the whole set
 * of starting values, so a reset that repairs one piece and disturbs another fails as well.
 */
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests;

public sealed class StaticStateTests
{
    /// <summary>
    /// These names select the branches of Leave and have to match its case labels. "ads" has no
    /// label of its own and reaches the default branch, as would a misspelt name.
    /// </summary>
    public static TheoryData<string> Leftovers => ["quit asked", "screen services", "flow services", "ads", "reduce motion"];

    // What one test leaves in process-wide state, the next fixture does not see.
    [Theory]
    [MemberData(nameof(Leftovers))]
    public void A_fresh_fixture_starts_from_program_start_whatever_an_earlier_test_left(string leftover)
    {
        Leave(leftover);

        ModelFixture.Fresh();

        Assert.False(Application.IsQuitRequested);
        Assert.IsType<DefaultRewardServices>(RewardServices.Current);
        Assert.IsType<GameFlowServices>(FlowServices.Current);
        Assert.IsType<FakeAdMediation>(PlatformServices.Ads);
        Assert.False(PowerSpire.Game.DesktopSettings.reduceMotion);
        Assert.Null(PowerSpire.Game.DesktopSettings.window);
        Assert.True(PowerSpire.Platform.Figures.FigureAnimation.ShowFlashes);
    }

    private static void Leave(string leftover)
    {
        switch (leftover)
        {
            case "quit asked":
                Application.Quit();
                break;
            case "screen services":
                RewardServices.Current = new Ui.Rewards.RecordingRewardServices();
                break;
            case "flow services":
                FlowServices.Current = new Game.Flow.RecordingFlowServices();
                break;
            case "reduce motion":
                // Two settings are dirtied in one case, since the test checks both the flag and
                // the window.
                PowerSpire.Game.DesktopSettings.reduceMotion = true;
                PowerSpire.Game.DesktopSettings.window = new(1, 2, 300, 400, true);
                break;
            default:
                PlatformServices.Ads = new DesktopAdMediation(new Engine());
                break;
        }
    }
}
