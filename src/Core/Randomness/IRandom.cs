namespace Cafe.Core.Randomness;

/// <summary>The draws the core helpers need; injected so that a test can fix the sequence.</summary>
public interface IRandom
{
    /// <summary>A uniform integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>).</summary>
    int Next(int min, int maxExclusive);
}
