using Cafe.Engine.Randomness;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>A seeded generator that counts its integer draws, so a test can tell whether anything was drawn.</summary>
public sealed class CountingRandom : IRandom
{
    private readonly SeededRandom _random;

    public CountingRandom(int seed) => _random = new SeededRandom(seed);

    public int Draws { get; private set; }

    public int Next(int min, int maxExclusive)
    {
        Draws++;
        return _random.Next(min, maxExclusive);
    }

    public float NextFloat() => _random.NextFloat();

    public double NextDouble() => _random.NextDouble();

    public float Range(float min, float maxExclusive) => _random.Range(min, maxExclusive);

    public bool NextBool() => _random.NextBool();
}
