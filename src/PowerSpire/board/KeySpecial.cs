using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Board;

/// <summary>A special key on a floor: when the floor is cleared it shakes and flies to the key counter.</summary>
public sealed class KeySpecial : Component
{
    /// <summary>Seconds of the flight to the counter.</summary>
    public const float FlightDuration = 1f;

    /// <summary>The counter it flies to (found when it is claimed).</summary>
    public KeyCount? _keyCount;

    /// <summary>The key's idle animation.</summary>
    public ClipAnimator? _anim;

    /// <summary>True once claimed.</summary>
    public bool isClaimed { get; private set; }

    /// <summary>Shakes the key, flies it to the counter's next key place and shows it there (the board counted it when it was won).</summary>
    public void OnClaim()
    {
        if (isClaimed)
        {
            return;
        }

        isClaimed = true;
        _keyCount = GameObject.FindWithTag(GameConstant.TAG_KEY_COUNT)?.GetComponent<KeyCount>();
        if (_keyCount == null)
        {
            Log.Error("===========KeySpecial: no key counter tagged KeyCount");
            GameObject.SetActive(false);
            return;
        }

        // The landing place is taken now: two keys in flight aim at the same place.
        var target = _keyCount.GetNextKeyPosition();
        _anim?.Stop();
        GameController.ShowKeyCount();
        var counter = _keyCount;
        Transform.ShakeRotation(0.5f, 30f, 30, 90f, true).OnComplete(() =>
        {
            Transform.SortingOrder = GameConstant.SORT_ORDER_OBJECT_FLYING;
            Transform.SetParent(counter.Transform, true);
            Transform.TweenMove(target, FlightDuration).OnComplete(() =>
            {
                GameObject.SetActive(false);
                counter.AddKey();
                ActorSounds.Play(GameConstant.AUDIO_BOOST);
            });
        });
    }
}
