using Cafe.Engine.Randomness;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>Answers every integer draw with the same offset from the lower bound.</summary>
public sealed class FixedRandom : IRandom
{
    private readonly int _offset;

    public FixedRandom(int offset) => _offset = offset;

    public int Next(int min, int maxExclusive) => Math.Min(min + _offset, maxExclusive - 1);

    public float NextFloat() => 0f;

    public double NextDouble() => 0d;

    public float Range(float min, float maxExclusive) => min;

    public bool NextBool() => false;
}
