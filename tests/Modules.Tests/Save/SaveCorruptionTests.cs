/*
 * Loads saves whose files were damaged on purpose and checks which copy wins. Most tests write a
 * backup and a main file through one TestSave, alter the main file on disk, then load through
 * NextRun, which works on the same files. Level 5 with "backup" marks the backup and level 6 with
 * "main" marks the main file, so the loaded model tells where it came from. Other tests cover
 * values that must survive a round trip and a server answer that comes too late.
 */
using System.Text;
using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

/// <summary>Damaged main files beside a good backup: the load never crashes and never gives up the backup's progress.</summary>
public sealed class SaveCorruptionTests : IDisposable
{
    private const int BackupTime = 2_000_000;
    /// <summary>
    /// Ten later than the backup, so an undamaged main file is the newer of the two.
    /// </summary>
    private const int MainTime = BackupTime + 10;

    private readonly TestSave first = new();

    public void Dispose() => first.Dispose();

    [Fact]
    public void A_thousand_damaged_main_files_never_lose_the_backups_progress()
    {
        // The fixed seed repeats the same damage on each run, so a run number in a failure message
        // can be reproduced.
        var random = new Random(20261228);
        var kinds = new Dictionary<string, int>();
        for (var i = 0; i < 1000; i++)
        {
            // A backup or a moved-aside file left by the round before could rescue this load and
            // hide a failure.
            ClearFolder();
            WriteBackupThenMain(first);
            var kind = Corrupt(first.FilePath, random);
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;

            using var next = first.NextRun();
            next.Service.Load(next.Listener);
            // The pattern asks for exactly one report, so a failed load, a second report or none
            // at all fails the run.
            Assert.True(next.Listener.Reports is ["load finished"], $"run {i} ({kind}): {string.Join(", ", next.Listener.Reports)}");
            AssertProgress(next.Model, i, kind);

            // The next save must not rotate the damaged file over the backup, and what it writes loads again.
            next.Now = MainTime + 20;
            next.Service.Save(null);
            // Loads what the second run has just saved. Comparing levels with that run shows that
            // its own progress came back and not the other copy's.
            using var third = next.NextRun();
            third.Service.Load(null);
            AssertProgress(third.Model, i, kind);
            Assert.Equal(next.Model.cityLevel, third.Model.cityLevel);
        }

        // With 1000 draws over 8 kinds about 125 of each are expected; the bar of 50 catches a
        // kind that is hardly tried.
        Assert.All(kinds, k => Assert.True(k.Value > 50, k.Key + " was tried only " + k.Value + " times"));
    }

    [Fact]
    public void A_main_file_with_less_progress_than_its_backup_loses_and_is_moved_aside()
    {
        WriteBackupThenMain(first);
        // The digest fits and the JSON parses, so only its progress, timestamp 1 against
        // 2,000,000, can make this file lose.
        WriteWithDigest(first, first.FilePath, "{\"timestamp\":1,\"cityLevel\":1}");

        using var next = first.NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(5, next.Model.cityLevel);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(first.FilePath)!, "*" + SaveController.OUTDATED_SUFFIX + "*"));
        Assert.True(next.Log.Has(LogLevel.Error, "is an older save"));
        // The outdated file was moved and not copied, and the load alone writes no new main file
        // in its place.
        Assert.False(File.Exists(first.FilePath));
        Assert.True(File.Exists(SaveController.BackupPathOf(first.FilePath)));
    }

    [Fact]
    public void An_older_backup_with_a_good_main_file_is_the_ordinary_case()
    {
        WriteBackupThenMain(first);

        using var next = first.NextRun();
        next.Service.Load(next.Listener);

        Assert.Equal(6, next.Model.cityLevel);
        // Looks for any file with a hyphen in its name, as a moved-aside copy would have; an
        // ordinary load must leave none.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(first.FilePath)!, "*-*"));
        Assert.False(next.Log.Has(LogLevel.Warning, "backup"));
    }

    [Fact]
    public void Lists_filled_at_creation_are_read_back_once_and_tagged_values_keep_their_type()
    {
        first.Generator.Fill = m =>
        {
            m.tags = ["starter", "veteran"];
            m.extra = new TestGameRecord { name = "espresso", count = 3 };
        };
        first.Service.Save(null);

        using var next = first.NextRun();
        next.Service.Load(null);

        // The exact comparison catches a reader that appends to a list already filled: the result
        // would be longer than two.
        Assert.Equal(["starter", "veteran"], next.Model.tags);
        // IsType asks for the exact type, so a plain JSON object left in extra would fail here.
        var record = Assert.IsType<TestGameRecord>(next.Model.extra);
        Assert.Equal(("espresso", 3), (record.name, record.count));
    }

    [Fact]
    public void Values_are_written_by_the_json_systems_converters_and_read_back()
    {
        first.Generator.Fill = m =>
        {
            m.gems.Value = 42;
            m.position = new System.Numerics.Vector3(1.5f, 2, -3);
        };
        first.Service.Save(null);
        // Serializes the model again to look at its JSON, because the file on disk is encrypted.
        var json = new GameSaveSerializerService<TestGameModel>(new Cafe.Server.Json.JsonSystem(), first.Log).Serialize(first.Model)!;

        using var next = first.NextRun();
        next.Service.Load(null);

        Assert.Contains("\"gems\":42,", json, StringComparison.Ordinal);
        // Whole floats keep a decimal part, so 2 is written as 2.0, and gems is a bare number with
        // no object around its Value.
        Assert.Contains("\"position\":{\"x\":1.5,\"y\":2.0,\"z\":-3.0}", json, StringComparison.Ordinal);
        Assert.Equal(42, next.Model.gems.Value);
        Assert.Equal(new System.Numerics.Vector3(1.5f, 2, -3), next.Model.position);
    }

    [Fact]
    public void A_type_tag_naming_a_framework_type_is_refused_and_the_backup_used()
    {
        WriteBackupThenMain(first);
        // The digest fits and the timestamp is newer than the backup's, so the type tag is what
        // must turn this file down.
        WriteWithDigest(first, first.FilePath, "{\"timestamp\":" + MainTime + ",\"extra\":{\"$type\":\"System.IO.FileInfo, System.Private.CoreLib\",\"fileName\":\"x\"}}");

        using var next = first.NextRun();
        next.Service.Load(null);

        Assert.Equal(5, next.Model.cityLevel);
        Assert.True(next.Log.Has(LogLevel.Warning, "Failed to deserialize save model."));
    }

    [Fact]
    public void A_load_whose_server_copy_never_answers_is_given_up_after_the_time_out()
    {
        first.Server.Body = ZipWrapper.CompressString("{\"timestamp\":5000000,\"cityLevel\":9}");
        first.DataSaveTime = 5_000_000;
        // Holds the server's answer back until Release, which keeps the load open.
        first.Server.Hold = true;
        first.Service.Load(first.Listener);
        Assert.True(first.Service.IsLoading);

        // Stops one second short of the limit: the load is still open, so a save asked for now
        // must be refused. The two seconds added later pass the limit by one.
        first.Clock.Advance(TimeSpan.FromSeconds(first.Settings.loadTimeoutSeconds - 1));
        var refused = new RecordingSaveListener();
        first.Service.Save(refused);
        Assert.Equal(["save failed"], refused.Reports);

        Assert.True(first.Service.IsLoading);
        first.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.False(first.Service.IsLoading);
        var accepted = new RecordingSaveListener();
        first.Service.Save(accepted);

        Assert.False(first.Service.IsLoading);
        Assert.Equal(["load failed"], first.Listener.Reports);
        // Only the first report is compared, so reports that follow it do not matter here.
        Assert.Equal("save finished", accepted.Reports[0]);
        Assert.True(first.Log.Has(LogLevel.Warning, "The load was given up"));

        // The answer that comes at last changes nothing: the game has gone on from the model in use.
        first.Server.Release();
        Assert.Equal(["load failed"], first.Listener.Reports);
        // The late copy holds level 9; level 1 shows that it was dropped.
        Assert.Equal(1, first.Model.cityLevel);
    }

    /// <summary>
    /// Saves twice through the service, so that the second save turns the first one's file into the
    /// backup. This leaves real files with fitting digests: level 5 at BackupTime and level 6 at
    /// MainTime.
    /// </summary>
    private static void WriteBackupThenMain(TestSave save)
    {
        save.Now = BackupTime;
        save.Generator.Fill = m => (m.cityLevel, m.items) = (5, ["backup"]);
        save.Service.Save(null);
        save.Now = MainTime;
        save.Generator.Fill = m => (m.cityLevel, m.items) = (6, ["main"]);
        save.Service.Save(null);
    }

    /// <summary>
    /// Accepts either copy, but only whole: level 5 with items from "main" fails both tests. The
    /// timestamps are lower bounds because a model that was loaded and saved again carries a later
    /// time.
    /// </summary>
    private static void AssertProgress(TestGameModel model, int run, string kind)
    {
        var backup = model.timestamp >= BackupTime && model.cityLevel == 5 && model.items is ["backup"];
        var main = model.timestamp >= MainTime && model.cityLevel == 6 && model.items is ["main"];
        Assert.True(backup || main, $"run {run} ({kind}): loaded timestamp {model.timestamp}, level {model.cityLevel}, items [{string.Join(",", model.items)}]");
    }

    /// <summary>A file that the module itself wrote, digest and all, with other content.</summary>
    private static void WriteWithDigest(TestSave save, string path, string json)
    {
        var bytes = Encoder().EncodeData(json);
        File.WriteAllBytes(path, bytes);
        File.WriteAllText(SaveController.DigestPathOf(path), SaveDigest.Of(bytes));
    }

    /// <summary>
    /// Uses the phrase and salt of TestSave, so the service can open what the tests write and the
    /// tests can open its files.
    /// </summary>
    private static AESDataEncoder Encoder() => new(TestSave.PassPhrase, Encoding.UTF8.GetBytes(TestSave.Salt));

    /// <summary>
    /// Damages the file in one of eight equally likely ways and returns a label for the counts and
    /// messages. The digest beside the file is never updated to match; the default case deletes it.
    /// </summary>
    private static string Corrupt(string path, Random random)
    {
        var bytes = File.ReadAllBytes(path);
        var kind = random.Next(8);
        switch (kind)
        {
            case 0:
                // The upper bound is exclusive, so at least one byte is lost, and the file may end
                // up with none.
                File.WriteAllBytes(path, bytes[..random.Next(bytes.Length)]);
                return "truncated";
            case 1:
                for (var flips = random.Next(1, 9); flips > 0; flips--)
                {
                    // Two flips can hit the same bit and cancel out; the main file is then whole
                    // again, which AssertProgress accepts.
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                }

                File.WriteAllBytes(path, bytes);
                return "bit-flipped";
            case 2:
                File.WriteAllBytes(path, []);
                return "emptied";
            case 3:
                // Each of these decrypts and parses but holds no progress worth keeping: three
                // have no timestamp or zero, and one is 100 older than the backup with level 1.
                string[] empties = ["{}", "{\"timestamp\":0}", "{\"timestamp\":" + (BackupTime - 100) + ",\"cityLevel\":1}", "{\"items\":[]}"];
                File.WriteAllBytes(path, Encoder().EncodeData(empties[random.Next(empties.Length)]));
                return "valid but empty, encrypted";
            case 4:
                File.WriteAllText(path, random.Next(2) == 0 ? "{}" : "{\"timestamp\":0,\"counters\":{}}");
                return "valid but empty, plain";
            case 5:
                FlipInsideAString(path, random);
                return "decodes with a flipped string";
            case 6:
                random.NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                return "garbage";
            default:
                // Damage that still decodes, with the digest beside it gone as well.
                FlipInsideAString(path, random);
                // With no digest to compare, the load must still end with level 5 or 6 and the
                // matching items intact.
                File.Delete(SaveController.DigestPathOf(path));
                return "decodes, digest gone";
        }
    }

    /// <summary>The main file's JSON with one bit flipped inside a string, encrypted again: it decrypts and parses.</summary>
    private static void FlipInsideAString(string path, Random random)
    {
        var encoder = Encoder();
        var json = Encoding.UTF8.GetBytes(encoder.DecodeData(File.ReadAllBytes(path)));
        var quotes = new List<int>();
        for (var i = 0; i < json.Length; i++)
        {
            if (json[i] == '"')
            {
                quotes.Add(i);
            }
        }

        // Pairs of quotes bound strings; flip a low bit of a letter inside one, which keeps it a letter.
        var pair = random.Next(quotes.Count / 2);
        // Quotes 0 and 1 bound the first string, 2 and 3 the second, keys included, as long as no
        // string holds an escaped quote. In {"a":"main"} the quotes are at 1, 3, 5 and 10, so pair
        // 1 gives from 6 and to 10, and one of the bytes 6 to 9 is hit.
        var from = quotes[pair * 2] + 1;
        var to = quotes[(pair * 2) + 1];
        var at = from + random.Next(Math.Max(1, to - from));
        // Changes the lowest bit only: m (0x6D) becomes l (0x6C), so "main" turns into "lain" with
        // its length unchanged.
        json[at] ^= 0x01;
        File.WriteAllBytes(path, encoder.EncodeData(Encoding.UTF8.GetString(json)));
    }

    private void ClearFolder()
    {
        foreach (var file in Directory.GetFiles(first.Folder, "*", SearchOption.AllDirectories))
        {
            File.Delete(file);
        }
    }
}
