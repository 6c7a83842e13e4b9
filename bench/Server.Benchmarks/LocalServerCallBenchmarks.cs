/*
 * Measures an echo call travelling from the call engine over HTTP to a local game server and back.
 * Setup starts the server first, because the client's link settings need its address, then
 * composes the client side around a headless host. The benchmark itself plays the main loop,
 * stepping frames until a callback reports the outcome.
 */
using Autofac;
using BenchmarkDotNet.Attributes;
using Cafe.Core.Boot;
using Cafe.Core.Installers;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Web;
using Cafe.LocalServer.Hosting;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.Installers;
using Cafe.Server.Networking;

namespace Cafe.Server.Benchmarks;

/// <summary>
/// One signed call from the call engine to the local server over loopback and back into the call, with the headless
/// host stepping frames until the caller hears the outcome.
/// </summary>
[MemoryDiagnoser]
public class LocalServerCallBenchmarks
{
    private LocalGameServer _server = null!;
    private HttpClient _http = null!;
    private HeadlessHost _host = null!;
    private IContainer _container = null!;
    private CallFactory _calls = null!;
    private string _data = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        // A fresh directory for each setup keeps runs from sharing server data; Cleanup deletes
        // it.
        _data = Path.Combine(Path.GetTempPath(), "cafe-bench-server-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        // Blocks until the server has started, since its BaseAddress is read below.
        _server = LocalGameServer.StartAsync(new LocalServerOptions { DataDirectory = _data, ContentRoot = content }).GetAwaiter().GetResult();
        _http = new HttpClient();
        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var builder = new ContainerBuilder();
        EngineInstaller.For(_host).Install(builder);
        new DIMessageBusInstaller().Install(builder);
        builder.RegisterInstance(new KernelSettings()).AsSelf();
        builder.RegisterInstance(new HttpWebRequests(_http, TimeProvider.System)).As<IWebRequests>();
        builder.RegisterInstance(new NoAnalytics()).As<IAnalyticsProvider>();
        new DIJsonInstaller().Install(builder);
        new DiAssertionSystemInstaller().Install(builder);
        new DICoreServerInstaller(new ServerLinkSettingsReader().Read(content, _server.BaseAddress)).Install(builder);
        _container = builder.Build();
        _calls = _container.Resolve<CallFactory>();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The client side goes before the server it talks to, and the data directory is deleted
        // only after the server has shut down.
        _container.Dispose();
        _host.Dispose();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _http.Dispose();
        Directory.Delete(_data, true);
    }

    [Benchmark]
    public int EchoRoundTrip()
    {
        var call = _calls.Create<CallEcho>()!;
        call.voice = "benchmark";
        var done = false;
        // Both callbacks set the flag, so the loop ends on either outcome.
        call.Call(_ => done = true, _ => done = true);
        var frames = 0;
        while (!done)
        {
            _host.Step();
            frames++;
            if (!done)
            {
                // Offers the processor to the threads carrying the request and reply, instead of
                // spinning through frames; skipped once the outcome is in.
                Thread.Yield();
            }
        }

        return frames;
    }
}
