/*
 * Covers how the JSON-backed key-value store keeps times, which are 64-bit values. A round trip
 * writes and saves through one store, then reads through a second one opened on the same folder,
 * so the value has to come back from disk.
 */
using Cafe.Engine.Storage;
using Cafe.Engine.Tests.Logging;

namespace Cafe.Engine.Tests.Storage;

public sealed class KeyValueStoreTimesTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private JsonFileKeyValueStore Open() => new(new DataFolder(_temp.Path), new FlakyFileOperations(), new RecordingLog());

    [Theory]
    [InlineData(0L)]
    [InlineData(1_766_000_000L)]
    [InlineData(int.MaxValue + 1L)]
    [InlineData(253_402_300_799L)]
    public void A_time_survives_a_save_and_a_new_start_whole(long time)
    {
        var store = Open();
        // The row int.MaxValue + 1 is 2,147,483,648, which would be lost if the time were narrowed
        // to an int on the way.
        store.SetTime("LAST_SERVER_SAVE_TIME", time);
        store.Save();

        Assert.Equal(time, Open().GetTime("LAST_SERVER_SAVE_TIME", -1));
    }

    [Fact]
    public void A_time_an_earlier_version_kept_as_an_int_is_still_read()
    {
        var store = Open();
        store.SetInt("LAST_SERVER_SAVE_TIME", 1_766_000_000);
        store.Save();

        Assert.Equal(1_766_000_000, Open().GetTime("LAST_SERVER_SAVE_TIME"));
    }

    [Fact]
    public void A_missing_or_unreadable_time_is_the_default()
    {
        var store = Open();
        store.SetString("garbled", "soon");

        // An absent key and a key holding text that is no number both give the caller's default
        // without throwing.
        Assert.Equal(7, store.GetTime("missing", 7));
        Assert.Equal(7, store.GetTime("garbled", 7));
    }
}
