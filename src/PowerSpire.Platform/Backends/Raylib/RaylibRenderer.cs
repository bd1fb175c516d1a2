using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Draws the engine's frame into an off-screen target of the window's pixel size: canvas units (y up) map to
/// pixels by one uniform scale, centred with bars when the shapes differ. Sprites come from the paint cache,
/// texts from the glyph atlas; everything blends premultiplied. Needs an open window.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly SpriteCache _sprites = new();
    private readonly TextDrawer _text;
    private readonly TextTextureCache _textTextures = new();
    private RenderTexture2D _target;
    private Matrix3x2 _canvasToPixels = Matrix3x2.Identity;
    private Matrix3x2 _pixelsToCanvas = Matrix3x2.Identity;
    private float _pixelsPerUnit = 1f;
    private Rect? _clip;
    private bool _inFrame;

    /// <summary>Creates the renderer; call after the window is open.</summary>
    public RaylibRenderer()
    {
        _text = new TextDrawer(FontAtlas.Load());
    }

    /// <summary>Pixel size of the frame target.</summary>
    public Vector2 TargetSize { get; private set; }

    /// <summary>The rendered frame (upside down, as render targets are).</summary>
    public Texture2D FrameTexture => _target.Texture;

    /// <summary>Path of the TrueType face in use, or null when the built-in font stands in.</summary>
    public string? FontPath => _text.Font.FontPath;

    /// <summary>Outlined texts held as painted textures (a figure for the benchmark).</summary>
    public int CachedTextTextures => _textTextures.Count;

    /// <summary>Sprite textures painted so far (a figure for the benchmark).</summary>
    public int CachedSpriteTextures => _sprites.Count;

    /// <summary>Screen pixels per canvas unit in the last frame.</summary>
    public float PixelsPerUnit => _pixelsPerUnit;

    /// <summary>Sizes the frame target (the window's pixel size); recreated when it changes.</summary>
    public void SetTargetSize(int width, int height)
    {
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height)
        {
            return;
        }

        if (_target.Id != 0)
        {
            RL.UnloadRenderTexture(_target);
        }

        _target = RL.LoadRenderTexture(width, height);
        RL.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        TargetSize = new Vector2(width, height);
    }

    /// <summary>Maps a target pixel (y down) to canvas units (y up) through the last frame's transform.</summary>
    public Vector2 PixelToCanvas(Vector2 pixel) => Vector2.Transform(pixel, _pixelsToCanvas);

    /// <inheritdoc/>
    public void BeginFrame(Vector2 canvasSize, Color clear)
    {
        if (_target.Id == 0)
        {
            SetTargetSize(RL.GetRenderWidth(), RL.GetRenderHeight());
        }

        UpdateMapping(canvasSize);
        _textTextures.BeginFrame();
        _clip = null;
        _inFrame = true;
        BeginTarget();
        RL.ClearBackground(RaylibColors.Straight(clear with { A = 1f }));
    }

    /// <inheritdoc/>
    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill)
    {
        if (tint.A <= 0f || local.Width == 0f || local.Height == 0f || (fill.Method != FillMethod.None && fill.Amount <= 0f))
        {
            return;
        }

        var m = transform * _canvasToPixels;
        var axis = SpriteCache.AxisScale(m);
        var perSpritePixel = sprite.IsSliced
            ? MathF.Max(axis.X, axis.Y)
            : MathF.Max(axis.X * MathF.Abs(local.Width) / MathF.Max(sprite.Size.X, 1f), axis.Y * MathF.Abs(local.Height) / MathF.Max(sprite.Size.Y, 1f));
        var texture = TextureFor(sprite, SpriteCache.BucketFor(sprite, perSpritePixel));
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
        TexturedQuads.Begin(Rlgl.GetTextureIdDefault(), RaylibColors.Premultiplied(color), 1);
        TexturedQuads.Quad(m, local.X, local.Y, local.X + local.Width, local.Y + local.Height, 0f, 0f, 1f, 1f);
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
        if (TextDrawer.HasOutline(style, pixelsPerUnit) && style.Color.A > 0f)
        {
            var key = TextTextureCache.KeyFor(text, style, pixelsPerUnit, out var alpha);
            if (_textTextures.TryGet(key, out var painted) || (_textTextures.ShouldPaint(key) && PaintText(key, out painted)))
            {
                var b = painted.Bounds;
                var a = painted.Area;
                TexturedQuads.Begin(a.Id, RaylibColors.Premultiplied(Color.White, alpha), 1);
                TexturedQuads.Quad(anchored, b.X, b.Y, b.X + b.Width, b.Y + b.Height, a.U0, a.V0, a.U1, a.V1);
                TexturedQuads.End();
                return;
            }
        }

        _text.DrawRelative(_text.LayoutOf(text), style, anchored, 1f, pixelsPerUnit);
    }

    /// <inheritdoc/>
    public Vector2 MeasureText(string text, float fontSize) => _text.Measure(text, fontSize);

    /// <inheritdoc/>
    public void SetClip(Rect? canvasRect)
    {
        if (_clip == canvasRect)
        {
            return;
        }

        _clip = canvasRect;
        ApplyClip();
    }

    /// <inheritdoc/>
    public void EndFrame()
    {
        LeaveTarget();
        _sprites.EndFrame();
        _clip = null;
        _inFrame = false;
    }

    /// <summary>Saves the last frame as a PNG (any folder); false with a log line on failure.</summary>
    public bool SaveFrame(string path)
    {
        if (_target.Id == 0)
        {
            Log.Error("==========RaylibRenderer: no frame to save yet");
            return false;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var image = RL.LoadImageFromTexture(_target.Texture);
        RL.ImageFlipVertical(ref image);
        var ok = RL.ExportImage(image, path);
        RL.UnloadImage(image);
        if (!ok)
        {
            Log.Error($"==========RaylibRenderer: could not save {path}");
        }

        return ok;
    }

    /// <summary>Frees the target, the sprite textures and the font.</summary>
    public void Dispose()
    {
        _sprites.Dispose();
        _textTextures.Dispose();
        _text.Font.Dispose();
        if (_target.Id != 0)
        {
            RL.UnloadRenderTexture(_target);
            _target = default;
        }
    }

    private void UpdateMapping(Vector2 canvasSize)
    {
        var size = TargetSize;
        var canvas = Vector2.Max(canvasSize, Vector2.One);
        _pixelsPerUnit = MathF.Min(size.X / canvas.X, size.Y / canvas.Y);
        var offset = (size - (canvas * _pixelsPerUnit)) / 2f;
        _canvasToPixels = new Matrix3x2(_pixelsPerUnit, 0f, 0f, -_pixelsPerUnit, offset.X, offset.Y + (canvas.Y * _pixelsPerUnit));
        Matrix3x2.Invert(_canvasToPixels, out _pixelsToCanvas);
    }

    private CachedTexture TextureFor(Sprite sprite, int bucket)
    {
        if (_sprites.TryGet(sprite, bucket, out var texture))
        {
            return texture;
        }

        SuspendFrame();
        texture = _sprites.Paint(sprite, bucket);
        ResumeFrame();
        return texture;
    }

    private bool PaintText(in TextTextureCache.Key key, out TextTextureCache.Entry entry)
    {
        SuspendFrame();
        var painted = _textTextures.TryPaint(key, _text, out entry);
        ResumeFrame();
        return painted;
    }

    // Painting needs its own target; step out of the frame and back in.
    private void SuspendFrame()
    {
        if (_inFrame)
        {
            LeaveTarget();
        }
    }

    private void LeaveTarget()
    {
        Rlgl.DrawRenderBatchActive();
        if (_clip != null)
        {
            RL.EndScissorMode();
        }

        Blending.End();
        RL.EndTextureMode();
    }

    private void ResumeFrame()
    {
        if (_inFrame)
        {
            BeginTarget();
            ApplyClip();
        }
    }

    private void BeginTarget()
    {
        RL.BeginTextureMode(_target);
        Rlgl.DisableBackfaceCulling();
        Blending.BeginScene();
    }

    private void ApplyClip()
    {
        if (!_inFrame)
        {
            return;
        }

        if (_clip is not Rect r)
        {
            RL.EndScissorMode();
            return;
        }

        var a = Vector2.Transform(r.Min, _canvasToPixels);
        var b = Vector2.Transform(r.Max, _canvasToPixels);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var x = (int)MathF.Floor(min.X);
        var y = (int)MathF.Floor(min.Y);
        RL.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(max.X) - x), Math.Max(0, (int)MathF.Ceiling(max.Y) - y));
    }
}
