using System.Collections;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>Base of everything that stands in a slot: its kind, its number and its number label.</summary>
public class Target : Component
{
    /// <summary>The slot record's number.</summary>
    protected int _point;

    /// <summary>The number label, when the target has one.</summary>
    public Text? _textPoint;

    /// <summary>The target's kind.</summary>
    public TargetType type { get; private set; }

    /// <summary>The slot record's number.</summary>
    public int point => _point;

    /// <summary>What the slot type names.</summary>
    public SlotKind kind { get; private set; } = SlotKind.Empty;

    /// <summary>Stores the number, orders the label and works out the kind from the slot type.</summary>
    public virtual void Init(string type, int point, int shield, Color textHealthColor, int textPointLayer)
    {
        ArgumentNullException.ThrowIfNull(type);
        _point = point;
        if (_textPoint != null)
        {
            _textPoint.Transform.SortingOrder = textPointLayer;
        }

        kind = SlotKind.Parse(type);
        this.type = kind.isEnemy ? TargetType.Enemy : kind.Category == SlotCategory.Ally ? TargetType.Ally : TargetType.MapObject;
    }

    /// <summary>Seconds a target takes to leave a conquered tower once it goes.</summary>
    public const float LEAVE_SECONDS = 0.8f;

    /// <summary>How far a figure runs off as it leaves a conquered tower.</summary>
    public const float RUN_OFF_DISTANCE = 220f;

    /// <summary>
    /// The hero has conquered the tower this target stands in: nothing may stay standing in his tower.
    /// <paramref name="passed"/> tells that the hero already dealt with it (its own show is running or done);
    /// by default a passed target hides itself, and one still standing shrinks away.
    /// </summary>
    public virtual void Leave(bool passed)
    {
        if (!passed)
        {
            ShowLabel(false);
            Transform.TweenScale(0f, LEAVE_SECONDS / 2f).OnComplete(() => GameObject.SetActive(false));
        }
    }

    /// <summary>Runs out of the tower through its back, fading, after a wait; then is gone.</summary>
    protected IEnumerator RunOff(SkeletonFigure? figure, float delay)
    {
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }

        ShowLabel(false);
        if (figure != null)
        {
            // Face the run, whichever way the root is turned.
            figure.FlipX = Transform.LocalScale.X < 0f;
            figure.SetAnimation(0, GameConstant.ANIM_PLAYER_RUN, true);
        }

        var group = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        Transform.TweenAnchorPosX(Transform.AnchoredPosition.X + RUN_OFF_DISTANCE, LEAVE_SECONDS);
        new CanvasGroupFader(group).TweenFade(0f, LEAVE_SECONDS).OnComplete(() => GameObject.SetActive(false));
    }

    /// <summary>Shows a text on the number label.</summary>
    protected void SetLabel(string text)
    {
        if (_textPoint != null)
        {
            _textPoint.Value = text;
        }
    }

    /// <summary>Shows or hides the number label.</summary>
    protected void ShowLabel(bool visible) => _textPoint?.GameObject.SetActive(visible);
}
