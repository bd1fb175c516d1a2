namespace PowerSpire.Level;

/// <summary>What loading one level file found wrong: the parse error, if any, and every cap or bound it had to apply.</summary>
public sealed class LevelFileReport
{
    /// <summary>Where and why the text did not parse; null when it did.</summary>
    public LevelParseError? parseError;

    /// <summary>Each problem in one line: a cap passed (and what was dropped), a value outside its range, no towers.</summary>
    public List<string> errors = [];

    /// <summary>Something was wrong with the file.</summary>
    public bool hasErrors => parseError != null || errors.Count > 0;
}
