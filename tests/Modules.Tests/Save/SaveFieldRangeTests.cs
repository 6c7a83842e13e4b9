/*
 * Checks that a save which decrypts, parses and fits its digest is still turned down when a field
 * holds an unusable value. MoneyAndLevelCheck supplies the game's own limits and is added to each
 * TestSave that loads. Most tests write backup and main through WriteBackupThenMain, replace or
 * remove one file, load in a next run, and read the model and the log to see which copy was used
 * and why. The last test checks the order of file operations in a save.
 */
using System.Text;
using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

/// <summary>A copy that decodes and matches its digest but holds a field the game cannot use is damaged: the backup decides.</summary>
public sealed class SaveFieldRangeTests : IDisposable
{
    private const int BackupTime = 2_000_000;
    private const int MainTime = BackupTime + 10;

    private readonly TestSave first = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts with its own folder and this
    /// check in place.
    /// </summary>
    public SaveFieldRangeTests() => first.Checks.Add(new MoneyAndLevelCheck());

    public void Dispose() => first.Dispose();

    /// <summary>
    /// Pairs a main file's JSON with the fault the log must name. Money and level faults come from
    /// MoneyAndLevelCheck; the last two rows concern the save's own times, which that check never
    /// reads. In the last row a good timestamp does not make up for a negative saveStamp.
    /// </summary>
    public static TheoryData<string, string> DamagedFields => new()
    {
        { "{\"saveStamp\":" + MainTime + ",\"money\":\"NaN\",\"cityLevel\":6}", "money is NaN" },
        { "{\"saveStamp\":" + MainTime + ",\"money\":\"Infinity\",\"cityLevel\":6}", "money is Infinity" },
        { "{\"saveStamp\":" + MainTime + ",\"money\":-1.0,\"cityLevel\":6}", "money is -1" },
        { "{\"saveStamp\":" + MainTime + ",\"money\":1e308,\"cityLevel\":6}", "money is 1E+308" },
        { "{\"saveStamp\":" + MainTime + ",\"money\":10.0,\"cityLevel\":999}", "cityLevel is 999" },
        { "{\"saveStamp\":" + MainTime + ",\"money\":10.0,\"cityLevel\":-3}", "cityLevel is -3" },
        { "{\"money\":10.0,\"cityLevel\":6}", "timestamp and saveStamp are missing" },
        { "{\"saveStamp\":-5,\"timestamp\":" + MainTime + ",\"cityLevel\":6}", "saveStamp is negative" },
    };

    [Theory]
    [MemberData(nameof(DamagedFields))]
    public void A_main_file_with_a_field_out_of_range_loses_to_its_backup_and_the_log_names_file_and_field(string json, string fault)
    {
        WriteBackupThenMain(first);
        WriteWithDigest(first.FilePath, json);

        using var next = NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(["load finished"], next.Listener.Reports);
        Assert.Equal((5, 100.0), (next.Model.cityLevel, next.Model.money));
        Assert.True(next.Log.Has(LogLevel.Error, "The save file " + first.FilePath + " is damaged: " + fault), string.Join(Environment.NewLine, next.Log.Errors));
        // The damaged file is kept under another name, once, and not deleted.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(first.FilePath)!, "*" + SaveController.UNREADABLE_SUFFIX + "*"));
    }

    [Fact]
    public void A_damaged_backup_beside_a_good_main_file_is_not_used()
    {
        WriteBackupThenMain(first);
        // Stamped five later than the main file, so it would win on time alone; the NaN must rule
        // it out first.
        WriteWithDigest(SaveController.BackupPathOf(first.FilePath), "{\"saveStamp\":" + (MainTime + 5) + ",\"money\":\"NaN\",\"cityLevel\":6}");

        using var next = NextRun();
        next.Service.Load(null);

        Assert.Equal((6, 200.0), (next.Model.cityLevel, next.Model.money));
        Assert.True(next.Log.Has(LogLevel.Error, "is damaged: money is NaN"));
    }

    [Fact]
    public void A_server_copy_with_a_field_out_of_range_is_not_used()
    {
        // The server's body is compressed JSON without encryption. No local file exists in this
        // test, so refusing this copy leaves nothing to load, and the model stays at level 1.
        first.Server.Body = ZipWrapper.CompressString("{\"saveStamp\":5000000,\"money\":-7.0,\"cityLevel\":2}");
        first.DataSaveTime = 5_000_000;

        first.Service.Load(first.Listener);

        Assert.Equal(["load failed"], first.Listener.Reports);
        Assert.Equal(1, first.Model.cityLevel);
        Assert.True(first.Log.Has(LogLevel.Error, "The server copy of the save is damaged: money is -7"));
    }

    [Fact]
    public void A_main_file_larger_than_any_save_loses_to_its_backup_and_is_named()
    {
        WriteBackupThenMain(first);
        using (var huge = File.Create(first.FilePath))
        {
            // Setting the length makes the file one byte too large without writing that much data.
            // The 1L makes the sum a long.
            huge.SetLength(SaveController.MaxFileBytes + 1L);
        }

        using var next = NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(5, next.Model.cityLevel);
        Assert.True(next.Log.Has(LogLevel.Error, "The save file " + first.FilePath + " is damaged: its size"), string.Join(Environment.NewLine, next.Log.Errors));
    }

    [Fact]
    public void A_main_file_missing_after_a_stopped_write_is_reported_at_info_and_its_backup_read()
    {
        WriteBackupThenMain(first);
        // Leaves the backup without a main file, as when a save stops between its renames. That is
        // an expected state, so the log may hold no error and no warning about this path.
        File.Delete(first.FilePath);

        using var next = NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(5, next.Model.cityLevel);
        Assert.True(next.Log.Has(LogLevel.Info, "The save file " + first.FilePath + " is missing"));
        Assert.Empty(next.Log.Errors);
        Assert.False(next.Log.Has(LogLevel.Warning, first.FilePath));
    }

    [Fact]
    public void The_folder_is_flushed_after_the_last_rename_of_each_save()
    {
        first.Service.Save(null);
        first.Service.Save(null);

        // Two saves give two entries, so the folder is flushed once for each save and not once for
        // each file.
        Assert.Equal([Path.GetDirectoryName(first.FilePath)!, Path.GetDirectoryName(first.FilePath)!], first.Files.FlushedFolders);
        // The flush must directly follow the last move: a rename made after it would not be
        // covered and could be lost in a power cut.
        Assert.Equal("flush", first.Files.Operations[^1]);
        Assert.Equal("move", first.Files.Operations[^2]);
    }

    /// <summary>
    /// Adds the check to the run that loads, because the limits on money and level are applied
    /// there.
    /// </summary>
    private TestSave NextRun()
    {
        var next = first.NextRun();
        next.Checks.Add(new MoneyAndLevelCheck());
        return next;
    }

    /// <summary>
    /// The second save turns the first one's file into the backup. Level and money differ in both,
    /// 5 with 100 and 6 with 200, so a model mixed from the two would be noticed.
    /// </summary>
    private static void WriteBackupThenMain(TestSave save)
    {
        save.Now = BackupTime;
        save.Generator.Fill = m => (m.cityLevel, m.money) = (5, 100.0);
        save.Service.Save(null);
        save.Now = MainTime;
        save.Generator.Fill = m => (m.cityLevel, m.money) = (6, 200.0);
        save.Service.Save(null);
    }

    private static void WriteWithDigest(string path, string json)
    {
        // The digest is taken over the encrypted bytes, so the file and its digest must come from
        // this same array.
        var bytes = new AESDataEncoder(TestSave.PassPhrase, Encoding.UTF8.GetBytes(TestSave.Salt)).EncodeData(json);
        File.WriteAllBytes(path, bytes);
        File.WriteAllText(SaveController.DigestPathOf(path), SaveDigest.Of(bytes));
    }

    /// <summary>A game whose cities go up to level 9 and whose money is a count of coins.</summary>
    private sealed class MoneyAndLevelCheck : ISaveModelCheck<TestGameModel>
    {
        /// <summary>
        /// Returns the first fault found, money before level, or null for a usable model. IsFinite
        /// is needed because NaN is neither below 0 nor above 1e15 and would pass the range test;
        /// 1e308 is finite and fails on the upper limit. The invariant culture keeps the text the
        /// same on any machine, so -1.0 gives "money is -1".
        /// </summary>
        public string? FindFault(TestGameModel model) =>
            !double.IsFinite(model.money) || model.money is < 0 or > 1e15
                ? "money is " + model.money.ToString(System.Globalization.CultureInfo.InvariantCulture)
                : model.cityLevel is < 0 or > 9
                    ? "cityLevel is " + model.cityLevel.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    : null;
    }
}
