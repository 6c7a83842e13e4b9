namespace Cafe.Rules;

/// <summary>A random source over a seeded generator, so that a given seed replays the same draws.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private readonly Random _random;

    public SeededRandomSource(int seed) => _random = new Random(seed);

    public int NextBelow(int bound) => bound <= 0 ? 0 : _random.Next(bound);
}
