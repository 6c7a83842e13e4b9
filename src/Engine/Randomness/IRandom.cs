namespace Cafe.Engine.Randomness;

/// <summary>The one source of randomness; injected so that a test or a replay can fix the sequence.</summary>
public interface IRandom
{
    /// <summary>A uniform integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>); <paramref name="min"/> when both are equal.</summary>
    int Next(int min, int maxExclusive);

    /// <summary>A uniform number in [0, 1).</summary>
    float NextFloat();

    /// <summary>A uniform number in [0, 1).</summary>
    double NextDouble();

    /// <summary>A uniform number in [<paramref name="min"/>, <paramref name="maxExclusive"/>); <paramref name="min"/> when both are equal.</summary>
    float Range(float min, float maxExclusive);

    bool NextBool();
}
