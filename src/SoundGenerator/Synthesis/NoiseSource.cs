namespace Cafe.SoundGenerator.Synthesis;

/// <summary>White noise from a seeded xorshift, so that a recipe gives the same samples on every run.</summary>
public sealed class NoiseSource
{
    private ulong _state;

    public NoiseSource(ulong seed) => _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    /// <summary>A value from -1 to 1.</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return ((_state >> 11) / (double)(1UL << 53) * 2) - 1;
    }

    /// <summary>A seed from a name, so that each clip's noise differs and never changes with the recipe's order.</summary>
    public static ulong SeedOf(string name)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return hash;
    }
}
