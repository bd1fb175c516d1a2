using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Tests.Board;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui.Keys;

/// <summary>Plays a shipped game with keys alone or with a gamepad alone: presses, and walks the focus ring to a target the way a player reads the screen.</summary>
internal sealed class KeyDriver(ShippedGame game, bool gamepad)
{
    private const int MostSteps = 40;

    public ShippedGame Game { get; } = game;

    public static KeyShortcuts Shortcuts => GameObject.FindObjectOfType<KeyShortcuts>() ?? throw new InvalidOperationException("no key shortcuts in the scene");

    /// <summary>Presses what asks for an action on the device driven, and lets a few frames pass.</summary>
    public void Press(InputAction action)
    {
        if (gamepad)
        {
            Game.Pad.Press(action switch
            {
                InputAction.Up => PadButton.DpadUp,
                InputAction.Down => PadButton.DpadDown,
                InputAction.Left => PadButton.DpadLeft,
                InputAction.Right => PadButton.DpadRight,
                InputAction.Submit => PadButton.South,
                InputAction.Back => PadButton.East,
                InputAction.PagePrevious => PadButton.LeftShoulder,
                _ => PadButton.RightShoulder,
            });
        }
        else
        {
            Game.Keys.Press(action switch
            {
                InputAction.Up => Key.Up,
                InputAction.Down => Key.Down,
                InputAction.Left => Key.Left,
                InputAction.Right => Key.Right,
                InputAction.Submit => Key.Enter,
                InputAction.Back => Key.Escape,
                InputAction.PagePrevious => Key.PageUp,
                _ => Key.PageDown,
            });
        }

        Game.Until(() => Game.Keys.IsIdle && Game.Pad.IsIdle, 30, "the press never ended");
        Game.Wait(0.1f);
    }

    /// <summary>Moves the focus onto a target with the arrows, heading each step the way the target lies from the ring.</summary>
    public void FocusOn(GameObject target)
    {
        for (var step = 0; step < MostSteps; step++)
        {
            var focus = Shortcuts.focus;
            if (focus?.Target == target && Shortcuts.ring!.isShown)
            {
                return;
            }

            if (focus == null || !Shortcuts.ring!.isShown)
            {
                Press(InputAction.Down);
                continue;
            }

            var d = target.Transform.CanvasBounds().Center - focus.Value.Bounds.Center;
            Press(MathF.Abs(d.X) > MathF.Abs(d.Y) ? (d.X > 0 ? InputAction.Right : InputAction.Left) : (d.Y > 0 ? InputAction.Up : InputAction.Down));
        }

        Assert.Fail($"the focus never reached {target.Name}; it stands on {Shortcuts.focus?.Target.Name}");
    }
}
