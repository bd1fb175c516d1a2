using System.Numerics;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>The first gamepad the window sees, looked for again every frame so a pad plugged in or pulled out while the game runs is picked up.</summary>
public sealed class RaylibGamepad : IGamepadDevice
{
    private const int Slots = 4;

    private static readonly (PadButton Button, GamepadButton Code)[] Map =
    [
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, GamepadButton.LeftFaceRight),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.Select, GamepadButton.MiddleLeft),
    ];

    private readonly bool[] _down = new bool[Enum.GetValues<PadButton>().Length];
    private int _slot = -1;

    /// <inheritdoc/>
    public bool IsConnected => _slot >= 0;

    /// <inheritdoc/>
    public string Name { get; private set; } = string.Empty;

    /// <inheritdoc/>
    public Vector2 LeftStick { get; private set; }

    /// <summary>Reading happens in <see cref="Refresh"/>.</summary>
    public void Poll()
    {
    }

    /// <inheritdoc/>
    public bool IsDown(PadButton button) => _down[(int)button];

    /// <summary>Finds the pad and reads its buttons and stick; called by the window host once per frame.</summary>
    internal void Refresh()
    {
        Array.Clear(_down);
        LeftStick = Vector2.Zero;
        if (_slot < 0 || !RL.IsGamepadAvailable(_slot))
        {
            _slot = -1;
            for (var i = 0; i < Slots && _slot < 0; i++)
            {
                if (RL.IsGamepadAvailable(i))
                {
                    _slot = i;
                }
            }

            Name = _slot >= 0 ? GamepadName(_slot) : string.Empty;
        }

        if (_slot < 0)
        {
            return;
        }

        foreach (var (button, code) in Map)
        {
            _down[(int)button] = RL.IsGamepadButtonDown(_slot, code);
        }

        // The backend's y grows downwards.
        LeftStick = new Vector2(RL.GetGamepadAxisMovement(_slot, GamepadAxis.LeftX), -RL.GetGamepadAxisMovement(_slot, GamepadAxis.LeftY));
    }

    private static string GamepadName(int slot)
    {
        var name = RL.GetGamepadName_(slot);
        return string.IsNullOrEmpty(name) ? "gamepad" : name;
    }
}
