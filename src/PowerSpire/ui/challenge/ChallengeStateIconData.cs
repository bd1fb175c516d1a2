using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui.Challenge;

/// <summary>The state icons of a challenge page: not won, won, locked.</summary>
public sealed class ChallengeStateIconData
{
    /// <summary>Played or passed over, not won (shown tinted red).</summary>
    public Sprite? fail;

    /// <summary>Won (shown tinted green).</summary>
    public Sprite? pass;

    /// <summary>Not reached yet (shown untinted).</summary>
    public Sprite? locked;
}
