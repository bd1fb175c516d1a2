namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>A string decoded once: its codepoints, where lines break and each line's width in atlas pixels.</summary>
internal sealed class TextLayout
{
    private TextLayout(int[] codepoints, int[] lineStarts, float[] lineWidths)
    {
        Codepoints = codepoints;
        LineStarts = lineStarts;
        LineWidths = lineWidths;
    }

    /// <summary>Codepoints with line breaks removed.</summary>
    public int[] Codepoints { get; }

    /// <summary>Index of each line's first codepoint, plus the total count at the end.</summary>
    public int[] LineStarts { get; }

    /// <summary>Width of each line in atlas pixels.</summary>
    public float[] LineWidths { get; }

    /// <summary>Number of lines.</summary>
    public int LineCount => LineWidths.Length;

    /// <summary>Widest line in atlas pixels.</summary>
    public float MaxWidth
    {
        get
        {
            var max = 0f;
            foreach (var w in LineWidths)
            {
                max = MathF.Max(max, w);
            }

            return max;
        }
    }

    /// <summary>Decodes and measures a string.</summary>
    public static TextLayout Build(string text, FontAtlas font)
    {
        var codepoints = new List<int>(text.Length);
        var starts = new List<int> { 0 };
        var widths = new List<float>();
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widths.Add(width);
                width = 0f;
                starts.Add(codepoints.Count);
                continue;
            }

            if (rune.Value == '\r')
            {
                continue;
            }

            codepoints.Add(rune.Value);
            width += font.GlyphFor(rune.Value).Advance;
        }

        widths.Add(width);
        starts.Add(codepoints.Count);
        return new TextLayout([.. codepoints], [.. starts], [.. widths]);
    }
}
