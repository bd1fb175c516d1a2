using PowerSpire.Game;

namespace PowerSpire.Actors;

/// <summary>A stone pillar: takes power from the hero.</summary>
public class ObjectPillar : ObjectSubtract
{
    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        base.DoAction(player);
        ActorSounds.Play(GameConstant.AUDIO_HIT_PILLAR);
    }
}
