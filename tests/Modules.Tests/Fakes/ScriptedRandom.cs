/*
 * Wraps a seeded Random as IRandom: the same seed and the same sequence of calls give the same
 * values.
 */
using Cafe.Engine.Randomness;

namespace Cafe.Modules.Tests.Fakes;

/// <summary>A seeded source, so that a shuffle is random but repeatable.</summary>
public sealed class ScriptedRandom(int seed = 7) : IRandom
{
    private readonly Random random = new(seed);

    /// <summary>
    /// An empty range returns min without using up a number.
    /// </summary>
    public int Next(int min, int maxExclusive) => min == maxExclusive ? min : random.Next(min, maxExclusive);

    public float NextFloat() => random.NextSingle();

    public double NextDouble() => random.NextDouble();

    public float Range(float min, float maxExclusive) => min + (maxExclusive - min) * random.NextSingle();

    public bool NextBool() => random.Next(2) == 1;
}
