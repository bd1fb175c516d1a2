using System.Numerics;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The symbols the game shows beside its words (◀ ▶ ★ ☆ ✓ ✕ ÷), painted by our own code into the glyph atlas in
/// place of the face's, so they look the same whatever face was found, and are there when the face has none.
/// They are sized and placed from the face's own capital H and plus sign, so they sit on the line like its letters.
/// </summary>
internal static class SymbolGlyphs
{
    /// <summary>The codepoints painted here.</summary>
    public static readonly int[] Codepoints = [0x25C0, 0x25B6, 0x2605, 0x2606, 0x2713, 0x2715, 0x00F7];

    // Pixels a cell is painted at, at least: the library's own font is only 10 pixels high.
    private const int MinCellPixels = 64;
    private const int Samples = 4;

    /// <summary>
    /// The atlas (its glyphs padded by some pixels) with every symbol painted in a free place, beside the glyphs
    /// where there is room, else in rows below them, and each symbol's entry pointing there.
    /// </summary>
    public static FontAtlasCache.Data AddTo(FontAtlasCache.Data data, int glyphPadding)
    {
        ArgumentNullException.ThrowIfNull(data);
        var cap = CapBox(data, glyphPadding);
        var pixelsPerUnit = MathF.Max(1f, MinCellPixels / cap.Height);
        var shapes = Codepoints.Select(c => SymbolShape.For(c, cap, PlusBox(data, glyphPadding) ?? cap)).ToArray();
        var pad = FontRaster.GlyphPadding;

        // Each cell goes in the first gap beside a glyph it fits in, or in a row below them all.
        var taken = data.Glyphs.Select(g => Cell.Of(g, data.Width, data.Height)).ToList();
        var cells = new Cell[shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
        {
            var w = (int)MathF.Ceiling(shapes[i].Box.Width * pixelsPerUnit) + (2 * pad);
            var h = (int)MathF.Ceiling(shapes[i].Box.Height * pixelsPerUnit) + (2 * pad);
            cells[i] = FreeCell(taken, w, h, data.Width, data.Height, pad);
            taken.Add(cells[i]);
        }

        var bottom = cells.Max(c => c.Y + c.H);
        var height = Math.Max(data.Height, (int)BitOperations.RoundUpToPowerOf2((uint)bottom));
        var coverage = new byte[data.Width * height];
        Array.Copy(data.Coverage, coverage, data.Coverage.Length);
        var codepoints = data.Codepoints.ToList();
        var glyphs = RescaledV(data.Glyphs, data.Height, height).ToList();
        for (var i = 0; i < shapes.Length; i++)
        {
            var (cx, cy, cw, ch) = cells[i];
            Paint(shapes[i], coverage, data.Width, cx + pad, cy + pad, pixelsPerUnit);
            var box = shapes[i].Box;
            var glyph = new FontAtlas.Glyph(
                (float)cx / data.Width,
                (float)(cy + ch) / height,
                (float)(cx + cw) / data.Width,
                (float)cy / height,
                box.X - (pad / pixelsPerUnit),
                box.Y - (pad / pixelsPerUnit),
                cw / pixelsPerUnit,
                ch / pixelsPerUnit,
                box.X + box.Right);
            var at = codepoints.IndexOf(Codepoints[i]);
            if (at >= 0)
            {
                glyphs[at] = glyph;
            }
            else
            {
                codepoints.Add(Codepoints[i]);
                glyphs.Add(glyph);
            }
        }

        return data with { Height = height, Codepoints = [.. codepoints], Glyphs = [.. glyphs], Coverage = coverage };
    }

    // The ink of the capital H: its top from the line's top and its height, in atlas units.
    private static SymbolBox CapBox(FontAtlasCache.Data data, int pad) =>
        InkBox(data, 'H', pad) is { Height: > 0 } box ? box : new SymbolBox(0f, data.BaseSize * 0.2f, data.BaseSize * 0.6f, data.BaseSize * 0.7f);

    private static SymbolBox? PlusBox(FontAtlasCache.Data data, int pad) => InkBox(data, '+', pad) is { Height: > 0 } box ? box : null;

    private static SymbolBox? InkBox(FontAtlasCache.Data data, int codepoint, int pad)
    {
        var at = Array.IndexOf(data.Codepoints, codepoint);
        if (at < 0)
        {
            return null;
        }

        var g = data.Glyphs[at];
        return new SymbolBox(g.OffsetX + pad, g.OffsetY + pad, g.Width - (2 * pad), g.Height - (2 * pad));
    }

    // Right of some glyph, top-most first, inside the atlas and clear of every cell taken; else below them all.
    private static Cell FreeCell(List<Cell> taken, int w, int h, int width, int height, int pad)
    {
        var best = (Cell?)null;
        foreach (var beside in taken)
        {
            var spot = new Cell(beside.X + beside.W + pad, beside.Y, w, h);
            if (spot.X + w <= width && spot.Y + h <= height && (best is null || spot.Y < best.Value.Y || (spot.Y == best.Value.Y && spot.X < best.Value.X))
                && !taken.Exists(t => t.Overlaps(spot)))
            {
                best = spot;
            }
        }

        return best ?? new Cell(pad, taken.Count == 0 ? pad : taken.Max(t => t.Y + t.H) + pad, w, h);
    }

    // A rectangle of atlas pixels, y down.
    private readonly record struct Cell(int X, int Y, int W, int H)
    {
        public static Cell Of(FontAtlas.Glyph g, int width, int height)
        {
            var x0 = (int)MathF.Floor(g.U0 * width);
            var y0 = (int)MathF.Floor(g.V1 * height);
            return new Cell(x0, y0, (int)MathF.Ceiling(g.U1 * width) - x0, (int)MathF.Ceiling(g.V0 * height) - y0);
        }

        public bool Overlaps(Cell o) => X < o.X + o.W && o.X < X + W && Y < o.Y + o.H && o.Y < Y + H;
    }

    // The rows below keep their place when the atlas grows; only the v coordinates change.
    private static IEnumerable<FontAtlas.Glyph> RescaledV(FontAtlas.Glyph[] glyphs, int oldHeight, int newHeight)
    {
        var k = (float)oldHeight / newHeight;
        return glyphs.Select(g => g with { V0 = g.V0 * k, V1 = g.V1 * k });
    }

    // Coverage from a few samples a pixel; the cell's pixel (0, 0) is the box's top-left corner.
    private static void Paint(SymbolShape shape, byte[] coverage, int stride, int left, int top, float pixelsPerUnit)
    {
        var w = (int)MathF.Ceiling(shape.Box.Width * pixelsPerUnit);
        var h = (int)MathF.Ceiling(shape.Box.Height * pixelsPerUnit);
        for (var py = 0; py < h; py++)
        {
            for (var px = 0; px < w; px++)
            {
                var inside = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2(px + ((sx + 0.5f) / Samples), py + ((sy + 0.5f) / Samples)) / pixelsPerUnit;
                        inside += shape.Contains(p) ? 1 : 0;
                    }
                }

                coverage[((top + py) * stride) + left + px] = (byte)((inside * 255) / (Samples * Samples));
            }
        }
    }
}
