using PowerSpire.Board;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui;

namespace PowerSpire.Game.Flow;

/// <summary>The hint button: the solver on the live board shows the next winning drop, or names a lost position.</summary>
public sealed partial class GamePlayScene
{
    /// <summary>Loops of the replay button's pulse when the position is lost.</summary>
    public const int REPLAY_PULSES = 3;

    /// <summary>The level's hint button.</summary>
    public Button? _btnHint;

    private bool _hintSearchGaveUp;

    /// <summary>True while the hint button may be shown: a board level past the tutorial, ready for a drop.</summary>
    public bool isHintAvailable => !MainModel.isTutorial && isReadyForDrop;

    /// <summary>
    /// True while a board level waits for a drop: the hero idle and not held, the level not over. A floor still
    /// collapsing or a key still flying does not matter: the board model has already changed.
    /// </summary>
    public bool isReadyForDrop =>
        !MainModel.isLevelBoss && !isWithoutTowers && !_lockClickButton && !_leaving &&
        _board.towers.Count > 0 && s_player is { lockInput: false, isBeganDrag: false };

    /// <summary>The first drop of a winning order from the board model as it stands; null when none is found.</summary>
    public SolverMove? NextWinningDrop()
    {
        if (_board.towers.Count == 0)
        {
            return null;
        }

        var result = LiveBoardLevel.Solve(_board);
        // A search cut short proves nothing, so it never names the position lost.
        _hintSearchGaveUp = result.gaveUp;
        if (result.gaveUp)
        {
            Log.Warning($"==========GamePlayScene: the hint search gave up after {result.states} states");
        }

        return result.isWinnable && result.moves.Count > 0 ? result.moves[0] : null;
    }

    /// <summary>Offers a hint through a rewarded video (free in the editor); a lost position costs nothing and says so.</summary>
    public void HintOnClick()
    {
        Services.Play(GameConstant.AUDIO_CLICK);
        if (!isHintAvailable)
        {
            return;
        }

        if (NextWinningDrop() == null)
        {
            if (!_hintSearchGaveUp)
            {
                NameLostPosition();
            }

            return;
        }

        if (Application.IsDevelopmentEditor)
        {
            AdRewards.Grant(GameConstant.ADS_HINT, null);
        }
        else
        {
            Services.ShowVideoReward(GameConstant.ADS_HINT);
        }
    }

    // The reward: solved again, since the board may have moved while the ad played.
    private void ShowHint()
    {
        if (_handTutorial == null || s_player == null || NextWinningDrop() is not { } move)
        {
            if (!_hintSearchGaveUp)
            {
                NameLostPosition();
            }

            return;
        }

        // The move names a standing floor of the model; the hand points at the floor that draws it.
        var floor = _board.towers[move.Castle].floors[move.Floor];
        var view = _redCastles[move.Castle].FloorDrawing(floor);
        if (view == null)
        {
            Log.Error($"==========GamePlayScene: no floor draws the hint's floor {move.Floor} of tower {move.Castle}");
            return;
        }

        _handTutorial.ShowHint(s_player.Transform, view);
        TrackingManager.HintLevel(_levelPlaying);
    }

    private void NameLostPosition()
    {
        MessageManager.Show(GameConstant.MESSAGE_NO_WIN);
        if (_btnReplay != null)
        {
            var t = _btnReplay.Transform;
            t.KillTweens();
            t.LocalScale = System.Numerics.Vector2.One;
            t.TweenScale(1.2f, 0.25f).SetLoops(REPLAY_PULSES * 2, LoopMode.Yoyo);
        }
    }

    /// <inheritdoc/>
    protected override void Update() => UpdateHintButton();

    private void UpdateHintButton()
    {
        if (_btnHint != null && _btnHint.GameObject.ActiveSelf != isHintAvailable)
        {
            _btnHint.GameObject.SetActive(isHintAvailable);
        }
    }
}
