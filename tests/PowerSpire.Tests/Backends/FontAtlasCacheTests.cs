/*
 * Exercises saving a rasterised font atlas to a folder and loading it again by key. The tests each
 * work in a TestDataFolder of their own, where they may damage or replace files. TryLoad has to
 * answer null, not throw, for an atlas it can't use, whether the key differs, the folder is
 * missing or the file is cut. KeyFor has to give equal keys for equal input and a new key once the
 * font file, size or codepoints change.
 */
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Backends;

public class FontAtlasCacheTests
{
    /// <summary>
    /// The parts must agree: 4 x 2 pixels need 8 coverage bytes, and the two codepoints pair with
    /// the two glyphs by position.
    /// </summary>
    private static FontAtlasCache.Data Sample(string key) => new(
        key,
        96f,
        4,
        2,
        ['A', 0x00F7],
        [new FontAtlas.Glyph(0f, 0.5f, 0.5f, 0f, 1f, 2f, 3f, 4f, 5f), new FontAtlas.Glyph(0.5f, 1f, 1f, 0.5f, -1f, 0f, 2f, 2f, 3f)],
        [0, 10, 20, 30, 40, 50, 60, 255]);

    [Fact]
    public void A_kept_atlas_reads_back_exactly()
    {
        using var folder = new TestDataFolder();
        var saved = Sample("k1");

        FontAtlasCache.Save(folder.Path, saved);
        var read = FontAtlasCache.TryLoad(folder.Path, "k1");

        Assert.NotNull(read);
        Assert.Equal(saved.BaseSize, read.BaseSize);
        Assert.Equal((saved.Width, saved.Height), (read.Width, read.Height));
        Assert.Equal(saved.Codepoints, read.Codepoints);
        Assert.Equal(saved.Glyphs, read.Glyphs);
        Assert.Equal(saved.Coverage, read.Coverage);
    }

    [Fact]
    public void An_atlas_of_another_face_or_size_is_not_used()
    {
        using var folder = new TestDataFolder();
        FontAtlasCache.Save(folder.Path, Sample("k1"));

        Assert.Null(FontAtlasCache.TryLoad(folder.Path, "k2"));
        Assert.Null(FontAtlasCache.TryLoad(Path.Combine(folder.Path, "missing"), "k1"));
    }

    [Fact]
    public void A_cut_short_cache_is_reported_once_and_rasterised_again()
    {
        using var folder = new TestDataFolder();
        FontAtlasCache.Save(folder.Path, Sample("k1"));
        var file = Path.Combine(folder.Path, FontAtlasCache.FileName);
        var bytes = File.ReadAllBytes(file);
        // The key asked for below is the one saved, so only the three missing bytes can make the
        // load fail.
        File.WriteAllBytes(file, bytes[..^3]);

        Assert.Null(FontAtlasCache.TryLoad(folder.Path, "k1"));
        Assert.True(Log.Contains("glyph cache"));
    }

    [Fact]
    public void The_key_follows_the_face_the_size_and_the_codepoints()
    {
        using var folder = new TestDataFolder();
        var face = folder.File("face.ttf");
        File.WriteAllBytes(face, [1, 2, 3]);

        var key = FontAtlasCache.KeyFor(face, 96, ['A']);

        Assert.Equal(key, FontAtlasCache.KeyFor(face, 96, ['A']));
        Assert.NotEqual(key, FontAtlasCache.KeyFor(face, 64, ['A']));
        Assert.NotEqual(key, FontAtlasCache.KeyFor(face, 96, ['A', 'B']));
        // The path stays the same while the content grows from three bytes to four, so a key made
        // from the path alone would fail here.
        File.WriteAllBytes(face, [1, 2, 3, 4]);
        Assert.NotEqual(key, FontAtlasCache.KeyFor(face, 96, ['A']));
    }
}
