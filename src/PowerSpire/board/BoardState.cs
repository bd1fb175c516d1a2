using PowerSpire.Actors;

namespace PowerSpire.Board;

/// <summary>The level's hero and its input lock as the board sees them; the level scene sets both when it loads.</summary>
public static class BoardState
{
    /// <summary>The level's hero (the level scene publishes him here as it starts).</summary>
    public static BluePlayer? s_player;

    /// <summary>Input is locked while the camera moves and at level start.</summary>
    public static bool s_lockInput;

    /// <summary>Program-start state: no hero, input open.</summary>
    internal static void Reset()
    {
        s_player = null;
        s_lockInput = false;
    }
}
