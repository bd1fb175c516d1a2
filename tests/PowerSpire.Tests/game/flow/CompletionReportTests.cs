/*
 * Checks that the level-complete event is sent only after the win has been handled, for normal and
 * challenge levels. SnapshotAttribution runs a callback at the moment of sending, which records
 * the state as it is then; a look at the end could not show the order.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Game.Flow;

public class CompletionReportTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_is_reported_complete_after_its_win_is_handled(bool challenge)
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "normal"), (1, "superhard"));
        var level = challenge ? 3 : 2;
        if (challenge)
        {
            // A challenge level is marked as paid and chosen as a challenge before its scene is
            // loaded.
            MainModel.PayLevelChallenge(level);
            GameController.PlayLevelChallenge(level);
        }

        var scene = rig.PlayLevel(level);
        rig.UntilPlayable();
        GameController.EarnGold(40);
        var seen = new List<string>();
        PlatformServices.Attribution = new SnapshotAttribution(name =>
        {
            if (name == "COMPLETE_LEVEL_" + level)
            {
                seen.Add(challenge ? $"passed={MainModel.IsChallengePassed(level)}" : $"gold={GameController.s_goldEarned};shown={scene._screenWin!.ActiveSelf}");
            }
        });

        GameController.WinCastle();
        rig.Run(130);

        // Comparing with a one-item list also proves that the event was sent exactly once.
        Assert.Equal([challenge ? "passed=True" : "gold=40;shown=True"], seen);
    }

    private sealed class SnapshotAttribution(Action<string> onSend) : IAttribution
    {
        public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => onSend(name);
    }
}
