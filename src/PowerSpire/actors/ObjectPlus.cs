using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>A bonus added to the hero's power ("+ 1,500").</summary>
public class ObjectPlus : MapObject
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
    }
}
