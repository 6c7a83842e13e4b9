/*
 * Checks when StatisticsSystem.GetSaveModel may hand out its last record, or single maps of it,
 * and when it must make new ones. The tests start from Statistics(), take a record, change the
 * counters or the record itself, and compare the next record by reference and by its JSON text.
 * Text shows the order of names and the sign of a zero, which comparing dictionaries or numbers
 * would miss. Afresh supplies the text to compare with, but spoils the kept record on the way, so
 * whatever a test still needs from that record is read first.
 */
using Cafe.Modules.Statistics;
using Newtonsoft.Json;

namespace Cafe.Modules.Tests.Statistics;

/// <summary>
/// The counters hand out their last record while they read as it, and an unchanged kind's map in a new record. After
/// every change the record must read as one built afresh, or the save would lose the change.
/// </summary>
public sealed class StatisticsSaveRecordsTests
{
    /// <summary>
    /// The theory passes just the key and the test looks the action up here. Some cases hang on
    /// small differences: EARNED starts at 0, and -0 equals it by == but is written differently;
    /// NaN does not equal even itself; NEW set to 0 reads like an unknown name but must still
    /// appear in the record.
    /// </summary>
    private static readonly Dictionary<string, Action<StatisticsSystem>> Changes = new()
    {
        ["nothing"] = _ => { },
        ["an int set to the value it holds"] = s => s.SetInt("SOLD", 3),
        ["an int counted up"] = s => s.AddInt("SOLD", 1),
        ["a new int"] = s => s.SetInt("NEW", 0),
        ["a double to the other zero"] = s => s.SetDouble("EARNED", -0d),
        ["a float that is not a number"] = s => s.SetFloat("SHARE", float.NaN),
        ["each kind"] = s =>
        {
            // SOLD goes from 3 to 5, EARNED from 0 to 0.5 and SHARE from 0.5 to 0.75, so all three
            // maps are out of date at once.
            s.AddInt("SOLD", 2);
            s.AddDouble("EARNED", 0.5);
            s.AddFloat("SHARE", 0.25f);
        },
    };

    public static TheoryData<string> ChangeNames() => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void The_record_after_a_change_reads_as_one_built_afresh(string change)
    {
        var s = Statistics();
        var first = s.System.GetSaveModel();
        // Taken as text before the change, so that it still shows the old state if the system were
        // to write into the first record.
        var before = Text(first);

        Changes[change](s.System);
        var second = s.System.GetSaveModel();
        var written = Text(second);

        // These must match the keys in Changes letter for letter; a renamed key would turn the
        // expectation round.
        var unchanged = change is "nothing" or "an int set to the value it holds";
        Assert.Equal(unchanged, ReferenceEquals(first, second));
        Assert.Equal(unchanged, before == written);
        // Comes last because Afresh replaces the maps of the kept record, which is the one in
        // second.
        Assert.Equal(Afresh(s.System), written);
    }

    [Fact]
    public void A_change_of_one_kind_keeps_the_other_kinds_maps()
    {
        var s = Statistics();
        var first = s.System.GetSaveModel();

        s.System.AddInt("SOLD", 1);
        var second = s.System.GetSaveModel();

        Assert.NotSame(first.intValues, second.intValues);
        Assert.Same(first.doubleValues, second.doubleValues);
        Assert.Same(first.floatValues, second.floatValues);
        // The counter is now 4, so a 3 here shows that the map already handed out was not written
        // to.
        Assert.Equal(3, first.intValues["SOLD"]);
    }

    [Fact]
    public void The_same_counters_loaded_in_another_order_make_a_new_map_in_the_new_order()
    {
        var s = Statistics();
        var first = s.System.GetSaveModel();
        // Names and values are the same as before, but SERVED now stands ahead of SOLD. The other
        // two maps are the first record's own, so the int order is the one difference.
        s.Stored = new StatisticsSaveModel
        {
            intValues = new() { ["SERVED"] = 5, ["SOLD"] = 3 },
            doubleValues = first.doubleValues,
            floatValues = first.floatValues,
        };
        // Reads Stored, so the record has to be assigned before this call.
        s.System.Initialize();

        var second = s.System.GetSaveModel();

        Assert.NotSame(first.intValues, second.intValues);
        Assert.Equal("""{"SERVED":5,"SOLD":3}""", JsonConvert.SerializeObject(second.intValues));
        Assert.Same(first.doubleValues, second.doubleValues);
    }

    /// <summary>
    /// The int maps are filled again in turn: the last record's must stay as it was written, since the save's root
    /// still holds it, while each new record reads as the counters do, in their order.
    /// </summary>
    [Fact]
    public void Counters_saved_in_turn_never_change_the_last_record()
    {
        var s = Statistics();
        var last = s.System.GetSaveModel();
        // SOLD runs from 4 to 9 over the six rounds. In round 3 a name is added too, so a map that
        // is filled again must also take up a new key.
        for (var save = 0; save < 6; save++)
        {
            var lastText = Text(last);
            s.System.AddInt("SOLD", 1);
            if (save == 3)
            {
                s.System.SetInt("NEW_" + save, save);
            }

            var next = s.System.GetSaveModel();

            Assert.NotSame(last.intValues, next.intValues);
            Assert.Equal(lastText, Text(last));
            var written = Text(next);
            Assert.Equal(Afresh(s.System), written);
            // Afresh has made the system build another record, so next is no longer the latest
            // one. The record is fetched again and must read the same.
            last = s.System.GetSaveModel();
            Assert.Equal(written, Text(last));
        }
    }

    [Fact]
    public void A_record_whose_int_map_was_replaced_keeps_the_replacement()
    {
        var s = Statistics();
        var kept = s.System.GetSaveModel();
        var theirs = new Dictionary<string, int>(StringComparer.Ordinal) { ["THEIRS"] = 1 };
        // Puts a foreign map into the record the system still keeps, as another holder of that
        // record could.
        kept.intValues = theirs;

        var next = s.System.GetSaveModel();
        s.System.AddInt("SOLD", 1);
        var after = s.System.GetSaveModel();

        // The system must not fill or clear a map it did not make, so the foreign one still holds
        // its single entry.
        Assert.Equal("""{"THEIRS":1}""", JsonConvert.SerializeObject(theirs));
        Assert.NotSame(next.intValues, after.intValues);
        Assert.Equal(4, after.intValues["SOLD"]);
        // The record taken before the count keeps 3 while the later one reads 4, so the two do not
        // share a map.
        Assert.Equal(3, next.intValues["SOLD"]);
    }

    /// <summary>Each way a kept record's map can differ must make the next save a new record as the counters read.</summary>
    [Theory]
    [InlineData("a value changed")]
    [InlineData("a name added")]
    [InlineData("a name removed")]
    [InlineData("the order changed")]
    [InlineData("a map gone")]
    public void Every_map_of_a_kept_record_takes_part_in_the_check(string spoil)
    {
        var s = Statistics();
        // Holds for all three rounds, since the counters stay as they are and just the records are
        // spoiled.
        var expected = Text(s.System.GetSaveModel());
        foreach (var kind in new[] { "int", "double", "float" })
        {
            // Fetched anew in each round, so one map at a time is wrong and a check that skips a
            // kind is caught under that kind's name.
            var kept = s.System.GetSaveModel();
            switch (kind)
            {
                case "int":
                    kept.intValues = Spoiled(kept.intValues, spoil, 9)!;
                    break;
                case "double":
                    kept.doubleValues = Spoiled(kept.doubleValues, spoil, 9d)!;
                    break;
                default:
                    kept.floatValues = Spoiled(kept.floatValues, spoil, 9f)!;
                    break;
            }

            var next = s.System.GetSaveModel();

            Assert.True(!ReferenceEquals(kept, next), kind + " is not compared when " + spoil);
            Assert.Equal(expected, Text(next));
        }
    }

    /// <summary>
    /// Returns a changed copy and leaves the given map alone, or null for "a map gone", which the
    /// callers then store in the record. The value in other must differ from the first one in the
    /// map: 9 does, against 3, 0 and 0.5.
    /// </summary>
    private static Dictionary<string, T>? Spoiled<T>(Dictionary<string, T> map, string spoil, T other)
    {
        var pairs = map.ToList();
        switch (spoil)
        {
            case "a value changed":
                pairs[0] = new(pairs[0].Key, other);
                break;
            case "a name added":
                pairs.Add(new("#", other));
                break;
            case "a name removed":
                pairs.RemoveAt(0);
                break;
            case "the order changed":
                pairs.Reverse();
                break;
            default:
                return null;
        }

        return new Dictionary<string, T>(pairs, StringComparer.Ordinal);
    }

    /// <summary>Two names of each kind, so that each map has an order to keep.</summary>
    private static TestStatistics Statistics()
    {
        var s = new TestStatistics();
        s.System.SetInt("SOLD", 3);
        s.System.SetInt("SERVED", 5);
        s.System.SetDouble("EARNED", 0d);
        s.System.SetDouble("SPENT", 2.5);
        s.System.SetFloat("SHARE", 0.5f);
        s.System.SetFloat("RATE", 1.5f);
        return s;
    }

    /// <summary>The record built afresh: the kept one's maps are spoiled first, so none of them can be handed out.</summary>
    private static string Afresh(StatisticsSystem system)
    {
        var kept = system.GetSaveModel();
        // No counter is called "#", so none of the three maps can match the counters and the next
        // call has to build them all.
        kept.intValues = new() { ["#"] = 0 };
        kept.doubleValues = new() { ["#"] = 0 };
        kept.floatValues = new() { ["#"] = 0 };
        return Text(system.GetSaveModel());
    }

    private static string Text(StatisticsSaveModel record) => JsonConvert.SerializeObject(record);
}
