using Autofac;
using Cafe.Engine.Web;
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Settings;
using Cafe.Server.Calls;
using Cafe.Server.Login;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;
using Cafe.Template.Installers;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Support;

/// <summary>
/// The template's systems in the headless host, logged in to the real local server over loopback; the server and
/// the game read one simulated clock, which the host advances frame by frame and a test may move on at once.
/// </summary>
public sealed class TemplateGame : IAsyncDisposable
{
    private readonly HttpClient _http;
    private readonly string _data;

    private readonly SettledWebRequests _settled;
    private readonly HashSet<CallBase> _open = new(ReferenceEqualityComparer.Instance);

    private TemplateGame(LocalGameServer server, ServerLinkHarness link, string data, HttpClient http, SettledWebRequests settled)
    {
        _settled = settled;
        _http = http;
        Server = server;
        Link = link;
        _data = data;
    }

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public LocalGameServer Server { get; }

    public ServerLinkHarness Link { get; }

    public FakeTimeProvider Time => Link.Time;

    public RecordingWebRequests Web => Link.Recorded;

    /// <summary>The HTTP handler under the game's web layer, which can lose a request on the way.</summary>
    public SettledWebRequests Network => _settled;

    public static async Task<TemplateGame> StartAsync(Action<ContainerBuilder>? extra = null)
    {
        var data = Path.Combine(Path.GetTempPath(), "cafe-template-" + Guid.NewGuid().ToString("N"));
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero));
        // The client's stand-in store signs with the install's key in its data folder; the server checks with its public half.
        using var storeKey = Cafe.Server.Store.ReceiptSigningKey.LoadOrCreate(new Cafe.Engine.Storage.DataFolder(Path.Combine(data, "client")));
        using var identityKey = Cafe.Server.Authentication.LocalIdentityProofs.LoadOrCreateKey(new Cafe.Engine.Storage.DataFolder(Path.Combine(data, "client")));
        var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = Path.Combine(data, "server"),
            ContentRoot = ContentRoot,
            TimeProvider = time,
            Environment = new NoEnvironment(),
            StoreReceiptPublicKey = storeKey.PublicKeyPem,
            PlatformIdentityPublicKey = identityKey.PublicKeyPem,
        });
        var settled = new SettledWebRequests();
        var http = new HttpClient(settled);
        var link = new ServerLinkHarness(
            new RecordingWebRequests(new HttpWebRequests(http, TimeProvider.System)),
            server.BaseAddress.ToString(),
            Path.Combine(data, "client"),
            time,
            builder =>
            {
                LoginModules.Register(builder);
                new Cafe.Core.Installers.DynamicIdsInstaller().Install(builder);
                new Cafe.Server.Installers.DICallCatalogueInstaller().Install(builder);
                new DIWarehousesInstaller().Install(builder);
                new DIBuildingServiceInstaller().Install(builder);
                new DIChestsInstaller().Install(builder);
                extra?.Invoke(builder);
            },
            contentRoot: ContentRoot);
        var game = new TemplateGame(server, link, data, http, settled);
        var bus = link.Resolve<Cafe.Core.Messaging.IMessageBusGlobalSubscriber>();
        bus.Subscribe<CallStartedEvent>(e => game._open.Add(e.Call));
        bus.Subscribe<CallSuccessEvent>(e => game._open.Remove(e.Call));
        bus.Subscribe<CallServerErrorEvent>(e => game._open.Remove(e.Call));
        bus.Subscribe<CallClientErrorEvent>(e => game._open.Remove(e.Call));
        bus.Subscribe<CallProxyErrorEvent>(e => game._open.Remove(e.Call));
        var done = false;
        link.Resolve<LoginFlow>().Start(() => done = true);
        game.RunUntil("the player is logged in", () => done, maxFrames: 3000);
        return game;
    }

    public T Resolve<T>()
        where T : notnull => Link.Resolve<T>();

    /// <summary>Steps frames until the condition holds, failing with the label when it does not within the limit.</summary>
    public void RunUntil(string label, Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            Step();

            // A reply whose bytes have arrived may still be finishing on another thread; a bounded wall-clock wait
            // that ends as soon as the condition holds keeps a cold first request from eating the frame budget.
            SpinWait.SpinUntil(condition, TimeSpan.FromMilliseconds(1));
        }

        Assert.True(condition(), "Timed out waiting until " + label + " within " + maxFrames + " frames; requests " + _settled.Sent + "; calls: " + string.Join(", ", Web.Commands) + "\n" + Link.Log.AllText);
    }

    /// <summary>One frame, once every reply on its way has arrived.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _settled.WaitSettled(TimeSpan.FromSeconds(10));
            Link.Host.Step();
        }
    }

    /// <summary>Steps until every call queued so far has been sent and has had its outcome delivered.</summary>
    public void Settle(string label, int maxFrames = 600)
    {
        var queue = Resolve<WebCallDefaultScheduler>();
        RunUntil(label, () => queue.Count == 0 && _open.Count == 0, maxFrames);

        // The engine takes a queued call in the frame after it was queued: one more frame shows it started.
        Step(2);
        RunUntil(label, () => queue.Count == 0 && _open.Count == 0, maxFrames);
    }

    public async ValueTask DisposeAsync()
    {
        Link?.Dispose();
        await Server.DisposeAsync();
        _http.Dispose();
        try
        {
            Directory.Delete(_data, true);
        }
        catch (IOException)
        {
            // Harmless leftover.
        }
    }

    private sealed class NoEnvironment : IEnvironmentVariables
    {
        public string? Get(string name) => null;
    }
}
