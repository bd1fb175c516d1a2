using System.Collections;
using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Actors;

/// <summary>The hero's moves: the floor he is given and how he gets into a slot.</summary>
public sealed partial class BluePlayer
{
    /// <summary>Where the hero stands in a slot.</summary>
    public static readonly Vector2 SlotStandPosition = new(0f, 50f);

    /// <summary>Gives the hero the floor and tower he goes to and what he meets there.</summary>
    public void SetSlot(Target? target, FloorNode? floor, Castle? castle)
    {
        if (floor == null)
        {
            Log.Error("=============BluePlayer set floor: floor = null");
            return;
        }

        if (castle == null)
        {
            Log.Error("=============BluePlayer set castle: castle = null");
            return;
        }

        _prevFloor = _floor;
        _target = target;
        _castle = castle;
        _floor = floor;
    }

    /// <summary>Moves into a slot, lets the floor he leaves collapse, then acts on his target.</summary>
    public IEnumerator MoveTo(Slot slot, MoveType moveType)
    {
        _state = State.Moving;
        SetPositionInSlot(slot, moveType);
        if (_prevFloor != null)
        {
            yield return _prevFloor.OnDestroyed();
        }

        yield return Action();
    }

    /// <summary>Puts the hero into a slot.</summary>
    public void SetPositionInSlot(Slot slot, MoveType moveType)
    {
        ArgumentNullException.ThrowIfNull(slot);
        Transform.SetParent(slot.Transform, true);
        Transform.LocalScale = Vector2.One;
        switch (moveType)
        {
            case MoveType.Blink:
                Transform.AnchoredPosition = SlotStandPosition;
                break;
            case MoveType.Lerp:
                Play(GameConstant.ANIM_PLAYER_RUN, true);
                Transform.TweenAnchorPosX(0f, 0.5f);
                break;
        }
    }
}
