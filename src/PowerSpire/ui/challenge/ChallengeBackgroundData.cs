using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui.Challenge;

/// <summary>The background pictures of the challenge pages, picked by title (and, for premium pages, by their order).</summary>
public sealed class ChallengeBackgroundData
{
    /// <summary>Premium pages take these in turn; at least <see cref="PREMIUM_BACKGROUNDS"/> are expected.</summary>
    public const int PREMIUM_BACKGROUNDS = 5;

    /// <summary>Premium backgrounds.</summary>
    public List<Sprite?> bgPremium = [];

    /// <summary>Minigame background.</summary>
    public Sprite? bgBoss;

    /// <summary>Spare background.</summary>
    public Sprite? bgMarble;

    /// <summary>Spare background.</summary>
    public Sprite? bgBattle;

    /// <summary>Spare background.</summary>
    public Sprite? bgBridge;

    /// <summary>Background of "Sugar Honeycombs".</summary>
    public Sprite? bgCake;

    /// <summary>The background of a page; an unknown title logs and falls back to the minigame's.</summary>
    public Sprite? GetBackground(string? title, int premiumIndex)
    {
        switch (title)
        {
            case GameConstant.CHALLENGE_TITLE_SUPER_HARD:
                return Premium(premiumIndex);
            case GameConstant.CHALLENGE_TITLE_SQUID_1:
                return bgBoss;
            case GameConstant.CHALLENGE_TITLE_SQUID_2:
                return bgCake;
            default:
                Log.Error("======ChallengeBackgroundData: Title is not valid");
                return bgBoss;
        }
    }

    private Sprite? Premium(int premiumIndex)
    {
        var slot = Math.Max(0, premiumIndex) % PREMIUM_BACKGROUNDS;
        if (slot < bgPremium.Count)
        {
            return bgPremium[slot];
        }

        Log.Warning($"======ChallengeBackgroundData: no premium background {slot}; the minigame's is used");
        return bgBoss;
    }
}
