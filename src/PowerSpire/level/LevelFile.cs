namespace PowerSpire.Level;

/// <summary>One level text file: its name (such as "level-7") and its text.</summary>
public sealed record LevelFile(string Name, string Text);
