using System.Numerics;
using PowerSpire.Platform;

namespace PowerSpire.Startup.Demo;

/// <summary>A few painted sprites that show what the backend does: a sliced panel, discs, a gem, a ring and a sky.</summary>
public static class DemoSprites
{
    /// <summary>A rounded panel with a rim and a soft shadow, nine-sliced.</summary>
    public static readonly Sprite Panel = new("demo/panel", new Vector2(128, 128), c =>
    {
        c.FillRoundedRect(new Rect(4, 0, 120, 122), 34, Color.FromHex("#00000040"));
        c.FillRoundedRect(new Rect(4, 8, 120, 116), 32, Color.FromHex("#2a3a78"));
        c.FillRoundedRect(new Rect(10, 14, 108, 104), 26, Color.FromHex("#ffffff"));
        c.FillRoundedRect(new Rect(10, 64, 108, 54), 26, Color.FromHex("#f2f6ff"));
        c.StrokeRoundedRect(new Rect(10, 14, 108, 104), 26, 3, Color.FromHex("#c9d6f5"));
    }, new Vector4(44, 44, 44, 44));

    /// <summary>A white disc with a darker rim, tinted per use.</summary>
    public static readonly Sprite Disc = new("demo/disc", new Vector2(128, 128), c =>
    {
        c.FillCircle(new Vector2(64, 60), 60, Color.FromHex("#00000030"));
        c.FillCircle(new Vector2(64, 66), 58, Color.FromHex("#b8b8b8"));
        c.FillCircle(new Vector2(64, 68), 52, Color.White);
        c.FillEllipse(new Vector2(50, 90), 22, 12, Color.FromHex("#ffffffb0"));
    });

    /// <summary>A faceted gem (triangles and a polygon).</summary>
    public static readonly Sprite Gem = new("demo/gem", new Vector2(128, 128), c =>
    {
        Vector2[] outline = [new(64, 8), new(120, 76), new(96, 112), new(32, 112), new(8, 76)];
        c.FillPolygon(outline, Color.FromHex("#2f9e6a"));
        c.FillTriangle(new Vector2(64, 8), new Vector2(96, 112), new Vector2(32, 112), Color.FromHex("#4cd39a"));
        c.FillTriangle(new Vector2(32, 112), new Vector2(96, 112), new Vector2(64, 76), Color.FromHex("#9af0c8"));
        c.Line(new Vector2(8, 76), new Vector2(120, 76), 3, Color.FromHex("#ffffff80"));
    });

    /// <summary>A ring for radial fills.</summary>
    public static readonly Sprite Ring = new("demo/ring", new Vector2(128, 128), c =>
    {
        c.FillRing(new Vector2(64, 64), 44, 60, 0, 360, Color.White);
        c.StrokeCircle(new Vector2(64, 64), 44, 2, Color.FromHex("#00000060"));
    });

    /// <summary>A sky-to-grass backdrop.</summary>
    public static readonly Sprite Backdrop = new("demo/backdrop", new Vector2(270, 480), c =>
    {
        c.FillGradient(new Rect(0, 120, 270, 360), Color.FromHex("#bfe8ff"), Color.FromHex("#4a9ee8"));
        c.FillEllipse(new Vector2(60, 120), 140, 50, Color.FromHex("#7ccf6a"));
        c.FillEllipse(new Vector2(230, 110), 150, 60, Color.FromHex("#5fb95a"));
        c.FillRect(new Rect(0, 0, 270, 110), Color.FromHex("#4e9c48"));
        c.FillCircle(new Vector2(220, 410), 26, Color.FromHex("#fff3b0"));
    });
}
