using Autofac;
using BenchmarkDotNet.Attributes;
using Cafe.Core.Boot;
using Cafe.Core.Installers;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Web;
using Cafe.Server.Analytics;
using Cafe.Server.Installers;
using Cafe.Server.Networking;

namespace Cafe.Server.Benchmarks;

/// <summary>
/// A frame of the server link with nothing to send: the server clock's tick (and its second event) and the call
/// engine's idle send loop. The steady-state frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class IdleFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private IContainer _container = null!;

    [GlobalSetup]
    public void Setup()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        _host = new HeadlessHost(new SilentLog(), TimeProvider.System);
        var builder = new ContainerBuilder();
        EngineInstaller.For(_host).Install(builder);
        new DIMessageBusInstaller().Install(builder);
        builder.RegisterInstance(new KernelSettings()).AsSelf();
        builder.RegisterInstance(new HttpWebRequests(new HttpClient(), TimeProvider.System)).As<IWebRequests>();
        builder.RegisterInstance(new NoAnalytics()).As<IAnalyticsProvider>();
        new DIJsonInstaller().Install(builder);
        new DiAssertionSystemInstaller().Install(builder);
        new DICoreServerInstaller(new ServerLinkSettingsReader().Read(content, new Uri("http://127.0.0.1:1/"))).Install(builder);
        _container = builder.Build();
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _container.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public void OneFrame() => _host.Step();
}
