using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Sprites painted once per resolution bucket (powers of 1.5, so scale tweens reuse a few textures) at about twice the
/// on-screen size; trilinear mipmaps then average the extra pixels into smooth edges. Sprites that fit are packed
/// into shared atlas pages. A sprite painted mid-frame is drawn that frame from its own small texture; at the end
/// of the frame the pages' mipmaps are rebuilt once and the sprite moves to its page.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>Paint resolution over on-screen resolution.</summary>
    public const float Supersample = 2f;

    private const float BucketBase = 1.5f;
    private const int MaxSide = 4096;
    private const int MaxAtlasSide = 1024;
    private const int MinBucket = -12;
    private static readonly float LogBase = MathF.Log(BucketBase);
    private readonly Dictionary<(Sprite Sprite, int Bucket), CachedTexture> _textures = [];
    private readonly List<RenderTexture2D> _ownTargets = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<((Sprite Sprite, int Bucket) Key, CachedTexture InPage, RenderTexture2D Interim)> _moves = [];

    /// <summary>Textures painted so far.</summary>
    public int Count => _textures.Count;

    /// <summary>The bucket for a sprite shown at some screen pixels per sprite pixel.</summary>
    public static int BucketFor(Sprite sprite, float screenPixelsPerSpritePixel)
    {
        var target = MathF.Max(screenPixelsPerSpritePixel * Supersample, 1e-4f);
        // Boundaries sit a quarter step above the powers, so the common exact scales are not on an edge.
        var bucket = (int)MathF.Ceiling((MathF.Log(target) / LogBase) - 0.25f);
        var largest = MathF.Max(MathF.Max(sprite.Size.X, sprite.Size.Y), 1f);
        var maxBucket = (int)MathF.Floor(MathF.Log(MaxSide / largest) / LogBase);
        return Math.Clamp(bucket, MinBucket, Math.Max(maxBucket, MinBucket));
    }

    /// <summary>Screen pixels per local unit along the transform's two axes.</summary>
    public static Vector2 AxisScale(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>Looks up a painted texture.</summary>
    public bool TryGet(Sprite sprite, int bucket, out CachedTexture texture) => _textures.TryGetValue((sprite, bucket), out texture);

    /// <summary>Paints a sprite at a bucket; the caller must not be inside another texture mode.</summary>
    public CachedTexture Paint(Sprite sprite, int bucket)
    {
        var scale = MathF.Pow(BucketBase, bucket);
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale));
        var own = RL.LoadRenderTexture(width, height);
        PaintInto(own, sprite, 0, 0, width, height, scale, true);
        var texture = own.Texture;
        RL.GenTextureMipmaps(ref texture);

        // A one-pixel texture has no smaller levels to blend.
        RL.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        var cached = new CachedTexture(texture.Id, 0f, 0f, 1f, 1f);
        var key = (sprite, bucket);
        _textures[key] = cached;

        if (width <= MaxAtlasSide && height <= MaxAtlasSide)
        {
            var page = PageWithRoom(width, height, out var x, out var y);
            PaintInto(page.Target, sprite, x, y, width, height, scale, false);
            page.IsDirty = true;
            _moves.Add((key, page.AreaOf(x, y, width, height), own));
        }
        else
        {
            _ownTargets.Add(own);
        }

        return cached;
    }

    /// <summary>After the frame: rebuilds changed pages' mipmaps and moves this frame's new sprites onto them.</summary>
    public void EndFrame()
    {
        if (_moves.Count == 0)
        {
            return;
        }

        foreach (var page in _pages)
        {
            if (page.IsDirty)
            {
                page.RebuildMipmaps();
            }
        }

        foreach (var (key, inPage, interim) in _moves)
        {
            _textures[key] = inPage;
            RL.UnloadRenderTexture(interim);
        }

        _moves.Clear();
    }

    /// <summary>Frees every texture.</summary>
    public void Dispose()
    {
        foreach (var (_, _, interim) in _moves)
        {
            RL.UnloadRenderTexture(interim);
        }

        foreach (var t in _ownTargets)
        {
            RL.UnloadRenderTexture(t);
        }

        foreach (var page in _pages)
        {
            page.Dispose();
        }

        _moves.Clear();
        _ownTargets.Clear();
        _pages.Clear();
        _textures.Clear();
    }

    private static void PaintInto(RenderTexture2D target, Sprite sprite, int x, int y, int width, int height, float scale, bool clear)
    {
        AreaPainting.Begin(target, x, y, width, height, clear);
        Blending.BeginPaint();
        Rlgl.PushMatrix();

        // Sprite pixels are y-up; flipping here makes texture v follow the sprite's own y.
        Rlgl.Translatef(x, y + height, 0f);
        Rlgl.Scalef(width / MathF.Max(sprite.Size.X, 1e-3f), -height / MathF.Max(sprite.Size.Y, 1e-3f), 1f);
        try
        {
            sprite.Paint(new RaylibShapeCanvas(scale));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"==========SpriteCache: painting {sprite.Name} failed: {e.Message}");
        }

        // The pop only affects vertices still to come; the batch is drawn with the target's own matrices.
        Rlgl.PopMatrix();
        AreaPainting.End();
    }

    private AtlasPage PageWithRoom(int width, int height, out int x, out int y)
    {
        if (_pages.Count > 0 && _pages[^1].TryAllocate(width, height, out x, out y))
        {
            return _pages[^1];
        }

        var page = new AtlasPage();
        _pages.Add(page);
        page.TryAllocate(width, height, out x, out y);
        return page;
    }
}
