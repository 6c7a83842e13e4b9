/*
 * Pins down what SeededRandom promises: repeatable sequences, exact values for a known seed, the
 * limits of its ranges and a roughly even spread. Each test creates its own generator from a fixed
 * seed, so even the statistical tests give the same outcome on each run. Draws advance the
 * generator's state, which makes the order and number of calls part of what the sequence tests
 * compare.
 */
using Cafe.Engine.Randomness;

namespace Cafe.Engine.Tests.Randomness;

public sealed class SeededRandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence_of_every_kind()
    {
        var a = new SeededRandom(1234);
        var b = new SeededRandom(1234);

        // Mixing the kinds of draw in one loop also checks that they use up the state alike, since
        // a difference in one would shift the draws after it.
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(a.Next(-50, 50), b.Next(-50, 50));
            Assert.Equal(a.NextFloat(), b.NextFloat());
            Assert.Equal(a.NextDouble(), b.NextDouble());
            Assert.Equal(a.Range(2f, 9f), b.Range(2f, 9f));
            Assert.Equal(a.NextBool(), b.NextBool());
        }
    }

    [Fact]
    public void Different_seeds_give_different_sequences()
    {
        var a = new SeededRandom(1);
        var b = new SeededRandom(2);

        var differences = 0;
        for (var i = 0; i < 100; i++)
        {
            differences += a.NextDouble() != b.NextDouble() ? 1 : 0;
        }

        // Ninety rather than a hundred leaves room for chance matches.
        Assert.True(differences > 90);
    }

    // The sequence is part of what a seed means (replays, tests of other modules): these values, worked out
    // separately from the published xoshiro256** and SplitMix64 definitions, must not change.
    [Fact]
    public void A_seed_gives_the_same_values_on_every_platform_and_version()
    {
        var random = new SeededRandom(42);

        // These lines draw from one generator, so they depend on their order: adding, removing or
        // resizing a draw shifts the values expected below it.
        Assert.Equal([8, 37, 68, 92, 99, 76], Draw(6, () => random.Next(0, 100)));
        Assert.Equal([0.7192585468292236f, 0.8500084280967712f, 0.7613743543624878f], Draw(3, random.NextFloat));
        Assert.Equal([0.5833493097373993, 0.6824528696125193], Draw(2, random.NextDouble));
        Assert.Equal([false, true, false, true, true, true], Draw(6, random.NextBool));
        Assert.Equal([3, 2, 2, -5], Draw(4, () => random.Next(-5, 5)));
    }

    /// <summary>
    /// The full int range is 4,294,967,295 wide, which overflows an int subtraction. From
    /// int.MaxValue - 1 to int.MaxValue only the lower bound is a valid result.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 6)]
    [InlineData(-3, 3)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    public void Integers_stay_within_min_inclusive_and_max_exclusive(int min, int maxExclusive)
    {
        var random = new SeededRandom(7);

        for (var i = 0; i < 10_000; i++)
        {
            var value = random.Next(min, maxExclusive);
            // InRange includes both of its ends, hence the upper bound less one.
            Assert.InRange(value, min, maxExclusive - 1);
        }
    }

    [Fact]
    public void Every_integer_of_a_small_range_comes_up_about_equally_often()
    {
        var random = new SeededRandom(99);
        var counts = new int[6];

        for (var i = 0; i < 60_000; i++)
        {
            counts[random.Next(0, 6)]++;
        }

        // Each count should be near 60,000 / 6 = 10,000. Chance spreads it by about 91, so a
        // margin of 500 only fails on a real bias.
        Assert.All(counts, count => Assert.InRange(count, 9_500, 10_500));
    }

    [Fact]
    public void Equal_bounds_give_the_bound_and_reversed_bounds_are_refused()
    {
        var random = new SeededRandom(3);

        // An empty range is allowed and yields its bound, although the upper bound is otherwise
        // excluded.
        Assert.Equal(4, random.Next(4, 4));
        Assert.Equal(2.5f, random.Range(2.5f, 2.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(5, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(1f, 0f));
        // NaN makes each ordered comparison false, so a check for min being above max would not
        // catch it.
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(float.NaN, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(0f, float.PositiveInfinity));
    }

    [Fact]
    public void Unit_numbers_lie_in_zero_inclusive_to_one_exclusive_and_spread_over_it()
    {
        var random = new SeededRandom(11);
        // Lowest starts at the top and highest at the bottom, so that the first draws replace
        // them.
        float lowestFloat = 1f, highestFloat = 0f;
        double lowestDouble = 1, highestDouble = 0;

        for (var i = 0; i < 100_000; i++)
        {
            var f = random.NextFloat();
            var d = random.NextDouble();
            Assert.True(f is >= 0f and < 1f, $"NextFloat gave {f}");
            Assert.True(d is >= 0.0 and < 1.0, $"NextDouble gave {d}");
            lowestFloat = Math.Min(lowestFloat, f);
            highestFloat = Math.Max(highestFloat, f);
            lowestDouble = Math.Min(lowestDouble, d);
            highestDouble = Math.Max(highestDouble, d);
        }

        // Of 100,000 even draws about 100 fall below 0.001 and as many above 0.999, so both ends
        // should be reached.
        Assert.True(lowestFloat < 0.001f && highestFloat > 0.999f);
        Assert.True(lowestDouble < 0.001 && highestDouble > 0.999);
    }

    /// <summary>
    /// These ranges strain rounding. The width of the whole float range overflows to infinity. From
    /// 16,777,216 on, floats lie 2 apart, so min plus 0.75 of the width would round up to the
    /// excluded max; only min itself is valid there, as it is between 1 and its next float.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(10f, 10.5f)]
    [InlineData(float.MinValue, float.MaxValue)]
    [InlineData(1f, 1.00000012f)]
    [InlineData(16_777_216f, 16_777_218f)]
    public void Float_ranges_include_min_and_exclude_max(float min, float maxExclusive)
    {
        var random = new SeededRandom(5);

        for (var i = 0; i < 20_000; i++)
        {
            var value = random.Range(min, maxExclusive);
            Assert.True(value >= min && value < maxExclusive, $"Range({min}, {maxExclusive}) gave {value}");
        }
    }

    [Fact]
    public void Booleans_come_up_both_ways_about_equally()
    {
        var random = new SeededRandom(8);
        var trues = 0;

        for (var i = 0; i < 20_000; i++)
        {
            trues += random.NextBool() ? 1 : 0;
        }

        // Half of 20,000 is 10,000, and chance spreads the count by only about 71.
        Assert.InRange(trues, 9_500, 10_500);
    }

    /// <summary>
    /// Calls next in index order, so the array lists successive values of the generator.
    /// </summary>
    private static T[] Draw<T>(int count, Func<T> next)
    {
        var values = new T[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = next();
        }

        return values;
    }
}
