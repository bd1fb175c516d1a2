using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Color = PowerSpire.Platform.Core.Color;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Draws the engine's frame straight into the window's back buffer: canvas units (y up) map to pixels by one
/// uniform scale, centred with bars (kept clear by a scissor) when the shapes differ, and a screen shake moves
/// the mapping. Sprites come from the paint cache, texts from the glyph atlas; everything blends premultiplied.
/// A frame can be saved as it is drawn. Needs an open window.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    // Half a second of frames painting nothing before room is made ahead for a screen to come.
    private const int IdleFramesBeforeAhead = 30;
    private readonly PaintBudget _budget = new();
    private readonly AtlasPages _atlas = new();
    private readonly SpriteCache _sprites;
    private TextDrawer? _textDrawer;
    private FontLoading? _font;
    private readonly TextTextureCache _textTextures;
    private Matrix3x2 _canvasToPixels = Matrix3x2.Identity;
    private Matrix3x2 _pixelsToCanvas = Matrix3x2.Identity;
    private float _pixelsPerUnit = 1f;
    private Rect? _clip;
    private readonly ScreenClip _screenClip = new();
    private bool _inFrame;
    private string? _savePath;
    private RenderTexture2D? _picture;
    private int _pageChangesBefore;
    private long _roomAhead;
    private int _idleFrames;
    private bool _aheadThisFrame;

    /// <summary>Creates the renderer; call after the window is open. The font loads on the first text.</summary>
    public RaylibRenderer()
        : this(null)
    {
    }

    /// <summary>Creates the renderer with its font already being made; the first text uploads it.</summary>
    internal RaylibRenderer(FontLoading? font)
    {
        _sprites = new SpriteCache(_budget, _atlas);
        _textTextures = new TextTextureCache(_budget, _atlas);
        _font = font;
    }

    /// <summary>Where the rasterised font is kept between runs (the data folder); null rasterises every run.
    /// Set it before the first text is measured or drawn; setting another folder starts the font afresh.</summary>
    public string? FontCacheFolder
    {
        get => _font?.CacheFolder;
        set
        {
            if (_textDrawer == null && (_font == null || _font.CacheFolder != value))
            {
                _font = FontLoading.Start(value);
            }
        }
    }

    /// <summary>Pixel size of the window's drawing area.</summary>
    public Vector2 TargetSize { get; private set; } = Vector2.One;

    /// <summary>Offset of the whole picture in canvas units for the next frame (the screen shake).</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>Whether the last frame asked to be saved was written; null while none was asked for.</summary>
    public bool? LastSaveSucceeded { get; private set; }

    /// <summary>Path of the TrueType face in use, or null when the built-in font stands in.</summary>
    public string? FontPath => Glyphs.Font.FontPath;

    private TextDrawer Glyphs => _textDrawer ??= new TextDrawer((_font ??= FontLoading.Start(null)).Finish());

    /// <summary>Outlined texts held as painted textures (a figure for the benchmark).</summary>
    public int CachedTextTextures => _textTextures.Count;

    /// <summary>The strings held as painted textures.</summary>
    public IEnumerable<string> CachedTextKeys => _textTextures.Texts;

    /// <summary>Sprite textures painted so far (a figure for the benchmark).</summary>
    public int CachedSpriteTextures => _sprites.Count;

    /// <summary>Sprite paints the last frame put off for lack of budget (a figure for the benchmark).</summary>
    public int SpritesWaiting { get; private set; }

    /// <summary>Megabytes of texture the painted sprites and texts hold (a figure for the benchmark).</summary>
    public double PaintedMegabytes => (_sprites.TextureBytes + _atlas.TextureBytes) / 1048576.0;

    /// <summary>The painted textures held: the atlas pages and the sprites' own (a figure for the benchmark).</summary>
    public string PaintedTextures => $"pages {_atlas.Describe()}; own {_sprites.DescribeOwn()}";

    /// <summary>Mask changes the last frame made (a figure for the benchmark).</summary>
    public int ClipChanges { get; private set; }

    /// <summary>Scissor changes the last frame made; each ends a draw call (a figure for the benchmark).</summary>
    public int ScissorChanges => _screenClip.ScissorChanges;

    /// <summary>Atlas pages of painted sprites and texts held (a figure for the benchmark).</summary>
    public int SpritePages => _atlas.Count;

    /// <summary>What the last frame painted into the caches (a figure for the benchmark).</summary>
    public PaintFigures LastFramePainting { get; private set; }

    /// <summary>Screen pixels per canvas unit in the last frame.</summary>
    public float PixelsPerUnit => _pixelsPerUnit;

    /// <summary>Sets the drawing area's pixel size (the window's render size).</summary>
    public void SetTargetSize(int width, int height) => TargetSize = new Vector2(Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Saves the next frame drawn as a PNG (any folder), read back before it is shown; see <see cref="LastSaveSucceeded"/>.</summary>
    public void SaveNextFrame(string path)
    {
        _savePath = path;
        LastSaveSucceeded = null;
    }

    /// <summary>
    /// Draws one frame into an image of the given size instead of the window (a picture such as the window icon),
    /// painting everything it shows at once; unload the image when done. Call between frames.
    /// </summary>
    public Raylib_cs.Image DrawPicture(int width, int height, Action draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var previousSize = TargetSize;
        var previousShake = ShakeOffset;
        var target = RL.LoadRenderTexture(Math.Max(width, 1), Math.Max(height, 1));
        _picture = target;
        SetTargetSize(width, height);
        ShakeOffset = Vector2.Zero;
        try
        {
            draw();
        }
        finally
        {
            _picture = null;
            SetTargetSize((int)previousSize.X, (int)previousSize.Y);
            ShakeOffset = previousShake;
        }

        var image = RL.LoadImageFromTexture(target.Texture);
        RL.UnloadRenderTexture(target);
        RL.ImageFlipVertical(ref image);
        return image;
    }

    /// <summary>Maps a window pixel (y down) to canvas units (y up) through the last frame's transform, shake left out.</summary>
    public Vector2 PixelToCanvas(Vector2 pixel) => Vector2.Transform(pixel, _pixelsToCanvas);

    /// <inheritdoc/>
    public void BeginFrame(Vector2 canvasSize, Color clear)
    {
        UpdateMapping(canvasSize);
        _pageChangesBefore = _atlas.PageChanges;
        _textTextures.BeginFrame();
        _budget.BeginFrame(unlimited: PaintsAtOnce);

        // Between frames, so no paint target interrupts the frame being drawn.
        _sprites.PaintRequested();
        if (_textTextures.Requested > 0)
        {
            _textTextures.PaintRequested(Glyphs);
        }

        MakeRoomAheadWhenIdle();
        SpritesWaiting = 0;
        ClipChanges = 0;
        _screenClip.BeginFrame();
        _clip = null;
        _inFrame = true;
        BeginTarget();
        RL.ClearBackground(RaylibColors.Straight(clear with { A = 1f }));
        EnterScene();
    }

    /// <inheritdoc/>
    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill)
    {
        if (tint.A <= 0f || local.Width == 0f || local.Height == 0f || (fill.Method != FillMethod.None && fill.Amount <= 0f))
        {
            return;
        }

        var m = transform * _canvasToPixels;
        if (_screenClip.IsOffScreen(m, local))
        {
            return;
        }

        if (!TextureFor(sprite, BucketOf(sprite, m, local), out var texture))
        {
            return;
        }

        // Painting it just now stepped out of the frame, which lifted the mask's cut: set it up again.
        if (PaintsAtOnce)
        {
            _screenClip.IsOffScreen(m, local);
        }

        EmitSprite(sprite, texture, m, local, fill, RaylibColors.Premultiplied(tint));

        // A tint above white (a hovered button) adds that much more of the sprite's own light on top.
        if (RaylibColors.Brightening(tint) is Raylib_cs.Color light)
        {
            EmitSprite(sprite, texture, m, local, fill, light);
        }
    }

    private static void EmitSprite(Sprite sprite, in CachedTexture texture, in Matrix3x2 m, Rect local, in SpriteFill fill, Raylib_cs.Color color)
    {
        TexturedQuads.Begin(texture.Id, color, SpriteGeometry.MaxQuads);
        if (fill.Method == FillMethod.Radial360)
        {
            SpriteGeometry.EmitRadial(texture, m, local, fill.Amount, fill.Reverse);
        }
        else
        {
            SpriteGeometry.EmitGrid(sprite, texture, m, local, fill);
        }

        TexturedQuads.End();
    }

    /// <inheritdoc/>
    public void FillRect(in Matrix3x2 transform, Rect local, Color color)
    {
        if (color.A <= 0f)
        {
            return;
        }

        var m = transform * _canvasToPixels;
        if (_screenClip.IsOffScreen(m, local))
        {
            return;
        }

        // The pages' white area keeps fills on the texture the sprites around them use.
        var white = _atlas.TryGetWhite(out var area) ? area : new CachedTexture(Rlgl.GetTextureIdDefault(), 0f, 0f, 1f, 1f);
        TexturedQuads.Begin(white.Id, RaylibColors.Premultiplied(color), 1);
        TexturedQuads.Quad(m, local.X, local.Y, local.X + local.Width, local.Y + local.Height, white.U0, white.V0, white.U1, white.V1);
        TexturedQuads.End();
    }

    /// <inheritdoc/>
    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local)
    {
        if (text.Length == 0 || style.FontSize <= 0f)
        {
            return;
        }

        var m = transform * _canvasToPixels;
        var axis = SpriteCache.AxisScale(m);
        var pixelsPerUnit = MathF.Max(axis.X, axis.Y);
        var anchored = Matrix3x2.CreateTranslation(TextDrawer.Anchor(style, local)) * m;
        var cacheable = TextDrawer.HasOutline(style, pixelsPerUnit) && style.Color.A > 0f;
        var alpha = 1f;
        var key = cacheable ? TextTextureCache.KeyFor(text, style, pixelsPerUnit, out alpha) : default;

        // A painted text knows its bounds; only texts drawn glyph by glyph measure theirs for the cull.
        if (cacheable && _textTextures.TryGet(key, out var painted))
        {
            DrawPainted(painted, anchored, alpha);
            return;
        }

        var layout = Glyphs.LayoutOf(text);
        if (_screenClip.IsOffScreen(anchored, Glyphs.Bounds(layout, style)))
        {
            return;
        }

        if (cacheable)
        {
            if (PaintsAtOnce && PaintText(key, out painted))
            {
                DrawPainted(painted, anchored, alpha);
                return;
            }

            _textTextures.Want(key);
        }

        if (PaintsAtOnce && _screenClip.IsOffScreen(anchored, Glyphs.Bounds(layout, style)))
        {
            return;
        }

        Glyphs.DrawRelative(layout, style, anchored, 1f, pixelsPerUnit);
    }

    private void DrawPainted(in TextTextureCache.Entry painted, in Matrix3x2 anchored, float alpha)
    {
        var b = painted.Bounds;
        if (_screenClip.IsOffScreen(anchored, b))
        {
            return;
        }

        var a = painted.Area;
        TexturedQuads.Begin(a.Id, RaylibColors.Premultiplied(Color.White, alpha), 1);
        TexturedQuads.Quad(anchored, b.X, b.Y, b.X + b.Width, b.Y + b.Height, a.U0, a.V0, a.U1, a.V1);
        TexturedQuads.End();
    }

    /// <inheritdoc/>
    public Vector2 MeasureText(string text, float fontSize) => Glyphs.Measure(text, fontSize);

    /// <inheritdoc/>
    public void SetClip(Rect? canvasRect)
    {
        if (_clip == canvasRect)
        {
            return;
        }

        _clip = canvasRect;
        ClipChanges++;
        ApplyClip();
    }

    /// <inheritdoc/>
    public void EndFrame()
    {
        LeaveScene();
        LastFramePainting = new PaintFigures(_budget.Paints, _budget.PaintedPixels, _budget.PaintSeconds, _atlas.PageChanges - _pageChangesBefore, _aheadThisFrame);
        if (_picture != null)
        {
            RL.EndTextureMode();
        }
        else
        {
            if (_savePath is string path)
            {
                _savePath = null;
                LastSaveSucceeded = SaveScreen(path);
            }

            if (!StartupTimeline.Current.IsClosed)
            {
                StartupTimeline.Current.Mark("first frame drawn");
            }

            RL.EndDrawing();
        }

        _clip = null;
        _inFrame = false;
    }

    /// <summary>Starts keeping every quad drawn (the benchmark's bare-loop comparison); stop with <see cref="StopRecording"/>.</summary>
    public RecordedFrame StartRecording() => TexturedQuads.Recording = new RecordedFrame();

    /// <summary>Stops keeping quads.</summary>
    public void StopRecording() => TexturedQuads.Recording = null;

    /// <inheritdoc/>
    public void PaintAhead(Sprite sprite, in Matrix3x2 transform, Rect local)
    {
        if (local.Width == 0f || local.Height == 0f)
        {
            return;
        }

        var bucket = BucketOf(sprite, transform * _canvasToPixels, local);
        if (!_sprites.TryGet(sprite, bucket, out _))
        {
            _sprites.Request(sprite, bucket);
        }
    }

    /// <inheritdoc/>
    public void MakeRoomAhead(long pixels) => _roomAhead = Math.Max(_roomAhead, pixels);

    /// <summary>Frees every painted sprite and text (call between frames when a scene goes); what shows next is painted again.</summary>
    public void ReleasePainted()
    {
        _roomAhead = 0;
        _sprites.Dispose();
        _textTextures.Dispose();
        _atlas.Dispose();
    }

    /// <summary>Frees the sprite textures and the font.</summary>
    public void Dispose()
    {
        ReleasePainted();
        _textDrawer?.Font.Dispose();
        _textDrawer = null;
    }

    // Reads the back buffer before it is shown (after the swap its contents are undefined).
    private static bool SaveScreen(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var image = RL.LoadImageFromScreen();
        var ok = RL.ExportImage(image, path);
        RL.UnloadImage(image);
        if (!ok)
        {
            Log.Error($"==========RaylibRenderer: could not save {path}");
        }

        return ok;
    }

    private void UpdateMapping(Vector2 canvasSize)
    {
        var size = TargetSize;
        var canvas = Vector2.Max(canvasSize, Vector2.One);
        _pixelsPerUnit = MathF.Min(size.X / canvas.X, size.Y / canvas.Y);
        var offset = (size - (canvas * _pixelsPerUnit)) / 2f;
        var steady = new Matrix3x2(_pixelsPerUnit, 0f, 0f, -_pixelsPerUnit, offset.X, offset.Y + (canvas.Y * _pixelsPerUnit));
        Matrix3x2.Invert(steady, out _pixelsToCanvas);
        var shake = ShakeOffset * _pixelsPerUnit;
        _canvasToPixels = steady * Matrix3x2.CreateTranslation(shake.X, -shake.Y);

        // Bars appear only when the canvas shape differs from the window's; the scissor keeps them clear.
        var drawn = canvas * _pixelsPerUnit;
        var bars = offset.X >= 1f || offset.Y >= 1f;
        _screenClip.SetScreen(size, bars
            ? ((int)MathF.Round(offset.X), (int)MathF.Round(offset.Y), (int)MathF.Round(drawn.X), (int)MathF.Round(drawn.Y))
            : null);
    }

    // The paint size a sprite needs drawn over a local rectangle by a local-to-pixels transform.
    private static int BucketOf(Sprite sprite, in Matrix3x2 m, Rect local)
    {
        var axis = SpriteCache.AxisScale(m);
        var perSpritePixel = sprite.IsSliced
            ? MathF.Max(axis.X, axis.Y)
            : MathF.Max(axis.X * MathF.Abs(local.Width) / MathF.Max(sprite.Size.X, 1f), axis.Y * MathF.Abs(local.Height) / MathF.Max(sprite.Size.Y, 1f));
        return SpriteCache.BucketFor(sprite, perSpritePixel);
    }

    // A sprite not painted yet is painted before the next frame; meanwhile it shows at a neighbouring painted size,
    // or not at all. A frame being saved paints everything at once.
    private bool TextureFor(Sprite sprite, int bucket, out CachedTexture texture)
    {
        if (_sprites.TryGet(sprite, bucket, out texture))
        {
            return true;
        }

        if (!PaintsAtOnce)
        {
            SpritesWaiting++;
            _sprites.Request(sprite, bucket);
            return _sprites.TryGetNearest(sprite, bucket, out texture);
        }

        SuspendFrame();
        texture = _sprites.Paint(sprite, bucket);
        ResumeFrame();
        return true;
    }

    private bool PaintText(in TextTextureCache.Key key, out TextTextureCache.Entry entry)
    {
        SuspendFrame();
        var painted = _textTextures.TryPaint(key, Glyphs, out entry);
        ResumeFrame();
        return painted;
    }

    // Room asked for ahead is made once the screen has painted nothing for a while (its own opening comes first),
    // one step a frame.
    private void MakeRoomAheadWhenIdle()
    {
        var idle = _budget.Paints == 0 && _sprites.Requested == 0 && _textTextures.Requested == 0;
        _idleFrames = idle ? _idleFrames + 1 : 0;
        _aheadThisFrame = _roomAhead > 0 && _idleFrames > IdleFramesBeforeAhead;
        if (_aheadThisFrame)
        {
            _budget.Start();
            var more = _atlas.MakeRoomAhead(_roomAhead);
            _budget.Stop(0);
            _roomAhead = more ? _roomAhead : 0;
        }
    }

    // Painting needs its own target; step out of the frame and back in (leaving a target returns to the window).
    private void SuspendFrame()
    {
        if (_inFrame)
        {
            LeaveScene();
        }
    }

    private void ResumeFrame()
    {
        if (_inFrame)
        {
            if (_picture is RenderTexture2D picture)
            {
                RL.BeginTextureMode(picture);
            }

            EnterScene();
        }
    }

    // A frame saved or drawn as a picture shows everything at once; a played frame spreads painting over frames.
    private bool PaintsAtOnce => _savePath != null || _picture != null;

    private void BeginTarget()
    {
        if (_picture is RenderTexture2D picture)
        {
            RL.BeginTextureMode(picture);
        }
        else
        {
            RL.BeginDrawing();
        }
    }

    private void LeaveScene()
    {
        Rlgl.DrawRenderBatchActive();
        _screenClip.Leave();
        Blending.End();
    }

    private void EnterScene()
    {
        _screenClip.Enter();
        Rlgl.DisableBackfaceCulling();
        Blending.BeginScene();
        ApplyClip();
    }

    private void ApplyClip()
    {
        if (_inFrame)
        {
            _screenClip.Apply(_clip, _canvasToPixels, TargetSize);
        }
    }
}
