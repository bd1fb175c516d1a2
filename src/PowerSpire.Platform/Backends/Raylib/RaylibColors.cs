using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Colour conversions for the raylib backend, which blends with premultiplied alpha throughout.</summary>
internal static class RaylibColors
{
    /// <summary>Straight 0-255 colour (what shape painting takes).</summary>
    public static Raylib_cs.Color Straight(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Premultiplied 0-255 colour with an extra opacity (what scene drawing takes).</summary>
    public static Raylib_cs.Color Premultiplied(Color c, float alpha = 1f)
    {
        var a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new(ToByte(c.R * a), ToByte(c.G * a), ToByte(c.B * a), ToByte(a));
    }

    /// <summary>
    /// For a tint with channels above 1, the premultiplied colour that adds the excess as light (zero alpha, so it
    /// covers nothing); null for an ordinary tint.
    /// </summary>
    public static Raylib_cs.Color? Brightening(Color tint)
    {
        if (tint.R <= 1f && tint.G <= 1f && tint.B <= 1f)
        {
            return null;
        }

        var a = Math.Clamp(tint.A, 0f, 1f);
        return new Raylib_cs.Color(ToByte((tint.R - 1f) * a), ToByte((tint.G - 1f) * a), ToByte((tint.B - 1f) * a), (byte)0);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
