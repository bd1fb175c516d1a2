/*
 * Prepares the glyph atlas with and without a cache folder and checks its contents, its size and
 * its recovery from a damaged cache file. The first Prepare on a fresh folder makes the atlas and
 * stores it, and a later one on the same folder must give equal data. Ink reads the coverage bytes
 * back through a glyph's texture coordinates, which shows that both agree.
 */
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Backends;

// The atlas is made off the window's thread while the window opens; none of this needs a window.
public class FontLoadingTests
{
    [Fact]
    public void The_atlas_is_made_without_a_window_kept_in_the_folder_and_read_back_the_same()
    {
        using var folder = new TestDataFolder();

        var made = FontAtlas.Prepare(folder.Path);
        // Same folder as the call above, so this one finds the file that call left.
        var kept = FontAtlas.Prepare(folder.Path);

        Assert.NotNull(made);
        Assert.NotNull(kept);
        Assert.True(File.Exists(folder.File(FontAtlasCache.FileName)));
        Assert.Equal(FontAtlas.GameCodepoints(), made.Data.Codepoints);
        Assert.Equal(made.Data.Glyphs, kept.Data.Glyphs);
        Assert.Equal(made.Data.Coverage, kept.Data.Coverage);
        Assert.Equal(made.Mips.Coverage, kept.Mips.Coverage);
        Assert.True(Ink(made.Data, 'A') > 500, "the letter A has ink");
        Assert.Equal(0, Ink(made.Data, ' '));
    }

    [Fact]
    public void The_atlas_is_no_taller_than_its_glyphs_need()
    {
        var made = FontAtlas.Prepare(null);

        Assert.NotNull(made);
        var data = made.Data;
        var bottom = data.Glyphs.Max(g => g.V0) * data.Height;
        // For a power-of-two height this means half the rows would cut off the lowest glyph: 2048
        // rows pass with a bottom at 1030 (2048 < 2060) but fail at 1020 (2048 > 2040).
        Assert.True(data.Height < 2 * bottom, $"{data.Height} rows for glyphs down to row {bottom}");
        Assert.True(int.IsPow2(data.Height));
        Assert.All(data.Glyphs, g => Assert.InRange(g.V0, 0f, 1f));
        Assert.Equal(data.Width * data.Height, data.Coverage.Length);
    }

    [Fact]
    public void A_broken_kept_atlas_is_reported_once_and_made_again()
    {
        using var folder = new TestDataFolder();
        var good = FontAtlas.Prepare(folder.Path);
        var file = folder.File(FontAtlasCache.FileName);
        // Drops the last 7 bytes, leaving a file that starts correctly but ends too soon.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^7]);
        Log.ClearRecent();

        var again = FontAtlas.Prepare(folder.Path);

        Assert.NotNull(good);
        Assert.NotNull(again);
        Assert.Equal(good.Data.Coverage, again.Data.Coverage);
        Assert.Single(Log.Recent, l => l.Message.Contains("glyph cache", StringComparison.Ordinal));
        // Loading under the first atlas's key shows that the damaged file was replaced, not just
        // bypassed.
        Assert.NotNull(FontAtlasCache.TryLoad(folder.Path, good.Data.Key));
    }

    // Coverage summed over a glyph's rectangle in the atlas.
    internal static long Ink(FontAtlasCache.Data data, int codepoint)
    {
        // The codepoint must be in the atlas: IndexOf gives -1 for a missing one and the lookup
        // throws.
        var g = data.Glyphs[Array.IndexOf(data.Codepoints, codepoint)];
        var (x0, x1) = ((int)MathF.Round(g.U0 * data.Width), (int)MathF.Round(g.U1 * data.Width));
        // V1 is the glyph's top row and V0 its bottom, so the loop runs from V1 down to V0.
        var (y0, y1) = ((int)MathF.Round(g.V1 * data.Height), (int)MathF.Round(g.V0 * data.Height));
        var sum = 0L;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                // Counts pixels rather than adding up their values: coverage 200 adds 1 and
                // coverage 127 adds 0.
                sum += data.Coverage[(y * data.Width) + x] > 127 ? 1 : 0;
            }
        }

        return sum;
    }
}
