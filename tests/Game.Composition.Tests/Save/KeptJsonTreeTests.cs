using Cafe.Game.Composition.Save;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Tests.Save;

/// <summary>
/// A save hands out a record's last JSON tree again while the record writes the same text. After every change the
/// tree must read as the one built afresh from the record, so that no change is lost from the save.
/// </summary>
public sealed class KeptJsonTreeTests
{
    private static readonly Action<Record>[] Changes =
    [
        record => { },
        record => record.count++,
        record => record.names.Add("b"),
        record => record.share = 0.25f,
        record => record.share = float.NaN,
        record => record.names.Reverse(),
        record => record.nested = new Record.Part { when = "2024-01-01T00:00:00Z" },
        record => record.nested!.when = "",
        record => record.big = long.MaxValue,
        record => record.names.Clear(),
    ];

    [Fact]
    public void A_tree_after_each_change_reads_as_one_built_afresh()
    {
        var kept = new KeptJsonTree();
        var record = new Record();
        foreach (var change in Changes)
        {
            change(record);

            var tree = kept.Object(record);

            Assert.Equal(Text(JObject.FromObject(record)), Text(tree));
        }
    }

    [Fact]
    public void A_record_written_as_before_gives_the_same_tree_and_a_changed_one_a_new_tree()
    {
        var kept = new KeptJsonTree();
        var record = new Record();
        var first = kept.Object(record);

        Assert.Same(first, kept.Object(record));
        record.count++;
        Assert.NotSame(first, kept.Object(record));
    }

    [Fact]
    public void A_record_of_the_wrong_shape_is_refused_as_the_tree_builder_refuses_it()
    {
        var kept = new KeptJsonTree();

        Assert.Throws<ArgumentException>(() => kept.Array(new Record()));
        Assert.Equal("[1,2]", Text(kept.Array(new List<int> { 1, 2 })));
    }

    private static string Text(JToken tree) => tree.ToString(Formatting.None);

    private sealed class Record
    {
        public int count;
        public long big;
        public float share = 0.5f;
        public List<string> names = ["a"];
        public Part? nested;

        public sealed class Part
        {
            public string when = "";
        }
    }
}
