/*
 * Composes the server link in an Autofac container around a headless host and a fake clock. The
 * constructor first settles the clock, web layer, folders and configuration, then registers the
 * modules, with the caller's additions last. A test resolves services or creates calls, drives
 * them with Step or RunUntil, and reads Log, Analytics or the recorded requests. Nothing advances
 * unless the host is stepped.
 */
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Installers;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.Installers;
using Cafe.Server.Networking;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Server.Tests.Support;

/// <summary>
/// The server link in the headless host with a fake clock, recording log and analytics, a data folder of its own
/// and a web layer that is either in memory or the real one. Dispose ends the container and deletes the folder.
/// </summary>
public sealed class ServerLinkHarness : IDisposable
{
    public const string BaseAddress = "http://127.0.0.1:5999/";

    private readonly TestContent _content;
    /// <summary>
    /// True only when the harness chose the data folder itself. A folder passed in survives
    /// Dispose, so a second harness can start from what the first one stored.
    /// </summary>
    private readonly bool _ownsData;

    public ServerLinkHarness(
        IWebRequests? web = null,
        string? baseAddress = null,
        string? dataRoot = null,
        FakeTimeProvider? time = null,
        Action<ContainerBuilder>? extra = null,
        KernelSettings? kernel = null,
        string? contentRoot = null)
    {
        // A fixed start makes dates and time differences the same in each run.
        Time = time ?? new FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero));
        // Stepping the host advances the fake clock through this delegate, so game time does not
        // depend on how fast the test runs.
        Host = new HeadlessHost(Log, Time, advanceTime: Time.Advance);
        Web = web ?? new FakeWebRequests();
        // Created even when the caller names another content root, so Dispose can remove it
        // without a check.
        _content = new TestContent();
        _ownsData = dataRoot is null;
        DataRoot = dataRoot ?? Path.Combine(Path.GetTempPath(), "cafe-serverlink-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataRoot);
        ContentRoot = contentRoot ?? _content.Root;
        // The lookup given to the reader answers null for each name, which leaves the files under
        // ContentRoot and the address as the inputs.
        Configuration = new ServerLinkSettingsReader(_ => null).Read(ContentRoot, new Uri(baseAddress ?? BaseAddress));

        var builder = new ContainerBuilder();
        EngineInstaller.For(Host).Install(builder);
        new DIMessageBusInstaller().Install(builder);
        builder.RegisterInstance(kernel ?? new KernelSettings()).AsSelf();
        builder.RegisterInstance(Web).As<IWebRequests>();
        builder.RegisterInstance(Analytics).As<IAnalyticsProvider>();
        var folder = new DataFolder(DataRoot);
        builder.RegisterInstance(folder).As<IDataFolder>();
        builder.Register(c => new JsonFileKeyValueStore(folder, new FileOperations(), Log)).As<IKeyValueStore>().SingleInstance();
        new DIJsonInstaller().Install(builder);
        new DiAssertionSystemInstaller().Install(builder);
        new DICoreServerInstaller(Configuration).Install(builder);
        // Runs after the modules so that a caller's registration of the same service becomes the
        // default one.
        extra?.Invoke(builder);
        Container = builder.Build();
    }

    public ServerLinkLog Log { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public FakeTimeProvider Time { get; }

    public HeadlessHost Host { get; }

    public IWebRequests Web { get; }

    /// <summary>
    /// Works only when the web layer is the in-memory one, which is the default; otherwise the cast
    /// throws.
    /// </summary>
    public FakeWebRequests Fake => (FakeWebRequests)Web;

    /// <summary>
    /// Works only when a recording layer was passed in, as LocalServerFixture.Link does.
    /// </summary>
    public RecordingWebRequests Recorded => (RecordingWebRequests)Web;

    public string DataRoot { get; }

    public string ContentRoot { get; }

    public ServerLinkConfiguration Configuration { get; }

    public IContainer Container { get; }

    public string CommandAddress => Configuration.ServerSettings.ServerAddress;

    public T Resolve<T>()
        where T : notnull => Container.Resolve<T>();

    /// <summary>
    /// Turns a null from the factory into an exception that names the call type, so a call that was
    /// not registered fails here and not later in the test.
    /// </summary>
    public T Create<T>()
        where T : CallBase => Resolve<CallFactory>().Create<T>() ?? throw new InvalidOperationException("No factory for " + typeof(T).Name);

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Steps frames until the condition holds; with a real network it also waits a little wall time per frame.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600, bool realNetwork = false)
    {
        // The condition is tested before each frame and once more after the last. With a real
        // network each frame also sleeps 5 ms, so the default 600 frames give the server at least
        // 3 seconds of wall time to answer.
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return;
            }

            if (realNetwork)
            {
                Thread.Sleep(5);
            }

            Host.Step();
        }

        Assert.True(condition(), "The condition did not hold within " + maxFrames + " frames");
    }

    public void Dispose()
    {
        // The container goes first, while the host and folders its components use still exist. The
        // data folder is deleted last.
        Container.Dispose();
        Host.Dispose();
        _content.Dispose();
        if (_ownsData)
        {
            try
            {
                Directory.Delete(DataRoot, true);
            }
            catch (IOException)
            {
                // Harmless leftover.
            }
        }
    }
}
