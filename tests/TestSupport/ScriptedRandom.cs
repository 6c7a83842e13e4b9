using Cafe.Engine.Randomness;

namespace Cafe.TestSupport;

/// <summary>
/// Randomness a test decides: queued draws are answered first, then either a seeded sequence (<see cref="Seeded"/>)
/// or a fixed roll and fraction. A roll is clamped into the range asked for, so <see cref="int.MaxValue"/> always
/// draws the highest value a range allows and <see cref="int.MinValue"/> the lowest.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<float> _floats = new();
    private readonly Queue<int> _ints = new();
    private readonly SeededRandom? _seeded;

    /// <param name="floats">Fractions answered in turn before <see cref="Fraction"/>.</param>
    public ScriptedRandom(params float[] floats) => Floats(floats);

    private ScriptedRandom(SeededRandom seeded) => _seeded = seeded;

    /// <summary>A repeatable sequence of the engine's own generator once the queued draws are spent.</summary>
    public static ScriptedRandom Seeded(int seed) => new(new SeededRandom(seed));

    /// <summary>The integer every draw answers once the queued ones are spent; clamped into the range, so the lowest by default.</summary>
    public int Roll { get; init; } = int.MinValue;

    /// <summary>The fraction every draw answers once the queued ones are spent.</summary>
    public float Fraction { get; init; }

    /// <summary>How many integer and fraction draws were made.</summary>
    public int Draws { get; private set; }

    /// <summary>How many integer draws were made.</summary>
    public int IntDraws { get; private set; }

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
        IntDraws++;
        if (_ints.Count == 0 && _seeded is not null)
        {
            return _seeded.Next(min, maxExclusive);
        }

        var value = _ints.Count > 0 ? _ints.Dequeue() : Roll;
        return Math.Clamp(value, min, Math.Max(min, maxExclusive - 1));
    }

    public float NextFloat()
    {
        Draws++;
        if (_floats.Count > 0)
        {
            return _floats.Dequeue();
        }

        return _seeded?.NextFloat() ?? Fraction;
    }

    public double NextDouble() => _floats.Count == 0 && _seeded is not null ? Counted(_seeded.NextDouble()) : NextFloat();

    public float Range(float min, float maxExclusive) =>
        _floats.Count == 0 && _seeded is not null ? Counted(_seeded.Range(min, maxExclusive)) : min + (NextFloat() * (maxExclusive - min));

    public bool NextBool() => _floats.Count == 0 && _seeded is not null ? Counted(_seeded.NextBool()) : NextFloat() >= 0.5f;

    private T Counted<T>(T draw)
    {
        Draws++;
        return draw;
    }
}
