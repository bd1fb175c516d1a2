using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Lays out and draws texts as glyph quads with the full transform, the outline as copies offset around a circle
/// underneath. Glyphs are placed relative to the alignment anchor of the rectangle, so a text painted once
/// (see <see cref="TextTextureCache"/>) lines up exactly with one drawn glyph by glyph. Layouts are cached per string.
/// </summary>
internal sealed class TextDrawer(FontAtlas font)
{
    /// <summary>Line advance as a share of the font size.</summary>
    public const float LineSpacing = 1.15f;

    private const int MaxCachedLayouts = 4096;
    private static readonly Vector2[] Ring8 = RingOffsets(8);
    private static readonly Vector2[] Ring16 = RingOffsets(16);
    private readonly Dictionary<string, TextLayout> _layouts = new(StringComparer.Ordinal);

    /// <summary>The font in use.</summary>
    public FontAtlas Font { get; } = font;

    /// <summary>Size of a text in reference units at a font size.</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        var layout = LayoutOf(text);
        var scale = fontSize / Font.BaseSize;
        return new Vector2(layout.MaxWidth * scale, BlockHeight(layout, fontSize));
    }

    /// <summary>The decoded form of a string (cached).</summary>
    public TextLayout LayoutOf(string text)
    {
        if (_layouts.TryGetValue(text, out var layout))
        {
            return layout;
        }

        // Counters that change every frame would grow the cache without end; start over now and then.
        if (_layouts.Count >= MaxCachedLayouts)
        {
            _layouts.Clear();
        }

        layout = TextLayout.Build(text, Font);
        _layouts[text] = layout;
        return layout;
    }

    /// <summary>The point of the rectangle the text aligns to.</summary>
    public static Vector2 Anchor(in TextStyle style, Rect local) => new(
        style.Align switch
        {
            TextAlign.Left => local.X,
            TextAlign.Right => local.X + local.Width,
            _ => local.Center.X,
        },
        style.VerticalAlign switch
        {
            TextVerticalAlign.Top => local.Y + local.Height,
            TextVerticalAlign.Bottom => local.Y,
            _ => local.Center.Y,
        });

    /// <summary>Bounds of every glyph quad and the outline around them, relative to the anchor.</summary>
    public Rect Bounds(TextLayout layout, in TextStyle style)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var scale = style.FontSize / Font.BaseSize;
        for (var line = 0; line < layout.LineCount; line++)
        {
            var pen = LineStart(layout, style, line);
            for (var i = layout.LineStarts[line]; i < layout.LineStarts[line + 1]; i++)
            {
                ref readonly var g = ref Font.GlyphFor(layout.Codepoints[i]);
                var x0 = pen.X + (g.OffsetX * scale);
                var y1 = pen.Y - (g.OffsetY * scale);
                min = Vector2.Min(min, new Vector2(x0, y1 - (g.Height * scale)));
                max = Vector2.Max(max, new Vector2(x0 + (g.Width * scale), y1));
                pen.X += g.Advance * scale;
            }
        }

        if (min.X > max.X)
        {
            return default;
        }

        var margin = new Vector2(MathF.Max(style.OutlineWidth, 0f) + 1f);
        return Rect.FromMinMax(min - margin, max + margin);
    }

    /// <summary>Draws outline passes then the fill; m maps anchor-relative units to target pixels.</summary>
    public void DrawRelative(TextLayout layout, in TextStyle style, in Matrix3x2 m, float alpha, float pixelsPerUnit)
    {
        if (HasOutline(style, pixelsPerUnit))
        {
            var ring = style.OutlineWidth * pixelsPerUnit > 2.5f ? Ring16 : Ring8;
            var outline = RaylibColors.Premultiplied(style.OutlineColor, alpha);
            for (var i = 0; i < ring.Length; i++)
            {
                Emit(layout, style, m, ring[i] * style.OutlineWidth, outline);
            }
        }

        Emit(layout, style, m, Vector2.Zero, RaylibColors.Premultiplied(style.Color, alpha));
    }

    /// <summary>True when the outline is wide enough on screen to be drawn.</summary>
    public static bool HasOutline(in TextStyle style, float pixelsPerUnit) =>
        style.OutlineWidth > 0f && style.OutlineColor.A > 0f && style.OutlineWidth * pixelsPerUnit >= 0.35f;

    private void Emit(TextLayout layout, in TextStyle style, in Matrix3x2 m, Vector2 offset, Raylib_cs.Color color)
    {
        var scale = style.FontSize / Font.BaseSize;
        TexturedQuads.Begin(Font.Texture.Id, color, layout.Codepoints.Length);
        for (var line = 0; line < layout.LineCount; line++)
        {
            var pen = LineStart(layout, style, line) + offset;
            for (var i = layout.LineStarts[line]; i < layout.LineStarts[line + 1]; i++)
            {
                ref readonly var g = ref Font.GlyphFor(layout.Codepoints[i]);
                var x0 = pen.X + (g.OffsetX * scale);
                var y1 = pen.Y - (g.OffsetY * scale);
                TexturedQuads.Quad(m, x0, y1 - (g.Height * scale), x0 + (g.Width * scale), y1, g.U0, g.V0, g.U1, g.V1);
                pen.X += g.Advance * scale;
            }
        }

        TexturedQuads.End();
    }

    private Vector2 LineStart(TextLayout layout, in TextStyle style, int line)
    {
        var width = layout.LineWidths[line] * style.FontSize / Font.BaseSize;
        var block = BlockHeight(layout, style.FontSize);
        var x = style.Align switch
        {
            TextAlign.Left => 0f,
            TextAlign.Right => -width,
            _ => -width / 2f,
        };
        var top = style.VerticalAlign switch
        {
            TextVerticalAlign.Top => 0f,
            TextVerticalAlign.Bottom => block,
            _ => block / 2f,
        };
        return new Vector2(x, top - (line * style.FontSize * LineSpacing));
    }

    private static float BlockHeight(TextLayout layout, float fontSize) => fontSize * (1f + ((layout.LineCount - 1) * LineSpacing));

    private static Vector2[] RingOffsets(int count)
    {
        var ring = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var a = MathF.PI * 2f * i / count;
            ring[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }

        return ring;
    }
}
