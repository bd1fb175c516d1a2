using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Storage;

/// <summary>The player's data folder (saves, remote values, event logs); the host may point it elsewhere.</summary>
public static class DataFolder
{
    private static string? s_path;

    /// <summary>Where data lives when nothing else was set: the user's local application data, PowerSpire.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "PowerSpire");

    /// <summary>The folder in use (made on first use of <see cref="Ensure"/>); set it from --data-dir.</summary>
    public static string Path
    {
        get => s_path ?? DefaultPath;
        set => s_path = string.IsNullOrWhiteSpace(value) ? null : System.IO.Path.GetFullPath(value);
    }

    /// <summary>Makes sure the folder exists and returns it; logs and returns it anyway when it cannot be made.</summary>
    public static string Ensure() => Ensure(Path);

    /// <summary>Makes sure a folder exists and returns it.</summary>
    public static string Ensure(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========DataFolder: cannot create {folder}: {e.Message}");
        }

        return folder;
    }

    /// <summary>A file inside the data folder.</summary>
    public static string File(string name) => System.IO.Path.Combine(Path, name);
}
