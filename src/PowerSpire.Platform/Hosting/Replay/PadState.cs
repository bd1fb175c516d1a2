using System.Numerics;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>A gamepad's state as a replay file writes it: bit 30 plugged in, one bit per button held.</summary>
internal static class PadState
{
    /// <summary>The stick is kept in steps of 1/64 of its throw: fine for play, and written exactly in a file.</summary>
    public const float StickSteps = 64f;

    private const int ConnectedBit = 1 << 30;
    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    public static int Of(IGamepadDevice pad)
    {
        if (!pad.IsConnected)
        {
            return 0;
        }

        var state = ConnectedBit;
        foreach (var button in Buttons)
        {
            state |= pad.IsDown(button) ? Bit(button) : 0;
        }

        return state;
    }

    public static bool IsConnected(int state) => (state & ConnectedBit) != 0;

    public static bool IsDown(int state, PadButton button) => (state & Bit(button)) != 0;

    public static Vector2 Stepped(Vector2 stick) =>
        new(MathF.Round(Math.Clamp(stick.X, -1f, 1f) * StickSteps) / StickSteps, MathF.Round(Math.Clamp(stick.Y, -1f, 1f) * StickSteps) / StickSteps);

    private static int Bit(PadButton button) => (uint)button < 30 ? 1 << (int)button : 0;
}
