/*
 * Runs the program twice on one data folder and reads the encoded save between and after the runs.
 * The first save must hold the quest, event and statistics records; the test then writes a marker
 * statistic into it, and looks for that marker once the second run has ended. Decode and Encode go
 * through the game's own encoder, so the program can read what the test writes.
 */
using Cafe.Core.Content;
using Cafe.Desktop.Tests.Support;
using Cafe.Modules.Save;
using Newtonsoft.Json.Linq;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The live operations run in the game: the scene builds with them and the statistics the domains count reach the save.</summary>
public sealed class LiveOpsInTheGameTests
{
    [Fact]
    public void A_run_saves_the_live_operations_records_and_the_next_run_restores_the_statistics()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var saveFile = Path.Combine(data, "Save", "LocalSave.json");

        var first = ProgramRunner.Run("--headless", "--fast", "--frames", "600", "--data-dir", data);
        Assert.True(first.ExitCode == 0, first.Describe("The first run should exit 0"));
        Assert.DoesNotContain("failed to build", first.Output, StringComparison.Ordinal);
        var saved = Decode(File.ReadAllBytes(saveFile));
        var ints = (JObject)saved["statistics"]!["intValues"]!;
        Assert.True(saved["quests"]?["quests"] is JObject, "The quests should write their record into the root: " + saved["quests"]);
        Assert.True(saved["rotatingEvents"]?["events"] is JObject, "The rotating events should write their record into the root: " + saved["rotatingEvents"]);
        Assert.True((int?)ints["INVESTIGATIONS_COUNT"] >= 1, "The research counted during the run should be saved: " + ints);

        // A value no run could reach: the second run must start from the saved statistics, not from empty ones.
        var save = Decode(File.ReadAllBytes(saveFile));
        save["statistics"]!["intValues"]!["MARKER_STATISTIC"] = 4321;
        // The timestamp goes up by one so that the edited save counts as later than the one the
        // first run wrote.
        save["timestamp"] = (int)save["timestamp"]! + 1;
        Encode(save, saveFile);

        var second = ProgramRunner.Run("--headless", "--fast", "--frames", "300", "--data-dir", data);
        Assert.True(second.ExitCode == 0, second.Describe("The second run should exit 0"));
        var restored = (JObject)Decode(File.ReadAllBytes(saveFile))["statistics"]!["intValues"]!;
        Assert.Equal(4321, (int?)restored["MARKER_STATISTIC"]);
    }

    private static JObject Decode(byte[] file) => JObject.Parse(Encoder().DecodeData(file));

    /// <summary>
    /// The digest beside the save is taken over the encoded bytes, so both files have to be written
    /// together; a changed save with the old digest would no longer match it.
    /// </summary>
    private static void Encode(JObject save, string saveFile)
    {
        var bytes = Encoder().EncodeData(save.ToString(Newtonsoft.Json.Formatting.None));
        File.WriteAllBytes(saveFile, bytes);
        File.WriteAllBytes(saveFile + ".sha256", SaveDigest.ToFileBytes(SaveDigest.Of(bytes)));
    }

    /// <summary>
    /// The secrets come from the content next to the program, and the lookup passed in answers null
    /// to everything, so nothing else supplies them. Pass phrase and salt must equal the program's
    /// own, or decoding fails.
    /// </summary>
    private static AESDataEncoder Encoder()
    {
        var secrets = SaveSecretsLoader.Load(CoreContent.NextToProgram().RootPath, _ => null);
        return new AESDataEncoder(secrets.PassPhrase, secrets.Salt);
    }
}
