using System.Collections;
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// Coins or diamonds flying to a total: copies sent one every 0.1 s, each landing in 0.5 s with "collect-coin".
/// The first landing starts the total's count-up; any landing after the last copy was sent writes the final total,
/// and the first of those runs the done callback once. Totals always end on the model's. The copies come from
/// their source's spares and go back to it, and the flight moves them itself, so nothing is built while they fly.
/// </summary>
public sealed class RewardFlight
{
    /// <summary>Seconds between two copies sent.</summary>
    public const float SEND_INTERVAL = 0.1f;

    /// <summary>Seconds of one copy's flight (and of a scatter slide).</summary>
    public const float FLIGHT_TIME = 0.5f;

    /// <summary>How much quicker the flights are with reduce motion on.</summary>
    public const float REDUCED_MOTION_FACTOR = 0.4f;

    /// <summary>Seconds between two copies sent now (shorter with reduce motion).</summary>
    public static float sendInterval => SEND_INTERVAL * Motion;

    /// <summary>Seconds of one copy's flight now (shorter with reduce motion).</summary>
    public static float flightTime => FLIGHT_TIME * Motion;

    private static float Motion => Game.DesktopSettings.reduceMotion ? REDUCED_MOTION_FACTOR : 1f;

    private readonly Component _host;
    private readonly CloneSource _source;
    private readonly RectTransform _parent;
    private readonly RectTransform _target;
    private readonly Text _total;
    private readonly GameObject?[] _clones;
    private readonly Vector2[] _from;
    private readonly Vector2[] _to;
    private readonly float[] _started;
    private readonly bool[] _flying;
    private readonly bool[] _sliding;
    private bool _doneRaised;
    private Coroutine? _countUp;
    private int _finalShown = -1;
    private string _finalText = string.Empty;

    /// <summary>Sets up a flight of <paramref name="count"/> copies of <paramref name="source"/> to <paramref name="target"/>.</summary>
    public RewardFlight(Component host, CloneSource source, RectTransform parent, RectTransform target, int count, Text total)
    {
        ArgumentNullException.ThrowIfNull(source);
        _host = host;
        _source = source;
        _parent = parent;
        _target = target;
        _total = total;
        Count = Math.Max(0, count);
        _clones = new GameObject?[Count];
        _from = new Vector2[Count];
        _to = new Vector2[Count];
        _started = new float[Count];
        _flying = new bool[Count];
        _sliding = new bool[Count];
        source.Prewarm(Count, parent);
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
        PrepareLanding();
        var nextSend = Time.Now;
        var i = 0;
        while (i < Count || Flying())
        {
            // A long frame may owe several copies.
            while (i < Count && Time.Now >= nextSend)
            {
                _clones[i] = _source.Spawn(_parent);
                Send(i);
                i++;
                nextSend += sendInterval;
            }

            Step();
            yield return null;
        }
    }

    /// <summary>Makes every copy first (one a frame, each slid aside at random), then sends them one by one.</summary>
    public IEnumerator Scattered(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        PrepareLanding();
        for (var i = 0; i < Count; i++)
        {
            var clone = _source.Spawn(_parent);
            _clones[i] = clone;
            if (clone != null)
            {
                var offset = new Vector2(random.Next(-90, 90), random.Next(-45, 45));
                _from[i] = clone.Transform.AnchoredPosition;
                _to[i] = _from[i] + offset;
                _started[i] = Time.Now;
                _sliding[i] = true;
            }

            Step();
            yield return null;
        }

        var nextSend = Time.Now;
        var sent = 0;
        while (sent < Count || Flying())
        {
            while (sent < Count && Time.Now >= nextSend)
            {
                _sliding[sent] = false;
                Send(sent);
                sent++;
                nextSend += sendInterval;
            }

            Step();
            yield return null;
        }
    }

    // Copies that could not be made still count as sent and landed, so the total ends right.
    private void Send(int i)
    {
        Sent++;
        var clone = _clones[i];
        if (clone == null)
        {
            Land(i);
            return;
        }

        _from[i] = clone.Transform.Position;
        _to[i] = _target.Position;
        _started[i] = Time.Now;
        _flying[i] = true;
    }

    // What the landings show is made as the flight starts: the count-up, waiting for the first landing, and the final total.
    private void PrepareLanding()
    {
        FinalText();
        if (Count > 0 && CountDuration > 0f && _host.IsActiveAndEnabled && _countUp == null)
        {
            _countUp = _host.StartCoroutine(NumberCountUp.PlayWhen(_total, () => Landed > 0, () => FinalTotal, 1, CountDuration));
        }
    }

    // Several last copies land on the same total: its text is made once, at the first landing, and again only if the total moved.
    private string FinalText()
    {
        if (FinalTotal != _finalShown || _finalText.Length == 0)
        {
            _finalShown = FinalTotal;
            _finalText = NumberCountUp.Show(_finalShown);
        }

        return _finalText;
    }

    private bool Flying()
    {
        for (var i = 0; i < Count; i++)
        {
            if (_flying[i])
            {
                return true;
            }
        }

        return false;
    }

    private void Step()
    {
        // A payment after the flight started (the bonus is paid right after its flight is set up) makes the final text again then.
        FinalText();
        var now = Time.Now;
        for (var i = 0; i < Count; i++)
        {
            if (!_flying[i] && !_sliding[i])
            {
                continue;
            }

            var clone = _clones[i]!;
            var t = Math.Clamp((now - _started[i]) / flightTime, 0f, 1f);
            if (_sliding[i])
            {
                clone.Transform.AnchoredPosition = Vector2.Lerp(_from[i], _to[i], Easing.Evaluate(Ease.OutQuad, t));
                _sliding[i] = t < 1f;
                continue;
            }

            clone.Transform.Position = Vector2.Lerp(_from[i], _to[i], Easing.Evaluate(Ease.InQuad, t));
            if (t >= 1f)
            {
                _flying[i] = false;
                _source.Release(clone);
                Land(i);
            }
        }
    }

    private void Land(int i)
    {
        _clones[i] = null;
        RewardServices.Current.PlaySound(GameConstant.AUDIO_COLLECT_COIN);
        Landed++;
        if (Sent < Count)
        {
            return;
        }

        // The final total wins over a count-up still under way.
        _host.StopCoroutine(_countUp);
        _countUp = null;

        _total.Value = FinalText();
        if (!_doneRaised)
        {
            _doneRaised = true;
            OnDone?.Invoke();
        }
    }
}
