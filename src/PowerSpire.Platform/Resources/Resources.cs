namespace PowerSpire.Platform;

/// <summary>Static access to the process's resource loader, the way game code loads text by resource path.</summary>
public static class Resources
{
    /// <summary>The loader in use; hosts and tests may point it at another content folder.</summary>
    public static ResourceLoader Loader { get; set; } = new();

    /// <summary>The text at a resource path, or null (logged) when missing.</summary>
    public static string? LoadText(string resourcePath) => Loader.LoadText(resourcePath);

    /// <summary>True when a resource path names an existing file.</summary>
    public static bool Exists(string resourcePath) => Loader.Exists(resourcePath);
}
