/*
 * Posts a save with an unknown session to an embedded server and checks that the refusal reaches
 * the game's log as a warning with its command and code, but without the session text.
 */
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Running;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Desktop.Tests.Running;

public sealed class EmbeddedServerLogTests
{
    [Fact]
    public async Task A_refused_call_to_the_embedded_server_is_a_line_of_the_games_log_with_its_command_and_code()
    {
        using var temp = new TempFolder();
        var log = new RecordingLog();
        var options = CommandLineParser.Parse(["--headless", "--fast", "--data-dir", temp.Path]).Options!;
        using var server = EmbeddedGameServer.Start(options, new DataFolder(temp.Path), log);
        // The server may still be starting when Start returns, so the post waits until it listens.
        await server.Endpoint.Ready;
        using var http = new HttpClient();

        using var reply = await http.PostAsync(
            new Uri(server.Endpoint.BaseAddress, "index.php/Save/SaveData"),
            new FormUrlEncodedContent([new("data", "{\"session\":\"a-session-of-nobody\",\"version\":0.5}"), new("data2", "not-a-signature")]));

        // On failure the whole log is printed, to show what was written instead.
        Assert.True(
            log.Has(LogLevel.Warning, "Save/SaveData: refused with code 10"),
            string.Join(Environment.NewLine, log.Entries.Select(e => e.Level + " " + e.Message)));
        Assert.False(log.Has(LogLevel.Warning, "a-session-of-nobody"));
        // The refusal is not to be logged a second time as an ordinary call.
        Assert.False(log.Has(LogLevel.Info, "Save/SaveData"));
    }
}
