/*
 * Checks when KeptRecordDictionary may return the dictionary of the round before. The Save helper
 * plays one round in the order the class is used: Clear, one Add for each id and record, then
 * Records. The tests run two rounds on one instance, changing the input or the returned dictionary
 * in between, and compare the two results by reference. Records are bare objects, so they are
 * equal only when they are the same instance.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

/// <summary>A save's dictionary is handed out again only while it holds this save's records, objects, ids and order.</summary>
public sealed class KeptRecordDictionaryTests
{
    private static readonly string[] Ids = ["a", "b", "c"];

    public static TheoryData<string> Changes() =>
        ["a record replaced", "one record fewer", "one record more", "the order changed", "the reader removed one", "the reader added one", "an id twice"];

    [Fact]
    public void The_same_records_give_the_last_dictionary()
    {
        var kept = new KeptRecordDictionary<object>();
        var records = Ids.Select(_ => new object()).ToArray();

        var first = Save(kept, Ids, records);

        Assert.Same(first, Save(kept, Ids, records));
        Assert.Equal(Ids, first.Keys);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_the_dictionary_is_a_new_one_of_this_saves_records(string change)
    {
        var kept = new KeptRecordDictionary<object>();
        var records = Ids.Select(_ => new object()).ToArray();
        var first = Save(kept, Ids, records);
        var ids = Ids;
        switch (change)
        {
            case "a record replaced":
                // The ids stay a, b, c, so only comparing the records by reference can reveal this
                // change.
                records[1] = new object();
                break;
            case "one record fewer":
                (ids, records) = (ids[..2], records[..2]);
                break;
            case "one record more":
                (ids, records) = ([.. ids, "d"], [.. records, new object()]);
                break;
            case "the order changed":
                (ids, records) = ([ids[1], ids[0], ids[2]], [records[1], records[0], records[2]]);
                break;
            case "the reader removed one":
                // Here the ids and records of the next round are unchanged; what differs is the
                // dictionary already handed out, which the reader has edited.
                first.Remove("b");
                break;
            case "the reader added one":
                first["d"] = new object();
                break;
            // The case "an id twice": a, b, c, a makes four adds but three keys, and the last
            // record given for a must win.
            default:
                (ids, records) = ([.. ids, "a"], [.. records, new object()]);
                break;
        }

        var second = Save(kept, ids, records);

        Assert.NotSame(first, second);
        // Built by plain assignment, so a repeated id keeps its first place and takes its last
        // record, which is the result asked of the kept dictionary too.
        var expected = new Dictionary<string, object>(StringComparer.Ordinal);
        for (var i = 0; i < ids.Length; i++)
        {
            expected[ids[i]] = records[i];
        }

        Assert.Equal(expected.Keys, second.Keys);
        Assert.All(expected, pair => Assert.Same(pair.Value, second[pair.Key]));
        if (change == "an id twice")
        {
            // Never kept: the check cannot tell a repeated id from the list.
            Assert.NotSame(second, Save(kept, ids, records));
        }
    }

    private static Dictionary<string, object> Save(KeptRecordDictionary<object> kept, string[] ids, object[] records)
    {
        // Clear starts the next round; without it the ids of the round before would be added to
        // again.
        kept.Clear();
        for (var i = 0; i < ids.Length; i++)
        {
            kept.Add(ids[i], records[i]);
        }

        return kept.Records();
    }
}
