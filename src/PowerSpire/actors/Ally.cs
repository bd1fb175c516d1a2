using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Actors;

/// <summary>A captive ally: stands until rescued, then cheers facing the other way.</summary>
public class Ally : Target
{
    /// <summary>The skin "ally-2" wears.</summary>
    public const string SKIN_POPPY = "poppy";

    /// <summary>The ally figure.</summary>
    public SkeletonFigure? _skeleton;

    /// <summary>Bonds shown until the rescue.</summary>
    public GameObject? _bonds;

    /// <inheritdoc/>
    public override void Init(string type, int point, int shield, Color textHealthColor, int textPointLayer)
    {
        base.Init(type, point, shield, textHealthColor, textPointLayer);
        if (kind.Number == 2 && _skeleton != null)
        {
            _skeleton.SetSkin(SKIN_POPPY);
            _skeleton.SetToSetupPose();
        }
    }

    /// <summary>Seconds a freed ally cheers in a conquered tower before leaving it.</summary>
    public const float CELEBRATE_SECONDS = 1f;

    /// <summary>Celebrates (freed now if the hero never reached it), then runs out of the tower.</summary>
    public override void Leave(bool passed)
    {
        if (!passed)
        {
            Cheer();
        }

        StartCoroutine(RunOff(_skeleton, CELEBRATE_SECONDS));
    }

    /// <summary>Cheers, looping, and turns round.</summary>
    public void Cheer()
    {
        _bonds?.SetActive(false);
        _skeleton?.SetAnimation(0, GameConstant.ANIM_PLAYER_RESCURE, true);
        Transform.LocalScale = Transform.LocalScale with { X = -Transform.LocalScale.X };
    }
}
