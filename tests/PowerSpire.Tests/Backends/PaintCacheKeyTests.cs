/*
 * Checks when the painted pictures of sprites and texts can be reused. Sprite scales fall into
 * buckets whose painted scale is 1.5 to the power of the bucket, so a small zoom needs no new
 * paint. Text keys leave the alpha out and hand it back separately.
 */
using System.Numerics;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Backends;

public class PaintCacheKeyTests
{
    /// <summary>
    /// Its painter does nothing, since choosing a bucket needs only the size.
    /// </summary>
    private static readonly Sprite Big = new("test/big", new Vector2(1080, 1920), _ => { });

    [Theory]
    [InlineData(0.50f, 0.52f)]
    [InlineData(1.00f, 1.04f)]
    [InlineData(0.25f, 0.26f)]
    public void Small_scale_changes_reuse_the_painted_sprite(float a, float b)
    {
        Assert.Equal(SpriteCache.BucketFor(Big, a), SpriteCache.BucketFor(Big, b));
    }

    [Fact]
    public void Sprites_are_painted_at_about_twice_their_screen_size_but_never_beyond_the_texture_limit()
    {
        var bucket = SpriteCache.BucketFor(Big, 0.5f);
        Assert.True(MathF.Pow(1.5f, bucket) >= 0.5f * SpriteCache.Supersample * 0.9f);

        var huge = SpriteCache.BucketFor(Big, 50f);
        // For a height of 1920, 1.5 x 1920 = 2880 fits in 4096, while 2.25 x 1920 = 4320 would
        // not, however large the scale asked for.
        Assert.True(MathF.Pow(1.5f, huge) * 1920f <= 4096f);
    }

    [Fact]
    public void A_fading_text_keeps_its_painted_picture()
    {
        var style = new TextStyle(60f, Color.White, Color.Black, 6f);
        var opaque = TextTextureCache.KeyFor("x2", style, 0.5f, out var a1);
        var faded = TextTextureCache.KeyFor("x2", style with { Color = Color.White.WithAlpha(0.3f), OutlineColor = Color.Black.WithAlpha(0.3f) }, 0.5f, out var a2);

        Assert.Equal(opaque, faded);
        Assert.Equal(1f, a1);
        Assert.Equal(0.3f, a2, 5);
        Assert.NotEqual(opaque, TextTextureCache.KeyFor("x3", style, 0.5f, out _));
        Assert.NotEqual(opaque, TextTextureCache.KeyFor("x2", style, 0.6f, out _));
    }
}
