/*
 * Replaces the random source in tests with two queues, one for floats and one for integers, so a
 * test can dictate each outcome and check how many draws were made.
 */
using Cafe.Engine.Randomness;

namespace Cafe.Domains.People.Tests.Fixtures;

/// <summary>Answers float draws from a script (then 0), integer picks from a script (then the minimum), and counts every draw.</summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<float> _floats = new();
    private readonly Queue<int> _ints = new();

    public int Draws { get; private set; }

    public ScriptedRandom Floats(params float[] values)
    {
        foreach (var value in values)
        {
            _floats.Enqueue(value);
        }

        return this;
    }

    public ScriptedRandom Ints(params int[] values)
    {
        foreach (var value in values)
        {
            _ints.Enqueue(value);
        }

        return this;
    }

    public int Next(int min, int maxExclusive)
    {
        Draws++;
        var value = _ints.Count > 0 ? _ints.Dequeue() : min;
        // A scripted value outside the range is pulled into it: 5 asked for 0 to 3 gives 2. The
        // inner Max keeps the upper bound from falling below min when the range is empty.
        return Math.Clamp(value, min, Math.Max(min, maxExclusive - 1));
    }

    public float NextFloat()
    {
        Draws++;
        return _floats.Count > 0 ? _floats.Dequeue() : 0f;
    }

    public double NextDouble() => NextFloat();

    /// <summary>
    /// Takes one value from the float script and scales it: 0.25 over 2 to 6 gives 3.
    /// </summary>
    public float Range(float min, float maxExclusive) => min + (NextFloat() * (maxExclusive - min));

    public bool NextBool() => NextFloat() >= 0.5f;
}
