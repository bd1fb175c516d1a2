using PowerSpire.Game;
using PowerSpire.Minigame;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Tests.Game.Flow;

namespace PowerSpire.Tests.Minigame;

public sealed class MinigameAllocationTests : IDisposable
{
    private readonly Random _dice = MinigameDice.random;

    public void Dispose() => MinigameDice.random = _dice;

    [Fact]
    public void A_whole_phase_cycle_of_the_run_allocates_nothing_once_the_first_cycle_is_over()
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "boss"));
        MinigameDice.random = new NeverCaughtDice();
        var host = new HeadlessHost(rig.Engine);
        var greenPhases = 0;
        void OnGreen(float length) => greenPhases++;
        SquidBoss.calculateTimeEvent += OnGreen;
        try
        {
            var scene = rig.PlayLevel(1);
            var crowd = scene._gameBoss!.GetComponent<MinigameBoss>()!.players;
            Assert.NotEmpty(crowd);

            // The first cycle makes what every later one reuses: the meter's tweens, the timers' routines.
            StepUntil(host, () => greenPhases == 2, 60 * 30);
            Func<bool> cycleOver = () => greenPhases == 3;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var frames = StepUntil(host, cycleOver, 60 * 20);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.InRange(frames, 300, 60 * 20);
            Assert.All(crowd, runner => Assert.False(runner.dead));
            Assert.Equal(0, allocated);
        }
        finally
        {
            SquidBoss.calculateTimeEvent -= OnGreen;
        }
    }

    private static int StepUntil(HeadlessHost host, Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }

            host.StepFrame();
        }

        Assert.Fail($"not reached within {maxFrames} frames");
        return maxFrames;
    }

    // Every draw at its highest: no crowd runner is ever still running when the watcher turns.
    private sealed class NeverCaughtDice : Random
    {
        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }
}
