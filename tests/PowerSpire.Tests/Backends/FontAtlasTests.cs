using PowerSpire.Platform.Backends.Raylib;
using Raylib_cs;

namespace PowerSpire.Tests.Backends;

public class FontAtlasTests
{
    // The rasteriser packs glyphs from the top of a square; the rows below the last glyph are never sampled.
    [Theory]
    [InlineData(700f, 2048, 1024)]
    [InlineData(1020f, 2048, 1024)]
    [InlineData(1030f, 2048, 2048)]
    [InlineData(2040f, 2048, 2048)]
    [InlineData(100f, 512, 128)]
    public void The_atlas_keeps_the_power_of_two_rows_its_glyphs_fill(float lowestBottom, int square, int kept)
    {
        Rectangle[] recs = [new(0f, 0f, 60f, 90f), new(64f, lowestBottom - 90f - 2f, 60f, 90f)];

        Assert.Equal(kept, FontAtlas.UsedHeight(recs, 2, square));
    }
}
