/*
 * Returns a fixed index, clamped into the requested range, so tests choose where a playlist
 * starts; other draws give their lowest value.
 */
using Cafe.Engine.Randomness;

namespace Cafe.Modules.Tests.Audio;

public sealed class FixedIndexRandom(int index) : IRandom
{
    public int Next(int min, int maxExclusive) => Math.Clamp(index, min, maxExclusive - 1);

    public float NextFloat() => 0f;

    public double NextDouble() => 0d;

    public float Range(float min, float maxExclusive) => min;

    public bool NextBool() => false;
}
