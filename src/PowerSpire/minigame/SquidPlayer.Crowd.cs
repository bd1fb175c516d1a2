using PowerSpire.Game;

namespace PowerSpire.Minigame;

/// <summary>How a runner hears the run begin and, for the crowd, each green phase.</summary>
public sealed partial class SquidPlayer
{
    private void Subscribe()
    {
        if (_subscribed)
        {
            return;
        }

        _subscribed = true;
        GameController.readyEvent += OnReady;
        SquidBoss.calculateTimeEvent += OnGreenPhase;
    }

    private void Unsubscribe()
    {
        if (!_subscribed)
        {
            return;
        }

        _subscribed = false;
        GameController.readyEvent -= OnReady;
        SquidBoss.calculateTimeEvent -= OnGreenPhase;
    }

    // The player's runner stands frozen until the first touch.
    private void OnReady()
    {
        if (isMe)
        {
            SetAnimationSpeed(0f);
        }
    }

    // A crowd runner runs for the green phase; a doomed one a moment longer, so the watcher sees it.
    private void OnGreenPhase(float length)
    {
        if (isMe || dead)
        {
            return;
        }

        mustDead = MinigameDice.Range(0, 10) < DOOM_CHANCE;
        Move();
        _stopTimer.Start(length + (mustDead ? 0.2f : 0f));
    }
}
