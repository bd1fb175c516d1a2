using PowerSpire.Platform.Figures;

namespace PowerSpire.Actors;

/// <summary>Figure helpers of the actors.</summary>
public static class SkeletonExtensions
{
    /// <summary>Name of the skin built from a look and a weapon.</summary>
    public const string MIX_SKIN_NAME = "character-base";

    /// <summary>Wears the figure's skin <paramref name="skinName"/> together with the skin <paramref name="weapon"/>, showing the change at once; false, with an error line, when either is unknown.</summary>
    public static bool SetMixSkin(this SkeletonFigure figure, string skinName, string weapon)
    {
        ArgumentNullException.ThrowIfNull(figure);
        // The rig keeps each combination it made, so changing weapons again costs nothing.
        if (!figure.SetCombinedSkin(skinName, weapon, MIX_SKIN_NAME))
        {
            return false;
        }

        figure.SetSlotsToSetupPose();
        figure.Apply();
        return true;
    }
}
