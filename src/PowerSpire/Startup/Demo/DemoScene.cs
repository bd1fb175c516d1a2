/*
 * Assembles a fixed sample screen from sprites and text, all placed with literal coordinates.
 * Build makes a root object, hangs a backdrop, panel and title on it, then fills the panel with
 * discs, a gem, a ring, a progress bar and a caption. The helpers Image and Label each create one
 * object with one drawing component, and Disc combines the two. Nothing is kept after Build
 * returns, so another call makes a new set of objects.
 */
using System.Numerics;
using PowerSpire.Platform;

namespace PowerSpire.Startup.Demo;

/// <summary>Builds the demo scene: a backdrop, a panel, discs with number labels, fills and outlined titles.</summary>
public static class DemoScene
{
    /// <summary>Scene name.</summary>
    public const string Name = "Demo";

    private static readonly Color Outline = Color.FromHex("#1d2340");

    /// <summary>Builds the scene under the canvas.</summary>
    public static void Build()
    {
        var root = new GameObject("DemoRoot");
        root.Transform.Stretch();
        // Zero position and size are placeholders here, since the Stretch call that follows does
        // the sizing.
        Image(root.Transform, "Backdrop", DemoSprites.Backdrop, Vector2.Zero, Vector2.Zero, Color.White).Transform.Stretch();

        var panel = Image(root.Transform, "Panel", DemoSprites.Panel, new Vector2(0, 120), new Vector2(900, 1100), Color.White);
        Label(root.Transform, "Title", "PowerSpire", new Vector2(0, 760), new Vector2(1000, 200), 150f, Color.FromHex("#ffd84a"), 12f);

        // Columns sit 250 apart and pieces are 200 wide, which leaves gaps of 50; the gem and ring
        // below complete the second row.
        Disc(panel.Transform, new Vector2(-250, 300), Color.FromHex("#4aa3ff"), "+ 1,500", 0f);
        Disc(panel.Transform, new Vector2(0, 300), Color.FromHex("#ff6a5a"), "x2", 0f);
        Disc(panel.Transform, new Vector2(250, 300), Color.FromHex("#ffb03a"), "- 4", 0f);
        Disc(panel.Transform, new Vector2(-250, 0), Color.FromHex("#9b6bff"), "÷ 2", -12f);
        var gem = Image(panel.Transform, "Gem", DemoSprites.Gem, new Vector2(0, 0), new Vector2(200, 200), Color.White);
        gem.AddComponent<DemoSpin>();
        var ring = Image(panel.Transform, "Ring", DemoSprites.Ring, new Vector2(250, 0), new Vector2(200, 200), Color.FromHex("#35c46a"));
        // GetComponent cannot return null here because Image adds a DemoImage to each object it
        // makes. A fill of 0.7 shows 252 of 360 degrees.
        ring.GetComponent<DemoImage>()!.Fill = new SpriteFill(FillMethod.Radial360, 0.7f);

        var bar = Image(panel.Transform, "BarBack", DemoSprites.Panel, new Vector2(0, -250), new Vector2(700, 90), Color.FromHex("#c9d6f5"));
        var fill = Image(bar.Transform, "BarFill", DemoSprites.Panel, Vector2.Zero, Vector2.Zero, Color.FromHex("#35c46a"));
        fill.Transform.Stretch(8, 8, 8, 8);
        // The 0.62 is matched by hand to the "62%" in the label below, so change both together.
        fill.GetComponent<DemoImage>()!.Fill = new SpriteFill(FillMethod.Horizontal, 0.62f);
        Label(bar.Transform, "BarText", "Level 7 • 62%", Vector2.Zero, new Vector2(700, 90), 52f, Color.White, 5f);

        Label(panel.Transform, "Caption", "Drag the hero → ★ Beat them all!", new Vector2(0, -430), new Vector2(860, 90), 46f, Color.FromHex("#2a3a78"), 0f);
    }

    private static void Disc(RectTransform parent, Vector2 at, Color tint, string text, float rotation)
    {
        var disc = Image(parent, "Disc", DemoSprites.Disc, at, new Vector2(200, 200), tint);
        disc.Transform.LocalRotation = rotation;
        // Parented to the disc, not the panel, so the offset is relative to the disc; the text box
        // is 40 wider than the disc.
        Label(disc.Transform, "Value", text, new Vector2(0, 6), new Vector2(240, 120), 68f, Color.White, 7f);
    }

    private static GameObject Image(RectTransform parent, string name, Sprite sprite, Vector2 at, Vector2 size, Color tint)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = size;
        var image = obj.AddComponent<DemoImage>();
        image.Sprite = sprite;
        image.Tint = tint;
        return obj;
    }

    private static void Label(RectTransform parent, string name, string text, Vector2 at, Vector2 size, float fontSize, Color color, float outline)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = size;
        var label = obj.AddComponent<DemoLabel>();
        label.Text = text;
        label.Style = new TextStyle(fontSize, color, Outline, outline);
    }
}
