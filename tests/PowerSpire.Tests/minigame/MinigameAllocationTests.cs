using PowerSpire.Game;
using PowerSpire.Minigame;
using PowerSpire.Tests.Game.Flow;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Minigame;

public sealed class MinigameAllocationTests : IDisposable
{
    private readonly Random _dice = MinigameDice.random;

    public void Dispose() => MinigameDice.random = _dice;

    [Fact]
    public void The_run_allocates_nothing_from_its_first_green_light_through_two_whole_phase_cycles()
    {
        var (rig, host, _) = MinigameLevel();
        using var greenPhases = new GreenPhases();
        var scene = rig.PlayLevel(1);
        var crowd = scene._gameBoss!.GetComponent<MinigameBoss>()!.players;
        Assert.NotEmpty(crowd);

        // The first green light makes each crowd runner's run; every look after it plays what was made before the run.
        AllocationCount.StepUntil(host, () => greenPhases.Count == 1, 60 * 30);
        Func<bool> twoCyclesOver = () => greenPhases.Count == 3;
        var allocated = AllocationCount.Until(host, twoCyclesOver, 60 * 40, out var frames);

        Assert.InRange(frames, 600, 60 * 40);
        Assert.All(crowd, runner => Assert.False(runner.dead));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_look_that_shoots_the_whole_crowd_allocates_nothing()
    {
        var (rig, host, dice) = MinigameLevel();
        using var greenPhases = new GreenPhases();
        var scene = rig.PlayLevel(1);
        var crowd = scene._gameBoss!.GetComponent<MinigameBoss>()!.players;
        AllocationCount.StepUntil(host, () => greenPhases.Count == 2, 60 * 30);

        // The third green phase dooms every runner: its look shoots them one by one, each with its hit effect.
        dice.Catch = true;
        Func<bool> nextCycleBegun = () => greenPhases.Count == 4;
        var allocated = AllocationCount.Until(host, nextCycleBegun, 60 * 30, out _);

        Assert.NotEmpty(crowd);
        Assert.All(crowd, runner => Assert.True(runner.dead));
        Assert.Equal(0, allocated);
    }

    // A boss level after a normal one, with scripted luck and a host that adds no bytes of its own.
    private static (FlowRig Rig, PowerSpire.Platform.Backends.Headless.HeadlessHost Host, ScriptedDice Dice) MinigameLevel()
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "boss"));
        var dice = new ScriptedDice();
        MinigameDice.random = dice;
        return (rig, AllocationCount.Host(rig.Engine), dice);
    }

    // Counts the watcher's green phases; the event outlives the test, so it lets go when disposed.
    private sealed class GreenPhases : IDisposable
    {
        public GreenPhases() => SquidBoss.calculateTimeEvent += OnGreen;

        public int Count { get; private set; }

        public void Dispose() => SquidBoss.calculateTimeEvent -= OnGreen;

        private void OnGreen(float length) => Count++;
    }

    // Every draw at its highest, so no crowd runner is still running when the watcher turns; once told to catch,
    // every one is.
    private sealed class ScriptedDice : Random
    {
        public bool Catch { get; set; }

        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => Catch && minValue == 0 ? 0 : maxValue - 1;
    }
}
