namespace Cafe.Engine.Randomness;

/// <summary>
/// A seedable generator: xoshiro256** whose state is filled from the seed by SplitMix64. The algorithm is
/// fixed here rather than taken from the runtime, so that a seed gives the same sequence on every platform
/// and every .NET version. Not thread-safe; one instance per user.
/// </summary>
public sealed class SeededRandom : IRandom
{
    private ulong _s0;
    private ulong _s1;
    private ulong _s2;
    private ulong _s3;

    public SeededRandom(long seed)
    {
        var mix = (ulong)seed;
        _s0 = SplitMix64(ref mix);
        _s1 = SplitMix64(ref mix);
        _s2 = SplitMix64(ref mix);
        _s3 = SplitMix64(ref mix);
    }

    public int Next(int min, int maxExclusive)
    {
        if (min >= maxExclusive)
        {
            return min == maxExclusive
                ? min
                : throw new ArgumentOutOfRangeException(nameof(maxExclusive), maxExclusive, $"The upper bound must not be below the lower bound {min}.");
        }

        // Lemire's multiply-and-reject: unbiased for any range size, and rarely draws twice.
        var range = (uint)((long)maxExclusive - min);
        var product = (ulong)NextUInt32() * range;
        var low = (uint)product;
        if (low < range)
        {
            var threshold = (0u - range) % range;
            while (low < threshold)
            {
                product = (ulong)NextUInt32() * range;
                low = (uint)product;
            }
        }

        return (int)(min + (long)(product >> 32));
    }

    public float NextFloat() => (NextUInt64() >> 40) * (1f / (1 << 24));

    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    public float Range(float min, float maxExclusive)
    {
        if (!float.IsFinite(min) || !float.IsFinite(maxExclusive) || min > maxExclusive)
        {
            throw new ArgumentOutOfRangeException(nameof(maxExclusive), maxExclusive, $"Expected finite bounds with {min} at most the upper bound.");
        }

        if (min == maxExclusive)
        {
            return min;
        }

        // In double so that the width of float.MinValue..float.MaxValue does not overflow; rounding back to
        // float can land on the upper bound, which the range excludes.
        var value = (float)(min + ((double)maxExclusive - min) * NextFloat());
        return value < maxExclusive ? Math.Max(value, min) : MathF.BitDecrement(maxExclusive);
    }

    public bool NextBool() => (long)NextUInt64() < 0;

    private uint NextUInt32() => (uint)(NextUInt64() >> 32);

    private ulong NextUInt64()
    {
        var result = RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 45);
        return result;
    }

    private static ulong RotateLeft(ulong value, int count) => (value << count) | (value >> (64 - count));

    private static ulong SplitMix64(ref ulong state)
    {
        state += 0x9E3779B97F4A7C15UL;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
