/*
 * Sends one consent request to a local server and checks that the flags of its content settings
 * arrive in the call object. The test works on its own copy of the content folder: it copies,
 * edits the settings, starts the server, then runs frames through the link until a callback fires.
 */
using Cafe.Server.Consent;
using Cafe.Server.Installers;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Consent;

public class ConsentCallTests
{
    [Fact]
    public async System.Threading.Tasks.Task The_local_server_says_whether_to_ask_for_tracking_consent()
    {
        // A content set whose server asks for consent, so that the flags read are not the defaults.
        var content = Path.Combine(Path.GetTempPath(), "cafe-consent-content-" + Guid.NewGuid().ToString("N"));
        CopyFolder(LocalServerFixture.ContentRoot, content);
        var settingsFile = Path.Combine(content, "server", "settings.json");
        var settings = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(settingsFile));
        settings["advertisingTracking"] = new Newtonsoft.Json.Linq.JObject { ["isEnabled"] = true, ["showPrevious"] = true };
        File.WriteAllText(settingsFile, settings.ToString());
        await using var server = await LocalServerFixture.StartAsync(content);
        using var link = server.Link(extra: b => new IdfaInstaller().Install(b));
        var call = link.Create<CallAdvertisingTrackingRequest>();
        var done = false;
        // Both callbacks end the wait, so a failed call reaches the result assertion at once
        // instead of using up the 2000 frames.
        call.Call(_ => done = true, _ => done = true);
        link.RunUntil(() => done, maxFrames: 2000, realNetwork: true);

        Assert.Equal(1, call.result);
        Assert.Equal((true, true), (call.isEnabled, call.showPrevious));
        Directory.Delete(content, true);
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come before files because File.Copy does not create a missing target folder.
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(directory.Replace(from, to, StringComparison.Ordinal));
        }

        // Needed when the source has no subfolders; otherwise the root already exists and the call
        // does nothing.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        }
    }
}
