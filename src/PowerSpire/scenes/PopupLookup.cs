/*
 * Translates a popup type into the manager field that holds its panel. The field is read on each
 * call, so a panel assigned later is found without any registration, and null means either an
 * unassigned panel or a type with no entry here.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Ui;

namespace PowerSpire.Scenes;

/// <summary>Which popup panels a scene's popup manager holds.</summary>
public static class PopupLookup
{
    /// <summary>The panel the manager holds for a type, or null.</summary>
    public static GameObject? Panel(PopupManager popups, PopupType type)
    {
        ArgumentNullException.ThrowIfNull(popups);
        // A new popup type needs its own arm; without one it falls to the default and looks like a
        // popup the scene doesn't have.
        return type switch
        {
            PopupType.Setting => popups._setting,
            PopupType.LevelSelect => popups._levelSelect,
            PopupType.Skin => popups._skin,
            PopupType.LevelBonus => popups._levelBonus,
            PopupType.LevelChallenge => popups._levelChallenge,
            PopupType.FreeSkin => popups._freeSkin,
            PopupType.Treasure => popups._treasure,
            PopupType.RateUs => popups._rateUs,
            PopupType.PiggyBank => popups._piggyBank,
            PopupType.Cheat => popups._cheat,
            PopupType.Challenge => popups._challenge,
            PopupType.TryAgain => popups._tryAgain,
            _ => null,
        };
    }
}
