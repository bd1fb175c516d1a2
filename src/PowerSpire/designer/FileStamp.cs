namespace PowerSpire.Designer;

/// <summary>What a save changes about a file without reading it: its length and last write time (none when it is missing).</summary>
public readonly record struct FileStamp(long Length, DateTime WrittenUtc)
{
    /// <summary>The stamp of a file now.</summary>
    public static FileStamp Of(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists ? new FileStamp(info.Length, info.LastWriteTimeUtc) : default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }
}
