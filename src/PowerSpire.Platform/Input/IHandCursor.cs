namespace PowerSpire.Platform.Input;

/// <summary>Something the mouse can press or pick up: while it answers true, the cursor over it is a pointing hand.</summary>
public interface IHandCursor
{
    /// <summary>True while a press or drag on it would do something.</summary>
    bool ShowsHand { get; }
}
