using Cafe.Engine.Randomness;

namespace Cafe.Modules.Tests.Fixtures;

/// <summary>Gives the same integer (clamped into the asked range) and the same fraction every time.</summary>
public sealed class FixedRandom(int value, float fraction = 0.5f) : IRandom
{
    public int Next(int min, int maxExclusive) => Math.Clamp(value, min, Math.Max(min, maxExclusive - 1));

    public float NextFloat() => fraction;

    public double NextDouble() => fraction;

    public float Range(float min, float maxExclusive) => min + ((maxExclusive - min) * fraction);

    public bool NextBool() => fraction >= 0.5f;
}
