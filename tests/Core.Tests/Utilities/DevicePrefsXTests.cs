/*
 * Checks the wrapper that keeps booleans in a key-value store with no boolean type of its own,
 * writing them as the integers 1 and 0. An in-memory store and a recording log let the tests look
 * behind the wrapper.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Core.Tests.Utilities;

public class DevicePrefsXTests
{
    private readonly RecordingLog _log = new();
    private readonly MemoryKeyValueStore _store = new();

    [Fact]
    public void Flags_are_stored_as_one_and_zero()
    {
        var prefs = new DevicePrefsX(_store, _log);

        Assert.True(prefs.SetBool("HasBeenAuthenticated", true));
        Assert.True(prefs.SetBool("HasTriedAuthentication", false));

        Assert.Equal(1, _store.GetInt("HasBeenAuthenticated"));
        Assert.Equal(0, _store.GetInt("HasTriedAuthentication"));
        Assert.True(prefs.GetBool("HasBeenAuthenticated"));
        // The stored 0 must win over the default of true, so a saved false is told apart from a
        // missing key.
        Assert.False(prefs.GetBool("HasTriedAuthentication", true));
    }

    [Fact]
    public void A_missing_key_reads_as_the_default()
    {
        var prefs = new DevicePrefsX(_store, _log);

        Assert.False(prefs.GetBool("never"));
        Assert.True(prefs.GetBool("never", true));
        Assert.False(prefs.GetBool("never", false));
    }

    [Fact]
    public void A_store_that_fails_gives_false_and_a_log_line()
    {
        _store.FailWrites = true;

        // A failed write is reported through the return value and an error line naming the key; no
        // exception reaches the caller.
        Assert.False(new DevicePrefsX(_store, _log).SetBool("HasBeenAuthenticated", true));
        Assert.True(_log.Has(LogLevel.Error, "HasBeenAuthenticated"));
    }
}
