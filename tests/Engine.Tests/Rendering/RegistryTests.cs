/*
 * Tests a registry that keeps its entries packed and lets an entry carry its own slot in
 * RegistryIndex. Removal fills the gap with the last entry, so order is not kept, and membership
 * must be judged per registry. Names copies the current order out for comparison.
 */
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Tests.Rendering;

public class RegistryTests
{
    private sealed class Entry(string name) : IRegistryEntry
    {
        public string Name { get; } = name;

        /// <summary>
        /// -1 means the entry is in no registry; Remove puts that value back.
        /// </summary>
        public int RegistryIndex { get; set; } = -1;

        public override string ToString() => Name;
    }

    [Fact]
    public void Entries_join_once_and_leave_by_moving_the_last_into_their_slot()
    {
        var registry = new Registry<Entry>();
        var a = new Entry("a");
        var b = new Entry("b");
        var c = new Entry("c");

        registry.Add(a);
        registry.Add(b);
        registry.Add(c);
        // Adding an entry that is already present changes nothing.
        registry.Add(a);

        Assert.Equal(["a", "b", "c"], Names(registry));
        Assert.True(registry.Remove(a));
        // c was last, in slot 2, and has moved into slot 0 that a left.
        Assert.Equal(["c", "b"], Names(registry));
        Assert.False(registry.Remove(a));
        Assert.Equal(-1, a.RegistryIndex);
        Assert.True(registry.Remove(b));
        Assert.True(registry.Contains(c));
        Assert.Equal(0, c.RegistryIndex);
        Assert.Equal(["c"], Names(registry));
    }

    [Fact]
    public void An_entry_of_another_registry_is_not_mistaken_for_one_of_this()
    {
        var first = new Registry<Entry>();
        var second = new Registry<Entry>();
        var mine = new Entry("mine");
        var theirs = new Entry("theirs");
        first.Add(mine);
        second.Add(theirs);

        // Both entries sit in slot 0 of their own registry, so the index alone cannot prove
        // membership.
        Assert.False(first.Contains(theirs));
        Assert.False(first.Remove(theirs));
        Assert.Equal(1, first.Count);
        Assert.True(second.Contains(theirs));
    }

    private static string[] Names(Registry<Entry> registry)
    {
        var names = new string[registry.Count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = registry.Items[i].Name;
        }

        return names;
    }
}
