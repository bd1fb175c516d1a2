using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Game.Flow;

/// <summary>The camera of the level: the preview pan, tower conquest and the scroll to the next tower.</summary>
public sealed partial class GamePlayScene
{
    /// <summary>In some seconds, pans to the last tower and back, then lets the level begin; at once without a pan to make.</summary>
    private void CameraPreview(float after)
    {
        if (!HasPreviewPan())
        {
            FinishPreview();
            return;
        }

        // Both legs are made now and wait their turn, so the preview makes nothing while it plays.
        var distance = _redCastles[^1].position.X - _redCastles[0].position.X;
        var rememberedX = _background!.AnchoredPosition.X;
        _background.TweenAnchorPosX(rememberedX - distance, PREVIEW_OUT_TIME).SetDelay(after);
        _background.TweenAnchorPosX(rememberedX, PREVIEW_BACK_TIME).SetDelay(after + PREVIEW_OUT_TIME).OnComplete(FinishPreview);
    }

    private bool HasPreviewPan() => _redCastles.Count >= 2 && _background != null && _previewOnStart;

    private void FinishPreview()
    {
        if (isWithoutTowers)
        {
            OfferWayOn();
            s_lockInput = false;
            return;
        }

        if (_handTutorial != null && _blueCastles.Count > 0 && CurrentTower != null)
        {
            _handTutorial.StartTutorial(_blueCastles[0], CurrentTower);
        }

        OnShowRequirePlayCondition();
        // An unpaid level keeps its top menu hidden here; onPlayLevelBonus or onPlayLevelSuperHard
        // shows it later.
        if (_castleModeConfig.require.isFree || MainModel.IsChallengePaid(_levelPlaying))
        {
            OnShowTopMenu();
        }

        s_lockInput = false;
    }

    /// <summary>The current enemy tower was won: it becomes the hero's, and the next one comes, or the level is won.</summary>
    public void WinCastle()
    {
        if (_redCastles.Count == 0)
        {
            Log.Error("============Brakkentor Mode: redCastles is empty");
            return;
        }

        var tower = _redCastles[0];
        tower.OnLock();
        _blueCastles.Add(tower);
        tower.OnOccupied();
        var hero = s_player;
        if (hero != null)
        {
            hero.blueCastle = tower;
        }

        _redCastles.RemoveAt(0);
        _board.ConquerTower();
        EnemyPool.Instance.RemoveCastle();
        _castleProcess?.NextMilestone();
        if (_redCastles.Count == 0)
        {
            GameController.WinGame();
            return;
        }

        _redCastles[0].OnUnlock();
        ScrollToNextCastle();
    }

    private void ScrollToNextCastle()
    {
        if (_scrollDistance == 0f || _background == null)
        {
            Log.Error("=======GamePlayScene: ScrollToNextCastle is called but scrollDistance = 0");
            return;
        }

        s_lockInput = true;
        // The target is relative to the layer's present x, so wins add up: 0, -600, -1200. Input
        // stays locked meanwhile, because a second scroll started midway would take its target
        // from a half-moved layer.
        _background.TweenAnchorPosX(_background.AnchoredPosition.X - _scrollDistance, _scrollTime).OnComplete(() =>
        {
            s_lockInput = false;
            if (MainModel.isTutorial)
            {
                GameController.EnableTutorial(true, true);
            }
        });
    }
}
