namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>A sprite painted at one resolution: its render target and the mipmapped texture drawn from it.</summary>
internal readonly record struct CachedTexture(Raylib_cs.RenderTexture2D Target, Raylib_cs.Texture2D Texture)
{
    /// <summary>GL name of the texture.</summary>
    public uint Id => Texture.Id;
}
