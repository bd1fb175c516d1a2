/*
 * Paints the icons of the challenge list from plain shapes and wraps the panel and button sprites
 * it shares with the builders. The painted icons go through Make, which hands a name, a canvas
 * size and a painter to PaintedSprites; the backgrounds use the same helper. Painters count in
 * canvas units with y pointing up. Outlines come from order: a larger ink shape goes down first
 * and a smaller coloured one covers all but its rim.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Challenge;

/// <summary>Icons of the challenge list, painted once by code and kept in the sprite library.</summary>
internal static class ChallengeArt
{
    /// <summary>
    /// Both ink bars come before both light bars; painted in pairs, the second ink bar would cut
    /// across the first light one where they cross.
    /// </summary>
    public static Sprite Fail => Make("challenge/state-fail", new Vector2(110), c =>
    {
        c.FillCircle(new Vector2(55), 54f, ChallengePalette.Ink);
        c.FillCircle(new Vector2(55), 47f, Color.White);
        c.Line(new Vector2(33, 33), new Vector2(77, 77), 16f, ChallengePalette.Ink);
        c.Line(new Vector2(33, 77), new Vector2(77, 33), 16f, ChallengePalette.Ink);
        c.Line(new Vector2(35, 35), new Vector2(75, 75), 9f, Color.White.Shade(0.9f));
        c.Line(new Vector2(35, 75), new Vector2(75, 35), 9f, Color.White.Shade(0.9f));
    });

    /// <summary>
    /// The two strokes meet at (48, 36), the low point of the tick. As with the cross, ink goes
    /// first for both strokes so the join stays light.
    /// </summary>
    public static Sprite Pass => Make("challenge/state-pass", new Vector2(110), c =>
    {
        c.FillCircle(new Vector2(55), 54f, ChallengePalette.Ink);
        c.FillCircle(new Vector2(55), 47f, Color.White);
        c.Line(new Vector2(30, 56), new Vector2(48, 36), 16f, ChallengePalette.Ink);
        c.Line(new Vector2(48, 36), new Vector2(82, 76), 16f, ChallengePalette.Ink);
        c.Line(new Vector2(32, 56), new Vector2(48, 38), 9f, Color.White.Shade(0.9f));
        c.Line(new Vector2(48, 38), new Vector2(80, 75), 9f, Color.White.Shade(0.9f));
    });

    /// <summary>
    /// The half ring is the shackle. The body reaches up to y 70 and is painted later, so it hides
    /// the ring's ends at y 64.
    /// </summary>
    public static Sprite Locked => Make("challenge/state-lock", new Vector2(100, 120), c =>
    {
        c.FillRing(new Vector2(50, 64), 20f, 34f, 0f, 180f, ChallengePalette.Ink);
        c.FillRing(new Vector2(50, 64), 24f, 30f, 0f, 180f, ChallengePalette.Stone);
        c.FillRoundedRect(new Rect(8, 4, 84, 66), 14f, ChallengePalette.Ink);
        c.FillRoundedRect(new Rect(13, 9, 74, 56), 10f, ChallengePalette.Gold);
        c.FillRoundedRect(new Rect(13, 40, 74, 18), 8f, ChallengePalette.Gold.Shade(1.15f));
        c.FillCircle(new Vector2(50, 40), 9f, ChallengePalette.Ink);
        c.FillRect(new Rect(46, 18, 8, 20), ChallengePalette.Ink);
    });

    /// <summary>
    /// The canvas has the same 56 by 72 size as the tower icon object of the page builder.
    /// </summary>
    public static Sprite Tower => Make("challenge/tower", new Vector2(56, 72), c =>
    {
        c.FillRoundedRect(new Rect(8, 0, 40, 56), 6f, ChallengePalette.Ink);
        c.FillRoundedRect(new Rect(12, 4, 32, 48), 4f, ChallengePalette.Stone);
        c.FillTriangle(new Vector2(2, 52), new Vector2(54, 52), new Vector2(28, 72), ChallengePalette.Ink);
        c.FillTriangle(new Vector2(9, 55), new Vector2(47, 55), new Vector2(28, 68), ChallengePalette.Red);
        c.FillRoundedRect(new Rect(22, 4, 12, 18), 6f, ChallengePalette.Ink);
        c.FillRect(new Rect(16, 32, 8, 10), ChallengePalette.Ink);
        c.FillRect(new Rect(32, 32, 8, 10), ChallengePalette.Ink);
    });

    public static Sprite ArrowRight => Make("challenge/arrow-right", new Vector2(64), c =>
    {
        c.FillTriangle(new Vector2(16, 6), new Vector2(16, 58), new Vector2(56, 32), Color.White);
    });

    /// <summary>
    /// Mirror of the right arrow on the 64-wide canvas: x becomes 64 - x, so the tip moves from 56
    /// to 8.
    /// </summary>
    public static Sprite ArrowLeft => Make("challenge/arrow-left", new Vector2(64), c =>
    {
        c.FillTriangle(new Vector2(48, 6), new Vector2(48, 58), new Vector2(8, 32), Color.White);
    });

    public static Sprite Card => UiSprites.RoundedPanel(ChallengePalette.Card, 44f, ChallengePalette.CardLine, 8f, 14f);

    public static Sprite Pill => UiSprites.RoundedPanel(ChallengePalette.Pill, 30f);

    /// <summary>
    /// The 150 equals the height of the list's buttons.
    /// </summary>
    public static Sprite Button(Color fill) => UiSprites.PillButton(fill, 150f, ChallengePalette.Ink, 5f);

    public static Sprite Make(string name, Vector2 size, Action<IShapeCanvas> paint) =>
        PaintedSprites.Get(name, size, paint);
}
