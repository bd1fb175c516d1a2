using PowerSpire.Level;

namespace PowerSpire.Actors;

/// <summary>An obstacle that divides the hero's power ("÷ 2").</summary>
public class ObjectDivide : MapObject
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
