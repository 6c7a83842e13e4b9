/*
 * Checks the small file that JsonFileKeyValueStore keeps beside its main one: which saves go
 * there, when it is folded into the main file, and how the two are read together. Each test begins
 * with WithBundle, which leaves a main file on disk holding a 70,000-character value and a save
 * time of 1. Stores opened later show what both files give together, the changes winning over the
 * main file. FlakyFileOperations records the files written and makes moves or deletions fail.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Engine.Tests.Logging;

namespace Cafe.Engine.Tests.Storage;

/// <summary>
/// A setting changed after the store's file was written goes to the small file of changes beside it, so that a
/// large store (a cached bundle of 70 KB) is not rewritten once a minute for the time of the last server save.
/// </summary>
public sealed class KeyValueStoreChangesTests : IDisposable
{
    private const string Bundle = "GAME_DATA_BUNDLE";
    private const string SaveTime = "LAST_SERVER_SAVE_TIME";

    private readonly TempFolder _temp = new();
    private readonly DataFolder _folder;
    private readonly FlakyFileOperations _files = new();
    private readonly RecordingLog _log = new();

    public KeyValueStoreChangesTests()
    {
        _folder = new DataFolder(_temp.Path);
    }

    public void Dispose() => _temp.Dispose();

    private string StorePath => _folder.Resolve(JsonFileKeyValueStore.DefaultFileName);

    private string ChangesPath => StorePath + JsonFileKeyValueStore.ChangesSuffix;

    private JsonFileKeyValueStore Open() => new(_folder, _files, _log);

    /// <summary>
    /// No file exists yet, so this save writes the main file. Its save time of 1 is the mark to
    /// look for: a later store that reads 1 has not applied any changes.
    /// </summary>
    private JsonFileKeyValueStore WithBundle()
    {
        var store = Open();
        store.SetString(Bundle, new string('b', 70_000));
        store.SetInt(SaveTime, 1);
        store.Save();
        return store;
    }

    [Fact]
    public void Each_minute_s_save_time_is_written_alone_and_the_large_file_is_left_as_it_was()
    {
        var store = WithBundle();
        var file = File.ReadAllBytes(StorePath);
        // Forgets the write of the main file, so that the list holds only what the loop writes.
        _files.Written.Clear();

        for (var minute = 2; minute <= 60; minute++)
        {
            store.SetInt(SaveTime, minute);
            store.Save();
        }

        Assert.Equal(file, File.ReadAllBytes(StorePath));
        // Writes go to the temporary name first and are moved into place afterwards, so that is
        // the name recorded. Minutes 2 to 60 make 59 saves with one write each.
        Assert.All(_files.Written, path => Assert.Equal(ChangesPath + ".tmp", path));
        Assert.Equal(59, _files.Written.Count);
        // Each save replaces the file of changes instead of adding to it, so it stays small after
        // 59 saves.
        Assert.True(new FileInfo(ChangesPath).Length < 200);
        var reopened = Open();
        Assert.Equal(60, reopened.GetInt(SaveTime));
        Assert.Equal(70_000, reopened.GetString(Bundle).Length);
    }

    [Fact]
    public void Changes_read_at_the_start_are_kept_by_the_next_file_of_changes()
    {
        var store = WithBundle();
        store.SetFloat("volume", 0.25f);
        store.Save();

        var reopened = Open();
        // The volume exists only in the file of changes, and this save replaces that file. The
        // reopened store has to carry the volume over, or it would be lost.
        reopened.SetInt(SaveTime, 7);
        reopened.Save();

        var last = Open();
        Assert.Equal(0.25f, last.GetFloat("volume"));
        Assert.Equal(7, last.GetInt(SaveTime));
    }

    /// <summary>
    /// A deletion has to reach both files: the save time is 1 in the main file and 2 in the
    /// changes, so either one left as it was would bring the key back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deletion_rewrites_the_whole_file_and_leaves_no_changes_behind(bool deleteAll)
    {
        var store = WithBundle();
        store.SetInt(SaveTime, 2);
        store.Save();
        Assert.True(File.Exists(ChangesPath));

        if (deleteAll)
        {
            store.DeleteAll();
        }
        else
        {
            store.DeleteKey(SaveTime);
        }

        store.Save();

        Assert.False(File.Exists(ChangesPath));
        var reopened = Open();
        Assert.False(reopened.HasKey(SaveTime));
        Assert.Equal(!deleteAll, reopened.HasKey(Bundle));
    }

    [Fact]
    public void Changes_that_grow_large_are_folded_into_the_whole_file()
    {
        var store = WithBundle();
        // One character over the limit, so this value alone makes the changes too large for their
        // own file.
        store.SetString("geoip", new string('g', JsonFileKeyValueStore.MaxChangesChars + 1));
        store.Save();

        Assert.False(File.Exists(ChangesPath));
        Assert.Equal(JsonFileKeyValueStore.MaxChangesChars + 1, Open().GetString("geoip").Length);
    }

    [Fact]
    public void Changes_left_by_a_crash_after_the_whole_file_was_written_read_back_as_the_newest_values()
    {
        var store = WithBundle();
        // Puts a file of changes with the value 2 on disk; it is the stale file that the failed
        // deletion could leave behind.
        store.SetInt(SaveTime, 2);
        store.Save();

        // The fold brings the changes on disk up to date before it writes the whole file, so the changes a crash
        // leaves beside the new file agree with it instead of putting back the minute before.
        store.SetInt(SaveTime, 3);
        store.SetString("geoip", new string('g', JsonFileKeyValueStore.MaxChangesChars + 1));
        _files.FailDeletes = true;
        // The main file is already written when the deletion fails, so Save only logs a warning
        // and does not throw.
        store.Save();
        _files.FailDeletes = false;

        Assert.True(File.Exists(ChangesPath));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(ChangesPath, StringComparison.Ordinal));
        Assert.Equal(3, Open().GetInt(SaveTime));
    }

    [Fact]
    public void A_failed_write_of_the_changes_keeps_the_files_as_they_were_and_is_tried_again()
    {
        var store = WithBundle();
        store.SetInt(SaveTime, 2);
        // The changes reach their temporary file, but the move into place fails.
        _files.FailMoves = true;
        var error = Assert.Throws<IOException>(store.Save);
        _files.FailMoves = false;

        // The error names the store's main file even though it was the file of changes that could
        // not be moved.
        Assert.Contains(StorePath, error.Message, StringComparison.Ordinal);
        Assert.False(File.Exists(ChangesPath + ".tmp"));
        Assert.Equal(1, Open().GetInt(SaveTime));

        // Nothing is set again: the store still counts the change as unsaved after the failure.
        store.Save();
        Assert.Equal(2, Open().GetInt(SaveTime));
    }

    [Theory]
    [InlineData("{\"format\": 1, \"entries\": {\"LAST_SERVER_SAVE_TIME\": {\"int\"")]
    [InlineData("not json")]
    public void Unreadable_changes_are_logged_and_the_whole_file_is_read_without_them(string content)
    {
        // Only the files on disk are wanted here, not the store.
        WithBundle();
        File.WriteAllText(ChangesPath, content);

        var store = Open();

        Assert.Equal(1, store.GetInt(SaveTime));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(ChangesPath, StringComparison.Ordinal));
        // No value has been set, yet this save gets rid of the unreadable changes, so the next
        // start does not meet them again.
        store.Save();
        Assert.False(File.Exists(ChangesPath));
        Assert.Equal(1, Open().GetInt(SaveTime));
    }

    [Fact]
    public void Unfinished_changes_left_by_a_crash_are_removed_on_the_next_start()
    {
        WithBundle();
        // Cut off in the middle of an entry and never moved into place, so its content does not
        // count as saved.
        File.WriteAllText(ChangesPath + ".tmp", "{\"format\": 1, \"entries\": {\"LAST_SERVER_SAVE_TIME\": {\"int\"");

        var store = Open();

        Assert.Equal(1, store.GetInt(SaveTime));
        Assert.False(File.Exists(ChangesPath + ".tmp"));
    }
}
