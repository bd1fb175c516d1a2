namespace PowerSpire.Level;

/// <summary>
/// One level text file: its name (such as "level-7") and its text; a file swapped in for a level by the remote
/// configuration also carries the shipped file of that level, played instead when the swapped one does not check.
/// </summary>
public sealed record LevelFile(string Name, string Text)
{
    /// <summary>The shipped file this one stands in for, or null for a shipped file.</summary>
    public LevelFile? Shipped { get; init; }
}
