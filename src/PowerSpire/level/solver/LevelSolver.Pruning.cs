using System.Runtime.InteropServices;

namespace PowerSpire.Level;

/// <summary>The pruning of a tower before the last: a quick look for a good way out, then only states that can still beat it.</summary>
public sealed partial class LevelSolver
{
    // States kept per drop by the quick look: wide enough to find a way out close to the best, narrow enough to cost little.
    private const int BeamWidth = 48;

    // Doubles add rounding to the bound; a state is dropped only when it misses the floor by more than that.
    private const double BoundSlack = 1e-9;

    private readonly Dictionary<ulong, int> _beamNext = [];
    private readonly List<(ulong State, int Power)> _beam = [];
    // The next states and their bounds, negated so that an ascending sort puts the best first.
    private (ulong State, int Power)[] _candidates = [];
    private double[] _candidateKeys = [];

    private ExitPowerBound? _bound;
    private int _floorPower = int.MinValue;

    /// <summary>Sets the power a state of tower t must still be able to reach to be searched: a way out found by a quick look ahead.</summary>
    private void PrepareFloor(int t, List<(int Power, int Step)> entries, bool isFinal, int firstFloor)
    {
        _bound = null;
        _floorPower = int.MinValue;
        // The last tower ends at any win, and without order in the powers a lower one may still be the one that wins.
        if (!_prunes || isFinal || !_level.isMonotone || entries.Count != 1)
        {
            return;
        }

        var tower = _level.towers[t];
        _bound = ExitPowerBound.For(tower);
        if (_bound != null)
        {
            _floorPower = QuickWayOut(tower, entries[0].Power, firstFloor);
            // Without a way out found there is nothing to prune against.
            _bound = _floorPower == int.MinValue ? null : _bound;
        }
    }

    /// <summary>True when no way out from this state can reach the best way out still to be found.</summary>
    private bool CannotReachFloor(ulong state, int power) =>
        _bound != null && (_bound.Max(state, power) * (1 + BoundSlack)) + 1 < _floorPower;

    /// <summary>The best way out a beam search finds from the tower's start: the states that look best by their bound, drop after drop.</summary>
    private int QuickWayOut(SolverTower tower, int power, int firstFloor)
    {
        var best = int.MinValue;
        _beam.Clear();
        _beam.Add((TowerState.Start(tower.floors.Length, tower.tracksPrevious), power));
        for (var first = true; _beam.Count > 0; first = false)
        {
            _beamNext.Clear();
            foreach (var (state, p) in _beam)
            {
                for (var f = 0; f < tower.floors.Length; f++)
                {
                    if ((first && firstFloor != AnyFloor && f != firstFloor) || !IsOpen(tower, state, f) ||
                        Drop(tower, state, p, f, isFinal: false) is not { } drop)
                    {
                        continue;
                    }

                    if (drop.Outcome != Outcome.Continue)
                    {
                        best = Math.Max(best, drop.Power);
                    }
                    else
                    {
                        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(_beamNext, drop.State, out var seen);
                        known = seen ? Math.Max(known, drop.Power) : drop.Power;
                    }
                }
            }

            _beam.Clear();
            KeepBest();
        }

        return best;
    }

    // The beam's next states: the ones with the highest bounds.
    private void KeepBest()
    {
        var count = _beamNext.Count;
        if (_candidates.Length < count)
        {
            _candidates = new (ulong, int)[Math.Max(count, 2 * _candidates.Length)];
            _candidateKeys = new double[_candidates.Length];
        }

        var i = 0;
        foreach (var (state, p) in _beamNext)
        {
            _candidates[i] = (state, p);
            _candidateKeys[i++] = -_bound!.Max(state, p);
        }

        if (count > BeamWidth)
        {
            _candidateKeys.AsSpan(0, count).Sort(_candidates.AsSpan(0, count));
        }

        for (i = 0; i < count && i < BeamWidth; i++)
        {
            _beam.Add(_candidates[i]);
        }
    }
}
