/*
 * Runs a local server for one test and links clients to it over real HTTP. StartAsync creates a
 * unique data folder and a receipt key, then starts the server with the key's public half. Link
 * builds a harness whose store signs with the same key, so the server can verify its receipts.
 * DisposeAsync stops the server before it removes the folder.
 */
using Autofac;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Settings;
using Cafe.Server.Store;

namespace Cafe.Server.Tests.Support;

/// <summary>The real local game server on a free loopback port, with its own database folder, for one test.</summary>
public sealed class LocalServerFixture : IAsyncDisposable
{
    private readonly HttpClient _client = new();

    private LocalServerFixture(LocalGameServer server, string dataDirectory, ReceiptSigningKey storeKey)
    {
        Server = server;
        DataDirectory = dataDirectory;
        StoreKey = storeKey;
        Web = new HttpWebRequests(_client, TimeProvider.System);
    }

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public LocalGameServer Server { get; }

    public string DataDirectory { get; }

    public IWebRequests Web { get; }

    /// <summary>The store key whose public half this server checks receipts with; every link's store signs with it.</summary>
    public ReceiptSigningKey StoreKey { get; }

    public static async Task<LocalServerFixture> StartAsync(string? contentRoot = null)
    {
        var data = Path.Combine(Path.GetTempPath(), "cafe-localserver-" + Guid.NewGuid().ToString("N"));
        // The key has to exist before the server starts, because its public half is one of the
        // start options.
        var storeKey = ReceiptSigningKey.LoadOrCreate(new DataFolder(data));
        var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = data,
            ContentRoot = contentRoot ?? ContentRoot,
            Environment = new NoEnvironment(),
            StoreReceiptPublicKey = storeKey.PublicKeyPem,
        });
        return new LocalServerFixture(server, data, storeKey);
    }

    /// <summary>
    /// The caller owns the returned harness and disposes it. The link reads the default
    /// ContentRoot, even when the server was started with another one.
    /// </summary>
    public ServerLinkHarness Link(string? dataRoot = null, Action<Autofac.ContainerBuilder>? extra = null) =>
        new(new RecordingWebRequests(Web), Server.BaseAddress.ToString(), dataRoot, extra: builder =>
        {
            // Keeps the link's container from disposing the key, which the fixture disposes itself
            // and which other links may still be using.
            builder.RegisterInstance(StoreKey).As<IReceiptSigner>().ExternallyOwned();
            extra?.Invoke(builder);
        }, contentRoot: ContentRoot);

    public async ValueTask DisposeAsync()
    {
        // The server goes first so that it is no longer working in the folder when the folder is
        // deleted. An IOException there is swallowed, so a locked file cannot fail a finished
        // test.
        await Server.DisposeAsync();
        _client.Dispose();
        StoreKey.Dispose();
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
    /// Finds no variable, so the environment of the machine cannot change the server's settings.
    /// </summary>
    private sealed class NoEnvironment : IEnvironmentVariables
    {
        public string? Get(string name) => null;
    }
}
