using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Input;

namespace PowerSpire.Actors;

/// <summary>The hero's pointer handlers: press, drag and the end of a drag.</summary>
public sealed partial class BluePlayer : IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IHandCursor
{
    /// <summary>The mouse shows a hand over the hero while he can be picked up.</summary>
    public bool ShowsHand => !lockInput;

    /// <summary>Grows the hero a little under the finger.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (lockInput)
        {
            return;
        }

        Transform.LocalScale += new Vector2(0.2f);
    }

    /// <summary>Picks the hero up: outlines the open floors and carries him over the map.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (lockInput)
        {
            return;
        }

        _parent = Transform.Parent;
        _anchorPosition = Transform.AnchoredPosition;
        GameController.ShowStroke();
        GameController.DisableTutorial();
        isBeganDrag = true;
        if (_mainGame != null)
        {
            Transform.SetParent(_mainGame, true);
        }

        // The event system follows a begin-drag with the first drag event, which moves him.
    }

    /// <summary>Moves the hero with the pointer; he lets the pointer through so the drop lands on what lies under him.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (lockInput || !isBeganDrag)
        {
            return;
        }

        var scale = Transform.Parent?.LossyScale ?? Vector2.One;
        var delta = eventData.Delta;
        Transform.AnchoredPosition += new Vector2(scale.X != 0f ? delta.X / scale.X : delta.X, scale.Y != 0f ? delta.Y / scale.Y : delta.Y);
        if (_hitArea != null)
        {
            _hitArea.RaycastTarget = false;
        }
    }

    /// <summary>Releases the press; a drag's scale is reset by its drop instead.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (lockInput || isBeganDrag)
        {
            return;
        }

        Transform.LocalScale = Vector2.One;
    }

    /// <summary>A drag nobody took as a drop still ends in a refused drop, so the hero always comes back.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        if (isBeganDrag)
        {
            OnDrop(false);
        }
    }

    /// <summary>Ends a drag; a refused drop puts the hero back where the drag began.</summary>
    public void OnDrop(bool haveTarget)
    {
        if (!isBeganDrag)
        {
            return;
        }

        ActorSounds.Play(GameConstant.AUDIO_CLICK);
        if (_hitArea != null)
        {
            _hitArea.RaycastTarget = true;
        }

        isBeganDrag = false;
        GameController.HideStroke();
        if (haveTarget)
        {
            return;
        }

        Transform.SetParent(_parent, true);
        Transform.LocalScale = Vector2.One;
        Transform.AnchoredPosition = _anchorPosition;
        GameController.EnableTutorial(false, false);
    }
}
