using PowerSpire.Minigame;

namespace PowerSpire.Tests.Minigame;

/// <summary>The minigame's dice loaded against the player: the longest run, and the crowd caught at every look.</summary>
internal sealed class WorstLuck : Random
{
    public override int Next(int minValue, int maxValue) =>
        (minValue, maxValue) switch
        {
            (SquidPlayer.RUN_SECONDS_MIN, SquidPlayer.RUN_SECONDS_MAX + 1) => SquidPlayer.RUN_SECONDS_MAX,
            (0, 11) => 0,
            _ => base.Next(minValue, maxValue),
        };
}
