/*
 * Gives each test a LocalGameServer of its own through StartAsync, the one way in because the
 * constructor is private. Link hands out a client harness aimed at that server, and its requests
 * are recorded and then sent through the fixture's HttpClient. DisposeAsync must run at the end to
 * stop the server and remove its data.
 */
using Cafe.Engine.Web;
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Settings;

namespace Cafe.Server.Tests.Support;

/// <summary>The real local game server on a free loopback port, with its own database folder, for one test.</summary>
public sealed class LocalServerFixture : IAsyncDisposable
{
    private readonly HttpClient _client = new();

    private LocalServerFixture(LocalGameServer server, string dataDirectory)
    {
        Server = server;
        DataDirectory = dataDirectory;
        Web = new HttpWebRequests(_client, TimeProvider.System);
    }

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public LocalGameServer Server { get; }

    public string DataDirectory { get; }

    public IWebRequests Web { get; }

    public static async Task<LocalServerFixture> StartAsync(string? contentRoot = null)
    {
        // A new GUID in the folder name keeps fixtures that run side by side from sharing a
        // database.
        var data = Path.Combine(Path.GetTempPath(), "cafe-localserver-" + Guid.NewGuid().ToString("N"));
        var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = data,
            ContentRoot = contentRoot ?? ContentRoot,
            Environment = new NoEnvironment(),
        });
        return new LocalServerFixture(server, data);
    }

    public ServerLinkHarness Link(string? dataRoot = null, Action<Autofac.ContainerBuilder>? extra = null) =>
        new(new RecordingWebRequests(Web), Server.BaseAddress.ToString(), dataRoot, extra: extra, contentRoot: ContentRoot);

    public async ValueTask DisposeAsync()
    {
        // The server stops before its folder is deleted, since a file it still held open could
        // make the delete fail.
        await Server.DisposeAsync();
        _client.Dispose();
        try
        {
            Directory.Delete(DataDirectory, true);
        }
        catch (IOException)
        {
            // Harmless leftover.
        }
    }

    /// <summary>
    /// Answers null for every name, so variables set on the test machine cannot reach the server
    /// through these options.
    /// </summary>
    private sealed class NoEnvironment : IEnvironmentVariables
    {
        public string? Get(string name) => null;
    }
}
