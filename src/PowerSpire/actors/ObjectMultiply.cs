using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>A multiplier of the hero's power ("x2"): food and the shield pick-up.</summary>
public class ObjectMultiply : MapObject
{
    /// <summary>Effect shown when picked up.</summary>
    public GameObject? _effect;

    /// <summary>The object's picture.</summary>
    public Image? _image;

    /// <inheritdoc/>
    public override void OnInit()
    {
    }

    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.Heal(_point, PlayRules.ChangeOf(kind));
        _effect?.SetActive(true);
        ShowLabel(false);
        PopAndVanish(_image?.Transform, Hide);
    }
}
