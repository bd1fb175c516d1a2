namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>A font atlas made in memory, waiting for the window to upload it: the face it came from (null for the library's own), its metrics and coverage, and its mipmaps.</summary>
internal sealed record PreparedFont(string? Path, FontAtlasCache.Data Data, MipChain Mips)
{
    /// <summary>The atlas with its mipmaps averaged.</summary>
    public static PreparedFont From(string? path, FontAtlasCache.Data data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new PreparedFont(path, data, MipChain.Build(data.Coverage, data.Width, data.Height));
    }
}
