using PowerSpire.Level;

namespace PowerSpire.Actors;

/// <summary>An obstacle that takes power from the hero ("- 4").</summary>
public class ObjectSubtract : MapObject
{
    /// <inheritdoc/>
    public override void OnInit()
    {
    }

    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.GetDamage(_point, PlayRules.ChangeOf(kind));
        Hide();
    }
}
