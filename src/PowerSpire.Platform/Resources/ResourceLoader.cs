using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Resources;

/// <summary>
/// Text files by resource path: "level-config/level-7" reads content/level-config/level-7.json beside the
/// executable (or under <see cref="BaseFolder"/>). Paths stay inside the content folder.
/// </summary>
public sealed class ResourceLoader
{
    private static readonly string[] Extensions = [".json", ".txt", string.Empty];
    private string _baseFolder;

    /// <summary>A loader over a content folder; the default is "content" beside the executable.</summary>
    public ResourceLoader(string? baseFolder = null)
    {
        _baseFolder = Normalize(baseFolder ?? DefaultBaseFolder);
    }

    /// <summary>The content folder beside the executable.</summary>
    public static string DefaultBaseFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The folder resource paths are read from.</summary>
    public string BaseFolder
    {
        get => _baseFolder;
        set => _baseFolder = Normalize(value);
    }

    /// <summary>The loader over the content folder beside the executable, the one the game reads its content from.</summary>
    public static ResourceLoader Default { get; } = new();

    /// <summary>The text of a resource, or null with a log line when it is missing, unreadable or not allowed.</summary>
    public string? LoadText(string resourcePath) => Read(resourcePath, logMissing: true);

    /// <summary>
    /// The text of a resource, or null: quietly when there is no such file (a caller probing for optional
    /// content), with a log line when the path is not allowed or the file cannot be read.
    /// </summary>
    public string? TryLoadText(string resourcePath) => Read(resourcePath, logMissing: false);

    /// <summary>True when a resource path names an existing file.</summary>
    public bool Exists(string resourcePath) => Resolve(resourcePath, quiet: true) != null;

    /// <summary>The file a resource path names, or null when it is missing or escapes the content folder.</summary>
    public string? Resolve(string resourcePath, bool quiet = false)
    {
        var full = FullPathOf(resourcePath);
        if (full == null)
        {
            if (!quiet)
            {
                Log.Error($"==========Resources: rejected resource path \"{resourcePath}\"");
            }

            return null;
        }

        foreach (var extension in Extensions)
        {
            if (File.Exists(full + extension))
            {
                return full + extension;
            }
        }

        return null;
    }

    /// <summary>The full path (without extension) of an allowed resource path, or null for one that is not allowed.</summary>
    public string? FullPathOf(string resourcePath)
    {
        if (!IsWellFormed(resourcePath))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(_baseFolder, resourcePath));
        return full.StartsWith(_baseFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private string? Read(string resourcePath, bool logMissing)
    {
        if (FullPathOf(resourcePath) == null)
        {
            Log.Error($"==========Resources: rejected resource path \"{resourcePath}\", which could leave the content folder");
            return null;
        }

        var file = Resolve(resourcePath, quiet: true);
        if (file == null)
        {
            if (logMissing)
            {
                Log.Error($"==========Resources: file not found \"{resourcePath}\"");
            }

            return null;
        }

        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========Resources: cannot read \"{resourcePath}\": {e.Message}");
            return null;
        }
    }

    private static bool IsWellFormed(string resourcePath)
    {
        if (string.IsNullOrWhiteSpace(resourcePath) || Path.IsPathRooted(resourcePath) || resourcePath.Contains('\\', StringComparison.Ordinal)
            || resourcePath.Contains(':', StringComparison.Ordinal) || resourcePath.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
        {
            return false;
        }

        foreach (var part in resourcePath.Split('/'))
        {
            if (part.Length == 0 || part == "." || part == "..")
            {
                return false;
            }
        }

        return true;
    }

    private static string Normalize(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
}
