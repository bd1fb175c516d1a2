/*
 * Checks the painted symbols twice: in the atlas prepared without a font of its own choosing, and
 * in a tiny hand-made atlas that has no free pixel. Both tests find a glyph by its codepoint's
 * index, since the two arrays run in parallel.
 */
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Tests.Backends;

// The symbols beside the words are painted by the game, so they show whatever face was found.
public class SymbolGlyphsTests
{
    [Fact]
    public void Every_symbol_is_inked_on_the_line_of_the_capitals_in_a_place_of_its_own()
    {
        var data = FontAtlas.Prepare(null)!.Data;
        var h = GlyphOf(data, 'H');
        // Cell edges in atlas pixels; V1 is the smaller of the two, so it gives Y0.
        var cells = data.Glyphs.Select(g => (X0: g.U0 * data.Width, X1: g.U1 * data.Width, Y0: g.V1 * data.Height, Y1: g.V0 * data.Height)).ToArray();

        foreach (var codepoint in SymbolGlyphs.Codepoints)
        {
            var g = GlyphOf(data, codepoint);
            var at = Array.IndexOf(data.Codepoints, codepoint);
            Assert.True(FontLoadingTests.Ink(data, codepoint) > 400, $"U+{codepoint:X4} has ink");
            // For a capital at offset 2 and 10 high, the symbol must end between 9 and 14.
            Assert.InRange(g.OffsetY + g.Height, h.OffsetY + (h.Height * 0.7f), h.OffsetY + (h.Height * 1.2f));
            Assert.True(g.Advance > g.Width * 0.8f);
            // Cells clash only when they overlap by more than a pixel both ways: spans 0 to 10 and
            // 9 to 20 pass, 0 to 10 and 8 to 20 do not.
            Assert.DoesNotContain(cells.Where((_, i) => i != at), c => c.X0 < cells[at].X1 - 1 && cells[at].X0 < c.X1 - 1 && c.Y0 < cells[at].Y1 - 1 && cells[at].Y0 < c.Y1 - 1);
        }
    }

    [Fact]
    public void A_small_full_atlas_gets_rows_below_and_the_symbols_painted_larger_than_its_pixels()
    {
        // A 10-pixel face in a 64x16 atlas whose row is full: H and + side by side, each 32 pixels wide.
        var coverage = Enumerable.Repeat((byte)255, 64 * 16).ToArray();
        var glyphs = new[]
        {
            new FontAtlas.Glyph(0f, 1f, 0.5f, 0f, 0f, 1f, 6f, 8f, 7f),
            new FontAtlas.Glyph(0.5f, 1f, 1f, 0f, 0f, 3f, 6f, 6f, 7f),
        };
        var small = new FontAtlasCache.Data("k", 10f, 64, 16, ['H', '+'], glyphs, coverage);

        var grown = SymbolGlyphs.AddTo(small, glyphPadding: 0);

        Assert.True(grown.Height > 16 && int.IsPow2(grown.Height));
        // Rows are stored one after another, so an atlas that grows downwards keeps the old bytes
        // as its prefix.
        Assert.Equal(coverage, grown.Coverage[..coverage.Length]);
        Assert.Equal(2 + SymbolGlyphs.Codepoints.Length, grown.Codepoints.Length);
        var play = GlyphOf(grown, 0x25B6);
        Assert.True((play.V0 - play.V1) * grown.Height > 4 * play.Height, "painted at more pixels than the face's");
        // H still ends at pixel row 16, so its V0 shrinks as the atlas grows: 0.5 at a height of
        // 32.
        Assert.Equal(1f * 16 / grown.Height, GlyphOf(grown, 'H').V0, 4);
        Assert.All(SymbolGlyphs.Codepoints, c => Assert.True(FontLoadingTests.Ink(grown, c) > 400));
    }

    private static FontAtlas.Glyph GlyphOf(PowerSpire.Platform.Backends.Raylib.FontAtlasCache.Data data, int codepoint) =>
        data.Glyphs[Array.IndexOf(data.Codepoints, codepoint)];
}
