using PowerSpire.Game;

namespace PowerSpire.Actors;

/// <summary>A bomb: divides the hero's power.</summary>
public class ObjectBoom : ObjectDivide
{
    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        base.DoAction(player);
        ActorSounds.Play(GameConstant.AUDIO_HIT_BOOM);
    }
}
