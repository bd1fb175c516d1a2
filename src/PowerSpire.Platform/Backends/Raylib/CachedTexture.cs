namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Where a painted sprite lives: a texture and the sprite's area in it (v grows upwards, like the sprite's y).</summary>
internal readonly record struct CachedTexture(uint Id, float U0, float V0, float U1, float V1)
{
    /// <summary>Maps a 0-1 position across the sprite to the texture's u.</summary>
    public float U(float t) => U0 + ((U1 - U0) * t);

    /// <summary>Maps a 0-1 position up the sprite to the texture's v.</summary>
    public float V(float t) => V0 + ((V1 - V0) * t);
}
