namespace PowerSpire.Level;

/// <summary>Reads the game's JSON content by resource path ("level-config/level-7") from the content folder.</summary>
public static class ContentFiles
{
    /// <summary>The content folder next to the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Text of the resource in the folder, or null when there is no such file.</summary>
    public static string? ReadText(string folder, string resourcePath)
    {
        var path = Path.Combine(folder, resourcePath + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
