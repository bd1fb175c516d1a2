using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Board;

/// <summary>The pictures of towers and floors in a palette: body, roof, foundation, room, outlines.</summary>
public static class TowerArt
{
    /// <summary>Size of a floor.</summary>
    public static readonly Vector2 FloorSize = new(430f, 200f);

    /// <summary>The tower body: a flat stone panel that stretches with the floors.</summary>
    public static Sprite Body(BoardPalette p) => BoardArt.Cached($"board/{p.Name}/body", new Vector2(64f, 64f),
        c => BoardArt.OutlinedBox(c, new Rect(0f, 0f, 64f, 64f), 16f, p.Wall, 6f), new Vector4(20f));

    /// <summary>The roof: a pointed top over battlements, with a flag.</summary>
    public static Sprite Roof(BoardPalette p) => BoardArt.Cached($"board/{p.Name}/roof", new Vector2(520f, 230f), c =>
    {
        for (var i = 0; i < 6; i++)
        {
            BoardArt.OutlinedBox(c, new Rect(18f + (i * 84f), 0f, 64f, 56f), 8f, p.Wall, 5f);
        }

        c.FillTriangle(new Vector2(40f, 40f), new Vector2(480f, 40f), new Vector2(260f, 190f), BoardPalette.Ink);
        c.FillTriangle(new Vector2(56f, 46f), new Vector2(464f, 46f), new Vector2(260f, 180f), p.Roof);
        c.FillTriangle(new Vector2(150f, 46f), new Vector2(260f, 46f), new Vector2(260f, 150f), p.Roof.Shade(1.18f));
        c.Line(new Vector2(260f, 180f), new Vector2(260f, 228f), 6f, BoardPalette.Ink);
        c.FillTriangle(new Vector2(263f, 226f), new Vector2(263f, 198f), new Vector2(306f, 212f), p.Trim);
    });

    /// <summary>The foundation slab.</summary>
    public static Sprite Root(BoardPalette p) => BoardArt.Cached($"board/{p.Name}/root", new Vector2(540f, 48f), c =>
    {
        BoardArt.OutlinedBox(c, new Rect(0f, 0f, 540f, 48f), 14f, BoardPalette.Stone, 5f);
        c.FillRoundedRect(new Rect(20f, 28f, 500f, 10f), 5f, Color.White.WithAlpha(0.18f));
        _ = p;
    });

    /// <summary>A floor's room: a brick frame around a bright back wall with two windows.</summary>
    public static Sprite Floor(BoardPalette p) => BoardArt.Cached($"board/{p.Name}/floor", FloorSize, c =>
    {
        var w = FloorSize.X;
        var h = FloorSize.Y;
        BoardArt.OutlinedBox(c, new Rect(0f, 0f, w, h), 18f, p.Brick, 5f);
        for (var row = 0; row < 2; row++)
        {
            for (var x = -1; x < 8; x++)
            {
                var bx = 8f + (x * 54f) + (row * 27f);
                c.FillRoundedRect(new Rect(MathF.Max(8f, bx), h - 30f + (row * 12f) - 8f, 44f, 9f), 3f, p.Wall.Shade(1.12f));
            }
        }

        c.FillRoundedRect(new Rect(16f, 16f, w - 32f, h - 52f), 12f, p.Room);
        c.FillRoundedRect(new Rect(16f, 16f, w - 32f, 20f), 8f, p.Room.Shade(0.82f));
        foreach (var wx in new[] { w * 0.28f, w * 0.72f })
        {
            c.FillRoundedRect(new Rect(wx - 22f, 86f, 44f, 56f), 20f, BoardPalette.Ink.WithAlpha(0.35f));
            c.FillRoundedRect(new Rect(wx - 16f, 90f, 32f, 46f), 16f, p.Wall.Shade(0.7f).WithAlpha(0.55f));
        }
    });

    /// <summary>The outline of a floor that takes the hero.</summary>
    public static Sprite Stroke() => Outline("board/stroke", BoardPalette.Highlight);

    /// <summary>The outline of the floor under the pointer.</summary>
    public static Sprite HoverStroke() => Outline("board/hover", BoardPalette.Hover);

    private static Sprite Outline(string name, Color color) => BoardArt.Cached(name, new Vector2(96f, 96f), c =>
    {
        c.StrokeRoundedRect(new Rect(4f, 4f, 88f, 88f), 24f, 12f, color.WithAlpha(0.35f));
        c.StrokeRoundedRect(new Rect(8f, 8f, 80f, 80f), 20f, 7f, color);
    }, new Vector4(32f));
}
