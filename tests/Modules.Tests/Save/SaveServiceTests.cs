/*
 * Runs SaveService through TestSave: saving, loading, broken files, failing servers and the choice
 * between copies. A test sets the next model with Play or writes a copy by hand, saves or loads,
 * and often opens NextRun on the same folder to see what a restart finds. Listener reports come in
 * order, the device file's before the server copy's. DataSaveTime is the server's save time and
 * stays 0 unless a test sets it, so a readable device file is then used without a download.
 */
using System.Text;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public sealed class SaveServiceTests : IDisposable
{
    private readonly TestSave first = new();

    public void Dispose() => first.Dispose();

    /// <summary>
    /// Saves nothing by itself: it sets the callback that the generator runs at each following
    /// save, so the values hold until the next Play. The counter follows the level, so level 3 is
    /// read back with served at 30.
    /// </summary>
    private static void Play(TestSave save, int level, params string[] items)
    {
        save.Generator.Fill = m =>
        {
            m.cityLevel = level;
            m.money = 1234.5;
            m.items = [.. items];
            m.counters = new Dictionary<string, int> { ["served"] = level * 10 };
        };
    }

    [Fact]
    public void A_saved_game_is_read_back_identically_in_the_next_run()
    {
        Play(first, 3, "oven", "table");
        first.Service.Save(first.Listener);

        using var next = first.NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(["load finished"], next.Listener.Reports);
        Assert.Equal(3, next.Model.cityLevel);
        Assert.Equal(1234.5, next.Model.money);
        Assert.Equal(["oven", "table"], next.Model.items);
        Assert.Equal(30, next.Model.counters["served"]);
        Assert.Equal(first.Now, next.Model.timestamp);
        Assert.False(next.Service.IsLoading);
    }

    [Fact]
    public void The_file_is_encrypted_and_a_plain_text_file_is_read_too()
    {
        Play(first, 2);
        first.Service.Save(null);
        Assert.DoesNotContain("cityLevel", Encoding.UTF8.GetString(File.ReadAllBytes(first.FilePath)), StringComparison.Ordinal);

        // Level 9 stands in this text alone, while the encrypted save held 2, so reading 9 proves
        // that the text itself was parsed.
        File.WriteAllText(first.FilePath, "{\"timestamp\":7,\"cityLevel\":9}");
        using var next = first.NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(9, next.Model.cityLevel);
    }

    [Fact]
    public void Server_copies_follow_the_least_delay_unless_forced()
    {
        first.Service.Save(null);
        Assert.Equal(1, first.Server.SaveCalls);

        // 60 seconds after the first copy is too soon and 121 seconds is enough. The forced copy
        // then goes out with no time passed at all, and its time is stored like that of the
        // others.
        first.Now += 60;
        first.Service.Save(null);
        Assert.Equal(1, first.Server.SaveCalls);

        first.Now += 61;
        first.Service.Save(null);
        Assert.Equal(2, first.Server.SaveCalls);

        first.Service.ForceSaveInRemote(null);
        Assert.Equal(3, first.Server.SaveCalls);
        Assert.Equal(first.Now, first.KeyValues.GetTime(SaveController.PLAYER_PREF_SAVE_KEY));
    }

    [Fact]
    public void The_server_copy_is_the_deflated_json_not_the_file()
    {
        Play(first, 4);
        first.Service.Save(first.Listener);

        // The body unpacks without the pass phrase, so it is compressed text and not the encrypted
        // file. Of the two equal reports, one is for the file and one for the server copy.
        var body = ZipWrapper.DecompressToString(first.Server.Body!);
        Assert.Contains("\"cityLevel\":4", body, StringComparison.Ordinal);
        Assert.Equal(["save finished", "save finished"], first.Listener.Reports);
    }

    [Fact]
    public void Server_copies_in_flight_at_once_each_carry_their_own_save_and_later_ones_too()
    {
        first.Server.Hold = true;
        var levels = new[] { 4, 17, 5 };
        for (var i = 0; i < 2; i++)
        {
            // The first model carries 4000 extra characters, the second 2000 and the third none.
            // With shrinking sizes, bytes left over from an earlier copy in a shared buffer would
            // show.
            Play(first, levels[i], new string('x', 2000 * (2 - i)));
            first.Service.ForceSaveInRemote(null);
        }

        // Both are answered only after the second was sent, and the third goes out after both.
        first.Server.Release();
        Play(first, levels[2]);
        first.Service.ForceSaveInRemote(null);
        // Hold is still on, so the third copy needs a release of its own.
        first.Server.Release();

        var bodies = first.Server.Bodies;
        Assert.Equal(3, bodies.Count);
        for (var i = 0; i < bodies.Count; i++)
        {
            var text = ZipWrapper.DecompressToString(bodies[i]);
            Assert.Equal(levels[i], (int)Newtonsoft.Json.Linq.JObject.Parse(text)["cityLevel"]!);
            // Packing the text again must give the same body, which catches extra bytes that
            // unpacking alone might pass over.
            Assert.Equal(ZipWrapper.CompressString(text), bodies[i]);
        }
    }

    [Fact]
    public void Each_save_on_the_disk_logs_its_path_and_its_own_stamp()
    {
        // The times rise, so each stamp equals the clock and can be looked up in the log by that
        // number.
        var stamps = new[] { first.Now, first.Now + 1, 2_000_000_000 };
        foreach (var stamp in stamps)
        {
            first.Now = stamp;
            first.Service.Save(null);
        }

        var path = first.Service.LocalFilePath;
        Assert.Equal(stamps.Length, first.Log.CountExactly(LogLevel.Info, "#Save# Saved save data to local file " + path));
        foreach (var stamp in stamps)
        {
            Assert.Equal(1, first.Log.CountExactly(LogLevel.Info, "#Save# Save stamp " + stamp + " is on the disk."));
        }
    }

    [Fact]
    public void A_failed_server_copy_is_tried_again_at_the_next_save()
    {
        first.Server.Fail = true;
        first.Service.Save(first.Listener);
        Assert.Equal(["save finished", "save failed"], first.Listener.Reports);

        first.Server.Fail = false;
        // One second is well inside the least delay, so the second call shows that a failed copy
        // does not start the delay.
        first.Now += 1;
        first.Service.Save(null);
        Assert.Equal(2, first.Server.SaveCalls);
    }

    [Fact]
    public void A_model_that_cannot_be_written_writes_nothing_and_reports_the_failure()
    {
        Play(first, 5);
        first.Service.Save(null);
        var before = File.ReadAllBytes(first.FilePath);

        first.Generator.Poison = true;
        // After 500 seconds a server copy is due, so a count still at 1 shows that the failed
        // write stopped it, not the delay.
        first.Now += 500;
        first.Service.Save(first.Listener);

        Assert.Equal(["save failed"], first.Listener.Reports);
        Assert.Equal(before, File.ReadAllBytes(first.FilePath));
        Assert.Equal(1, first.Server.SaveCalls);
        Assert.True(first.Log.Has(LogLevel.Error, "Failed to serialize save model."));
    }

    // The moves of a write: the old file to the backup, its digest after it, the new file in, its digest in.
    // A crash before the new file is in leaves the last save; after it, the new file already checks out.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void A_crash_between_any_two_moves_leaves_a_complete_save_loadable(int failingMove, int expectedLevel)
    {
        Play(first, 1);
        first.Service.Save(null);
        first.Now += 10;
        Play(first, 2);
        first.Service.Save(null);

        first.Now += 10;
        Play(first, 3);
        // The first save moved twice (no old file yet), the second four times.
        first.Files.FailMoveNumber = failingMove + 6;
        first.Service.Save(first.Listener);
        Assert.Equal("save failed", first.Listener.Reports[0]);

        using var next = first.NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(["load finished"], next.Listener.Reports);
        Assert.Equal(expectedLevel, next.Model.cityLevel);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(first.FilePath)!, "*" + SaveController.UNREADABLE_SUFFIX + "*"));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("json")]
    public void An_unreadable_file_is_moved_aside_and_the_backup_is_used(string damage)
    {
        Play(first, 1);
        first.Service.Save(null);
        // This second save pushes level 1 into the backup, which is what the load returns once the
        // file with level 2 is damaged.
        Play(first, 2);
        first.Service.Save(null);
        Damage(first.FilePath, damage);

        using var next = first.NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(1, next.Model.cityLevel);
        Assert.Equal(["load finished"], next.Listener.Reports);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(first.FilePath)!, "*" + SaveController.UNREADABLE_SUFFIX + "*"));
        Assert.True(next.Log.Has(LogLevel.Error, "could not be read"));
    }

    [Fact]
    public void Without_a_backup_an_unreadable_file_gives_way_to_the_server_copy_and_is_never_overwritten()
    {
        Play(first, 6);
        first.Service.Save(null);
        var serverCopy = first.Server.Body;
        // With the backup gone and the file damaged, the server is the one source left. The file
        // store holds nothing, so the copy arrives through the load call.
        File.Delete(SaveController.BackupPathOf(first.FilePath));
        Damage(first.FilePath, "garbage");
        var damaged = File.ReadAllBytes(first.FilePath);

        using var next = first.NextRun();
        next.DataSaveTime = first.Now;
        next.Service.Load(next.Listener);

        Assert.NotNull(serverCopy);
        Assert.Equal(6, next.Model.cityLevel);
        Assert.Equal(1, next.Server.LoadCalls);
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(first.FilePath)!, "*" + SaveController.UNREADABLE_SUFFIX + "*"));
        // The file set aside must hold the damaged bytes unchanged, so nothing of the player's
        // data is lost by the recovery.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_save_while_the_remote_load_is_pending_is_refused_and_the_loaded_progress_survives()
    {
        Play(first, 8, "returning");
        first.Service.Save(null);
        // With both device copies gone the load has to wait for the server, and Hold keeps it
        // waiting.
        File.Delete(first.FilePath);
        File.Delete(SaveController.BackupPathOf(first.FilePath));

        using var next = first.NextRun();
        next.DataSaveTime = first.Now;
        next.Server.Hold = true;
        next.Service.Load(next.Listener);
        Assert.True(next.Service.IsLoading);

        var saveListener = new RecordingSaveListener();
        // The model in memory does not hold level 8 yet. A save accepted now would put that model
        // in place of the progress still on its way, so both kinds of save are refused and no file
        // appears.
        next.Service.Save(saveListener);
        next.Service.ForceSaveInRemote(saveListener);

        Assert.Equal(["save failed", "save failed"], saveListener.Reports);
        Assert.False(File.Exists(next.FilePath));
        Assert.True(next.Log.Has(LogLevel.Warning, "Save refused"));

        next.Server.Hold = false;
        next.Server.Release();

        Assert.Equal(["load finished"], next.Listener.Reports);
        Assert.Equal(8, next.Model.cityLevel);
        // Once the load has finished, saving works again, and the third run reads the returned
        // items from the device.
        next.Service.Save(null);

        using var third = next.NextRun();
        third.Service.Load(null);
        Assert.Equal(["returning"], third.Model.items);
    }

    /// <summary>
    /// A server time above the local one starts a download: 1001 against 1000 does, while 1000, 999
    /// and 0 keep the local copy.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, "local", 0)]
    [InlineData(1000, 1001, "store", 1)]
    [InlineData(1000, 999, "local", 0)]
    [InlineData(1000, 0, "local", 0)]
    public void The_load_decision_compares_the_local_copy_with_the_server_time(int localTime, int serverTime, string expected, int downloads)
    {
        WriteLocal(first, localTime, "local");
        PutInStore(first, serverTime, "store");
        first.DataSaveTime = serverTime;

        first.Service.Load(first.Listener);

        Assert.Equal(expected, first.Model.items.Single());
        Assert.Equal(downloads, first.FileStore.Requested.Count);
        Assert.Equal(0, first.Server.LoadCalls);
        Assert.Equal(["load finished"], first.Listener.Reports);
    }

    [Fact]
    public void A_failed_download_falls_back_to_the_load_call()
    {
        WriteLocal(first, 1000, "local");
        // The newer copy is given to the server but not to the file store, so the one download
        // fails and the load call brings it.
        first.Server.Body = ZipWrapper.CompressString(Json(1001, "server"));
        first.DataSaveTime = 1001;

        first.Service.Load(first.Listener);

        Assert.Single(first.FileStore.Requested);
        Assert.Equal(1, first.Server.LoadCalls);
        Assert.Equal("server", first.Model.items.Single());
    }

    [Fact]
    public void An_empty_file_store_address_skips_that_copy()
    {
        // Without a bucket address Build gives null, so there is nothing to request and the load
        // goes straight to the load call.
        first.S3BucketURL = "";
        first.Server.Body = ZipWrapper.CompressString(Json(1001, "server"));
        first.DataSaveTime = 1001;

        first.Service.Load(first.Listener);

        Assert.Empty(first.FileStore.Requested);
        Assert.Equal("server", first.Model.items.Single());
    }

    [Fact]
    public void The_same_timestamp_keeps_the_model_in_use()
    {
        WriteLocal(first, 1000, "local");
        // The server time of 1001 forces a download, but the downloaded copy itself says 1000, the
        // same as the local one. On such a tie the model already in use stays.
        PutInStore(first, 1000, "store");
        first.DataSaveTime = 1001;
        first.Service.Load(first.Listener);

        Assert.Equal("local", first.Model.items.Single());
    }

    [Fact]
    public void A_local_file_that_is_not_json_gives_way_to_the_file_store_copy()
    {
        // No save has run yet, so the folder may not exist.
        Directory.CreateDirectory(Path.GetDirectoryName(first.FilePath)!);
        File.WriteAllText(first.FilePath, "this is not json");
        PutInStore(first, 1001, "store");
        first.DataSaveTime = 1001;

        first.Service.Load(first.Listener);

        Assert.Equal("store", first.Model.items.Single());
    }

    [Fact]
    public void A_new_player_without_any_copy_starts_from_a_new_model()
    {
        first.Service.Load(first.Listener);

        // The failure means that no copy was found; the model is still usable, with its defaults
        // of level 1 and timestamp 0.
        Assert.Equal(["load failed"], first.Listener.Reports);
        Assert.Equal(0, first.Model.timestamp);
        Assert.Equal(1, first.Model.cityLevel);
        Assert.False(first.Service.IsLoading);
    }

    [Fact]
    public void An_unreadable_server_copy_fails_the_load_and_keeps_the_model()
    {
        // This text neither unpacks nor parses, and with no device file there is nothing else to
        // load.
        first.Server.Body = "garbage that is not json";
        first.DataSaveTime = 1001;

        first.Service.Load(first.Listener);

        Assert.Equal(["load failed"], first.Listener.Reports);
        Assert.Equal(0, first.Model.timestamp);
    }

    /// <summary>
    /// Leaves out saveStamp, so these copies are ordered by their timestamp.
    /// </summary>
    private static string Json(int timestamp, string item) => "{\"timestamp\":" + timestamp + ",\"items\":[\"" + item + "\"]}";

    /// <summary>
    /// Encrypts with the fixture's own pass phrase and salt, so that the service can read the
    /// result, and writes the file directly: no backup or digest comes with it.
    /// </summary>
    private static void WriteLocal(TestSave save, int timestamp, string item)
    {
        var encoder = new AESDataEncoder(TestSave.PassPhrase, Encoding.UTF8.GetBytes(TestSave.Salt));
        Directory.CreateDirectory(Path.GetDirectoryName(save.FilePath)!);
        File.WriteAllBytes(save.FilePath, encoder.EncodeData(Json(timestamp, item)));
    }

    /// <summary>
    /// Uses the address as the fixture builds it at this moment, so a test that changes the user id
    /// or bucket must do so first.
    /// </summary>
    private static void PutInStore(TestSave save, int timestamp, string item) =>
        save.FileStore.Files[save.FileStoreAddress] = ZipWrapper.CompressString(Json(timestamp, item));

    /// <summary>
    /// Breaks a file in three ways: half of its bytes, 64 bytes of a fixed pattern, or JSON with a
    /// wrong type and no closing brace. The pattern keeps the low byte, so i = 7 gives 270 and is
    /// stored as 14; each run damages the file alike.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "garbage":
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 64).Select(i => (byte)(i * 37 + 11))]);
                break;
            default:
                File.WriteAllText(path, "{\"timestamp\":\"not a number\"");
                break;
        }
    }
}
