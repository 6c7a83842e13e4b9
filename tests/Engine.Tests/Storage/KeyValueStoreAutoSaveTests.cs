/*
 * Checks that KeyValueStoreAutoSave saves its store when the application loses focus, is paused or
 * is asked to quit. The tests set a value without calling Save, raise events on the shared
 * ApplicationEvents, and then look at the disk, through a second store over the same folder or by
 * the file's existence. FlakyFileOperations makes a save fail on demand.
 */
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Engine.Tests.Logging;

namespace Cafe.Engine.Tests.Storage;

public sealed class KeyValueStoreAutoSaveTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly DataFolder _folder;
    private readonly FlakyFileOperations _files = new();
    private readonly RecordingLog _log = new();
    private readonly ApplicationEvents _events;

    public KeyValueStoreAutoSaveTests()
    {
        _folder = new DataFolder(_temp.Path);
        _events = new ApplicationEvents(_log);
    }

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Each call reads the disk anew, so a value seen through a second store must have been saved
    /// by the first.
    /// </summary>
    private JsonFileKeyValueStore Open() => new(_folder, _files, _log);

    public static TheoryData<string> SavingMoments => ["focus lost", "paused", "quit"];

    [Theory]
    [MemberData(nameof(SavingMoments))]
    public void Unsaved_values_reach_the_disk_when_the_game_leaves_the_foreground_or_quits(string moment)
    {
        var store = Open();
        using var autoSave = new KeyValueStoreAutoSave(store, _events, _log);
        store.SetInt("Orvak_SessionCount", 4);

        Raise(moment);

        Assert.Equal(4, Open().GetInt("Orvak_SessionCount"));
    }

    [Fact]
    public void Gaining_focus_or_resuming_does_not_write()
    {
        var store = Open();
        using var autoSave = new KeyValueStoreAutoSave(store, _events, _log);
        store.SetInt("k", 1);

        // These are the opposite directions of the two saving events: focus gained and pause
        // ended.
        _events.RaiseFocusChanged(true);
        _events.RaisePauseChanged(false);

        Assert.False(File.Exists(store.FilePath));
    }

    [Fact]
    public void A_failed_save_is_logged_and_kept_for_the_next_moment()
    {
        var store = Open();
        using var autoSave = new KeyValueStoreAutoSave(store, _events, _log);
        store.SetString("last_token", "abc");
        // A save puts its new content in place with a move, so failing moves fail the save.
        _files.FailMoves = true;

        // The failure must not escape from the event. The value stays unsaved in the store, and so
        // the quit request below writes it once moves work again.
        _events.RaisePauseChanged(true);
        _files.FailMoves = false;
        _events.RaiseQuitRequested();

        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Tag == "#Storage#" && e.Message.Contains("paused", StringComparison.Ordinal));
        Assert.Equal("abc", Open().GetString("last_token"));
    }

    [Fact]
    public void After_dispose_it_no_longer_saves()
    {
        var store = Open();
        var autoSave = new KeyValueStoreAutoSave(store, _events, _log);
        store.SetInt("k", 1);

        // Disposed by hand rather than with using, because the event has to be raised afterwards.
        autoSave.Dispose();
        _events.RaiseQuitRequested();

        Assert.False(File.Exists(store.FilePath));
    }

    /// <summary>
    /// Any name without a case of its own raises the quit request, so a moment added to
    /// SavingMoments needs a case here.
    /// </summary>
    private void Raise(string moment)
    {
        switch (moment)
        {
            case "focus lost":
                _events.RaiseFocusChanged(false);
                break;
            case "paused":
                _events.RaisePauseChanged(true);
                break;
            default:
                _events.RaiseQuitRequested();
                break;
        }
    }
}
