using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Sprites painted once per resolution bucket (powers of 1.5, so scale tweens reuse a few textures) at twice the
/// on-screen size; trilinear mipmaps then average the extra pixels into smooth edges.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>Paint resolution over on-screen resolution.</summary>
    public const float Supersample = 2f;

    private const float BucketBase = 1.5f;
    private const int MaxSide = 4096;
    private const int MinBucket = -12;
    private static readonly float LogBase = MathF.Log(BucketBase);
    private readonly Dictionary<(Sprite Sprite, int Bucket), CachedTexture> _textures = [];

    /// <summary>Textures painted so far.</summary>
    public int Count => _textures.Count;

    /// <summary>The bucket for a sprite shown at some screen pixels per sprite pixel.</summary>
    public static int BucketFor(Sprite sprite, float screenPixelsPerSpritePixel)
    {
        var target = MathF.Max(screenPixelsPerSpritePixel * Supersample, 1e-4f);
        var bucket = (int)MathF.Ceiling(MathF.Log(target) / LogBase);
        var largest = MathF.Max(MathF.Max(sprite.Size.X, sprite.Size.Y), 1f);
        var maxBucket = (int)MathF.Floor(MathF.Log(MaxSide / largest) / LogBase);
        return Math.Clamp(bucket, MinBucket, Math.Max(maxBucket, MinBucket));
    }

    /// <summary>Looks up a painted texture.</summary>
    public bool TryGet(Sprite sprite, int bucket, out CachedTexture texture) => _textures.TryGetValue((sprite, bucket), out texture);

    /// <summary>Paints a sprite at a bucket; the caller must not be inside another texture mode.</summary>
    public CachedTexture Paint(Sprite sprite, int bucket)
    {
        var scale = MathF.Pow(BucketBase, bucket);
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale));
        var target = RL.LoadRenderTexture(width, height);
        RL.BeginTextureMode(target);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        Blending.BeginPaint();
        Rlgl.PushMatrix();

        // Sprite pixels are y-up; flipping here makes texture v equal the sprite's own y fraction.
        Rlgl.Translatef(0f, height, 0f);
        Rlgl.Scalef(width / MathF.Max(sprite.Size.X, 1e-3f), -height / MathF.Max(sprite.Size.Y, 1e-3f), 1f);
        try
        {
            sprite.Paint(new RaylibShapeCanvas(scale));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"==========SpriteCache: painting {sprite.Name} failed: {e.Message}");
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
        Blending.End();
        RL.EndTextureMode();

        var texture = target.Texture;
        RL.GenTextureMipmaps(ref texture);
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        var cached = new CachedTexture(target, texture);
        _textures[(sprite, bucket)] = cached;
        return cached;
    }

    /// <summary>Frees every texture.</summary>
    public void Dispose()
    {
        foreach (var t in _textures.Values)
        {
            RL.UnloadRenderTexture(t.Target);
        }

        _textures.Clear();
    }

    /// <summary>Screen pixels per local unit along the transform's two axes.</summary>
    public static Vector2 AxisScale(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
