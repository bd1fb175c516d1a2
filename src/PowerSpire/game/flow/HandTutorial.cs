using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Game.Flow;

/// <summary>
/// The tutorial of levels 0 and 1: a hand that presses on the hero's floor, drags to the target floor and lets go,
/// over and over, hidden while the player drags and shown again for the next (or the same) step.
/// </summary>
public sealed class HandTutorial : Component
{
    /// <summary>Canvas units per world unit, for the short drag shown when start and end coincide.</summary>
    public const float WORLD_UNIT = 100f;

    /// <summary>The hand figure.</summary>
    public SkeletonFigure? _hand;

    /// <summary>The group whose opacity the gesture fades.</summary>
    public CanvasGroup? _group;

    private readonly List<Vector2> _dropTargets = [];
    private bool _listening;
    private RectTransform? _hintFrom;
    private FloorNode? _hintFloor;

    /// <summary>Where each step's gesture ends, in step order.</summary>
    public IReadOnlyList<Vector2> dropTargets => _dropTargets;

    /// <summary>Current step, from 0.</summary>
    public int curDropIndex { get; private set; }

    /// <summary>The hero's starting floor.</summary>
    public Vector2 startDragPosition { get; private set; }

    /// <summary>Where the current gesture begins.</summary>
    public Vector2 dragPosition { get; private set; }

    /// <summary>Where the current gesture ends.</summary>
    public Vector2 dropPosition { get; private set; }

    /// <summary>Starts the tutorial at the end of the camera preview; does nothing past the two tutorial levels.</summary>
    public void StartTutorial(Castle startTower, Castle currentTower)
    {
        ArgumentNullException.ThrowIfNull(startTower);
        ArgumentNullException.ThrowIfNull(currentTower);
        if (!MainModel.isTutorial)
        {
            return;
        }

        GameObject.SetActive(true);
        _dropTargets.Clear();
        _hintFrom = null;
        _hintFloor = null;
        curDropIndex = 0;
        startDragPosition = FloorPosition(startTower, 0);
        dragPosition = startDragPosition;
        dropPosition = Vector2.Zero;
        Listen();
        if (MainModel.level == 0)
        {
            AddTarget(currentTower, 0);
            AddTarget(currentTower, 1);
        }
        else
        {
            for (var i = 0; i < 3; i++)
            {
                AddTarget(currentTower, 0);
            }
        }

        if (_dropTargets.Count == 0)
        {
            GameObject.SetActive(false);
            return;
        }

        dropPosition = _dropTargets[0];
        PlayGesture();
    }

    /// <summary>
    /// Shows one drag from the hero to a floor, over and over until the player presses the hero. Both ends are read
    /// again at each gesture: a floor below may still be collapsing, and the floor and the hero come down with it.
    /// </summary>
    public void ShowHint(RectTransform from, FloorNode to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);

        // No tutorial steps: the next press hides the hand and nothing brings it back.
        _dropTargets.Clear();
        curDropIndex = 0;
        _hintFrom = from;
        _hintFloor = to;
        AimAtHint();
        Listen();
        GameObject.KillTweens();
        GameObject.SetActive(true);
        PlayGesture();
    }

    /// <summary>Hides the hand while the player drags; the gesture stops where it is.</summary>
    public void Hide()
    {
        GameObject.KillTweens();
        GameObject.SetActive(false);
    }

    /// <summary>Shows the hand for the next step (<paramref name="next"/>) or the same one.</summary>
    public void Show(bool next, bool newCastle)
    {
        if (curDropIndex >= _dropTargets.Count)
        {
            return;
        }

        if (next)
        {
            dragPosition = newCastle ? startDragPosition : _dropTargets[curDropIndex];
            curDropIndex++;
            if (curDropIndex >= _dropTargets.Count)
            {
                return;
            }

            dropPosition = _dropTargets[curDropIndex];
            if (!newCastle && dragPosition == dropPosition)
            {
                dragPosition -= new Vector2(0.4f * WORLD_UNIT, 0f);
                dropPosition += new Vector2(0.5f * WORLD_UNIT, 0f);
            }
        }

        GameObject.KillTweens();
        GameObject.SetActive(true);
        PlayGesture();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_listening && _hand != null && _hand.Rig != null)
        {
            _hand.AnimationState.Complete -= OnAnimationComplete;
        }
    }

    /// <summary>Canvas position of the centre of a tower's floor (the tower itself when it has no such floor).</summary>
    public static Vector2 FloorPosition(Castle tower, int floor)
    {
        ArgumentNullException.ThrowIfNull(tower);
        if (floor < 0 || floor >= tower.floorNodes.Count)
        {
            return tower.Transform.Position;
        }

        return FloorPosition(tower.floorNodes[floor]);
    }

    /// <summary>Canvas position of the centre of a floor.</summary>
    public static Vector2 FloorPosition(FloorNode floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        var t = floor.Transform;
        return t.LocalToCanvas(t.Rect.Center);
    }

    private void AddTarget(Castle tower, int floor)
    {
        if (floor >= tower.floorNodes.Count)
        {
            Log.Warning($"===========HandTutorial: the tower has no floor {floor}");
            return;
        }

        _dropTargets.Add(FloorPosition(tower, floor));
    }

    private void Listen()
    {
        if (_listening)
        {
            return;
        }

        _listening = true;
        if (_hand != null && _hand.Rig != null)
        {
            _hand.AnimationState.Complete += OnAnimationComplete;
        }

        GameController.onDisableTutorial += Hide;
        GameController.onEnableTutorial += Show;
    }

    private void AimAtHint()
    {
        if (_hintFrom != null && _hintFloor != null)
        {
            dragPosition = _hintFrom.Position;
            dropPosition = FloorPosition(_hintFloor);
        }
    }

    private void PlayGesture()
    {
        AimAtHint();
        Transform.Position = dragPosition;
        Transform.TweenScale(0.8f, 0.5f);
        _group?.TweenFade(1f, 0.5f);
        _hand?.SetAnimation(0, GameConstant.ANIM_HAND_BEGIN_DRAG, false);
    }

    private void OnAnimationComplete(FigureTrackEntry entry)
    {
        if (entry.Name != GameConstant.ANIM_HAND_BEGIN_DRAG || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        _hand?.SetAnimation(0, GameConstant.ANIM_HAND_DRAG, true);
        AimAtHint();
        Transform.TweenMove(dropPosition, 1f).OnComplete(Release);
    }

    private void Release()
    {
        _hand?.SetAnimation(0, GameConstant.ANIM_HAND_DROP, false);
        Transform.TweenScale(1f, 0.5f);
        if (_group != null)
        {
            _group.TweenFade(0f, 0.5f).OnComplete(PlayGesture);
        }
        else
        {
            PlayGesture();
        }
    }
}
