/*
 * Runs the built program as separate processes on one data folder and reads, edits and compares
 * the save file between runs. Decode and Encode go through the game's own encoder and secrets, so
 * an edited file can be loaded like one the program wrote. An edit also has to raise the save's
 * time or stamp, or the next run may prefer the server's copy to the edited file.
 */
using Cafe.Core.Content;
using Cafe.Desktop.Tests.Support;
using Cafe.Modules.Save;
using Newtonsoft.Json.Linq;

namespace Cafe.Desktop.Tests;

/// <summary>Quitting saves the cafe into the data folder, encrypted, and the next run on that folder goes on from it.</summary>
public sealed class SaveAcrossRunsTests
{
    /// <summary>
    /// Each of these must be in the root; other keys, such as saveStamp, may be there as well.
    /// </summary>
    private static readonly string[] RootKeys =
    [
        "timestamp", "cityLevel", "cityId", "lastMainCityId", "statistics", "decks", "currency", "zones", "employees",
        "employeeDraft", "quests", "improvements", "suppliers", "investigations", "tipJar", "influencers", "ovenSlots",
        "tutorials", "news", "rotatingEvents", "itemInventory", "decorations",
    ];

    [Fact]
    public void Two_fast_runs_on_one_data_folder_continue_one_game()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var saveFile = Path.Combine(data, "Save", "LocalSave.json");

        var first = ProgramRunner.Run("--headless", "--fast", "--frames", "600", "--data-dir", data);
        Assert.True(first.ExitCode == 0, first.Describe("The first run should exit 0"));
        var firstBytes = File.ReadAllBytes(saveFile);
        var firstSave = Decode(firstBytes);

        // The file is raw ciphertext, never the JSON itself, and the JSON holds every key of the root.
        Assert.NotEqual((byte)'{', firstBytes[0]);
        foreach (var key in RootKeys)
        {
            Assert.True(firstSave.ContainsKey(key), $"The save root should hold '{key}'.");
        }

        Assert.Equal("CAFE_01", (string?)firstSave["cityId"]);
        Assert.Equal("CAFE_01", (string?)firstSave["lastMainCityId"]);
        Assert.NotEmpty(ZoneLevels(firstSave));
        // A new game names no city in its save: the restore names the one it loaded.
        Assert.Contains("The save is restored: city CAFE_01", first.Output, StringComparison.Ordinal);

        // A balance the first run could not have reached, and tutorials it did not complete.
        firstSave["currency"]!["money"]!["amount"] = 12345.0;
        var tutorials = JObject.Parse("""{ "tutorialsSteps": {}, "completedTutorials": [ "TUT1A_Intro", "TUT1B_Hire", "TUT_Decorations" ] }""");
        firstSave["tutorials"] = tutorials;
        // A second newer than the server's copy, so that this edited file is the one the next run picks.
        var savedAt = (int)firstSave["timestamp"]!;
        firstSave["timestamp"] = savedAt + 1;
        // Keeps the bytes as written, to tell later whether the second run replaced them.
        var edited = Encode(firstSave, saveFile);

        var second = ProgramRunner.Run("--headless", "--fast", "--frames", "600", "--data-dir", data);
        Assert.True(second.ExitCode == 0, second.Describe("The second run should exit 0"));
        var secondBytes = File.ReadAllBytes(saveFile);
        var secondSave = Decode(secondBytes);

        Assert.Contains("The save is restored: city CAFE_01", second.Output, StringComparison.Ordinal);
        // Identical bytes would mean the file was left as the test wrote it.
        Assert.False(edited.AsSpan().SequenceEqual(secondBytes), "The second run should have saved again on quitting.");
        // Compared with the first run's own time, not with the edited one, which is a second
        // higher.
        Assert.True((int)secondSave["timestamp"]! > savedAt, $"The second save ({secondSave["timestamp"]}) should be later than the first ({savedAt}).");
        Assert.Equal(ZoneLevels(firstSave), ZoneLevels(secondSave));
        // At least, not equal, since the cafe can earn more while the second run plays.
        Assert.True((double)secondSave["currency"]!["money"]!["amount"]! >= 12345.0, "The restored balance should be the one saved.");
        // Compares the whole token, so the order of the completed tutorials counts too.
        Assert.True(JToken.DeepEquals(tutorials, secondSave["tutorials"]), "The tutorials completed should come back as saved: " + secondSave["tutorials"]);
    }

    [Fact]
    public void A_run_with_the_clock_past_2038_plays_and_the_runs_around_it_keep_the_newest_progress()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var saveFile = Path.Combine(data, "Save", "LocalSave.json");
        // The offset that moves the program's clock from now to one day (86,400 s) after
        // int.MaxValue, the last second a signed 32-bit Unix time can hold. The cast to long below
        // drops the fraction.
        var past2038 = (DateTimeOffset.FromUnixTimeSeconds(int.MaxValue + 86_400L) - DateTimeOffset.UtcNow).TotalSeconds;
        string[] forward = ["--headless", "--fast", "--frames", "600", "--clock-offset", ((long)past2038).ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", data];
        string[] right = ["--headless", "--fast", "--frames", "600", "--data-dir", data];

        var first = ProgramRunner.Run(right);
        Assert.True(first.ExitCode == 0, first.Describe("The first run should exit 0"));
        var save = Decode(File.ReadAllBytes(saveFile));
        save["currency"]!["money"]!["amount"] = 7777.0;
        // One above the stamp the first run wrote, so the edited file counts as the newest
        // progress.
        save["saveStamp"] = (long)save["saveStamp"]! + 1;
        Encode(save, saveFile);

        var late = ProgramRunner.Run(forward);
        Assert.True(late.ExitCode == 0, late.Describe("A run with the clock past 2038 should log in and play"));
        var lateSave = Decode(File.ReadAllBytes(saveFile));
        // A stamp above int.MaxValue shows that it was not cut to 32 bits on its way to the file.
        Assert.True((long)lateSave["saveStamp"]! > int.MaxValue, $"The save past 2038 should carry its whole stamp: {lateSave["saveStamp"]}");

        var back = ProgramRunner.Run(right);
        Assert.True(back.ExitCode == 0, back.Describe("The run with the clock put right should exit 0"));
        var backSave = Decode(File.ReadAllBytes(saveFile));

        // The local file is the newest here, so the run must not replace it with the server's
        // copy.
        Assert.DoesNotContain("Remote save is newer", back.Output, StringComparison.Ordinal);
        // The clock now reads far less than the late save's stamp, so a stamp taken from the clock
        // alone would be lower. It has to go on from the stamp that was loaded.
        Assert.True((long)backSave["saveStamp"]! > (long)lateSave["saveStamp"]!, "The save after the clock went back should be stamped above the one past 2038.");
        // The edited balance has to come through both later runs, and play may add to it.
        Assert.True((double)backSave["currency"]!["money"]!["amount"]! >= 7777.0, "The balance should be the newest one saved: " + backSave["currency"]!["money"]);
    }

    /// <summary>
    /// Gives each zone's level as text, sorted by zone name so that the order in the file does not
    /// matter. A zone with "level": 2 gives 2, and one without a level gives its whole JSON, so a
    /// change there still shows up.
    /// </summary>
    private static SortedDictionary<string, string> ZoneLevels(JObject save)
    {
        var levels = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var zone in ((JObject)save["zones"]!).Properties())
        {
            levels[zone.Name] = zone.Value["level"]?.ToString() ?? zone.Value.ToString(Newtonsoft.Json.Formatting.None);
        }

        return levels;
    }

    private static JObject Decode(byte[] file) => JObject.Parse(Encoder().DecodeData(file));

    private static byte[] Encode(JObject save, string saveFile)
    {
        var bytes = Encoder().EncodeData(save.ToString(Newtonsoft.Json.Formatting.None));
        File.WriteAllBytes(saveFile, bytes);
        // The digest is taken over the encrypted bytes and rewritten with them, so that file and
        // digest still agree after an edit.
        File.WriteAllBytes(saveFile + ".sha256", SaveDigest.ToFileBytes(SaveDigest.Of(bytes)));
        return bytes;
    }

    private static AESDataEncoder Encoder()
    {
        // The lookup answers null to whatever it is asked, so the secrets come from the content
        // folder next to the program.
        var secrets = SaveSecretsLoader.Load(CoreContent.NextToProgram().RootPath, _ => null);
        return new AESDataEncoder(secrets.PassPhrase, secrets.Salt);
    }
}
