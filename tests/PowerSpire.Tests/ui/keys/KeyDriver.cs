using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Tests.Board;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui.Keys;

/// <summary>Plays a game with keys alone or with a gamepad alone: presses, and walks the focus ring to a target the way a player reads the screen.</summary>
internal sealed class KeyDriver(ScriptedKeyboard keys, ScriptedGamepad pad, bool gamepad, Action<int> runFrames)
{
    private const int MostSteps = 40;

    public KeyDriver(ShippedGame game, bool gamepad)
        : this(game.Keys, game.Pad, gamepad, frames => game.Wait(frames / 20f))
    {
    }

    public static KeyShortcuts Shortcuts => GameObject.FindObjectOfType<KeyShortcuts>() ?? throw new InvalidOperationException("no key shortcuts in the scene");

    /// <summary>Presses what asks for an action on the device driven, and lets a few frames pass.</summary>
    public void Press(InputAction action)
    {
        if (gamepad)
        {
            pad.Press(action switch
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
            keys.Press(action switch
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

        runFrames(5);
        Assert.True(keys.IsIdle && pad.IsIdle, "the press never ended");
    }

    /// <summary>
    /// Moves the focus onto a target with the arrows: each press takes the first step of the shortest way there over
    /// where each arrow leads from each spot (the ring's own rule, read off the screen as it is now), and is checked
    /// to land where it should unless the screen changed meanwhile (a button that came up late).
    /// </summary>
    public void FocusOn(GameObject target)
    {
        if (Shortcuts.focus == null || !Shortcuts.ring!.isShown)
        {
            Press(InputAction.Down);
        }

        var spots = new List<FocusSpot>();
        var after = new List<FocusSpot>();
        for (var step = 0; step < MostSteps && Shortcuts.focus?.Target != target; step++)
        {
            var layer = KeyShortcuts.TopLayer()!;
            layer.GatherSpots(spots);
            var from = FocusOrder.IndexOf(spots, Shortcuts.focus?.Target);
            var to = FocusOrder.IndexOf(spots, target);
            Assert.True(from >= 0 && to >= 0, $"the focus ({Shortcuts.focus?.Target.Name}, {from}) or {target.Name} ({to}) is no spot of {layer.GameObject.Name}: {string.Join(", ", spots.Select(s => s.Target.Name))}");
            var (direction, next) = Path(spots, from, to, layer.hasPages)[0];
            Press(direction);
            layer.GatherSpots(after);
            if (after.Select(s => s.Target).SequenceEqual(spots.Select(s => s.Target)))
            {
                Assert.True(Shortcuts.focus?.Target == spots[next].Target, $"{direction} led to {Shortcuts.focus?.Target.Name}, not {spots[next].Target.Name}");
            }
        }

        Assert.Same(target, Shortcuts.focus?.Target);
    }

    private static List<(InputAction Direction, int Next)> Path(List<FocusSpot> spots, int from, int to, bool pages)
    {
        var came = new (int From, InputAction Direction)?[spots.Count];
        var queue = new Queue<int>([from]);
        came[from] = (from, InputAction.Up);
        while (queue.Count > 0 && came[to] == null)
        {
            var at = queue.Dequeue();
            for (var d = InputAction.Up; d <= InputAction.Right; d++)
            {
                var next = FocusOrder.Step(spots, at, d, pages);
                if (next >= 0 && came[next] == null)
                {
                    came[next] = (at, d);
                    queue.Enqueue(next);
                }
            }
        }

        Assert.True(came[to] != null, $"no way of arrows leads from {spots[from].Target.Name} to {spots[to].Target.Name}");
        var path = new List<(InputAction, int)>();
        for (var at = to; at != from; at = came[at]!.Value.From)
        {
            path.Insert(0, (came[at]!.Value.Direction, at));
        }

        Assert.True(path.Count <= MostSteps, "the way is too long");
        return path;
    }
}
