/*
 * Builds, starts and stops the game server as a web application inside the calling process.
 * StartAsync checks the address, loads settings and content, prepares the database beside the
 * host's set-up, registers the services, maps the endpoints and only then listens, so no request
 * meets a half-built server. A failure after the host is built disposes it before the error
 * reaches the caller. The instance returned wraps a running application and owns it: StopAsync
 * ends the listening, and DisposeAsync stops it if needed and then frees it.
 */
using System.Net;
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.LocalServer.Settings;
using Cafe.LocalServer.Template;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Cafe.LocalServer.Hosting;

/// <summary>
/// The local game server running inside the calling process. Start it with <see cref="StartAsync"/>;
/// <see cref="BaseAddress"/> is the server address the game posts its calls to.
/// </summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    /// <summary>
    /// 0 while running, 1 once a stop was asked for; changed only through Interlocked, so that one
    /// caller alone stops the application.
    /// </summary>
    private int _stopped;

    private LocalGameServer(WebApplication app, Uri baseAddress, ServerSettings settings, string databasePath)
    {
        _app = app;
        BaseAddress = baseAddress;
        Settings = settings;
        DatabasePath = databasePath;
    }

    /// <summary>The server address, ending in "/"; commands go to it followed by the entry point and ".php/".</summary>
    public Uri BaseAddress { get; }

    /// <summary>The file store (the game's S3BucketURL): the base address followed by the file-store path.</summary>
    public Uri FileStoreAddress => new(BaseAddress, Settings.FileStorePath);

    /// <summary>The geo lookup; the game appends "json.gp".</summary>
    public Uri GeoAddress => new(BaseAddress, Settings.GeoPath);

    public ServerSettings Settings { get; }

    /// <summary>Every command this server answers, as the client names it after the entry point, without a leading "/".</summary>
    public IReadOnlyCollection<string> Commands => _app.Services.GetRequiredService<CommandTable>().Commands;

    public string DatabasePath { get; }

    /// <summary>Where the server listens: the held socket's own end point, or the address and port to bind.</summary>
    private static IPEndPoint ListenEndPoint(LocalServerOptions options) => options.ListeningSocket switch
    {
        null => new IPEndPoint(options.BindAddress, options.Port),
        { LocalEndPoint: IPEndPoint bound } => bound,
        _ => throw new ArgumentException("The socket handed to the server is not bound to an address and port.", nameof(options)),
    };

    public static async Task<LocalGameServer> StartAsync(LocalServerOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        var endPoint = ListenEndPoint(options);
        // Checked on the end point really used, so a held socket bound to an outside address is
        // refused just like a configured one, and before any content is read or database file
        // touched.
        if (!IPAddress.IsLoopback(endPoint.Address) && !options.AllowNonLoopback)
        {
            throw new InvalidOperationException(
                $"The local server binds to loopback addresses only; {endPoint.Address} is not one. Allow it explicitly to listen there.");
        }

        var contentRoot = options.ContentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");
        // The order of these loads matters: settings name the content files, the bundle holds the
        // game data the catalog is built from, and sales, quests and rotating events are each
        // loaded against that catalog. Bad content therefore fails the start before the schema
        // task exists.
        var settings = new ServerSettingsReader(options.Environment).Read(contentRoot);
        var bundle = GameDataBundleLoader.Load(contentRoot, settings);
        var catalog = GameCatalog.From(bundle.GameData, bundle.Files);
        var sales = SaleCatalog.Load(contentRoot, settings, catalog);
        var quests = QuestCatalog.Load(contentRoot, catalog);
        var rotatingEvents = RotatingEventCatalog.Load(contentRoot, bundle.GameData, catalog);
        var database = new ServerDatabase(options.DataDirectory);
        // The schema's checks open the database file (and, on a first start, load SQLite and write the tables): they
        // run beside the web host's set-up, which does not touch the file, and are done before any service is made.
        var schema = Task.Run(
            () =>
            {
                // The template's schema is ensured after the server's own, one after the other on
                // the same task, so the two never write at once.
                database.EnsureSchema();
                TemplateSchema.Ensure(database);
            },
            cancellationToken);
        // Stays null until Build succeeds, which tells the catch block whether there is a host to
        // dispose.
        WebApplication? built = null;
        // Everything from here to the await of the schema can fail while the schema task is still
        // running. The catch block waits for that task with its own error suppressed, so the
        // caller sees the exception that ended the start and may then move or delete the data
        // folder.
        try
        {
            var template = TemplateCatalog.Load(contentRoot, bundle);

            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
            {
                ApplicationName = typeof(LocalGameServer).Assembly.GetName().Name,
                ContentRootPath = AppContext.BaseDirectory,
            });
            // Nothing from configuration files or environment variables may add endpoints or change what the server does.
            builder.Configuration.Sources.Clear();
            // Removes the default log providers, so that only those the caller adds receive
            // anything.
            builder.Logging.ClearProviders();
            options.ConfigureLogging?.Invoke(builder.Logging);

            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
            if (options.ListeningSocket is { } held)
            {
                // Kestrel asks this factory for a bound socket instead of binding one. The end
                // point passed to Listen came from the same socket, so the address it reports and
                // the one it accepts on agree.
                builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => held);
            }

            if (!options.StopOnConsoleSignals)
            {
                // The container resolves the last registration of a service, so this one takes the
                // place of the console lifetime the builder set up.
                builder.Services.AddSingleton<IHostLifetime, EmbeddedHostLifetime>();
            }

            Register(builder.Services, options, settings, bundle, catalog, sales, quests, rotatingEvents, database);
            TemplateServices.Register(builder.Services, template, contentRoot, options.RandomSeed);

            built = builder.Build();
            // Build creates the container, but the server's own services are resolved only below,
            // after this await has shown that the tables exist. A schema error surfaces here and
            // goes through the catch block.
            await schema;
        }
        catch
        {
            // No write of the schema's outlives a start that failed.
            await schema.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (built is not null)
            {
                await built.DisposeAsync();
            }

            throw;
        }

        var app = built;
        // Resolving the pipeline here creates it and what it depends on, so a wrong registration
        // shows at start and not at the first request.
        ServerEndpoints.Map(app, settings, bundle, app.Services.GetRequiredService<RequestPipeline>());
        try
        {
            await app.StartAsync(cancellationToken);
        }
        catch
        {
            // Covers a failed bind, such as a port already in use, and a cancelled start: no
            // instance is returned, so nobody else could dispose the application.
            await app.DisposeAsync();
            throw;
        }

        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        var server = new LocalGameServer(app, new Uri(address.TrimEnd('/') + "/"), settings, database.Path);
        app.Services.GetRequiredService<ILogger<LocalGameServer>>().LogInformation(
            "Local game server listening on {Address}; bundle {Bundle} ({Checksum})", server.BaseAddress, bundle.Name, bundle.Checksum);
        // A missing key does not stop the server; it is logged so that refused purchases can be
        // explained. The same holds for the identity key below.
        if (!app.Services.GetRequiredService<ReceiptSignature>().HasKey)
        {
            app.Services.GetRequiredService<ILogger<LocalGameServer>>().LogWarning(
                "No store public key is set ({Variable} or \"storeReceiptPublicKey\"): no store purchase will be granted", ServerSettingsReader.StoreReceiptPublicKeyVariable);
        }

        if (!app.Services.GetRequiredService<PlatformIdentitySignature>().HasKey)
        {
            app.Services.GetRequiredService<ILogger<LocalGameServer>>().LogWarning(
                "No platform identity key is set ({Variable} or \"platformIdentityPublicKey\"): no account will be linked", ServerSettingsReader.PlatformIdentityPublicKeyVariable);
        }

        return server;
    }

    /// <summary>Completes when the server stops, by <see cref="StopAsync"/> or, for the standalone program, by a console signal.</summary>
    public Task WaitForShutdownAsync(CancellationToken cancellationToken = default) => _app.WaitForShutdownAsync(cancellationToken);

    public async Task StopAsync(CancellationToken cancellationToken = default)
    {
        // Exchange returns the previous value: the first call gets 0 and stops the application,
        // later ones get 1 and return at once, without waiting for a stop in progress.
        if (Interlocked.Exchange(ref _stopped, 1) == 0)
        {
            await _app.StopAsync(cancellationToken);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Stops before disposing, so that the host shuts down in order; after an earlier StopAsync
        // this does nothing.
        await StopAsync();
        await _app.DisposeAsync();
    }

    /// <summary>
    /// Fills the container with singletons, so every request shares the same stores and catalogs.
    /// Objects made before the host are handed over as instances, which the container does not
    /// dispose; the others it creates on first use and disposes with the application.
    /// </summary>
    private static void Register(
        IServiceCollection services,
        LocalServerOptions options,
        ServerSettings settings,
        GameDataBundle bundle,
        GameCatalog catalog,
        SaleCatalog sales,
        QuestCatalog quests,
        RotatingEventCatalog rotatingEvents,
        ServerDatabase database)
    {
        services.AddSingleton(new ServerClock(options.TimeProvider, options.WaitTimeProvider));
        services.AddSingleton(options.Secrets);
        services.AddSingleton(settings);
        services.AddSingleton(bundle);
        services.AddSingleton(catalog);
        services.AddSingleton(sales);
        services.AddSingleton(database);
        services.AddSingleton(new RequestSigner(settings.SigningHash));

        services.AddSingleton<UserStore>();
        services.AddSingleton<SessionStore>();
        services.AddSingleton<LoginThrottle>();
        services.AddSingleton<ResourceStore>();
        services.AddSingleton<ReceiptStore>();
        services.AddSingleton<ProgressStore>();
        services.AddSingleton<SocialLinkStore>();
        services.AddSingleton<SalePurchaseStore>();
        services.AddSingleton<PlayerViews>();
        // The caller's key wins over the settings' key, and only null falls back to it; the
        // identity key below follows the same rule.
        services.AddSingleton(new ReceiptSignature(options.StoreReceiptPublicKey ?? settings.StoreReceiptPublicKey));
        services.AddSingleton<PurchaseGrants>();
        services.AddSingleton(new PlatformIdentitySignature(options.PlatformIdentityPublicKey ?? settings.PlatformIdentityPublicKey));
        services.AddSingleton<PlatformIdentityCheck>();
        services.AddSingleton<SaveCopyStore>();
        services.AddSingleton<SaveFileStore>();
        services.AddSingleton<QuestClaimStore>();
        services.AddSingleton(quests);
        services.AddSingleton<QuestViews>();
        services.AddSingleton(rotatingEvents);
        services.AddSingleton<RotatingEventClaimStore>();

        // Registered under one interface so that CommandTable receives them all as a sequence. A
        // new group must be added here or its commands are unknown to the server, and two groups
        // naming the same command make the table's constructor throw.
        services.AddSingleton<ICommandGroup, AccountCommands>();
        services.AddSingleton<ICommandGroup, ProfileCommands>();
        services.AddSingleton<ICommandGroup, LinkCommands>();
        services.AddSingleton<ICommandGroup, ResourceCommands>();
        services.AddSingleton<ICommandGroup, BuyCommands>();
        services.AddSingleton<ICommandGroup, SalesCommands>();
        services.AddSingleton<ICommandGroup, GameDataCommands>();
        services.AddSingleton<ICommandGroup, ProgressCommands>();
        services.AddSingleton<ICommandGroup, ConfigCommands>();
        services.AddSingleton<ICommandGroup, EchoCommands>();
        services.AddSingleton<ICommandGroup, SaveCommands>();
        services.AddSingleton<ICommandGroup, PremiumCommands>();
        services.AddSingleton<ICommandGroup, QuestCommands>();
        services.AddSingleton<ICommandGroup, RotatingEventCommands>();
        services.AddSingleton<CommandTable>();
        services.AddSingleton<RequestPipeline>();
    }
}
