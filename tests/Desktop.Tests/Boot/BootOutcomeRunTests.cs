/*
 * Runs the program headless with its own data folder and judges it by exit code and log output.
 * Two tests expect exit code 1, one for a login that fails and one for a run too short to reach
 * play. The third runs the program twice on one folder: the first run writes a save, the test
 * changes its cities, and the second must recover. The helpers at the end decode and encode the
 * save with the program's own encoder and digest, so that an edited file still loads.
 */
using System.Net;
using System.Net.Sockets;
using Cafe.Core.Content;
using Cafe.Desktop.Tests.Support;
using Cafe.Modules.Save;
using Newtonsoft.Json.Linq;

namespace Cafe.Desktop.Tests.Boot;

/// <summary>How the real program ends a boot that cannot reach play, and how it goes on from a save naming a city the content lost.</summary>
public sealed class BootOutcomeRunTests
{
    [Fact]
    public void A_server_that_nobody_listens_on_ends_a_headless_run_at_once_with_exit_1_and_the_reason_in_the_log()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var closed = $"http://127.0.0.1:{ClosedPort()}/";

        var run = ProgramRunner.Run("--headless", "--fast", "--frames", "216000", "--server", closed, "--data-dir", data);

        Assert.True(run.ExitCode == 1, run.Describe("A boot whose login fails should exit 1"));
        Assert.Contains($"Cafe stopped: the boot could not reach play: the login to the game server at {closed} failed", run.Output, StringComparison.Ordinal);
        Assert.Contains("A headless run has no player to retry, so it stops.", run.Output, StringComparison.Ordinal);
        // The exit code alone could come from another failure, so the log must also name the
        // reason and lack the message of a clean stop.
        Assert.DoesNotContain("Cafe stopped cleanly", run.Output, StringComparison.Ordinal);
        // Stopped on the failure, not at the end of the hour it was given.
        Assert.DoesNotContain("Headless run stopping after 216000 frames", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_run_whose_frames_end_before_the_cafe_plays_does_not_report_a_clean_stop()
    {
        using var temp = new TempFolder();

        // Two frames are too few for the boot to reach play, so the run ends by its frame limit
        // and not by an error.
        var run = ProgramRunner.Run("--headless", "--fast", "--frames", "2", "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 1, run.Describe("A run that never played should exit 1"));
        Assert.Contains("Cafe stopped before the cafe played.", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Cafe stopped cleanly", run.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the first case the saved city is lost but the last main city exists, so that one is used.
    /// In the second both are lost, and the choice falls to a city from the content.
    /// </summary>
    [Theory]
    [InlineData("EVENT_66", "CAFE_01", "its last main city 'CAFE_01' is loaded instead")]
    [InlineData("CAFE_77", "CAFE_78", "the city 'CAFE_01' is loaded instead")]
    public void A_save_naming_a_city_the_content_no_longer_has_plays_a_city_it_has_and_says_so(string savedCity, string lastMainCity, string logged)
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var saveFile = Path.Combine(data, "Save", "LocalSave.json");
        // This run must reach play and write a save, because the lines below edit that file and do
        // not build one from nothing.
        var first = ProgramRunner.Run("--headless", "--fast", "--frames", "300", "--data-dir", data);
        Assert.True(first.ExitCode == 0, first.Describe("The first run should exit 0"));
        var save = Decode(File.ReadAllBytes(saveFile));
        save["cityId"] = savedCity;
        save["lastMainCityId"] = lastMainCity;
        save["timestamp"] = (int)save["timestamp"]! + 1;
        Encode(save, saveFile);

        var second = ProgramRunner.Run("--headless", "--fast", "--frames", "300", "--data-dir", data);

        Assert.True(second.ExitCode == 0, second.Describe("A save with a lost city should still play"));
        Assert.Contains($"The save names the city '{savedCity}', which the content does not have;", second.Output, StringComparison.Ordinal);
        Assert.Contains(logged, second.Output, StringComparison.Ordinal);
        Assert.Contains("The save is restored: city CAFE_01,", second.Output, StringComparison.Ordinal);
        Assert.DoesNotContain($"The save is restored: city {savedCity}", second.Output, StringComparison.Ordinal);
        Assert.Contains("Cafe stopped cleanly.", second.Output, StringComparison.Ordinal);
        // The second run saves again with the city it really played, so the lost name does not
        // stay in the file.
        Assert.Equal("CAFE_01", (string?)Decode(File.ReadAllBytes(saveFile))["cityId"]);
    }

    private static int ClosedPort()
    {
        // A port the system just handed out and took back: nothing listens there.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The port must be read before Stop; a stopped listener reports the endpoint it was asked
        // for, with port 0.
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    private static JObject Decode(byte[] file) => JObject.Parse(Encoder().DecodeData(file));

    private static void Encode(JObject save, string saveFile)
    {
        var bytes = Encoder().EncodeData(save.ToString(Newtonsoft.Json.Formatting.None));
        File.WriteAllBytes(saveFile, bytes);
        // The digest covers the encoded bytes as they lie on disk, not the JSON. It must be
        // rewritten with each edit, or it would no longer match the save.
        File.WriteAllBytes(saveFile + ".sha256", SaveDigest.ToFileBytes(SaveDigest.Of(bytes)));
    }

    private static AESDataEncoder Encoder()
    {
        // The lookup passed here returns null for any name, so the pass phrase and salt come from
        // the content next to the program.
        var secrets = SaveSecretsLoader.Load(CoreContent.NextToProgram().RootPath, _ => null);
        return new AESDataEncoder(secrets.PassPhrase, secrets.Salt);
    }
}
