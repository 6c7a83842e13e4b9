using System.Net;
using System.Net.Sockets;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Settings;
using Microsoft.Extensions.Logging;

namespace Cafe.LocalServer.Hosting;

public sealed class LocalServerOptions
{
    /// <summary>Folder of the server's database file; created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The content set; null for the one copied next to the program.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>The port to bind when no <see cref="ListeningSocket"/> is held; 0 picks a free port.</summary>
    public int Port { get; init; }

    /// <summary>The address to bind when no <see cref="ListeningSocket"/> is held.</summary>
    public IPAddress BindAddress { get; init; } = IPAddress.Loopback;

    /// <summary>The server holds players' sessions and accepts purchases: it binds to anything but loopback only when told so here.</summary>
    public bool AllowNonLoopback { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>
    /// The clock that held replies wait on (a throttled login's failure). Apart from <see cref="TimeProvider"/>, which a
    /// simulated run advances only between frames, while a frame waits for its call: a wait on it would never end.
    /// </summary>
    public TimeProvider WaitTimeProvider { get; init; } = TimeProvider.System;

    public IEnvironmentVariables Environment { get; init; } = new ProcessEnvironmentVariables();

    public ISecretGenerator Secrets { get; init; } = new RandomSecretGenerator();

    /// <summary>Seeds the server's game chances (gacha rolls) so that runs repeat; null draws from the shared generator. Secrets are never seeded.</summary>
    public long? RandomSeed { get; init; }

    /// <summary>Where the server's log goes (add providers here); null logs nothing.</summary>
    public Action<ILoggingBuilder>? ConfigureLogging { get; init; }

    /// <summary>The public key of the store whose receipts grant packs (PEM); where set it replaces the settings' key.</summary>
    public string? StoreReceiptPublicKey { get; init; }

    /// <summary>The public key of the platform's game services whose identity tokens prove a platform id (PEM); where set it replaces the settings' key.</summary>
    public string? PlatformIdentityPublicKey { get; init; }

    /// <summary>
    /// A socket already bound (and listening), which the server listens on instead of binding a port itself: a caller
    /// that chose the port holds it this way, so that no other start can take it before the server does. Its address
    /// and port are the server's; <see cref="BindAddress"/> and <see cref="Port"/> are not read. The server owns the
    /// socket once it has started.
    /// </summary>
    public Socket? ListeningSocket { get; init; }

    /// <summary>True for the standalone program: Ctrl+C and SIGTERM stop the server. An embedded server leaves those signals to its host.</summary>
    public bool StopOnConsoleSignals { get; init; }
}
