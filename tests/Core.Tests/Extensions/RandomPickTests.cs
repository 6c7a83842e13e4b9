/*
 * Checks random picks from lists, sequences and dictionaries, and the shuffle. Seeded generators
 * make runs repeatable, a scripted Roll fixes the position drawn, and IntDraws shows how many
 * integers were consumed.
 */
using Cafe.Core.Extensions;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Extensions;

public class RandomPickTests
{
    [Fact]
    public void Empty_sources_give_the_empty_value_without_drawing()
    {
        var random = ScriptedRandom.Seeded(1);

        Assert.Null(new List<string>().GetRandom(random));
        Assert.Equal(0, Array.Empty<int>().GetRandom(random));
        Assert.Null(Enumerable.Empty<string>().GetRandom(random));
        Assert.Null(new Dictionary<string, string>().GetRandomKey(random));
        Assert.Null(new Dictionary<string, string>().GetRandomValue(random));
        // An empty source must not advance the generator, or later results from the same seed
        // would shift.
        Assert.Equal(0, random.IntDraws);
    }

    [Fact]
    public void One_element_is_always_picked()
    {
        var random = ScriptedRandom.Seeded(1);

        Assert.Equal("only", new List<string> { "only" }.GetRandom(random));
        Assert.Equal("only", Enumerable.Repeat("only", 1).GetRandom(random));
    }

    [Fact]
    public void Picks_from_a_list_are_uniform()
    {
        var random = ScriptedRandom.Seeded(42);
        var list = new List<string> { "a", "b", "c" };

        var counts = Enumerable.Range(0, 30_000).Select(_ => list.GetRandom(random)!).GroupBy(x => x).ToDictionary(g => g.Key, g => g.Count());

        Assert.Equal(3, counts.Count);
        // 30,000 picks over three items average 10,000 each, with a standard deviation of about
        // 82. The margin of 600 is over seven deviations, so only a real bias falls outside it.
        Assert.All(counts.Values, n => Assert.InRange(n, 9_400, 10_600));
    }

    [Fact]
    public void Dictionary_picks_follow_the_drawn_position_in_enumeration_order()
    {
        var table = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

        // Roll is a zero-based position here: 1 selects the second key, "b", and 2 selects the
        // third value, 3.
        Assert.Equal("b", table.GetRandomKey(new ScriptedRandom { Roll = 1 }));
        Assert.Equal(3, table.GetRandomValue(new ScriptedRandom { Roll = 2 }));
        Assert.Equal("c", Enumerable.Range(0, 3).Select(i => "abc"[i].ToString()).GetRandom(new ScriptedRandom { Roll = 2 }));
    }

    [Fact]
    public void Shuffle_keeps_every_element_once_and_repeats_with_the_same_seed()
    {
        int[] source = [1, 2, 3, 4];

        var first = source.Shuffle(ScriptedRandom.Seeded(5)).ToArray();
        var second = source.Shuffle(ScriptedRandom.Seeded(5)).ToArray();

        // Sorting the shuffled items gives back the source only because the source is already in
        // ascending order.
        Assert.Equal(source, first.Order());
        Assert.Equal(first, second);
        Assert.Empty(Array.Empty<int>().Shuffle(ScriptedRandom.Seeded(5)));
    }

    [Fact]
    public void Each_enumeration_of_a_shuffle_draws_again()
    {
        var random = ScriptedRandom.Seeded(3);
        var shuffled = Enumerable.Range(0, 10).Shuffle(random);

        // The shuffle is deferred and runs anew on each enumeration. Ten items take nine draws, as
        // the last one has no choice left, so two passes make 18. Callers that need a stable order
        // must store the result, as ToArray does in the test above.
        _ = shuffled.ToArray();
        Assert.Equal(9, random.IntDraws);
        _ = shuffled.ToArray();
        Assert.Equal(18, random.IntDraws);
        Assert.Equal(0, ScriptedRandom.Seeded(3).IntDraws);
    }
}
