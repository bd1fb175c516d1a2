using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Physics2D;

/// <summary>
/// Checks the enabled trigger areas for overlaps once per frame (after Update) and calls enter on the
/// first frame, stay on the later ones and exit when they part. An area that is disabled, deactivated or
/// destroyed leaves the check, so its contacts get their exit on the next pass. Handlers run after all
/// overlaps are known, so they may switch areas on or off safely.
/// </summary>
public sealed class TriggerSystem : EngineSystem
{
    // Room for a screenful of areas and contacts (a shower of coins on a counter) without growing in play.
    private const int Capacity = 64;

    private readonly List<BoxTrigger2D> _triggers = new(Capacity);
    private readonly List<Rect> _bounds = new(Capacity);
    private readonly List<Contact> _events = new(Capacity * 2);
    private HashSet<Pair> _previous = new(Capacity);
    private HashSet<Pair> _current = new(Capacity);

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Number of areas taking part.</summary>
    public int TriggerCount => _triggers.Count;

    /// <summary>Number of overlapping pairs found by the last pass.</summary>
    public int ContactCount => _previous.Count;

    /// <summary>True when the last pass found the two areas overlapping.</summary>
    public bool AreTouching(BoxTrigger2D a, BoxTrigger2D b) => _previous.Contains(Pair.Of(a, b));

    /// <inheritdoc/>
    public override void Update()
    {
        FindOverlaps();
        _events.Clear();
        foreach (var pair in _current)
        {
            _events.Add(new Contact(pair, _previous.Contains(pair) ? Phase.Stay : Phase.Enter));
        }

        foreach (var pair in _previous)
        {
            if (!_current.Contains(pair))
            {
                _events.Add(new Contact(pair, Phase.Exit));
            }
        }

        (_previous, _current) = (_current, _previous);
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            Deliver(e.Pair.A, e.Pair.B, e.Phase);
            Deliver(e.Pair.B, e.Pair.A, e.Phase);
        }

        _events.Clear();
    }

    /// <inheritdoc/>
    public override void OnSceneUnloaded()
    {
        _triggers.Clear();
        _previous.Clear();
        _current.Clear();
    }

    internal void Register(BoxTrigger2D trigger)
    {
        if (!_triggers.Contains(trigger))
        {
            _triggers.Add(trigger);
        }
    }

    internal void Unregister(BoxTrigger2D trigger) => _triggers.Remove(trigger);

    private static void Deliver(BoxTrigger2D self, BoxTrigger2D other, Phase phase)
    {
        var components = self.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            switch (phase)
            {
                case Phase.Enter when c is ITriggerEnter2D enter:
                    enter.OnTriggerEnter2D(other);
                    break;
                case Phase.Stay when c is ITriggerStay2D stay:
                    stay.OnTriggerStay2D(other);
                    break;
                case Phase.Exit when c is ITriggerExit2D exit:
                    exit.OnTriggerExit2D(other);
                    break;
            }
        }
    }

    private void FindOverlaps()
    {
        _current.Clear();
        _bounds.Clear();
        for (var i = 0; i < _triggers.Count; i++)
        {
            _bounds.Add(_triggers[i].CanvasBounds());
        }

        for (var i = 0; i < _triggers.Count; i++)
        {
            for (var j = i + 1; j < _triggers.Count; j++)
            {
                if (_triggers[i].GameObject != _triggers[j].GameObject && _bounds[i].Overlaps(_bounds[j]))
                {
                    _current.Add(Pair.Of(_triggers[i], _triggers[j]));
                }
            }
        }
    }

    private readonly record struct Pair(BoxTrigger2D A, BoxTrigger2D B)
    {
        public static Pair Of(BoxTrigger2D a, BoxTrigger2D b) => a.Id < b.Id ? new Pair(a, b) : new Pair(b, a);
    }

    private readonly record struct Contact(Pair Pair, Phase Phase);
}
