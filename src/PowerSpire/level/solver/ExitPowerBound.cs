namespace PowerSpire.Level;

/// <summary>
/// The most power the hero can leave a tower with, from any state of it, once every target left is met. A floor's
/// targets keep their order; across floors any order is allowed, so an add may grow by every other floor's
/// multipliers and a subtraction shrink by every other floor's divisors. A search may drop a state whose bound cannot
/// reach a way out already known.
/// </summary>
internal sealed class ExitPowerBound
{
    // Per floor, per progress and shield bit (2 × progress + broken): what the targets left on it can do to the power.
    private readonly Effect[][] _left;

    private ExitPowerBound(Effect[][] left) => _left = left;

    /// <summary>The bound for a tower; null when a target adds a negative value, which could take the power below 0 and out of the bound's reach.</summary>
    public static ExitPowerBound? For(SolverTower tower)
    {
        var left = new Effect[tower.floors.Length][];
        for (var f = 0; f < tower.floors.Length; f++)
        {
            var targets = tower.floors[f];
            left[f] = new Effect[(2 * targets.Length) + 2];
            left[f][2 * targets.Length] = left[f][(2 * targets.Length) + 1] = Effect.None;
            for (var k = targets.Length - 1; k >= 0; k--)
            {
                var target = targets[k];
                var rest = left[f][2 * (k + 1)];
                if (!TryAfter(target, rest, shieldStands: true, out left[f][2 * k]) ||
                    !TryAfter(target, rest, shieldStands: false, out left[f][(2 * k) + 1]))
                {
                    return null;
                }
            }
        }

        return new ExitPowerBound(left);
    }

    /// <summary>An upper bound on the power on leaving the tower from this state with this power (at least 0).</summary>
    public double Max(ulong state, int power)
    {
        var effect = Effect.None;
        for (var f = 0; f < _left.Length; f++)
        {
            var broken = TowerState.IsShieldBroken(state, f) ? 1 : 0;
            effect = effect.With(_left[f][(2 * TowerState.Progress(state, f)) + broken]);
        }

        return (power * effect.Scale) + (effect.Added * effect.MostGain) - (effect.Taken * effect.LeastGain);
    }

    // The effect of a target met before the rest of its floor: an enemy's shield first, then its point.
    private static bool TryAfter(SolverTarget target, Effect rest, bool shieldStands, out Effect effect)
    {
        effect = rest;
        if (target.Kind.isEnemy)
        {
            effect = effect.AddedBefore(target.Point);
            if (shieldStands)
            {
                effect = effect.TakenBefore(target.Shield);
            }

            return target.Point >= 0;
        }

        var value = target.Point;
        switch (PlayRules.ChangeOf(target.Kind))
        {
            case PowerChange.Add:
                effect = effect.AddedBefore(value);
                return value >= 0;
            case PowerChange.Subtract:
                effect = effect.TakenBefore(value);
                return value >= 0;
            case PowerChange.Multiply:
                effect = effect.ScaledBefore(value);
                return value >= 0;
            case PowerChange.Divide:
                // A divisor of 0 kills and 1 changes nothing: neither lowers what can be reached.
                effect = value > 1 ? effect.ScaledBefore(1.0 / value) : effect;
                return value >= 0;
            default:
                return true;
        }
    }

    /// <summary>
    /// What some targets do together: power × Scale, plus the adds grown by at most MostGain, less the subtractions
    /// shrunk by at least LeastGain (the products of the factors above and below 1). Added and Taken are kept divided
    /// by their own floor's gains, which a target met after them cannot have.
    /// </summary>
    private readonly record struct Effect(double Scale, double MostGain, double LeastGain, double Added, double Taken)
    {
        public static readonly Effect None = new(1, 1, 1, 0, 0);

        /// <summary>Two floors' targets together, in any order.</summary>
        public Effect With(Effect other) =>
            new(Scale * other.Scale, MostGain * other.MostGain, LeastGain * other.LeastGain, Added + other.Added, Taken + other.Taken);

        /// <summary>An add met before these targets: only their own factors grow it.</summary>
        public Effect AddedBefore(double value) => this with { Added = Added + (value * Scale / MostGain) };

        /// <summary>A subtraction met before these targets.</summary>
        public Effect TakenBefore(double value) => LeastGain > 0 ? this with { Taken = Taken + (value * Scale / LeastGain) } : this;

        /// <summary>A factor met before these targets.</summary>
        public Effect ScaledBefore(double factor)
        {
            var gain = Math.Max(factor, 1);
            var loss = Math.Min(factor, 1);
            return new(Scale * factor, MostGain * gain, LeastGain * loss, Added / gain, loss > 0 ? Taken / loss : 0);
        }
    }
}
