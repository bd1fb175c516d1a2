namespace PowerSpire.Services;

/// <summary>How the comma-separated remote lists are read.</summary>
public static class RemoteList
{
    /// <summary>Blank text gives no entries; anything else is split at every comma, entries untrimmed, empty ones kept.</summary>
    public static string[] Split(string text) =>
        string.IsNullOrWhiteSpace(text) ? [] : SplitAlways(text);

    /// <summary>Split at every comma without the blank test, so the empty text gives one empty entry.</summary>
    public static string[] SplitAlways(string text) => text.Split(',');
}
