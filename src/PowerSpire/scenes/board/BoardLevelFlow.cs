using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Platform;

namespace PowerSpire.Scenes.Board;

/// <summary>
/// The smallest level flow that lets a board be played: outlines while the hero is dragged, conquest of a won
/// tower, the camera pan to the next one and the win. The level scene proper does all this and more.
/// </summary>
public sealed class BoardLevelFlow : Component
{
    /// <summary>Seconds of the camera pan to the next tower.</summary>
    public const float PanDuration = 0.8f;

    /// <summary>The map layer that pans.</summary>
    public RectTransform? camera;

    /// <summary>The distance between towers.</summary>
    public float castleSpace = BoardSceneBuilder.CastleSpacePhone;

    /// <summary>The hero.</summary>
    public BluePlayer? player;

    /// <summary>The key counter shown when a special key is claimed.</summary>
    public KeyCount? keyCount;

    /// <summary>Towers conquered so far.</summary>
    public int conquered { get; private set; }

    /// <summary>True once the last tower fell.</summary>
    public bool isWon { get; private set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        GameController.onWinCastle += OnWinCastle;
        GameController.onShowStroke += OnShowStroke;
        GameController.onHideStroke += OnHideStroke;
        GameController.onClaimKeySpecial += OnClaimKeySpecial;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        GameController.onWinCastle -= OnWinCastle;
        GameController.onShowStroke -= OnShowStroke;
        GameController.onHideStroke -= OnHideStroke;
        GameController.onClaimKeySpecial -= OnClaimKeySpecial;
    }

    private static Castle? Current => EnemyPool.Instance.redCastles.Count > 0 ? EnemyPool.Instance.redCastles[0] : null;

    private void OnShowStroke() => Current?.ShowStroke();

    private void OnHideStroke() => Current?.HideStroke();

    private void OnClaimKeySpecial() => keyCount?.Show();

    private void OnWinCastle()
    {
        var castle = Current;
        if (castle == null || player == null)
        {
            return;
        }

        castle.OnLock();
        castle.OnOccupied();
        player.blueCastle = castle;
        EnemyPool.Instance.RemoveCastle();
        conquered++;
        var next = Current;
        if (next == null)
        {
            isWon = true;
            GameController.WinGame();
            player.Win();
            return;
        }

        next.OnUnlock();
        if (camera != null)
        {
            BoardState.s_lockInput = true;
            camera.TweenAnchorPosX(-castleSpace * conquered, PanDuration).SetEase(Ease.InOutCubic).OnComplete(() => BoardState.s_lockInput = false);
        }
    }
}
