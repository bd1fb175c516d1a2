using System.Collections;
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// Coins or diamonds flying to a total: copies sent one every 0.1 s, each landing in 0.5 s with "collect-coin".
/// The first landing starts the total's count-up; any landing after the last copy was sent writes the final total,
/// and the first of those runs the done callback once. Totals always end on the model's.
/// </summary>
public sealed class RewardFlight
{
    /// <summary>Seconds between two copies sent.</summary>
    public const float SEND_INTERVAL = 0.1f;

    /// <summary>Seconds of one copy's flight (and of a scatter slide).</summary>
    public const float FLIGHT_TIME = 0.5f;

    private readonly Component _host;
    private readonly CloneSource _source;
    private readonly RectTransform _parent;
    private readonly RectTransform _target;
    private readonly Text _total;
    private readonly WaitForSeconds _sendWait = new(SEND_INTERVAL);
    private bool _doneRaised;
    private Coroutine? _countUp;

    /// <summary>Sets up a flight of <paramref name="count"/> copies of <paramref name="source"/> to <paramref name="target"/>.</summary>
    public RewardFlight(Component host, CloneSource source, RectTransform parent, RectTransform target, int count, Text total)
    {
        _host = host;
        _source = source;
        _parent = parent;
        _target = target;
        _total = total;
        Count = Math.Max(0, count);
    }

    /// <summary>Copies to send.</summary>
    public int Count { get; }

    /// <summary>Copies sent so far.</summary>
    public int Sent { get; private set; }

    /// <summary>Copies landed so far.</summary>
    public int Landed { get; private set; }

    /// <summary>True when the copies are diamonds: the text ends on the diamond total, else on the gold total.</summary>
    public bool Diamonds { get; init; }

    /// <summary>The total the text ends on: the player's, read when a copy lands, so gold paid meanwhile by another screen counts too.</summary>
    public int FinalTotal => Diamonds ? MainModel.totalDiamond : MainModel.totalGold;

    /// <summary>Seconds of the count-up started by the first landing; 0 starts none.</summary>
    public float CountDuration { get; set; }

    /// <summary>Run once, at the first landing after the last copy was sent.</summary>
    public Action? OnDone { get; set; }

    /// <summary>Sends the copies straight from their start.</summary>
    public IEnumerator Straight()
    {
        for (var i = 0; i < Count; i++)
        {
            var clone = _source.Spawn(_parent);
            if (clone != null)
            {
                Send(clone);
            }

            yield return _sendWait;
        }
    }

    /// <summary>Makes every copy first (one a frame, each slid aside at random), then sends them one by one.</summary>
    public IEnumerator Scattered(Random random)
    {
        var clones = new List<GameObject>(Count);
        for (var i = 0; i < Count; i++)
        {
            var clone = _source.Spawn(_parent);
            if (clone != null)
            {
                var offset = new Vector2(random.Next(-90, 90), random.Next(-45, 45));
                clone.Transform.TweenAnchorPos(clone.Transform.AnchoredPosition + offset, FLIGHT_TIME);
                clones.Add(clone);
            }

            yield return null;
        }

        for (var i = 0; i < clones.Count; i++)
        {
            clones[i].KillTweens();
            Send(clones[i]);
            yield return _sendWait;
        }

        // Copies that could not be made still count as sent, so the total ends right.
        Sent = Count;
    }

    private void Send(GameObject clone)
    {
        Sent++;
        clone.Transform.TweenMove(_target.Position, FLIGHT_TIME).SetEase(Ease.InQuad).OnComplete(() => Land(clone));
    }

    private void Land(GameObject clone)
    {
        GameObject.Destroy(clone);
        RewardServices.Current.PlaySound(GameConstant.AUDIO_COLLECT_COIN);
        Landed++;
        if (Landed == 1 && CountDuration > 0f && _host.IsActiveAndEnabled)
        {
            _countUp = _host.StartCoroutine(NumberCountUp.PlayAnimIncreaseNumber(_total, FinalTotal, 1, CountDuration));
        }

        if (Sent < Count)
        {
            return;
        }

        // The final total wins over a count-up still under way.
        _host.StopCoroutine(_countUp);
        _countUp = null;
        _total.Value = NumberCountUp.Show(FinalTotal);
        if (!_doneRaised)
        {
            _doneRaised = true;
            OnDone?.Invoke();
        }
    }
}
