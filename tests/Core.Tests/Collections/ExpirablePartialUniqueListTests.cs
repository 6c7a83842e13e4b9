/*
 * Checks a list without repeats that also remembers, for each element, when it was last updated
 * and whether it is partial or complete. Time comes from a manual clock, so tests set the moment
 * of expiry exactly. The list and its bookkeeping must stay in step: adding, replacing, removing
 * and clearing elements change both, and a query on an absent element throws.
 */
using Cafe.Core.Collections;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Collections;

public class ExpirablePartialUniqueListTests
{
    /// <summary>
    /// Starts at 1000, so an element added at once with a duration of 60 expires at 1060. The test
    /// framework creates the class anew for each test, so a clock moved by one test does not affect
    /// another.
    /// </summary>
    private readonly ManualClock _clock = new(1000);

    private ExpirablePartialUniqueList<string> ListOf(int duration, params string[] items)
    {
        var list = new ExpirablePartialUniqueList<string>(_clock, duration);
        foreach (var item in items)
        {
            list.Add(item);
        }

        return list;
    }

    [Fact]
    public void A_new_element_is_partial_and_fresh_for_the_whole_duration()
    {
        var list = ListOf(60, "clan");

        Assert.True(list.IsPartial("clan"));
        Assert.False(list.IsComplete("clan"));
        Assert.Equal(60, list.CalculateTimeToExpire("clan"));
        Assert.Equal(1000f, list.LastUpdateTime("clan"));
    }

    /// <summary>
    /// The remaining time is 1000 + 60 - now: 1 at 1059, 0 at 1060 and -5 at 1065. Reaching 0
    /// already counts as expired, and the value goes on below zero.
    /// </summary>
    [Theory]
    [InlineData(1059, 1, false)]
    [InlineData(1060, 0, true)]
    [InlineData(1065, -5, true)]
    public void An_element_expires_the_duration_after_its_update(long now, long remaining, bool expired)
    {
        var list = ListOf(60, "clan");
        _clock.Time = now;

        Assert.Equal(remaining, list.CalculateTimeToExpire("clan"));
        Assert.Equal(expired, list.IsExpired("clan"));
    }

    [Fact]
    public void A_zero_duration_expires_at_once()
    {
        Assert.True(ListOf(0, "clan").IsExpired("clan"));
    }

    [Fact]
    public void Updating_an_expired_element_refreshes_it_and_keeps_its_completeness()
    {
        var list = ListOf(60, "clan");
        list.SetAsComplete("clan");
        // Far past the expiry at 1060, so the element would count as expired without the update
        // that follows.
        _clock.Time = 2000;

        list.SetAsUpdated("clan");

        Assert.False(list.IsExpired("clan"));
        Assert.True(list.IsComplete("clan"));
        list.SetAsPartial("clan");
        Assert.True(list.IsPartial("clan"));
    }

    /// <summary>
    /// Each entry names an element that was never added. The setters are included, so they must
    /// throw too and not quietly create a record.
    /// </summary>
    public static TheoryData<Action<ExpirablePartialUniqueList<string>>> PerElementQueries() =>
    [
        l => l.IsExpired("ghost"),
        l => l.IsComplete("ghost"),
        l => l.IsPartial("ghost"),
        l => l.SetAsPartial("ghost"),
        l => l.SetAsComplete("ghost"),
        l => l.SetAsUpdated("ghost"),
        l => l.LastUpdateTime("ghost"),
        l => l.CalculateTimeToExpire("ghost"),
    ];

    [Theory]
    [MemberData(nameof(PerElementQueries))]
    public void Per_element_queries_on_an_absent_element_raise_not_found(Action<ExpirablePartialUniqueList<string>> query)
    {
        var list = ListOf(60, "clan");

        var error = Assert.Throws<ItemNotFoundException>(() => query(list));

        Assert.Equal("Element ghost is not present in collection.", error.Message);
    }

    [Fact]
    public void Adding_inserting_or_writing_a_present_element_is_refused()
    {
        var list = ListOf(60, "a", "b");

        var error = Assert.Throws<DuplicateItemException>(() => list.Add("a"));
        Assert.Throws<DuplicateItemException>(() => list.Insert(0, "b"));
        // The element "b" sits at index 1, so writing it to index 0 would make it appear twice.
        Assert.Throws<DuplicateItemException>(() => list[0] = "b");

        Assert.Equal("Element a is already present in list.", error.Message);
        // The refused calls must leave both content and order as they were.
        Assert.Equal(["a", "b"], list);
    }

    [Fact]
    public void Writing_an_index_replaces_the_element_and_its_bookkeeping()
    {
        var list = ListOf(60, "a", "b");
        list.SetAsComplete("a");
        _clock.Time = 1010;

        // Writing an element over itself is not a duplicate and keeps its record, so "a" is still
        // complete.
        list[0] = "a";
        Assert.True(list.IsComplete("a"));

        // A different element gets a new record: partial, and dated by the clock's 1010, which
        // leaves the full 60. The record of "a" goes with it.
        list[0] = "c";
        var stillHeld = list.Contains("a");
        Assert.False(stillHeld);
        Assert.True(list.IsPartial("c"));
        Assert.Equal(60, list.CalculateTimeToExpire("c"));
        Assert.Throws<ItemNotFoundException>(() => list.IsComplete("a"));
    }

    [Fact]
    public void Remove_and_Clear_drop_the_bookkeeping()
    {
        var list = ListOf(60, "a", "b", "c");

        // Remove answers false for an absent element, unlike the per-element queries, which throw.
        Assert.False(list.Remove("ghost"));
        Assert.True(list.Remove("a"));
        var stillHeld = list.Contains("a");
        Assert.False(stillHeld);
        Assert.Throws<ItemNotFoundException>(() => list.IsExpired("a"));

        // With "a" gone, index 0 holds "b", so only "c" is left.
        list.RemoveAt(0);
        Assert.Equal(["c"], list);

        list.Clear();
        Assert.Empty(list);
        Assert.Throws<ItemNotFoundException>(() => list.IsExpired("c"));
    }

    [Fact]
    public void Order_follows_insertion()
    {
        var list = ListOf(60, "b", "c");
        list.Insert(0, "a");

        // One slot longer than the list: copying from index 1 leaves slot 0 null and fills the
        // rest exactly.
        var copy = new string[4];
        list.CopyTo(copy, 1);

        Assert.Equal(["a", "b", "c"], list);
        Assert.Equal(2, list.IndexOf("c"));
        // IndexOf reports an absent element as -1 and does not throw.
        Assert.Equal(-1, list.IndexOf("z"));
        Assert.Equal(new string?[] { null, "a", "b", "c" }, copy);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(5));
    }
}
