/*
 * Supplies the sponsors that the ad card cycles through, with pictures drawn by code. The first
 * read of All builds the list, passing each paint method to PaintedSprites through Picture, and
 * later reads return the same list. The painters share a 512-unit square whose y axis points up,
 * and they work from back to front, so reordering their calls changes what is covered.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Services;

/// <summary>The invented sponsors of the desktop ads, their pictures painted from shapes.</summary>
public static class SponsorArt
{
    /// <summary>
    /// Both the size requested for each picture and the extent of each background; the shapes use
    /// fixed coordinates, so changing this alone would leave them misplaced.
    /// </summary>
    private const float Side = 512f;
    /// <summary>
    /// Null until All is first read, then kept, so an index keeps meaning the same sponsor.
    /// </summary>
    private static Sponsor[]? s_all;

    /// <summary>The sponsors in the order the ads cycle through them.</summary>
    public static IReadOnlyList<Sponsor> All => s_all ??=
    [
        new("Fizzy Sun Soda", "Bubbles that taste like summer", Color.FromHex("#ff7a2f"), Picture("ads/sponsor-soda", PaintSoda)),
        new("Cloud Nine Pillows", "Sleep softer than a cloud", Color.FromHex("#5b6cff"), Picture("ads/sponsor-pillow", PaintPillow)),
        new("Orchard Crunch", "Fresh fruit, big crunch", Color.FromHex("#2fa84f"), Picture("ads/sponsor-fruit", PaintFruit)),
    ];

    /// <summary>The small banner picture.</summary>
    public static Sprite BannerIcon => Picture("ads/banner-icon", PaintSoda);

    private static Sprite Picture(string name, Action<IShapeCanvas> paint) => PaintedSprites.Get(name, new Vector2(Side), paint);

    private static void PaintSoda(IShapeCanvas c)
    {
        c.FillGradient(new Rect(0, 0, Side, Side), Color.FromHex("#ffb347"), Color.FromHex("#ffe29a"));
        c.FillCircle(new Vector2(390, 400), 70, Color.FromHex("#fff4c2"));
        // The shadow is centred on the can's base at y 70 and drawn first, so the can hides its
        // middle. The last two hex digits are opacity: 33 is 20%.
        c.FillEllipse(new Vector2(256, 70), 150, 26, Color.FromHex("#00000033"));
        c.FillRoundedRect(new Rect(176, 70, 160, 300), 34, Color.FromHex("#e8432e"));
        // The label band shares the can's left edge and width; its middle, 180 + 70/2 = 215, is
        // where the circle sits.
        c.FillRect(new Rect(176, 180, 160, 70), Color.FromHex("#ffffff"));
        c.FillCircle(new Vector2(256, 215), 24, Color.FromHex("#ffb347"));
        // The lid's half-width of 80 matches half the can's 160. The straw starts at its centre
        // and is drawn after it.
        c.FillEllipse(new Vector2(256, 368), 80, 16, Color.FromHex("#c9ced6"));
        c.Line(new Vector2(280, 368), new Vector2(320, 470), 12, Color.FromHex("#3aa7ff"));
        c.FillCircle(new Vector2(120, 300), 16, Color.FromHex("#ffffffcc"));
        c.FillCircle(new Vector2(96, 360), 10, Color.FromHex("#ffffffcc"));
        c.FillCircle(new Vector2(400, 250), 14, Color.FromHex("#ffffffcc"));
        c.FillCircle(new Vector2(420, 190), 8, Color.FromHex("#ffffffcc"));
    }

    private static void PaintPillow(IShapeCanvas c)
    {
        c.FillGradient(new Rect(0, 0, Side, Side), Color.FromHex("#1d2a6b"), Color.FromHex("#4a5fd1"));
        c.FillCircle(new Vector2(380, 400), 60, Color.FromHex("#fff3b0"));
        // These three spots must stay inside the 60-radius disc: the last lies about 32 from its
        // centre, and 32 + 7 = 39.
        c.FillCircle(new Vector2(360, 415), 12, Color.FromHex("#efe09a"));
        c.FillCircle(new Vector2(395, 380), 16, Color.FromHex("#efe09a"));
        c.FillCircle(new Vector2(400, 425), 7, Color.FromHex("#efe09a"));
        StarAt(c, new Vector2(110, 430), 14);
        StarAt(c, new Vector2(220, 470), 9);
        StarAt(c, new Vector2(300, 330), 8);
        // Three circles and a rounded bar in the same white merge into one cloud outline.
        c.FillCircle(new Vector2(170, 210), 70, Color.White);
        c.FillCircle(new Vector2(260, 250), 90, Color.White);
        c.FillCircle(new Vector2(350, 205), 64, Color.White);
        c.FillRoundedRect(new Rect(100, 120, 320, 100), 50, Color.White);
        // Traces only the bar, and comes last so that its line stays visible across the circles.
        c.StrokeRoundedRect(new Rect(100, 120, 320, 100), 50, 6, Color.FromHex("#c7d0ff"));
    }

    private static void PaintFruit(IShapeCanvas c)
    {
        c.FillGradient(new Rect(0, 0, Side, Side), Color.FromHex("#bff0c4"), Color.FromHex("#f4fff0"));
        c.FillEllipse(new Vector2(256, 80), 170, 24, Color.FromHex("#00000026"));
        c.FillCircle(new Vector2(200, 230), 130, Color.FromHex("#e63b3b"));
        c.FillCircle(new Vector2(160, 280), 28, Color.FromHex("#ffffff55"));
        // The stem starts at y 350, just inside the fruit's top at 230 + 130 = 360, so no gap
        // shows.
        c.Line(new Vector2(200, 350), new Vector2(215, 410), 12, Color.FromHex("#6b3f1d"));
        c.FillEllipse(new Vector2(250, 400), 44, 20, Color.FromHex("#2fa84f"));
        c.FillCircle(new Vector2(370, 190), 90, Color.FromHex("#ffa51f"));
        c.FillCircle(new Vector2(370, 190), 74, Color.FromHex("#ffd66b"));
        // Six segments of 60 degrees, each trimmed by 4 at both ends: the first runs 4 to 56, the
        // next 64 to 116, leaving gaps of 8. Their outer radius of 66 leaves a rim of 8 inside the
        // 74 disc.
        for (var i = 0; i < 6; i++)
        {
            c.FillRing(new Vector2(370, 190), 10, 66, (i * 60) + 4, (i * 60) + 56, Color.FromHex("#ffb01f"));
        }
    }

    /// <summary>
    /// Overlays a triangle and its upside-down copy to make a six-pointed star. The radius is the
    /// half-width only: 14 gives a star 28 wide and 2 * 22.4 = 44.8 tall.
    /// </summary>
    private static void StarAt(IShapeCanvas c, Vector2 at, float r)
    {
        var color = Color.FromHex("#fff7d6");
        c.FillTriangle(at + new Vector2(0, r * 1.6f), at + new Vector2(-r, -r * 0.8f), at + new Vector2(r, -r * 0.8f), color);
        c.FillTriangle(at + new Vector2(0, -r * 1.6f), at + new Vector2(-r, r * 0.8f), at + new Vector2(r, r * 0.8f), color);
    }
}
