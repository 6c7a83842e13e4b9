using System.Net;
using System.Net.Sockets;
using Cafe.Desktop.CommandLine;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.LocalServer.Hosting;
using Cafe.Server.Authentication;
using Cafe.Server.Store;
using Microsoft.Extensions.Logging;

namespace Cafe.Desktop.Running;

/// <summary>
/// The game server the program talks to: the one `--server` names, or else the local game server started
/// inside the program on a free loopback port, with its data beside the device's, and stopped with the program.
/// The local server starts beside the composition of the game (its address is fixed first), so that neither
/// waits for the other; the first request, and the start of the first frame, wait until it listens.
/// </summary>
public sealed class EmbeddedGameServer : IDisposable
{
    private const string Tag = "#Desktop#";
    public const string DataFolderName = "localserver";

    private readonly Task<LocalGameServer>? _starting;
    private readonly ILog _log;

    private EmbeddedGameServer(GameServerEndpoint endpoint, Task<LocalGameServer>? starting, ILog log)
    {
        Endpoint = endpoint;
        _starting = starting;
        _log = log;
    }

    public GameServerEndpoint Endpoint { get; }

    /// <summary>Names the server to talk to and, unless one is named, begins starting the local one; returns at once.</summary>
    public static EmbeddedGameServer Start(DesktopOptions options, IDataFolder dataFolder, ILog log, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        if (options.Server is { } remote)
        {
            log.Info(Tag, $"Talking to the game server at {remote}.");
            return new EmbeddedGameServer(new GameServerEndpoint(remote, IsEmbedded: false), null, log);
        }

        var held = HoldFreeLoopbackPort();
        var port = ((IPEndPoint)held.LocalEndPoint!).Port;

        // On the thread pool, away from the frame loop's synchronisation context, so that waiting on it cannot deadlock.
        // The install's keys are read (made, on a first start) there too: the game reads them again only once it
        // runs, and a start racing it for the first key file keeps whichever file lands first.
        var starting = System.Threading.Tasks.Task.Run(() => StartHeld(held, () => new LocalServerOptions
        {
            DataDirectory = Path.Combine(dataFolder.RootPath, DataFolderName),
            TimeProvider = clock ?? TimeProvider.System,
            RandomSeed = options.Seed,
            StoreReceiptPublicKey = StoreKeyOf(dataFolder),
            PlatformIdentityPublicKey = IdentityKeyOf(dataFolder),
            ListeningSocket = held,
            ConfigureLogging = logging => logging.AddProvider(new ServerLogToGameLog(log)).SetMinimumLevel(Microsoft.Extensions.Logging.LogLevel.Warning),
        }));
        var address = new Uri(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"http://127.0.0.1:{port}/"));
        _ = System.Threading.Tasks.Task.Run(() => WarmUp(address));
        return new EmbeddedGameServer(new GameServerEndpoint(address, IsEmbedded: true) { Ready = starting }, starting, log);
    }

    // The server takes the held socket over once it starts; a start that fails before then lets the port go.
    private static async System.Threading.Tasks.Task<LocalGameServer> StartHeld(Socket held, Func<LocalServerOptions> options)
    {
        try
        {
            return await LocalGameServer.StartAsync(options()).ConfigureAwait(false);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    // One request the game does not make, sent as the server starts, while the game is still being composed: the
    // first request through the web stack, on either side, costs far more than the next ones, and the boot's first
    // call waited for it. The held port already listens, so the request waits in its queue while the server starts:
    // the client's side of the first request is done by then, and the server takes it up as its first. The server
    // answers an address it does not serve with a bare 404 and keeps nothing of it; a failure here (a start that
    // failed closes the port) is the first real call's to report.
    private static async System.Threading.Tasks.Task WarmUp(Uri address)
    {
        try
        {
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
            using var reply = await http.GetAsync(address).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
        }
    }

    // The install's store key: the game's stand-in store signs with it and this server checks with its public half.
    private static string StoreKeyOf(IDataFolder dataFolder)
    {
        using var key = ReceiptSigningKey.LoadOrCreate(dataFolder);
        return key.PublicKeyPem;
    }

    // The install's game-services key: the local player's sign-in signs its identity tokens with it and this server
    // checks them with its public half before it links an account.
    private static string IdentityKeyOf(IDataFolder dataFolder)
    {
        using var key = LocalIdentityProofs.LoadOrCreateKey(dataFolder);
        return key.PublicKeyPem;
    }

    public void Dispose()
    {
        if (_starting is null)
        {
            return;
        }

        LocalGameServer server;
        try
        {
            server = _starting.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // It never started, so there is nothing to stop. Said here too, as the program may have stopped before it
            // waited for the server; a disposal must not hide the error that stopped it.
            _log.Warning(Tag, "The local game server did not start: " + e.Message);
            return;
        }

        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    // The port is chosen here rather than by the server so that the game can be composed with its address while the
    // server starts. It is held from the moment it is chosen, by a listening socket that the server then listens on
    // itself, so that no other start, in this process or another, can take it in the second the server takes to set
    // up. The port is drawn below the system's range for outgoing connections, where a busy machine's own connections
    // cannot land on it.
    private const int FirstPort = 20000;
    private const int LastPort = 32000;

    private static Socket HoldFreeLoopbackPort()
    {
        for (var attempt = 0; attempt < 64; attempt++)
        {
            if (TryHold(Random.Shared.Next(FirstPort, LastPort)) is { } held)
            {
                return held;
            }
        }

        return TryHold(0) ?? throw new InvalidOperationException("No loopback port is free for the local game server.");
    }

    private static Socket? TryHold(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }
}
