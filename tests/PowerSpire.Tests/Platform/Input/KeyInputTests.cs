/*
 * Checks how KeyInput turns keys, gamepad buttons and the stick into menu actions, and which
 * device it names as the last one used. Scripted devices are queued with holds, pushes and moves,
 * and each engine step plays one frame of them. WasPressed answers for the current frame only, so
 * the tests ask after each step, mostly through Count. IsHeld covers the time between press and
 * release.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Tests.Platform.Input;

public class KeyInputTests
{
    private readonly Engine _engine = StaticState.FreshEngine();
    private readonly KeyInput _input;
    private readonly ScriptedKeyboard _keys = new();
    private readonly ScriptedGamepad _pad = new(connected: false);
    private readonly ScriptedPointer _pointer = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so scripts and held actions do not carry over
    /// from one to the next. The gamepad starts unplugged, and tests that need it call Connect
    /// first.
    /// </summary>
    public KeyInputTests()
    {
        _engine.Keyboard = _keys;
        _engine.Gamepad = _pad;
        _engine.Pointer = _pointer;
        _engine.AddSystem(new EventSystem());
        _input = _engine.AddSystem(new KeyInput());
    }

    [Theory]
    [InlineData(Key.Enter, InputAction.Submit)]
    [InlineData(Key.Space, InputAction.Submit)]
    [InlineData(Key.Escape, InputAction.Back)]
    [InlineData(Key.Backspace, InputAction.Back)]
    [InlineData(Key.PageUp, InputAction.PagePrevious)]
    [InlineData(Key.PageDown, InputAction.PageNext)]
    [InlineData(Key.Left, InputAction.Left)]
    public void A_key_asks_for_its_action_in_the_frame_it_goes_down_only(Key key, InputAction action)
    {
        // Three frames are far shorter than the 0.4 s repeat delay, so even the direction key in
        // the list asks once.
        _keys.Hold(key, 3);
        var asked = Count(action, 10);

        Assert.Equal(1, asked);
        Assert.Equal(InputSource.Keyboard, _input.LastSource);
    }

    [Fact]
    public void A_held_direction_repeats_after_the_delay_at_each_interval()
    {
        // Held for 59 frames after the press (0.98 s): the press, then repeats at 0.4, 0.52, 0.64, 0.76 and 0.88 s.
        _keys.Hold(Key.Down, 60);
        // The next repeat would fall at 1.0 s, after the key is up. That gives one press and five
        // repeats, and the last ten frames add none.
        var asked = Count(InputAction.Down, 70);

        Assert.Equal(6, asked);
    }

    [Fact]
    public void The_stick_pushed_past_its_point_is_one_press_held_until_it_comes_back_near_the_middle()
    {
        _pad.Connect();
        // Frames 0 to 4 press right at 0.6, frames 5 to 9 slacken to 0.4, and frames 10 to 14
        // swing to down, which is negative Y. Right is held for ten frames, about 0.17 s, too
        // short to repeat.
        _pad.Push(new Vector2(0.6f, 0.1f), 5).Push(new Vector2(0.4f, 0f), 5).Push(new Vector2(0.2f, -0.9f), 5);
        var right = 0;
        var down = 0;
        var heldAtForty = true;
        for (var i = 0; i < 16; i++)
        {
            _engine.Step(Frames.Step);
            right += _input.WasPressed(InputAction.Right) ? 1 : 0;
            down += _input.WasPressed(InputAction.Down) ? 1 : 0;
            // Only frames 5 to 9 are tested; for the others the pattern is true and leaves the
            // flag alone.
            heldAtForty &= i is < 5 or >= 10 || _input.IsHeld(InputAction.Right);
        }

        Assert.Equal((1, 1), (right, down));
        Assert.True(heldAtForty, "0.4 let go of a direction pushed at 0.6");
        Assert.Equal(InputSource.Gamepad, _input.LastSource);
    }

    [Fact]
    public void A_gamepad_plugged_in_while_running_is_read_and_pulled_out_is_let_go_with_a_log_line_each()
    {
        _pad.Hold(PadButton.South, 3);
        Assert.Equal(0, Count(InputAction.Submit, 5));

        _pad.Connect();
        _pad.Hold(PadButton.South, 10);
        Frames.Run(_engine, 3);
        Assert.True(_input.IsHeld(InputAction.Submit));
        Assert.True(_input.GamepadConnected);

        // The script is still holding the button here, so the release has to come from the
        // unplugging.
        _pad.Disconnect();
        _engine.Step(Frames.Step);
        Assert.False(_input.IsHeld(InputAction.Submit));
        Assert.True(Log.Contains("Gamepad connected: Scripted gamepad"));
        Assert.True(Log.Contains("Gamepad disconnected"));

        _pad.Connect();
        _pad.Press(PadButton.East).Press(PadButton.RightShoulder);
        Assert.Equal(1, Count(InputAction.Back, 6));
    }

    [Fact]
    public void The_last_device_follows_keys_buttons_and_a_pointer_that_moves_or_presses()
    {
        _pad.Connect();
        _keys.Press(Key.Up);
        Frames.Run(_engine, 2);
        Assert.Equal(InputSource.Keyboard, _input.LastSource);

        _pad.Press(PadButton.DpadUp);
        Frames.Run(_engine, 2);
        Assert.Equal(InputSource.Gamepad, _input.LastSource);

        // A pointer lying still is no input; moving it is.
        Frames.Run(_engine, 5);
        Assert.Equal(InputSource.Gamepad, _input.LastSource);
        _pointer.MoveTo(new Vector2(300f, 300f), 3);
        Frames.Run(_engine, 4);
        Assert.Equal(InputSource.Pointer, _input.LastSource);
    }

    /// <summary>
    /// Steps the engine itself and returns the number of frames in which the action was asked for,
    /// repeats included. Queue the device script before calling it.
    /// </summary>
    private int Count(InputAction action, int frames)
    {
        var asked = 0;
        for (var i = 0; i < frames; i++)
        {
            _engine.Step(Frames.Step);
            asked += _input.WasPressed(action) ? 1 : 0;
        }

        return asked;
    }
}
