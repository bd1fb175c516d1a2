namespace PowerSpire.Bench;

/// <summary>One screen's figures: first-visit worst frame, steady frame times and allocation, texture switches, the bare-loop ratio.</summary>
internal sealed record ScreenFigures(string Name, double FirstVisitWorstMs, FrameStats Steady)
{
    /// <summary>Texture switches in one steady frame.</summary>
    public int Switches { get; init; }

    /// <summary>Clip changes in one steady frame.</summary>
    public int ClipChanges { get; init; }

    /// <summary>Scissor changes in one steady frame (each flushes the batch).</summary>
    public int Scissors { get; init; }

    /// <summary>Engine draw time over the bare loop's, or 0 when not compared.</summary>
    public double BareRatio { get; init; }

    public string Line() =>
        $"{Name,-28} first visit worst {FirstVisitWorstMs,6:F1} ms | steady mean {Steady.Mean,5:F2} p95 {Steady.P95,5:F2} max {Steady.Max,6:F2} ms"
        + $" | {Steady.BytesPerFrame,7:F1} B/frame | {Switches,3} texture switches, {ClipChanges,3} clips, {Scissors,3} scissors" + (BareRatio > 0 ? $" | engine/bare {BareRatio:F2}x" : string.Empty);
}
