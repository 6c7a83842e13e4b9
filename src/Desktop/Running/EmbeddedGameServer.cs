using Cafe.Desktop.CommandLine;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.LocalServer.Hosting;

namespace Cafe.Desktop.Running;

/// <summary>
/// The game server the program talks to: the one `--server` names, or else the local game server started
/// inside the program on a free loopback port, with its data beside the device's, and stopped with the program.
/// </summary>
public sealed class EmbeddedGameServer : IDisposable
{
    private const string Tag = "#Desktop#";
    public const string DataFolderName = "localserver";

    private readonly LocalGameServer? _server;

    private EmbeddedGameServer(GameServerEndpoint endpoint, LocalGameServer? server)
    {
        Endpoint = endpoint;
        _server = server;
    }

    public GameServerEndpoint Endpoint { get; }

    public static EmbeddedGameServer Start(DesktopOptions options, IDataFolder dataFolder, ILog log, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        if (options.Server is { } remote)
        {
            log.Info(Tag, $"Talking to the game server at {remote}.");
            return new EmbeddedGameServer(new GameServerEndpoint(remote, IsEmbedded: false), null);
        }

        // Started before the first frame, on no synchronization context, so blocking here cannot deadlock.
        var server = LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = Path.Combine(dataFolder.RootPath, DataFolderName),
            TimeProvider = clock ?? TimeProvider.System,
            RandomSeed = options.Seed,
        }).GetAwaiter().GetResult();
        log.Info(Tag, $"Local game server listening on {server.BaseAddress}.");
        return new EmbeddedGameServer(new GameServerEndpoint(server.BaseAddress, IsEmbedded: true), server);
    }

    public void Dispose() => _server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
