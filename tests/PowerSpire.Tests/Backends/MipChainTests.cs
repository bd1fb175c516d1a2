/*
 * Builds mip chains from one-byte-per-pixel coverage and checks the level count, the averaged
 * bytes and their two-channel form.
 */
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Tests.Backends;

public class MipChainTests
{
    [Fact]
    public void Each_level_averages_the_one_above_down_to_one_pixel_and_reads_as_grey_and_alpha()
    {
        // 4x2: a bright left half, a dark right half.
        byte[] coverage = [200, 200, 0, 40, 200, 200, 40, 0];

        // Level one is 2x1: the left 2x2 block averages to 200, the right one to (0 + 40 + 40 + 0)
        // / 4 = 20. Level two is (200 + 20) / 2 = 110.
        var chain = MipChain.Build(coverage, 4, 2);

        Assert.Equal(3, chain.Levels);
        byte[] levels = [.. coverage, 200, 20, 110];
        Assert.Equal(levels, chain.Coverage);
        Assert.Equal(levels.SelectMany(v => new[] { v, v }), chain.GreyAlpha());
    }

    /// <summary>
    /// The full-size picture counts as a level: 2048 halves 11 times down to 1, which makes 12.
    /// </summary>
    [Theory]
    [InlineData(2048, 2048, 12)]
    [InlineData(1024, 256, 11)]
    [InlineData(1, 1, 1)]
    public void A_chain_has_a_level_per_halving_of_the_longer_side(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.Build(new byte[width * height], width, height).Levels);
}
