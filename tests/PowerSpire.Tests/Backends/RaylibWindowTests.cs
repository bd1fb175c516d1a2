/*
 * Opens one real window, places probe objects on the canvas and compares pixels of saved frames
 * with the colours expected there. Place builds each probe, CaptureNextFrame saves and loads a
 * frame, and AssertNear and Count judge its pixels. The checks share one host and run in a fixed
 * order: the icon before any frame, then the first frame, the settled picture, the pointer, the
 * growing page, the big picture and at last quitting. Later steps draw over earlier probes, so
 * moving one can change what another finds.
 */
using System.Numerics;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Figures;
using PowerSpire.Startup;
using PowerSpire.Tests.Platform;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Tests.Backends;

/// <summary>The one test that opens the real window (a process can only open one), checked through its saved pixels.</summary>
public class RaylibWindowTests
{
    private static readonly Color Sky = Color.FromHex("#203060");
    private static readonly Color TextYellow = Color.FromHex("#ffd000");

    private static readonly Sprite Square = new("test/square", new Vector2(64, 64), c => c.FillRect(new Rect(0, 0, 64, 64), Color.White));

    // Red on the top half, blue on the bottom half, in the sprite's own y-up pixels.
    private static readonly Sprite TopRed = new("test/top-red", new Vector2(64, 64), c =>
    {
        c.FillRect(new Rect(0, 32, 64, 32), Color.FromHex("#ff0000"));
        c.FillRect(new Rect(0, 0, 64, 32), Color.FromHex("#0000ff"));
    });

    // A red frame 16 sprite pixels wide around white, nine-sliced so the frame keeps its width when stretched.
    private static readonly Sprite Frame = new("test/frame", new Vector2(64, 64), c =>
    {
        // The white middle leaves 16 sprite pixels of red on each side, the same 16 the border
        // vector gives. The two have to agree, or the slices would cut through the white.
        c.FillRect(new Rect(0, 0, 64, 64), Color.FromHex("#ff0000"));
        c.FillRect(new Rect(16, 16, 32, 32), Color.White);
    }, new Vector4(16, 16, 16, 16));

    private static readonly Sprite Grey = new("test/grey", new Vector2(64, 64), c => c.FillRect(new Rect(0, 0, 64, 64), Color.FromHex("#808080")));

    private static readonly Sprite Green = new("test/green", new Vector2(64, 64), c => c.FillRect(new Rect(0, 0, 64, 64), Color.FromHex("#00ff00")));

    // Painted one pixel square: too small for mipmaps.
    private static readonly Sprite Dot = new("test/dot", new Vector2(1, 1), c => c.FillRect(new Rect(0, 0, 1, 1), Color.White));

    [WindowFact]
    public void The_window_draws_sprites_fills_outlined_text_and_a_figure_where_the_canvas_says()
    {
        var engine = new Engine { ClearColor = Sky, ReferenceResolution = TestScreen.Tall };
        using var host = new RaylibWindowHost(engine, new WindowHostOptions { Width = 540, Height = 960, FixedDelta = 1f / 60f, TargetFps = 0 });
        using var cache = new TestDataFolder();
        // Set before the first frame, so the font atlas is written to the test's own folder, where
        // its file is looked for at the end.
        host.Renderer.FontCacheFolder = cache.Path;
        var quit = 0;
        var firstFrames = 0;
        // Application is static: it is reset here before the handler is added, and again at the
        // end so that later tests don't meet a quit application.
        Application.Reset();
        Application.Quitting += () => quit++;
        // Sets the window's icon from inside the event, so painting the icon there must not
        // disturb the frames checked afterwards. The counter shows that the event comes once,
        // however many frames run.
        host.FirstFrameShown += () =>
        {
            firstFrames++;
            GameIcon.WithPicture(picture =>
            {
                WindowIcon.Set(host.Renderer, picture);
                return true;
            });
        };

        // Canvas 1080x1920 on a 540x960 window: pixel = (x / 2, (1920 - y) / 2).
        Place(new Vector2(300, 1600), new Vector2(200, 200), (c, r) => c.Renderer.DrawSprite(TopRed, c.World, r, Color.White, SpriteFill.Full));
        // Covers pixels 300 to 400 across and 110 to 210 down, centred on (350, 160). A quarter
        // turn fills only the upper right, so (375, 135) is white and (325, 135) stays sky.
        Place(new Vector2(700, 1600), new Vector2(200, 200), (c, r) => c.Renderer.DrawSprite(Square, c.World, r, Color.White, new SpriteFill(FillMethod.Radial360, 0.25f)));
        // Spans x 170 to 370 on screen, and half a fill ends at x 270: 200 is white, 340 is sky.
        Place(new Vector2(540, 1200), new Vector2(400, 100), (c, r) => c.Renderer.DrawSprite(Square, c.World, r, Color.White, new SpriteFill(FillMethod.Horizontal, 0.5f)));
        Place(new Vector2(540, 400), new Vector2(400, 100), (c, r) => c.Renderer.DrawSprite(Frame, c.World, r, Color.White, SpriteFill.Full));
        // The mask shows pixels 425 to 475 across and 735 to 785 down. Its child is three times as
        // wide and high, so (500, 760) and (450, 800) lie inside the child but must stay sky.
        var mask = Place(new Vector2(900, 400), new Vector2(100, 100), null);
        mask.AddComponent<RectMask>();
        Place(Vector2.Zero, new Vector2(300, 300), (c, r) => c.Renderer.DrawSprite(Square, c.World, r, Color.White, SpriteFill.Full), mask.Transform);
        // Turned quads and a radial fill's triangles crossing a mask are cut on the CPU, no scissor needed.
        var turnedMask = Place(new Vector2(300, 1000), new Vector2(200, 160), null);
        turnedMask.AddComponent<RectMask>();
        var turn = Matrix3x2.CreateRotation(MathF.PI / 4f);
        // The turn stands on the left, so it applies first and the square spins about its own
        // origin. With the order swapped it would swing round the canvas origin instead.
        Place(Vector2.Zero, new Vector2(240, 240), (c, r) => c.Renderer.DrawSprite(Square, turn * c.World, r, Color.White, SpriteFill.Full), turnedMask.Transform);
        var radialMask = Place(new Vector2(600, 1000), new Vector2(160, 160), null);
        radialMask.AddComponent<RectMask>();
        // A whole turn fills the full square, but still as a radial fill. The mask leaves pixels
        // 260 to 340 across and 420 to 500 down, which the checks approach from both sides of an
        // edge.
        Place(Vector2.Zero, new Vector2(300, 300), (c, r) => c.Renderer.DrawSprite(Square, c.World, r, Color.White, new SpriteFill(FillMethod.Radial360, 1f)), radialMask.Transform);
        Place(new Vector2(540, 700), new Vector2(1000, 300), (c, r) => c.Renderer.DrawText("+ 1,500 ÷ 2", new TextStyle(160f, TextYellow, Color.Black, 10f), c.World, r));
        // A tint above white brightens (a hovered button).
        Place(new Vector2(150, 1200), new Vector2(100, 100), (c, r) => c.Renderer.DrawSprite(Grey, c.World, r, new Color(1.25f, 1.25f, 1.25f), SpriteFill.Full));
        Place(new Vector2(1000, 1850), new Vector2(1, 1), (c, r) => c.Renderer.DrawSprite(Dot, c.World, r, Color.White, SpriteFill.Full));
        // Cleared after the window is open and before a frame is drawn, so the check for warnings
        // at the end covers the drawing and not the start.
        Log.ClearRecent();
        var offScreenPaints = 0;
        var edgePaints = 0;
        // The paint callbacks count their calls, which tells a sprite that was never painted from
        // one that was painted and merely isn't visible.
        var offScreen = new Sprite("test/off-screen", new Vector2(64, 64), c => { offScreenPaints++; c.FillRect(new Rect(0, 0, 64, 64), Color.White); });
        var edge = new Sprite("test/edge", new Vector2(64, 64), c => { edgePaints++; c.FillRect(new Rect(0, 0, 64, 64), Color.White); });
        Place(new Vector2(-400, 900), new Vector2(200, 200), (c, r) => c.Renderer.DrawSprite(offScreen, c.World, r, Color.White, SpriteFill.Full));
        Place(new Vector2(540, 2300), new Vector2(300, 100), (c, r) => c.Renderer.DrawText("gone", new TextStyle(80f, TextYellow, Color.Black, 6f), c.World, r));
        // Reaches from x -160 to 40 on the canvas, so a strip 20 pixels wide shows at the window's
        // left edge and the sprite has to be painted.
        Place(new Vector2(-60, 120), new Vector2(200, 200), (c, r) => c.Renderer.DrawSprite(edge, c.World, r, Color.White, SpriteFill.Full));
        var hero = FigureFactory.Hero(null, "90", 1);
        hero.Transform.SetAnchor(Vector2.Zero);
        hero.Transform.AnchoredPosition = new Vector2(900, 960);
        hero.Transform.LocalScale = new Vector2(2f, 2f);

        // The icon is painted between frames: the frames must come out at the window's size, without the icon's
        // picture, the first one too (a one-frame screenshot saves it).
        var iconPath = Path.Combine(Path.GetTempPath(), $"powerspire-icon-{Environment.ProcessId}.png");
        // Has to come before the first RunFrame, since the point is that an icon painted earlier
        // leaves no trace in that frame.
        Assert.True(GameIcon.WithPicture(picture => WindowIcon.Save(host.Renderer, picture, iconPath)));
        AssertIcon(iconPath);
        AssertFirstFrame(host);

        // Painting is spread over frames; a busy machine may need a few more before everything shows.
        var frames = 0;
        // Runs at least 4 frames, then goes on until no sprite waits for painting. The limit of
        // 120 ends the loop if the queue never empties, and the pixel checks then fail instead of
        // the test hanging.
        do
        {
            Assert.True(host.RunFrame());
            frames++;
        }
        while ((frames < 4 || host.Renderer.SpritesWaiting > 0) && frames < 120);

        Assert.Equal(1, firstFrames);
        var (image, path) = CaptureNextFrame(host, "window");
        try
        {
            Assert.Equal(540, image.Width);
            Assert.Equal(960, image.Height);
            AssertNear(Sky, Pixel(image, 10, 10));
            AssertNear(Color.FromHex("#ff0000"), Pixel(image, 150, 130));
            AssertNear(Color.FromHex("#0000ff"), Pixel(image, 150, 200));
            AssertNear(Color.White, Pixel(image, 375, 135));
            AssertNear(Sky, Pixel(image, 325, 135));
            AssertNear(Color.White, Pixel(image, 200, 360));
            AssertNear(Sky, Pixel(image, 340, 360));
            // The frame's left edge is at x 170. Stretched without slicing, its 16 of 64 sprite
            // pixels would be 50 pixels wide and 190 would be red; sliced, 173 is red and 190 is
            // white already.
            AssertNear(Color.FromHex("#ff0000"), Pixel(image, 173, 760));
            AssertNear(Color.White, Pixel(image, 190, 760));
            AssertNear(Color.White, Pixel(image, 350, 760));
            AssertNear(Color.White, Pixel(image, 450, 760));
            AssertNear(Sky, Pixel(image, 450, 800));
            AssertNear(Sky, Pixel(image, 500, 760));
            AssertNear(Color.FromHex("#a0a0a0"), Pixel(image, 75, 360));
            // The turned square is centred on (150, 460) and its corners reach 120 x 1.414 / 2,
            // about 85 pixels. The mask ends 50 pixels to the side and 40 up, so 102 and 422 are
            // just inside it, 97 and 417 just outside.
            AssertNear(Color.White, Pixel(image, 150, 460));
            AssertNear(Color.White, Pixel(image, 102, 460));
            AssertNear(Sky, Pixel(image, 97, 460));
            AssertNear(Color.White, Pixel(image, 150, 422));
            AssertNear(Sky, Pixel(image, 150, 417));
            // Inside the mask but outside the turned square: 48 pixels left plus 38 up makes 86,
            // beyond the 85 of its slanted edge. White here would mean the mask's corner was
            // filled without regard to the turn.
            AssertNear(Sky, Pixel(image, 102, 422));
            AssertNear(Color.White, Pixel(image, 262, 460));
            AssertNear(Sky, Pixel(image, 257, 460));
            AssertNear(Color.White, Pixel(image, 300, 498));
            AssertNear(Sky, Pixel(image, 300, 503));
            // Holds for the frame just captured, with its three masks in view: a clip that fell
            // back to the scissor would be counted.
            Assert.Equal(0, host.Renderer.ScissorChanges);
            // The text's box covers rows 535 to 685, and no other probe draws in the rows counted
            // here. The limits are low, as glyph shapes depend on the font found.
            var textBand = Count(image, 0, 540, 540, 700, TextYellow);
            var outlineBand = Count(image, 0, 540, 540, 700, Color.Black);
            Assert.True(textBand > 1500, $"text colour pixels: {textBand}");
            Assert.True(outlineBand > 500, $"outline pixels: {outlineBand}");
            // Nothing but the figure is placed in this square of 160 by 160 pixels, so whatever
            // isn't sky belongs to it.
            var figurePixels = CountOther(image, 380, 330, 540, 490, Sky);
            var heroBlue = Count(image, 380, 330, 540, 490, HeroLooks.DefaultBlue);
            Assert.True(figurePixels > 1500, $"figure pixels: {figurePixels}");
            Assert.True(heroBlue > 50, $"hero blue pixels: {heroBlue}");
        }
        finally
        {
            RL.UnloadImage(image);
            File.Delete(path);
        }

        // Wholly outside the window nothing is drawn or painted; a sprite across the edge is.
        Assert.Equal(0, offScreenPaints);
        // One paint over all the frames so far: the sprite is painted once and then drawn from its
        // texture.
        Assert.Equal(1, edgePaints);
        Assert.DoesNotContain(host.Renderer.CachedTextKeys, t => t == "gone");
        Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
        Assert.NotNull(host.Renderer.FontPath);
        Assert.True(File.Exists(cache.File(FontAtlasCache.FileName)));
        Assert.Equal(new Vector2(540, 960), engine.ScreenSize);
        Assert.Equal(new Vector2(1080, 1920), engine.CanvasSize);

        // The canvas has two units per pixel and its y runs upwards: (270, 240) becomes (540, 1920
        // - 480). The position is read during a frame, hence the RunFrame before the check.
        RL.SetMousePosition(270, 240);
        host.RunFrame();
        Assert.Equal(new Vector2(540, 1440), host.Pointer.Position);
        // Must run before the big picture, which covers pixels 120 to 420 across and 60 to 360
        // down and would hide the red and blue that are looked at again here.
        AssertPageGrowsInFramesOfItsOwn(host);
        AssertABigPictureGetsATextureOfItsOwn(host);

        Application.Quit();
        // A quit makes RunFrame return false, which ends a host's loop, and the handler must have
        // been called exactly once.
        Assert.False(host.RunFrame());
        Assert.Equal(1, quit);
        Application.Reset();
    }

    // Runs one frame, saving it as it is drawn; the caller unloads the image and deletes the file.
    private static (Raylib_cs.Image Image, string Path) CaptureNextFrame(RaylibWindowHost host, string name)
    {
        var path = Path.Combine(Path.GetTempPath(), $"powerspire-{name}-{Environment.ProcessId}.png");
        // Only asks for the save; the picture is written by the RunFrame that follows. Success is
        // checked before loading, so a failed save is reported as such and not as wrong pixels.
        host.Renderer.SaveNextFrame(path);
        Assert.True(host.RunFrame());
        Assert.True(host.Renderer.LastSaveSucceeded);
        return (RL.LoadImage(path), path);
    }

    // A picture too tall for the page: one frame makes the taller texture, the next copies the page into it,
    // neither paints; the one after paints the picture, and what was painted before the growth still shows from
    // the grown page.
    private static void AssertPageGrowsInFramesOfItsOwn(RaylibWindowHost host)
    {
        Place(new Vector2(540, 960), new Vector2(480, 480), (c, r) => c.Renderer.DrawSprite(Green, c.World, r, Color.White, SpriteFill.Full));
        var painted = host.Renderer.CachedSpriteTextures;
        Assert.True(host.RunFrame());
        // The first frame only finds the picture missing and queues it. The count of textures was
        // taken before it, so the steps below can tell growing from painting.
        Assert.Equal(1, host.Renderer.SpritesWaiting);

        for (var step = 0; step < 2; step++)
        {
            Assert.True(host.RunFrame());
            Assert.Equal(1, host.Renderer.LastFramePainting.PageChanges);
            Assert.Equal(painted, host.Renderer.CachedSpriteTextures);
        }

        Assert.True(host.RunFrame());
        Assert.Equal(0, host.Renderer.LastFramePainting.PageChanges);
        Assert.Equal(painted + 1, host.Renderer.CachedSpriteTextures);
        var (image, path) = CaptureNextFrame(host, "grown");
        try
        {
            // The green square is centred on (270, 480). The red and blue were painted on the
            // smaller page, so they come out right only if the copy kept them.
            AssertNear(Color.FromHex("#00ff00"), Pixel(image, 270, 480));
            AssertNear(Color.FromHex("#ff0000"), Pixel(image, 150, 130));
            AssertNear(Color.FromHex("#0000ff"), Pixel(image, 150, 200));
        }
        finally
        {
            RL.UnloadImage(image);
            File.Delete(path);
        }
    }

    // A picture over 512 pixels (here about 730) is painted alone on a texture of its size: no page grows for it.
    private static void AssertABigPictureGetsATextureOfItsOwn(RaylibWindowHost host)
    {
        var big = new Sprite("test/big", new Vector2(64, 64), c => c.FillRect(new Rect(0, 0, 64, 64), Color.FromHex("#ff00ff")));
        Place(new Vector2(540, 1500), new Vector2(600, 600), (c, r) => c.Renderer.DrawSprite(big, c.World, r, Color.White, SpriteFill.Full));
        var painted = host.Renderer.CachedSpriteTextures;
        // The first frame queues the picture and the second paints it, so the figures read
        // afterwards are those of the painting frame.
        Assert.True(host.RunFrame());
        Assert.True(host.RunFrame());
        var painting = host.Renderer.LastFramePainting;
        Assert.Equal((1, 0), (painting.Paints, painting.PageChanges));
        // The pixel count lies above a 512 square, the size past which a picture is painted alone,
        // and stays below a 1024 square.
        Assert.InRange(painting.Pixels, 512L * 512L, 1024L * 1024L);
        Assert.Equal(painted + 1, host.Renderer.CachedSpriteTextures);
    }

    private static void AssertFirstFrame(RaylibWindowHost host)
    {
        // This is the first RunFrame on the host, so sprites are painted and drawn within the same
        // frame. Only probes visible at once are checked; the rest wait for the settled picture.
        var (image, path) = CaptureNextFrame(host, "first");
        try
        {
            Assert.Equal(540, image.Width);
            AssertNear(Sky, Pixel(image, 10, 10));
            AssertNear(Color.FromHex("#ff0000"), Pixel(image, 150, 130));

            // Sprites painted while this frame is drawn keep their masks.
            AssertNear(Color.White, Pixel(image, 450, 760));
            AssertNear(Sky, Pixel(image, 450, 800));
            AssertNear(Sky, Pixel(image, 97, 460));
            AssertNear(Sky, Pixel(image, 150, 417));
            AssertNear(Sky, Pixel(image, 257, 460));
        }
        finally
        {
            RL.UnloadImage(image);
            File.Delete(path);
        }
    }

    // Square, see-through at the corners, opaque inside, with the hero's blue in the middle.
    private static void AssertIcon(string path)
    {
        var image = RL.LoadImage(path);
        try
        {
            Assert.Equal(WindowIcon.Pixels, image.Width);
            Assert.Equal(WindowIcon.Pixels, image.Height);
            var last = WindowIcon.Pixels - 1;
            foreach (var (x, y) in new[] { (0, 0), (last, 0), (0, last), (last, last) })
            {
                Assert.True(Pixel(image, x, y).A < 0.05f, $"corner {x},{y} should be clear");
            }

            Assert.True(Pixel(image, WindowIcon.Pixels / 2, 4).A > 0.95f, "the top edge's middle should be opaque");
            // A quarter of the side: the box counted runs from one quarter to three quarters both
            // ways, away from the clear corners.
            var middle = WindowIcon.Pixels / 4;
            var heroBlue = Count(image, middle, middle, 3 * middle, 3 * middle, HeroLooks.DefaultBlue);
            Assert.True(heroBlue > 800, $"hero blue pixels: {heroBlue}");
        }
        finally
        {
            RL.UnloadImage(image);
            File.Delete(path);
        }
    }

    /// <summary>
    /// Without a parent, the anchor is the canvas's lower left corner and the pivot the middle, so
    /// the position is the probe's centre in canvas units. With a parent, both are the middle, so a
    /// zero position centres the child on its mask. A null draw makes a probe that shows nothing
    /// itself.
    /// </summary>
    private static GameObject Place(Vector2 at, Vector2 size, Action<DrawContext, Rect>? draw, RectTransform? parent = null)
    {
        var obj = new GameObject("Probe", parent);
        obj.Transform.SetAnchor(parent == null ? Vector2.Zero : new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = size;
        obj.AddComponent<DrawAction>().OnDraw = draw;
        return obj;
    }

    private static Color Pixel(Raylib_cs.Image image, int x, int y)
    {
        var c = RL.GetImageColor(image, x, y);
        return Color.FromBytes(c.R, c.G, c.B, c.A);
    }

    /// <summary>
    /// Allows 0.08 per channel, about 20 of 255 steps, and ignores alpha. That still tells the
    /// brightened grey from the plain one: a0 and 80 are 32 steps apart.
    /// </summary>
    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 0.08f && MathF.Abs(a.G - b.G) < 0.08f && MathF.Abs(a.B - b.B) < 0.08f;

    private static void AssertNear(Color expected, Color actual) => Assert.True(Near(expected, actual), $"expected {expected}, got {actual}");

    private static int CountOther(Raylib_cs.Image image, int x0, int y0, int x1, int y1, Color color) =>
        ((x1 - x0) * (y1 - y0)) - Count(image, x0, y0, x1, y1, color);

    /// <summary>
    /// The right and lower bounds are exclusive, which is why CountOther can subtract this from the
    /// plain product of width and height.
    /// </summary>
    private static int Count(Raylib_cs.Image image, int x0, int y0, int x1, int y1, Color color)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                n += Near(color, Pixel(image, x, y)) ? 1 : 0;
            }
        }

        return n;
    }
}
