namespace PowerSpire.Platform.Core;

/// <summary>
/// A random source whose whole state is one number, so a session can log it, hash it and start again from it:
/// SplitMix64 under the usual <see cref="Random"/> calls.
/// </summary>
public sealed class SeededRandom : Random
{
    private const double UnitScale = 1.0 / (1UL << 53);

    /// <summary>A source starting from a seed.</summary>
    public SeededRandom(ulong seed) => Reseed(seed);

    /// <summary>The seed it last started from.</summary>
    public ulong Seed { get; private set; }

    /// <summary>The whole state: equal states give equal draws from here on.</summary>
    public ulong State { get; private set; }

    /// <summary>Draws taken since the last seeding.</summary>
    public long Draws { get; private set; }

    /// <summary>Starts again from a seed.</summary>
    public void Reseed(ulong seed)
    {
        Seed = seed;
        State = seed;
        Draws = 0;
    }

    /// <summary>The next 64 random bits.</summary>
    public ulong NextBits()
    {
        Draws++;
        State += 0x9E3779B97F4A7C15UL;
        var z = State;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <inheritdoc/>
    public override int Next() => (int)(NextBits() >> 33);

    /// <inheritdoc/>
    public override int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)Below((ulong)maxValue);
    }

    /// <inheritdoc/>
    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return (int)(minValue + (long)Below((ulong)((long)maxValue - minValue)));
    }

    /// <inheritdoc/>
    public override long NextInt64() => (long)(NextBits() >> 1);

    /// <inheritdoc/>
    public override long NextInt64(long maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (long)Below((ulong)maxValue);
    }

    /// <inheritdoc/>
    public override long NextInt64(long minValue, long maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return minValue + (long)Below((ulong)(maxValue - minValue));
    }

    /// <inheritdoc/>
    public override double NextDouble() => (NextBits() >> 11) * UnitScale;

    /// <inheritdoc/>
    public override float NextSingle() => (NextBits() >> 40) * (1f / (1 << 24));

    /// <inheritdoc/>
    public override void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        NextBytes(buffer.AsSpan());
    }

    /// <inheritdoc/>
    public override void NextBytes(Span<byte> buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = (byte)(NextBits() >> 56);
        }
    }

    /// <inheritdoc/>
    protected override double Sample() => NextDouble();

    // A number in [0, bound) without the modulo's lean towards small values (128-bit multiply-shift).
    private ulong Below(ulong bound) => bound <= 1 ? 0 : (ulong)((UInt128)NextBits() * bound >> 64);
}
