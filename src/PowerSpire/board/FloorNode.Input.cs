using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Board;

/// <summary>The floor's pointer handlers: the drop of the hero and the hover outline.</summary>
public sealed partial class FloorNode
{
    /// <summary>Takes the hero when the floor can be played, else hands him back.</summary>
    public void OnDrop(PointerEventData eventData)
    {
        var player = _player;
        if (player == null)
        {
            Log.Error("===========FloorNode: no hero to drop");
            return;
        }

        // A disabled floor lets the drop through to the level, which hands the hero back.
        if (!isEnabled || isClear || player.lockInput || !player.isBeganDrag)
        {
            player.OnDrop(false);
            return;
        }

        player.OnDrop(true);
        _strokeHover?.SetActive(false);
        if (MainModel.isLevelBonus)
        {
            SetSlotForPlayer(true);
            player.StartCoroutine(player.MoveTo(_slots[0], MoveType.Blink));
            SetSlotState(0, SlotType.PlayerOn);
            return;
        }

        SetSlotForPlayer(false);
        player.StartCoroutine(player.MoveTo(slotPlayerCanMoveTo, MoveType.Blink));

        // Looked up again: the hero's first step may already have emptied the first target's slot.
        SetSlotState(firstEnemyPosition - 1, SlotType.PlayerOn);
    }

    /// <summary>Shows the hover outline while the hero is dragged over an enabled floor.</summary>
    public void OnPointerEnter(PointerEventData eventData)
    {
        if (isEnabled && _player != null && _player.isBeganDrag)
        {
            _strokeHover?.SetActive(true);
        }
    }

    /// <summary>Hides the hover outline.</summary>
    public void OnPointerExit(PointerEventData eventData) => _strokeHover?.SetActive(false);
}
