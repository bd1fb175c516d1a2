using System.Numerics;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Lays out and draws texts as glyph quads with the full transform, the outline as copies offset around a circle
/// underneath. Layouts are cached per string, so steady frames allocate nothing.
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
        return new Vector2(layout.MaxWidth * scale, fontSize * (1f + ((layout.LineCount - 1) * LineSpacing)));
    }

    /// <summary>Draws a text inside a local rectangle; m maps local units to target pixels.</summary>
    public void Draw(string text, in TextStyle style, in Matrix3x2 m, Rect local, float alpha, float pixelsPerUnit)
    {
        if (text.Length == 0 || style.FontSize <= 0f)
        {
            return;
        }

        var layout = LayoutOf(text);
        var outlinePixels = style.OutlineWidth * pixelsPerUnit;
        if (style.OutlineWidth > 0f && style.OutlineColor.A > 0f && outlinePixels >= 0.35f)
        {
            var ring = outlinePixels > 2.5f ? Ring16 : Ring8;
            var outline = RaylibColors.Premultiplied(style.OutlineColor, alpha);
            for (var i = 0; i < ring.Length; i++)
            {
                Emit(layout, style, m, local, ring[i] * style.OutlineWidth, outline);
            }
        }

        Emit(layout, style, m, local, Vector2.Zero, RaylibColors.Premultiplied(style.Color, alpha));
    }

    private void Emit(TextLayout layout, in TextStyle style, in Matrix3x2 m, Rect local, Vector2 offset, Raylib_cs.Color color)
    {
        var scale = style.FontSize / Font.BaseSize;
        var lineStep = style.FontSize * LineSpacing;
        var blockHeight = style.FontSize + ((layout.LineCount - 1) * lineStep);
        var top = style.VerticalAlign switch
        {
            TextVerticalAlign.Top => local.Y + local.Height,
            TextVerticalAlign.Bottom => local.Y + blockHeight,
            _ => local.Center.Y + (blockHeight / 2f),
        };

        TexturedQuads.Begin(Font.Texture.Id, color, layout.Codepoints.Length);
        for (var line = 0; line < layout.LineCount; line++)
        {
            var width = layout.LineWidths[line] * scale;
            var penX = style.Align switch
            {
                TextAlign.Left => local.X,
                TextAlign.Right => local.X + local.Width - width,
                _ => local.Center.X - (width / 2f),
            };
            var lineTop = top - (line * lineStep);
            for (var i = layout.LineStarts[line]; i < layout.LineStarts[line + 1]; i++)
            {
                ref readonly var g = ref Font.GlyphFor(layout.Codepoints[i]);
                var x0 = penX + (g.OffsetX * scale) + offset.X;
                var y1 = lineTop - (g.OffsetY * scale) + offset.Y;
                TexturedQuads.Quad(m, x0, y1 - (g.Height * scale), x0 + (g.Width * scale), y1, g.U0, g.V0, g.U1, g.V1);
                penX += g.Advance * scale;
            }
        }

        TexturedQuads.End();
    }

    private TextLayout LayoutOf(string text)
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
