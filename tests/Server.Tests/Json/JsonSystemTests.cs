/*
 * Checks the rules of the project's JSON system: how observable values, dates, vectors and tagged
 * objects are written, and how text is merged into existing objects. Most tests make a round trip
 * or populate a prepared object, then look at both the values and the identity of what was kept.
 * The small classes at the top provide the member shapes, and one system per test instance does
 * the work.
 */
using System.Numerics;
using Cafe.Server.Json;
using Cafe.Server.Reactive;
using Newtonsoft.Json;

namespace Cafe.Server.Tests.Json;

public class JsonSystemTests
{
    private readonly JsonSystem _json = new();

    public sealed class Profile
    {
        public IntReactiveProperty elo = new();
        public StringReactiveProperty nick = new();
    }

    public sealed class Entry
    {
        public int? a;
        public int? b;
        public Dictionary<string, string> tags = new();
    }

    public sealed class Dated
    {
        public DateTime when;
    }

    public sealed class Holder
    {
        public object? anything;
        public List<string> names = new();
        public string? Text;
    }

    [Fact]
    public void Observable_integers_travel_bare_and_are_set_in_place()
    {
        var profile = new Profile();
        profile.elo.Value = 7;
        // An observable property is written as its bare value, and a string property that was
        // never set comes out as null.
        Assert.Equal("{\"elo\":7,\"nick\":null}", _json.SerializeObject(profile));

        var kept = profile.elo;
        var heard = new List<int>();
        using var subscription = kept.Subscribe(heard.Add);
        _json.PopulateObject("{\"elo\":12,\"nick\":\"ann\"}", profile);

        Assert.Same(kept, profile.elo);
        Assert.Equal(12, kept.Value);
        // Subscribing delivers the current value 7 at once. The 12 then reaches the same
        // subscriber, which works only because populating sets the value inside the existing
        // property.
        Assert.Equal([7, 12], heard);
        Assert.Equal("ann", profile.nick.Value);
    }

    [Theory]
    [InlineData("1970-01-01T00:00:00", "0")]
    [InlineData("1970-01-01T00:00:01.9", "1")]
    public void Dates_are_whole_unix_seconds(string date, string expected) =>
        Assert.Equal("{\"when\":" + expected + "}", _json.SerializeObject(new Dated { when = DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture) }));

    [Fact]
    public void Dates_read_from_integers_only()
    {
        // 86400 seconds are one day, so the date is 2 January 1970. The same digits in quotes are
        // refused, because only integer tokens are read.
        Assert.Equal(new DateTime(1970, 1, 2), _json.DeserializeObject<Dated>("{\"when\":86400}").when);
        var error = Assert.ThrowsAny<JsonException>(() => _json.DeserializeObject<Dated>("{\"when\":\"86400\"}"));
        Assert.Contains("Unexpected token parsing date. Expected Integer, got String.", error.Message);
        // A date before 1970 would be a negative number of seconds, and writing it throws.
        Assert.ThrowsAny<JsonException>(() => _json.SerializeObject(new Dated { when = new DateTime(1969, 12, 31) }));
    }

    [Fact]
    public void Vectors_are_written_by_component()
    {
        Assert.Equal("{\"x\":1.5,\"y\":-2.0}", _json.SerializeObject(new Vector2(1.5f, -2f)));
        Assert.Equal("{\"x\":1.0,\"y\":2.0,\"z\":3.0}", _json.SerializeObject(new Vector3(1, 2, 3)));
    }

    [Fact]
    public void Merging_keeps_existing_objects_and_takes_only_present_members()
    {
        var kept = new Entry { a = 1, b = 2 };
        var data = new Dictionary<string, Entry> { ["one"] = kept, ["stays"] = new Entry { a = 9 } };
        var incoming = new Dictionary<string, Entry> { ["one"] = new Entry { a = 5, b = null }, ["new"] = new Entry { a = 3 } };

        // For a key on both sides the existing object is filled, with null members skipped: a
        // becomes 5 and b stays 2. A new key takes over the incoming instance itself, and a key
        // missing from the incoming side is untouched.
        _json.PopulateDictionary(data, incoming);

        Assert.Same(kept, data["one"]);
        Assert.Equal(5, kept.a);
        Assert.Equal(2, kept.b);
        Assert.Same(incoming["new"], data["new"]);
        Assert.Equal(9, data["stays"].a);
    }

    [Fact]
    public void Lists_in_general_slots_are_tagged_and_plain_in_typed_slots()
    {
        // A slot declared as object does not tell a reader which type to build, so the list there
        // is wrapped with its type name; the typed slot needs no tag and stays a plain array.
        var text = _json.SerializeObject(new Holder { anything = new List<string> { "ann", "bob" }, names = ["ann"] });
        Assert.Contains("\"anything\":{\"$type\":", text);
        Assert.Contains("\"$values\":[\"ann\",\"bob\"]", text);
        Assert.Contains("\"names\":[\"ann\"]", text);
        var back = _json.DeserializeObject<Holder>(text);
        Assert.Equal(["ann", "bob"], Assert.IsType<List<string>>(back.anything));
    }

    [Fact]
    public void Member_names_match_without_regard_to_case() =>
        Assert.Equal("hi", _json.DeserializeObject<Holder>("{\"text\":\"hi\"}").Text);

    [Fact]
    public void Type_tags_may_not_name_framework_types()
    {
        // The tag names a framework class that the reader must refuse to create, whereas the
        // tagged list of strings in the test above is accepted.
        const string hostile = "{\"anything\":{\"$type\":\"System.IO.FileInfo, System.Private.CoreLib\",\"fileName\":\"x\"}}";
        var error = Assert.ThrowsAny<JsonException>(() => _json.DeserializeObject<Holder>(hostile));
        // The whole exception text is searched, because the refusal may be the message of an inner
        // exception.
        Assert.Contains("may not create", error.ToString());
    }

    [Fact]
    public void Own_record_types_are_read_back_from_their_tags()
    {
        var text = _json.SerializeObject(new Holder { anything = new Entry { a = 4 } });
        // A record type of the program's own is accepted from its tag and comes back as that exact
        // type.
        Assert.Equal(4, Assert.IsType<Entry>(_json.DeserializeObject<Holder>(text).anything).a);
    }

    [Fact]
    public void A_short_reply_read_after_long_and_broken_ones_fills_only_its_own_members()
    {
        // The readers' buffers come from a shared pool: what a long or failed read left in one must not reach the next.
        var longText = new string('x', 5000);
        var first = new Entry();
        _json.PopulateObject("{\"a\":1,\"tags\":{\"k\":\"" + longText + "\"}}", first);
        // The text stops after a complete long value, so the read fails with much of its buffer
        // already used.
        Assert.ThrowsAny<JsonException>(() => _json.PopulateObject("{\"b\":7,\"tags\":{\"k\":\"" + longText + "\",\"j\":", new Entry()));

        var second = new Entry();
        _json.PopulateObject("{\"a\":3}", second);

        Assert.Equal(longText, first.tags["k"]);
        // Only a was in the short text. A 7 in b or an entry in tags would have come from the
        // broken read before it.
        Assert.Equal((3, null, 0), (second.a, second.b, second.tags.Count));
    }

    [Fact]
    public void Malformed_text_raises_to_the_caller_and_keeps_what_was_filled()
    {
        var entry = new Entry { a = 1, b = 1 };
        // Members are assigned as they are read, so a already holds 2 when the text breaks off at
        // b. The exception undoes nothing, and a caller that catches it has a partly filled
        // object.
        Assert.ThrowsAny<JsonException>(() => _json.PopulateObject("{\"a\":2,\"b\":", entry));
        Assert.Equal(2, entry.a);
    }
}
