using System.Globalization;
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Actors;

/// <summary>Base of the targets the hero picks up: once created it sets itself up and shows its label; <see cref="DoAction"/> is its effect.</summary>
public class MapObject : Target
{
    /// <summary>Seconds of the grow part of a pick-up show.</summary>
    protected const float PopDuration = 0.5f;

    /// <summary>Seconds of the shrink part of a pick-up show.</summary>
    protected const float ShrinkDuration = 0.25f;

    /// <summary>The object's own set-up, after the slot's Init.</summary>
    public virtual void OnInit()
    {
    }

    /// <summary>Shows the object's label: the sign of the change its kind makes to the power ("+ ", "x", "- ", "÷ ") and its point.</summary>
    public virtual void OnDisplay()
    {
        var change = PlayRules.ChangeOf(kind);
        if (change != PowerChange.None)
        {
            SetLabel(PlayRules.SignOf(change) + (PlayRules.IsFactor(change) ? PlainPoint : GroupedPoint));
        }
    }

    /// <summary>The object's effect on the hero.</summary>
    public virtual void DoAction(BluePlayer player)
    {
    }

    /// <summary>The point with thousands separators.</summary>
    protected string GroupedPoint => PlainPoint.FormatBigNumber(",");

    /// <summary>The point in plain decimal.</summary>
    protected string PlainPoint => _point.ToString(CultureInfo.InvariantCulture);

    /// <summary>Grows a picture to 1.2, shrinks it away, then runs <paramref name="then"/>.</summary>
    protected static void PopAndVanish(RectTransform? picture, Action then)
    {
        ArgumentNullException.ThrowIfNull(then);
        if (picture == null)
        {
            then();
            return;
        }

        picture.TweenScale(1.2f, PopDuration).OnComplete(() => picture.TweenScale(Vector2.Zero, ShrinkDuration).OnComplete(then));
    }

    /// <summary>Hides the whole object.</summary>
    protected void Hide() => GameObject.SetActive(false);

    /// <inheritdoc/>
    protected override void Start()
    {
        OnInit();
        OnDisplay();

        // The label's text is known only now; its floor finds it room beside its neighbours.
        (Transform.Parent?.Parent?.GameObject.GetComponent<Board.FloorNode>())?.LayoutLabels();
    }
}
