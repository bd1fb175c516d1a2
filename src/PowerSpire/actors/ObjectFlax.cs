using PowerSpire.Game;

namespace PowerSpire.Actors;

/// <summary>Thorny flax: takes power from the hero.</summary>
public class ObjectFlax : ObjectSubtract
{
    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        base.DoAction(player);
        ActorSounds.Play(GameConstant.AUDIO_HIT_FLAX);
    }
}
