using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using Raylib_cs;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Sprites painted once per resolution bucket (powers of 1.5, so scale tweens reuse a few textures) at about twice the
/// on-screen size, so bilinear filtering averages the extra pixels into smooth edges. Sprites that fit are painted
/// straight into shared atlas pages; bigger ones get a texture of their own. A sprite shown before it is painted is
/// asked for and painted before the next frame, out of that frame's budget; meanwhile it shows at a neighbouring
/// bucket if one is painted. Painting between frames keeps the software driver from finishing a half-drawn frame
/// each time a paint target is entered.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>Paint resolution over on-screen resolution.</summary>
    public const float Supersample = 2f;

    private const float BucketBase = 1.5f;
    private const int MaxSide = 4096;
    private const int MaxAtlasSide = 512;
    private const int MinBucket = -12;
    private const int NearestReach = 4;
    private static readonly float LogBase = MathF.Log(BucketBase);
    // Room for a busy screen's sprites at once, so painting them does not grow the tables in play.
    private const int ExpectedSprites = 512;
    private readonly Dictionary<(Sprite Sprite, int Bucket), CachedTexture> _textures = new(ExpectedSprites);
    private readonly List<(Sprite Sprite, int Bucket)> _keys = new(ExpectedSprites);
    private readonly List<(Sprite Sprite, int Bucket)> _requests = [];
    private readonly HashSet<(Sprite Sprite, int Bucket)> _requested = [];
    private readonly List<(RenderTexture2D Target, string Name)> _ownTargets = [];
    private readonly PaintBudget _budget;
    private readonly AtlasPages _atlas;

    /// <summary>Creates the cache over the shared pages and paint budget.</summary>
    public SpriteCache(PaintBudget budget, AtlasPages atlas)
    {
        _budget = budget;
        _atlas = atlas;
        atlas.Grown += Regrow;
    }

    /// <summary>Textures painted so far.</summary>
    public int Count => _textures.Count;

    /// <summary>Bytes of texture the sprites painted outside the pages hold.</summary>
    public long TextureBytes
    {
        get
        {
            long bytes = 0;
            foreach (var (t, _) in _ownTargets)
            {
                bytes += 4L * t.Texture.Width * t.Texture.Height;
            }

            return bytes;
        }
    }

    /// <summary>The size of each texture of its own (a figure for the benchmark).</summary>
    public string DescribeOwn() => string.Join(", ", _ownTargets.Select(t => $"{t.Name} {t.Target.Texture.Width}x{t.Target.Texture.Height}"));

    /// <summary>True while this frame's painting budget lasts; the first paint of a frame always runs, so a sprite
    /// too big for the budget still shows.</summary>
    public bool HasBudget => _budget.Paints == 0 || _budget.HasRoom;

    /// <summary>The bucket for a sprite shown at some screen pixels per sprite pixel.</summary>
    public static int BucketFor(Sprite sprite, float screenPixelsPerSpritePixel)
    {
        var target = MathF.Max(screenPixelsPerSpritePixel * Supersample, 1e-4f);
        // Boundaries sit a quarter step above the powers, so the common exact scales are not on an edge.
        var bucket = (int)MathF.Ceiling((MathF.Log(target) / LogBase) - 0.25f);
        var largest = MathF.Max(MathF.Max(sprite.Size.X, sprite.Size.Y), 1f);
        var maxBucket = (int)MathF.Floor(MathF.Log(MathF.Min(MaxSide / largest, sprite.MaxPaintScale)) / LogBase);
        return Math.Clamp(bucket, MinBucket, Math.Max(maxBucket, MinBucket));
    }

    /// <summary>Screen pixels per local unit along the transform's two axes.</summary>
    public static Vector2 AxisScale(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>Sprites asked for and not painted yet.</summary>
    public int Requested => _requests.Count;

    /// <summary>Asks for a sprite to be painted before the next frame.</summary>
    public void Request(Sprite sprite, int bucket)
    {
        if (_requested.Add((sprite, bucket)))
        {
            _requests.Add((sprite, bucket));
        }
    }

    /// <summary>Paints what was asked for, oldest first, while the budget lasts (outside any texture mode).</summary>
    public void PaintRequested()
    {
        var done = 0;
        while (done < _requests.Count && HasBudget)
        {
            var (sprite, bucket) = _requests[done];
            if (!_textures.ContainsKey((sprite, bucket)))
            {
                if (!_budget.HasRoomFor(Cost(sprite, bucket)))
                {
                    break;
                }

                // A new or grown page is a large texture made and copied: a frame pays for it alone, and the
                // picture is painted in the next.
                if (MakesPageTexture(sprite, bucket, out var growth))
                {
                    if (_budget.Paints == 0)
                    {
                        MakeRoom(sprite, bucket, growth);
                    }

                    break;
                }

                Paint(sprite, bucket);
            }

            done++;
        }

        for (var i = 0; i < done; i++)
        {
            _requested.Remove(_requests[i]);
        }

        _requests.RemoveRange(0, done);
    }

    /// <summary>Looks up a painted texture.</summary>
    public bool TryGet(Sprite sprite, int bucket, out CachedTexture texture) => _textures.TryGetValue((sprite, bucket), out texture);

    /// <summary>The painted bucket of a sprite closest to the one wanted (the sharper one first), if any.</summary>
    public bool TryGetNearest(Sprite sprite, int bucket, out CachedTexture texture)
    {
        for (var step = 1; step <= NearestReach; step++)
        {
            if (_textures.TryGetValue((sprite, bucket + step), out texture) || _textures.TryGetValue((sprite, bucket - step), out texture))
            {
                return true;
            }
        }

        texture = default;
        return false;
    }

    /// <summary>Paints a sprite at a bucket; the caller must not be inside another texture mode.</summary>
    public CachedTexture Paint(Sprite sprite, int bucket)
    {
        _budget.Start();
        var (width, height, scale) = PaintSize(sprite, bucket);
        CachedTexture cached;
        if (OnAtlas(width, height))
        {
            var page = _atlas.Allocate(width, height, out var x, out var y);
            PaintInto(page.Target, sprite, x, y, width, height, scale);
            cached = page.AreaOf(x, y, width, height);
        }
        else
        {
            var own = ColorTarget.Load(width, height);
            PaintInto(own, sprite, 0, 0, width, height, scale);
            _ownTargets.Add((own, sprite.Name));
            cached = new CachedTexture(own.Texture.Id, 0f, 0f, 1f, 1f);
        }

        var key = (sprite, bucket);
        _textures[key] = cached;
        _keys.Add(key);
        _budget.Stop((long)width * height);
        return cached;
    }

    private static (int Width, int Height, float Scale) PaintSize(Sprite sprite, int bucket)
    {
        var scale = MathF.Pow(BucketBase, bucket);
        return (Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale)), Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale)), scale);
    }

    private static bool OnAtlas(int width, int height) => width <= MaxAtlasSide && height <= MaxAtlasSide;

    // Pixels a paint costs the budget: the picture and any page texture it makes (growing a page copies it whole).
    private long Cost(Sprite sprite, int bucket)
    {
        var (width, height, _) = PaintSize(sprite, bucket);
        var pixels = (long)width * height;
        return OnAtlas(width, height) ? pixels + _atlas.GrowthPixels(width, height) : pixels;
    }

    private bool MakesPageTexture(Sprite sprite, int bucket, out long growth)
    {
        var (width, height, _) = PaintSize(sprite, bucket);
        growth = OnAtlas(width, height) ? _atlas.GrowthPixels(width, height) : 0;
        return growth > 0;
    }

    private void MakeRoom(Sprite sprite, int bucket, long growth)
    {
        var (width, height, _) = PaintSize(sprite, bucket);
        _budget.Start();
        _atlas.MakeRoom(width, height);
        _budget.Stop(growth);
    }

    /// <summary>Frees the textures of its own and forgets the page areas (the owner frees the pages).</summary>
    public void Dispose()
    {
        foreach (var (t, _) in _ownTargets)
        {
            ColorTarget.Unload(t);
        }

        _ownTargets.Clear();
        _textures.Clear();
        _keys.Clear();
        _requests.Clear();
        _requested.Clear();
    }

    private static void PaintInto(RenderTexture2D target, Sprite sprite, int x, int y, int width, int height, float scale)
    {
        AreaPainting.Begin(target, x, y, width, height);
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

    private void Regrow(AtlasPage.Growth growth)
    {
        foreach (var key in _keys)
        {
            _textures[key] = AtlasPage.Regrown(_textures[key], growth);
        }
    }
}
