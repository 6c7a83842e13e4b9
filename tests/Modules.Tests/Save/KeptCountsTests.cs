/*
 * Checks that KeptCounts.Of hands out the same copy while the live map reads the same, and a new
 * copy once it does not. Each theory case takes a copy, asks again to see it reused, applies one
 * named edit through Change, and judges the next answer both by reference and by content. The
 * second test edits the copy instead of the live map.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public sealed class KeptCountsTests
{
    /// <summary>
    /// Builds a new map on each call, so a later Live() gives the untouched amounts to compare with
    /// after the test's own map was edited.
    /// </summary>
    private static OrderedDictionary<string, int> Live() => new(StringComparer.Ordinal) { ["BEANS"] = 3, ["MILK"] = 0, ["SUGAR"] = 12 };

    public static TheoryData<string> Changes => new() { "value", "key", "order", "added", "removed", "emptied", "removed and added back" };

    private static void Change(OrderedDictionary<string, int> live, string change)
    {
        switch (change)
        {
            case "value":
                live["MILK"] = 1;
                break;
            case "key":
                // SUGAR stands last, so SUGAR_2 lands in its place with the same 12 and only the
                // name differs.
                live.Remove("SUGAR");
                live["SUGAR_2"] = 12;
                break;
            case "order":
                // A removed key that is set again goes to the end: MILK, SUGAR, BEANS, with the
                // amounts unchanged.
                live.Remove("BEANS");
                live["BEANS"] = 3;
                break;
            case "added":
                live["CREAM"] = 2;
                break;
            case "removed":
                live.Remove("MILK");
                break;
            case "emptied":
                live.Clear();
                break;
            case "removed and added back":
                live.Remove("MILK");
                // Insert at 1 puts MILK back between BEANS and SUGAR; setting it by key would
                // append it and change the order.
                live.Insert(1, "MILK", 0);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_map_gives_a_new_copy_that_reads_as_the_map_and_an_unchanged_one_the_same_copy(string change)
    {
        var kept = new KeptCounts();
        var live = Live();
        var first = kept.Of(live);
        Assert.Same(first, kept.Of(live));

        Change(live, change);
        var next = kept.Of(live);

        // A map back to the same amounts in the same order writes the same text, so its copy is the same.
        if (change == "removed and added back")
        {
            Assert.Same(first, next);
        }
        else
        {
            Assert.NotSame(first, next);
        }

        Assert.Equal(live.ToList(), next.ToList());
        // The last save's copy is left as that save wrote it.
        Assert.Equal(Live().ToList(), first.ToList());
        Assert.Same(next, kept.Of(live));
    }

    [Fact]
    public void A_copy_its_reader_changed_is_not_handed_out_again()
    {
        var kept = new KeptCounts();
        var live = Live();
        var first = kept.Of(live);

        // The live map still holds 0 here, so comparing it only with its own earlier state would
        // miss this edit.
        first["MILK"] = 9;

        var next = kept.Of(live);
        Assert.NotSame(first, next);
        Assert.Equal(live.ToList(), next.ToList());
    }
}
