using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game.Flow;

/// <summary>
/// Zooms the level view out when the hero's tower or the current enemy tower grows taller than the screen
/// allows, and back in when it shrinks. It scales the layer above the camera layer, so the camera's pans keep
/// their tower distances, and keeps the two towers centred.
/// </summary>
public sealed class BoardZoom : Component
{
    /// <summary>Smallest zoom, so labels stay readable.</summary>
    public const float MIN_SCALE = 0.55f;

    /// <summary>How quickly the zoom follows (per second).</summary>
    public const float FOLLOW_RATE = 4f;

    /// <summary>Space kept free at the top for the top bar and the tower marks.</summary>
    public float _topReserve = 320f;

    /// <summary>Height of the ground below the towers.</summary>
    public float _groundHeight = 320f;

    /// <summary>Height of a roof above a tower's body.</summary>
    public float _roofHeight = 200f;

    /// <summary>The level scene whose towers are watched.</summary>
    public GamePlayScene? _scene;

    /// <summary>The camera layer; it grows upwards as the view zooms out, so the sky still reaches the top of the screen.</summary>
    public RectTransform? _world;

    /// <summary>The zoom in use.</summary>
    public float scale { get; private set; } = 1f;

    /// <summary>The zoom that fits the towers on screen now.</summary>
    public float TargetScale()
    {
        var tallest = Math.Max(Height(GamePlayScene.s_player?.blueCastle), _scene != null && _scene.redCastles.Count > 0 ? Height(_scene.redCastles[0]) : 0f);
        return FitScale(tallest, Engine.Current.CanvasSize.Y);
    }

    /// <summary>The zoom that fits a tower of a body height on a canvas of a height.</summary>
    public float FitScale(float towerHeight, float canvasHeight)
    {
        var needed = _groundHeight + towerHeight + _roofHeight;
        var available = canvasHeight - _topReserve;
        return needed <= available ? 1f : Math.Max(MIN_SCALE, available / needed);
    }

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
        Transform.LocalScale = new Vector2(scale, scale);
        Transform.AnchoredPosition = new Vector2(canvas.X * (1f - scale) / 2f, 0f);
        if (_world != null)
        {
            _world.SizeDelta = new Vector2(0f, canvas.Y * ((1f / scale) - 1f));
        }
    }

    private static float Height(Castle? castle) => castle == null ? 0f : castle.height;
}
