using Cafe.Core.Randomness;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>A seeded generator that counts its draws, so a test can tell whether anything was drawn.</summary>
public sealed class CountingRandom : IRandom
{
    private readonly Random _random;

    public CountingRandom(int seed) => _random = new Random(seed);

    public int Draws { get; private set; }

    public int Next(int min, int maxExclusive)
    {
        Draws++;
        return _random.Next(min, maxExclusive);
    }
}
