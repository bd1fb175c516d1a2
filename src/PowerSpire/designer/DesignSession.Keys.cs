using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Input;

namespace PowerSpire.Designer;

/// <summary>The designer's keys, and the solver's drop played on the board by a hand of its own.</summary>
public sealed partial class DesignSession
{
    // Frames the solver's hand takes to carry the hero to his floor, slow enough to follow.
    private const int HandFrames = 24;

    private ScriptedPointer? _hand;
    private IPointerDevice? _mouse;

    /// <summary>The solver's hand is carrying the hero.</summary>
    public bool isPlayingDrop => _hand != null;

    /// <summary>
    /// Drags the hero along the solver's next winning drop from the board as it stands, as a player's finger would;
    /// false when the board cannot take a drop now or no winning drop is left (the overlay then says so).
    /// </summary>
    public bool PlayNextDrop()
    {
        if (_scene == null || _hand != null || !_scene.isReadyForDrop || GamePlayScene.s_player?._hitArea is not { } hero)
        {
            return false;
        }

        if (_scene.NextWinningDrop() is not { } move)
        {
            overlay?.Say(DesignOverlay.NO_WINNING_DROP);
            return false;
        }

        var floor = _scene.redCastles[move.Castle].floorNodes[move.Floor];
        _mouse = Engine.Current.Pointer;
        _hand = new ScriptedPointer();
        Engine.Current.Pointer = _hand;
        _hand.PressOn(hero.GameObject).DragTo(floor.GameObject, HandFrames).Release();
        return true;
    }

    private void StepHand()
    {
        if (_hand is { IsIdle: true })
        {
            PutHandAway();
        }
    }

    // The mouse comes back; a board rebuilt under the hand is not dragged on.
    private void PutHandAway()
    {
        if (_hand != null)
        {
            Engine.Current.Pointer = _mouse;
            (_hand, _mouse) = (null, null);
        }
    }

    private void ReadKeys()
    {
        var keys = KeyInput.Current;
        if (keys == null)
        {
            return;
        }

        if (keys.WasPressed(Key.H))
        {
            ToggleOverlay();
        }

        if (keys.WasPressed(Key.R))
        {
            Restart();
        }

        if (keys.WasPressed(Key.S))
        {
            PlayNextDrop();
        }

        if (keys.WasPressed(Key.N))
        {
            Go(1);
        }

        if (keys.WasPressed(Key.P))
        {
            Go(-1);
        }
    }
}
