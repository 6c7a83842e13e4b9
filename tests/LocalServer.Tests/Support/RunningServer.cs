/*
 * Starts a real server for one test and exposes its client, clock, waits and log. StartAsync
 * writes the content before it starts the server, because the server is pointed at that folder,
 * and then builds the client for the address the server took. Options fixes the folder layout,
 * "data" beside "content", so that a second server can pick up the state of the first.
 */
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Settings;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.LocalServer.Tests.Support;

/// <summary>A local server on a free loopback port with its own content, data folder, fake clock and captured log.</summary>
internal sealed class RunningServer : IAsyncDisposable
{
    /// <summary>
    /// The fake clock begins here on each run and moves only when a test advances it, so expected
    /// times can be computed from this value.
    /// </summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 1, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder;

    private RunningServer(TempFolder folder, LocalGameServer server, FakeTimeProvider time, CapturedLog log, string hash, RecordingWaits waits)
    {
        Waits = waits;
        _folder = folder;
        Server = server;
        Time = time;
        Log = log;
        Client = new GameClient(server.BaseAddress, hash);
    }

    public LocalGameServer Server { get; }

    public FakeTimeProvider Time { get; }

    /// <summary>The waits of held replies, which end at once.</summary>
    public RecordingWaits Waits { get; }

    public CapturedLog Log { get; }

    public GameClient Client { get; }

    public static async Task<RunningServer> StartAsync(TestContent? content = null, IEnvironmentVariables? environment = null)
    {
        var folder = new TempFolder();
        content ??= new TestContent();
        content.WriteTo(folder.Sub("content"));
        var time = new FakeTimeProvider(Start);
        var log = new CapturedLog();
        var waits = new RecordingWaits();
        var server = await LocalGameServer.StartAsync(Options(folder, time, log, environment, waits));
        // The client signs with the hash from the environment when one is given there, and with
        // the content's hash otherwise.
        return new RunningServer(folder, server, time, log, environment?.Get(ServerSettingsReader.SigningHashVariable) ?? content.Hash, waits);
    }

    /// <summary>The options this fixture starts with, for tests that start a second server on the same folders.</summary>
    public static LocalServerOptions Options(TempFolder folder, TimeProvider time, CapturedLog log, IEnvironmentVariables? environment = null, TimeProvider? waits = null) => new()
    {
        DataDirectory = folder.Sub("data"),
        ContentRoot = folder.Sub("content"),
        TimeProvider = time,
        WaitTimeProvider = waits ?? new RecordingWaits(),
        Environment = environment ?? new FakeEnvironment(),
        ConfigureLogging = logging => logging.AddProvider(log).SetMinimumLevel(LogLevel.Trace),
    };

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await Server.DisposeAsync();
        // The folder goes last, because the server may keep files in it open until it is disposed.
        _folder.Dispose();
    }
}
