/*
 * Checks JsonFileKeyValueStore: typed values, what a save writes, and how a start copes with
 * missing, unfinished or unreadable files. Values set are held in memory until Save, which writes
 * a temporary file and moves it into place. The tests call Open again to read the disk as a new
 * start would, and compare that with what was saved. FlakyFileOperations counts the moves and can
 * make them fail; RecordingLog keeps the entries that the recovery tests look for.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Engine.Tests.Logging;

namespace Cafe.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly DataFolder _folder;
    private readonly FlakyFileOperations _files = new();
    private readonly RecordingLog _log = new();

    public KeyValueStoreTests()
    {
        _folder = new DataFolder(_temp.Path);
    }

    public void Dispose() => _temp.Dispose();

    private string StorePath => _folder.Resolve(JsonFileKeyValueStore.DefaultFileName);

    /// <summary>
    /// Loading happens in the constructor, so a start that cannot go on throws from here.
    /// </summary>
    private JsonFileKeyValueStore Open() => new(_folder, _files, _log);

    [Fact]
    public void A_missing_file_is_an_empty_store()
    {
        var store = Open();

        // A first start is no error: nothing is logged, and opening alone does not create the
        // file.
        Assert.False(store.HasKey("anything"));
        Assert.False(File.Exists(StorePath));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Values_of_each_type_survive_a_save_and_a_new_start()
    {
        var store = Open();
        store.SetInt("LAST_SERVER_SAVE_TIME", 1_766_000_000);
        store.SetInt("min", int.MinValue);
        store.SetFloat("last_token_version", 1.25f);
        store.SetString("geoip_data", "{\"country\":\"ES\"}");
        // Has to come back character for character; a JSON reader that turns such text into dates,
        // as Json.NET does by default, would alter it.
        store.SetString("looks_like_a_date", "2026-12-26T09:00:00Z");
        store.SetString("empty", "");
        // Covers two-byte and three-byte characters, a surrogate pair, and the quote, backslash
        // and newline that JSON has to escape.
        store.SetString("unicode", "caf\u00e9 \u2615 \U0001F370 \"quoted\" \\ back\nslash");
        store.Save();

        var reopened = Open();

        Assert.Equal(1_766_000_000, reopened.GetInt("LAST_SERVER_SAVE_TIME"));
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(1.25f, reopened.GetFloat("last_token_version"));
        Assert.Equal("{\"country\":\"ES\"}", reopened.GetString("geoip_data"));
        Assert.Equal("2026-12-26T09:00:00Z", reopened.GetString("looks_like_a_date"));
        // Asking with another default tells a stored empty string from a missing key.
        Assert.Equal("", reopened.GetString("empty", "default"));
        Assert.Equal("caf\u00e9 \u2615 \U0001F370 \"quoted\" \\ back\nslash", reopened.GetString("unicode"));
    }

    /// <summary>
    /// The cases sit at the edges of the type: a negative zero, the smallest subnormal and smallest
    /// normal values, both ends of the range, and NaN and the infinities, for which JSON has no
    /// number form. The literal 16,777,217 is 2^24 + 1, which a float cannot hold, so it is already
    /// 16,777,216 when it gets here.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(16_777_217f)]
    [InlineData(1.17549435e-38f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_round_trip_to_the_same_bits(float value)
    {
        var store = Open();
        store.SetFloat("f", value);
        store.Save();

        var read = Open().GetFloat("f");

        // Compares bits because -0f equals 0f as a number, which would hide a lost sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void Floats_from_arbitrary_bit_patterns_round_trip_exactly()
    {
        // The fixed seed gives the same 2,000 values on each run, so a failure can be repeated.
        var random = new Random(20261226);
        var values = new float[2000];
        var store = Open();
        for (var i = 0; i < values.Length; i++)
        {
            // NaN has many bit patterns, and this test does not ask for each to be kept, so those
            // are drawn again; infinities and subnormals stay in. The exclusive upper bound leaves
            // out only int.MaxValue, whose bits are a NaN anyway.
            do
            {
                values[i] = BitConverter.Int32BitsToSingle(random.Next(int.MinValue, int.MaxValue));
            }
            while (float.IsNaN(values[i]));

            store.SetFloat("f" + i, values[i]);
        }

        store.Save();
        var reopened = Open();

        for (var i = 0; i < values.Length; i++)
        {
            Assert.Equal(BitConverter.SingleToInt32Bits(values[i]), BitConverter.SingleToInt32Bits(reopened.GetFloat("f" + i)));
        }
    }

    [Fact]
    public void A_file_written_by_hand_reads_as_written()
    {
        // A float may be written without a decimal point: 3 reads as 3f, while 0.1 reads as the
        // float nearest to it.
        File.WriteAllText(StorePath, "{ \"format\": 1, \"entries\": { \"volume\": { \"float\": 0.1 }, \"whole\": { \"float\": 3 }, \"n\": { \"int\": -7 } } }");

        var store = Open();

        Assert.Equal(0.1f, store.GetFloat("volume"));
        Assert.Equal(3f, store.GetFloat("whole"));
        Assert.Equal(-7, store.GetInt("n"));
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_type_read_as_the_default()
    {
        var store = Open();
        store.SetString("text", "7");
        store.SetInt("number", 7);

        Assert.Equal(0, store.GetInt("absent"));
        Assert.Equal(-1, store.GetInt("absent", -1));
        Assert.Equal(-1f, store.GetFloat("absent", -1f));
        Assert.Equal("", store.GetString("absent"));
        Assert.Equal("-", store.GetString("absent", "-"));
        // Types are not converted: the text "7" is no int, and the int 7 is neither a float nor a
        // string, so each read gives its default.
        Assert.Equal(42, store.GetInt("text", 42));
        Assert.Equal(1f, store.GetFloat("number", 1f));
        Assert.Equal("none", store.GetString("number", "none"));
    }

    [Fact]
    public void Setting_a_key_with_another_type_replaces_its_value()
    {
        var store = Open();
        store.SetInt("k", 5);
        // A key holds one value whatever its type, so the int 5 is gone and GetInt falls back to
        // 0.
        store.SetString("k", "five");
        store.Save();

        var reopened = Open();

        Assert.Equal("five", reopened.GetString("k"));
        Assert.Equal(0, reopened.GetInt("k"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_a_save()
    {
        var store = Open();
        store.SetInt("keep", 1);
        store.SetInt("drop", 2);
        store.Save();

        store.DeleteKey("drop");
        // Deleting a key that does not exist is allowed and does not throw.
        store.DeleteKey("never-there");
        store.Save();
        var reopened = Open();

        Assert.True(reopened.HasKey("keep"));
        Assert.False(reopened.HasKey("drop"));

        reopened.DeleteAll();
        reopened.Save();
        Assert.False(Open().HasKey("keep"));
    }

    [Fact]
    public void Setting_the_values_already_held_leaves_the_next_save_nothing_to_write()
    {
        var store = Open();
        store.SetInt("time", 5);
        store.SetFloat("volume", 0.5f);
        store.SetString("data", new string('x', 70_000));
        store.Save();
        // Each file written ends in a move, so the count of moves shows whether a save wrote
        // anything.
        var written = _files.MovesAttempted;

        store.SetInt("time", 5);
        store.SetFloat("volume", 0.5f);
        // A new string with equal content, so the store has to compare text and not references.
        store.SetString("data", new string('x', 70_000));
        store.Save();
        Assert.Equal(written, _files.MovesAttempted);

        store.SetInt("time", 6);
        store.Save();
        // One changed value costs a single move.
        Assert.Equal(written + 1, _files.MovesAttempted);
    }

    [Fact]
    public void Changes_reach_the_disk_only_on_save()
    {
        var store = Open();
        store.SetInt("k", 1);
        store.Save();

        store.SetInt("k", 2);

        // The second store sees 1 from the disk, while the 2 is held only by the first store.
        Assert.Equal(1, Open().GetInt("k"));
    }

    [Fact]
    public void A_multi_megabyte_string_round_trips()
    {
        // Makes 6,291,456 characters, with a quote at every 97th. As 97 shares no factor with a
        // power of two, the escapes fall at shifting places in any buffer of such a size.
        var chars = new char[6 * 1024 * 1024];
        for (var i = 0; i < chars.Length; i++)
        {
            chars[i] = (char)(i % 97 == 0 ? '"' : 'a' + (i % 26));
        }

        var big = new string(chars);
        var store = Open();
        store.SetString("cache", big);
        store.Save();

        Assert.Equal(big, Open().GetString("cache"));
    }

    [Fact]
    public void A_crash_between_writing_and_renaming_leaves_the_previous_file_loadable()
    {
        var store = Open();
        store.SetString("state", "first");
        store.Save();
        var before = File.ReadAllBytes(StorePath);

        store.SetString("state", "second");
        // Lets the new content be written but fails the move, so the main file has to stay the
        // same byte for byte and a new start reads "first".
        _files.FailMoves = true;
        var error = Assert.Throws<IOException>(store.Save);
        _files.FailMoves = false;

        Assert.Contains(StorePath, error.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Assert.False(File.Exists(StorePath + ".tmp"));
        Assert.Equal("first", Open().GetString("state"));
    }

    [Fact]
    public void A_failed_save_is_tried_again_by_the_next_save()
    {
        var store = Open();
        store.SetString("state", "second");
        _files.FailMoves = true;
        Assert.Throws<IOException>(store.Save);
        _files.FailMoves = false;

        // Nothing is set in between: a failed save must leave the value marked as unsaved, or this
        // call would find nothing to write.
        store.Save();

        Assert.Equal("second", Open().GetString("state"));
    }

    [Fact]
    public void A_temp_file_left_by_a_crash_is_ignored_and_removed_on_the_next_start()
    {
        var store = Open();
        store.SetInt("level", 3);
        store.Save();
        // Cut off in the middle of an entry, as a write that was interrupted would leave it. The
        // level of 3 below comes from the main file.
        File.WriteAllText(StorePath + ".tmp", "{\"format\": 1, \"entries\": {\"level\": {\"int\"");

        var reopened = Open();

        Assert.Equal(3, reopened.GetInt("level"));
        Assert.False(File.Exists(StorePath + ".tmp"));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(StorePath + ".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// One bad part makes the whole file unreadable. Besides broken, empty or cut-off text, the
    /// cases are a format other than 1 or none at all, an int with a fraction or beyond
    /// 2,147,483,647, a float beyond about 3.4e38, a value that does not fit its type name, an
    /// unknown type name, a key given twice, text after the end, and a root that is no object.
    /// </summary>
    [Theory]
    [InlineData("this is not json")]
    [InlineData("")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"int\": 1}")]
    [InlineData("{\"format\": 2, \"entries\": {}}")]
    [InlineData("{\"entries\": {}}")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"int\": 1.5}}}")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"int\": 3000000000}}}")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"float\": \"soon\"}}}")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"float\": 1e39}}}")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"string\": 4}}}")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"bool\": true}}}")]
    [InlineData("{\"format\": 1, \"entries\": {\"a\": {\"int\": 1}, \"a\": {\"int\": 2}}}")]
    [InlineData("{\"format\": 1, \"entries\": {}} trailing")]
    [InlineData("[1, 2, 3]")]
    public void An_unreadable_file_is_moved_aside_logged_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(StorePath, content);

        var store = Open();

        var aside = StorePath + ".unreadable-1";
        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(StorePath));
        // The content is kept unchanged under the new name, so nothing is lost by starting empty.
        Assert.Equal(content, File.ReadAllText(aside));
        var entry = Assert.Single(_log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(StorePath, entry.Message, StringComparison.Ordinal);
        Assert.Contains(aside, entry.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Invalid_utf8_is_unreadable_rather_than_silently_replaced()
    {
        // 0xC3 opens a two-byte sequence, but 0x28 cannot continue one. The JSON around it is
        // complete, so a lenient decoder would put in a replacement character and load the file.
        var bytes = "{\"format\": 1, \"entries\": {\"a\": {\"string\": \"x"u8.ToArray().Concat(new byte[] { 0xC3, 0x28 }).Concat("\"}}}"u8.ToArray()).ToArray();
        File.WriteAllBytes(StorePath, bytes);

        var store = Open();

        Assert.False(store.HasKey("a"));
        Assert.Equal(bytes, File.ReadAllBytes(StorePath + ".unreadable-1"));
    }

    [Fact]
    public void A_second_unreadable_file_does_not_overwrite_the_first_one_moved_aside()
    {
        File.WriteAllText(StorePath, "broken one");
        // This start moves the first broken file aside as number 1; the save then makes a good
        // main file, which is overwritten with a second broken one.
        var first = Open();
        first.SetInt("fresh", 1);
        first.Save();
        File.WriteAllText(StorePath, "broken two");

        Open();

        Assert.Equal("broken one", File.ReadAllText(StorePath + ".unreadable-1"));
        // Number 1 is taken, so the next one is used.
        Assert.Equal("broken two", File.ReadAllText(StorePath + ".unreadable-2"));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_aside_stops_the_start_and_stays_untouched()
    {
        File.WriteAllText(StorePath, "broken");
        // Moving a file aside goes through the same Move, so it fails as well. The start then
        // throws instead of going on empty, since a later save would overwrite the only copy of
        // the unreadable file.
        _files.FailMoves = true;

        var error = Assert.Throws<IOException>(Open);

        Assert.Contains(StorePath, error.Message, StringComparison.Ordinal);
        Assert.Equal("broken", File.ReadAllText(StorePath));
    }

    [Fact]
    public void Text_that_cannot_be_written_as_utf8_is_refused_when_set()
    {
        var store = Open();

        Assert.Throws<ArgumentException>(() => store.SetString("k", "half \ud83c pair"));
        Assert.Throws<ArgumentException>(() => store.SetInt("\udc00", 1));
        Assert.False(store.HasKey("k"));
    }

    [Fact]
    public void The_file_is_plain_json_with_typed_entries()
    {
        var store = Open();
        store.SetInt("n", 3);
        store.SetFloat("f", 0.5f);
        store.SetString("s", "x");
        store.Save();

        // Read with a parser of its own rather than through the store, so this pins the layout on
        // disk: a format number, and entries that map each key to an object whose single property
        // names the type, such as "n": {"int": 3}.
        var json = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(StorePath));

        Assert.Equal(1, (int)json["format"]!);
        Assert.Equal(3, (int)json["entries"]!["n"]!["int"]!);
        // 0.5 is exact in binary, so comparing it as a double needs no tolerance.
        Assert.Equal(0.5, (double)json["entries"]!["f"]!["float"]!);
        Assert.Equal("x", (string)json["entries"]!["s"]!["string"]!);
    }
}
