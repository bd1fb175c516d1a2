using PowerSpire.Platform;

namespace PowerSpire.Level;

/// <summary>Reads the game's JSON content by resource path ("level-config/level-7") from the content folder.</summary>
public static class ContentFiles
{
    /// <summary>The content folder next to the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Text of the resource in the folder, or null when there is no such file, it cannot be read, or the path
    /// would leave the folder (the last two with a log line).
    /// </summary>
    public static string? ReadText(string folder, string resourcePath)
    {
        var full = new ResourceLoader(folder).FullPathOf(resourcePath);
        if (full == null)
        {
            Log.Error($"===========ContentFiles: rejected resource path \"{resourcePath}\", which leaves the content folder");
            return null;
        }

        var path = full + ".json";
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"===========ContentFiles: cannot read {path}: {e.Message}");
            return null;
        }
    }
}
