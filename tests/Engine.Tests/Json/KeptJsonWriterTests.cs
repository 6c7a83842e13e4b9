/*
 * Checks a JSON writer that is reused for one root value after another over the same text target.
 * Each test asks the kept writer for its next writer, serializes through it and compares the text
 * with what JsonConvert gives for the same value. A finished root lets the same writer be handed
 * out again, while one broken off part way must lead to a new writer.
 */
using System.Text;
using Cafe.Engine.Json;
using Newtonsoft.Json;

namespace Cafe.Engine.Tests.Json;

public sealed class KeptJsonWriterTests
{
    /// <summary>
    /// Built from the same defaults as JsonConvert.SerializeObject, so the texts can be compared
    /// exactly.
    /// </summary>
    private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault();

    // Roots of every kind, each after the others: a kept writer must start each as a new writer would.
    private static readonly object?[] Roots =
    [
        new Dictionary<string, object?> { ["a"] = 1, ["b"] = new[] { 1.5, -0.0, 3e300 }, ["c"] = new Dictionary<string, object?> { ["d"] = new List<object?> { null, "x", new[] { new[] { 1 } } } } },
        new[] { "quote \" and \\ and \u0001", "é", "" },
        42,
        "a root string",
        null,
        new Dictionary<string, object?> { ["deep"] = new[] { new[] { new[] { new[] { new[] { new Dictionary<string, int> { ["e"] = 5 } } } } } } },
        true,
        new Dictionary<string, object?>(),
    ];

    [Fact]
    public void Roots_written_one_after_another_read_as_each_written_by_a_new_writer()
    {
        var text = new StringBuilder();
        var kept = new KeptJsonWriter(new StringWriter(text));
        var first = kept.Next();
        // Going round twice also puts the first root after the last, and checks that a second use
        // of each still starts clean.
        foreach (var root in Roots.Concat(Roots))
        {
            text.Clear();
            var writer = kept.Next();
            Serializer.Serialize(writer, root);
            Assert.Same(first, writer);
            Assert.Equal(JsonConvert.SerializeObject(root), text.ToString());
        }
    }

    [Fact]
    public void A_root_left_part_way_by_a_throwing_write_is_not_continued()
    {
        var text = new StringBuilder();
        var kept = new KeptJsonWriter(new StringWriter(text));
        var broken = kept.Next();
        // "fine" is written before the getter of "bad" throws, so the writer is left inside an
        // open object with half a text behind it.
        Assert.Throws<JsonSerializationException>(() => Serializer.Serialize(broken, new Dictionary<string, object?> { ["fine"] = 1, ["bad"] = new Throwing() }));

        text.Clear();
        var next = kept.Next();
        Serializer.Serialize(next, Roots[0]);
        Assert.NotSame(broken, next);
        Assert.Equal(JsonConvert.SerializeObject(Roots[0]), text.ToString());
    }

    [Fact]
    public void The_text_writer_under_it_stays_open()
    {
        var text = new StringBuilder();
        var target = new StringWriter(text);
        // A StringWriter refuses writes once it is closed, so the write below would throw if
        // disposing the JSON writer closed its target too.
        var kept = new KeptJsonWriter(target);
        ((IDisposable)kept.Next()).Dispose();
        target.Write("still open");
        Assert.Equal("still open", text.ToString());
    }

    private sealed class Throwing
    {
        public int Value => throw new InvalidOperationException("a member that cannot be read");
    }
}
