using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game.Flow;

/// <summary>
/// Zooms the level view out when the hero's tower or the current enemy tower grows taller than the screen
/// allows, or when the two stand wider apart than the window (a window made narrow in play keeps the spacing the
/// level was laid out with), and back in when they fit again. It scales the layer above the camera layer, so the
/// camera's pans keep their tower distances, and keeps the two towers centred; a pair that would still stick out
/// at a side is moved in, but only while the camera stands still.
/// </summary>
public sealed class BoardZoom : Component
{
    /// <summary>Smallest zoom, so labels stay readable (a six-floor tower in a 21:9 window needs about 0.48).</summary>
    public const float MIN_SCALE = 0.45f;

    /// <summary>How quickly the zoom follows (per second).</summary>
    public const float FOLLOW_RATE = 4f;

    /// <summary>Space kept free at the top for the top bar and the tower marks, by default.</summary>
    public const float TOP_RESERVE = 320f;

    /// <summary>Space kept free at the top for the top bar and the tower marks.</summary>
    public float _topReserve = TOP_RESERVE;

    /// <summary>Height of the ground below the towers.</summary>
    public float _groundHeight = 320f;

    /// <summary>Height of a roof above a tower's body.</summary>
    public float _roofHeight = 200f;

    /// <summary>The level scene whose towers are watched.</summary>
    public GamePlayScene? _scene;

    /// <summary>The camera layer; it grows upwards as the view zooms out, so the sky still reaches the top of the screen.</summary>
    public RectTransform? _world;

    /// <summary>Space kept free at the window's sides (none: on a phone the two towers just fill the width).</summary>
    public float _sideMargin;

    private float _shift;

    /// <summary>The zoom in use.</summary>
    public float scale { get; private set; } = 1f;

    /// <summary>The zoom that fits the towers on screen now.</summary>
    public float TargetScale()
    {
        var tallest = Math.Max(Height(GamePlayScene.s_player?.blueCastle), _scene != null && _scene.redCastles.Count > 0 ? Height(_scene.redCastles[0]) : 0f);
        tallest = Math.Max(tallest, TallestInView());
        var byHeight = FitHeight(tallest, Engine.Current.CanvasSize.Y);
        var width = PairSpan() is (float left, float right) ? right - left : 0f;
        var room = Engine.Current.CanvasSize.X - (2f * _sideMargin);
        var byWidth = width <= room ? 1f : room / width;
        return Math.Max(MIN_SCALE, Math.Min(byHeight, byWidth));
    }

    /// <summary>The zoom that fits a tower of a body height on a canvas of a height.</summary>
    public float FitScale(float towerHeight, float canvasHeight) => Math.Max(MIN_SCALE, FitHeight(towerHeight, canvasHeight));

    private float FitHeight(float towerHeight, float canvasHeight)
    {
        var needed = _groundHeight + towerHeight + _roofHeight;
        var available = canvasHeight - _topReserve;
        return needed <= available ? 1f : available / needed;
    }

    /// <summary>Takes the fitting zoom at once instead of easing to it (a board built again under the same view).</summary>
    public void Snap() => scale = TargetScale();

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var target = TargetScale();
        scale += (target - scale) * (1f - MathF.Exp(-FOLLOW_RATE * Time.UnscaledDeltaTime));
        if (MathF.Abs(target - scale) < 0.001f)
        {
            scale = target;
        }

        var canvas = Engine.Current.CanvasSize;
        var centred = canvas.X * (1f - scale) / 2f;
        if (!GamePlayScene.s_lockInput)
        {
            _shift = SideShift(canvas, centred);
        }

        Transform.LocalScale = new Vector2(scale, scale);
        Transform.AnchoredPosition = new Vector2(centred + _shift, 0f);
        if (_world != null)
        {
            _world.SizeDelta = new Vector2(0f, canvas.Y * ((1f / scale) - 1f));
        }
    }

    // How far the layer must move sideways so both towers stand inside the window at the zoom in use.
    private float SideShift(Vector2 canvas, float centred)
    {
        if (PairSpan() is not (float left, float right))
        {
            return 0f;
        }

        var l = centred + (scale * left);
        var r = centred + (scale * right);
        if (l >= _sideMargin && r <= canvas.X - _sideMargin)
        {
            return 0f;
        }

        // Centred on the window when the pair is wider than the room, else moved just inside.
        return r - l > canvas.X - (2f * _sideMargin) ? (canvas.X / 2f) - ((l + r) / 2f) : l < _sideMargin ? _sideMargin - l : canvas.X - _sideMargin - r;
    }

    // Left edge of the hero's tower and right edge of the tower he fights, in the layer's own (unzoomed) units.
    private (float Left, float Right)? PairSpan()
    {
        var hero = GamePlayScene.s_player?.blueCastle;
        var enemy = _scene != null && _scene.redCastles.Count > 0 ? _scene.redCastles[0] : null;
        if (hero == null || enemy == null)
        {
            return null;
        }

        // The roof is the widest part.
        var left = Transform.CanvasToLocal((hero.roof?.Transform ?? hero.Transform).CanvasBounds().Min).X;
        var right = Transform.CanvasToLocal((enemy.roof?.Transform ?? enemy.Transform).CanvasBounds().Max).X;
        return right > left ? (left, right) : null;
    }

    // A wide window shows the towers after the current one too; a tall one among them must not reach under the header.
    private float TallestInView()
    {
        if (_scene == null)
        {
            return 0f;
        }

        var width = Engine.Current.CanvasSize.X;
        var tallest = 0f;
        for (var i = 1; i < _scene.redCastles.Count; i++)
        {
            var tower = _scene.redCastles[i];
            var bounds = tower.Transform.CanvasBounds();
            if (bounds.Max.X > 0f && bounds.X < width)
            {
                tallest = Math.Max(tallest, tower.height);
            }
        }

        return tallest;
    }

    private static float Height(Castle? castle) => castle == null ? 0f : castle.height;
}
