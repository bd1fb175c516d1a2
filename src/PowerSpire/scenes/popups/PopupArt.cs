/*
 * Paints the small popups' pictures from plain shapes, in canvases whose y axis points up. Each
 * painted property passes a name, a size and a paint callback through Make to PaintedSprites,
 * while the round icon, field and key faces come from UiSprites instead. Shapes are laid back to
 * front, so the order of calls inside a painter decides what stays visible. Coordinates are
 * absolute within the stated size, so a new size means redrawing the shapes as well.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;

namespace PowerSpire.Scenes.Popups;

/// <summary>The painted pictures of the small popups: level tiles, switches, stars and the settings icons.</summary>
internal static class PopupArt
{
    /// <summary>
    /// Passed and Locked also colour the switch track for on and off, so a change here reaches the
    /// settings popup.
    /// </summary>
    public static readonly Color Passed = Color.FromHex("#45c04a");
    public static readonly Color Current = Color.FromHex("#ffb320");
    public static readonly Color Locked = Color.FromHex("#7d86a3");

    public static Sprite LevelPassed => Make("popups/level-passed", new Vector2(180), c => PaintTile(c, Passed, locked: false));

    public static Sprite LevelCurrent => Make("popups/level-current", new Vector2(180), c => PaintTile(c, Current, locked: false));

    public static Sprite LevelLocked => Make("popups/level-locked", new Vector2(180), c => PaintTile(c, Locked, locked: true));

    public static Sprite SwitchOn => Make("popups/switch-on", new Vector2(200, 100), c => PaintSwitch(c, on: true));

    public static Sprite SwitchOff => Make("popups/switch-off", new Vector2(200, 100), c => PaintSwitch(c, on: false));

    public static Sprite BigStar => Make("popups/star", new Vector2(128), c =>
    {
        // The ink star is larger (62 against 54) and 2 lower, which leaves a dark rim that is
        // heavier below.
        RewardArt.PaintStar(c, new Vector2(64, 62), 62f, 27f, RewardPalette.Ink);
        RewardArt.PaintStar(c, new Vector2(64, 64), 54f, 23f, RewardPalette.Highlight);
        RewardArt.PaintStar(c, new Vector2(60, 72), 22f, 10f, Color.White.WithAlpha(0.45f));
    });

    public static Sprite MusicIcon => Make("popups/icon-music", new Vector2(96), c =>
    {
        c.FillEllipse(new Vector2(30, 22), 16f, 12f, Color.White);
        c.FillEllipse(new Vector2(70, 32), 16f, 12f, Color.White);
        // Stems start at the height of the note heads' centres and end at 80 and 84, inside the
        // slanted beam, so no joint shows.
        c.FillRect(new Rect(40, 22, 8, 58), Color.White);
        c.FillRect(new Rect(80, 32, 8, 52), Color.White);
        ReadOnlySpan<Vector2> beam = [new(40, 74), new(88, 84), new(88, 96), new(40, 88)];
        c.FillPolygon(beam, Color.White);
    });

    public static Sprite SoundIcon => Make("popups/icon-sound", new Vector2(96), c =>
    {
        // Runs to x 30 while the cone starts at 28 with the same height span, 34 to 62; the
        // overlap hides the seam.
        c.FillRect(new Rect(8, 34, 22, 28), Color.White);
        ReadOnlySpan<Vector2> cone = [new(28, 34), new(56, 10), new(56, 86), new(28, 62)];
        c.FillPolygon(cone, Color.White);
        // Both waves are centred on the cone's mouth and open 50 degrees either way; the outer one
        // ends at x 93, just inside the 96 canvas.
        c.FillRing(new Vector2(56, 48), 16f, 23f, -50f, 50f, Color.White);
        c.FillRing(new Vector2(56, 48), 30f, 37f, -50f, 50f, Color.White);
    });

    public static Sprite VibraIcon => Make("popups/icon-vibra", new Vector2(96), c =>
    {
        c.FillRoundedRect(new Rect(30, 8, 36, 80), 8f, Color.White);
        c.FillRoundedRect(new Rect(35, 18, 26, 58), 4f, RewardPalette.Ink);
        // Strokes mirror each other about x 48, and the outer pair is shorter (20 against 36), so
        // the shaking seems to fade outwards.
        c.Line(new Vector2(18, 30), new Vector2(18, 66), 6f, Color.White);
        c.Line(new Vector2(78, 30), new Vector2(78, 66), 6f, Color.White);
        c.Line(new Vector2(6, 38), new Vector2(6, 58), 6f, Color.White);
        c.Line(new Vector2(90, 38), new Vector2(90, 58), 6f, Color.White);
    });

    // A runner's speed lines slowing to a dot: motion kept calm.
    public static Sprite MotionIcon => Make("popups/icon-motion", new Vector2(96), c =>
    {
        c.FillCircle(new Vector2(66, 48), 20f, Color.White);
        // The lines end at x 38, short of the dot's left edge at 66 - 20 = 46, so they stay apart
        // from it.
        c.Line(new Vector2(8, 66), new Vector2(38, 66), 7f, Color.White);
        c.Line(new Vector2(16, 48), new Vector2(38, 48), 7f, Color.White);
        c.Line(new Vector2(8, 30), new Vector2(38, 30), 7f, Color.White);
    });

    public static Sprite IconRound(Color fill) => UiSprites.Circle(fill, 150f, Color.White, 8f);

    public static Sprite Field => UiSprites.RoundedPanel(Color.White, 20f, RewardPalette.Ink, 5f);

    public static Sprite Key => UiSprites.RoundedPanel(RewardPalette.Blue, 14f, RewardPalette.Ink, 3f);

    private static void PaintTile(IShapeCanvas c, Color fill, bool locked)
    {
        // Each layer leaves part of the one below in view: ink shows for 10 units at the bottom,
        // then the shaded colour for 8 more before the face begins at 18. That thick lower edge
        // makes the tile look raised.
        c.FillRoundedRect(new Rect(4, 0, 172, 172), 34f, RewardPalette.Ink);
        c.FillRoundedRect(new Rect(4, 10, 172, 166), 34f, fill.Shade(0.75f));
        c.FillRoundedRect(new Rect(10, 18, 160, 154), 30f, fill);
        c.FillRoundedRect(new Rect(22, 104, 136, 56), 24f, Color.White.WithAlpha(0.25f));
        // Anything painted after this return appears on locked tiles only.
        if (!locked)
        {
            return;
        }

        // A small padlock in the lower corner: the number stays readable above it.
        c.FillRing(new Vector2(140, 52), 11f, 17f, 0f, 180f, RewardPalette.Ink);
        // The body's top at 54 covers the shackle's ends at 52, and the face inset by 4 leaves an
        // ink rim.
        c.FillRoundedRect(new Rect(118, 18, 44, 36), 8f, RewardPalette.Ink);
        c.FillRoundedRect(new Rect(122, 22, 36, 28), 6f, RewardPalette.Highlight);
    }

    private static void PaintSwitch(IShapeCanvas c, bool on)
    {
        var track = on ? Passed : Locked;
        // The radius is half the height (48 of 96, and 43 of 86 for the track), which keeps the
        // ends fully round; change them in pairs.
        c.FillRoundedRect(new Rect(0, 0, 200, 96), 48f, RewardPalette.Ink);
        c.FillRoundedRect(new Rect(5, 7, 190, 86), 43f, track);
        c.FillRoundedRect(new Rect(20, 56, 160, 28), 14f, Color.White.WithAlpha(0.2f));
        // The knob's side shows the state as well as the track colour: 150 or 50, mirrored about
        // the middle of the 200 wide canvas.
        var knob = new Vector2(on ? 150f : 50f, 50f);
        // Wider by 2 and lowered by 4, so the ink shows as a shadow under the knob and not above
        // it.
        c.FillCircle(knob - new Vector2(0f, 4f), 40f, RewardPalette.Ink);
        c.FillCircle(knob, 38f, Color.White);
        c.FillCircle(knob + new Vector2(-10f, 12f), 12f, Color.White.WithAlpha(0.8f));
    }

    private static Sprite Make(string name, Vector2 size, Action<IShapeCanvas> paint) =>
        PaintedSprites.Get(name, size, paint);
}
