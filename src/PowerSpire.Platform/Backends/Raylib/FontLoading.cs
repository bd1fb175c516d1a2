using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The font atlas being made on a worker from the moment the window is asked for, so reading or rasterising the
/// face and averaging its mipmaps overlap the window's opening; the first text only uploads the texture.
/// </summary>
internal sealed class FontLoading
{
    private Task<PreparedFont?>? _preparing;

    private FontLoading(string? cacheFolder)
    {
        CacheFolder = cacheFolder;
        _preparing = Task.Run(() =>
        {
            var prepared = FontAtlas.Prepare(cacheFolder);
            StartupTimeline.Current.Mark("font prepared (worker)");
            return prepared;
        });
    }

    /// <summary>The folder the rasterised atlas is kept in, or null.</summary>
    public string? CacheFolder { get; }

    /// <summary>Starts preparing the atlas in the background.</summary>
    public static FontLoading Start(string? cacheFolder) => new(cacheFolder);

    /// <summary>Waits for the atlas (usually long ready) and uploads it; call on the window's thread.</summary>
    public FontAtlas Finish()
    {
        var preparing = _preparing ?? throw new InvalidOperationException("the font atlas is uploaded once");

        // Once uploaded the pixels live in the texture: the CPU copies (coverage and its mipmaps) are let go.
        _preparing = null;
        var atlas = FontAtlas.Upload(preparing.GetAwaiter().GetResult());
        StartupTimeline.Current.Mark("font uploaded");
        return atlas;
    }
}
