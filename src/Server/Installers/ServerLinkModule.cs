using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Analytics;
using Cafe.Server.Networking;
using Cafe.Server.Notifications;

namespace Cafe.Server.Installers;

/// <summary>
/// The whole server link for one game server address, in the order its parts depend on each other: the JSON system,
/// assertions, analytics (JSON lines in the data folder unless another provider is bound), the call engine, the game
/// data, login, the store, videos, notifications and consent. The composition root supplies the engine's services,
/// the message bus, the kernel settings, the device store, the data folder, the web requests, randomness and texts.
/// </summary>
public sealed class ServerLinkModule : IInstaller
{
    private readonly ServerLinkConfiguration _configuration;
    private readonly NotificationsSettings _notifications;
    private readonly bool _isDevelopmentBuild;

    public ServerLinkModule(string contentRoot, Uri serverAddress, bool isDevelopmentBuild = false)
        : this(new ServerLinkSettingsReader().Read(contentRoot, serverAddress, isDevelopmentBuild), NotificationsSettingsReader.Read(contentRoot, isDevelopmentBuild), isDevelopmentBuild)
    {
    }

    public ServerLinkModule(ServerLinkConfiguration configuration, NotificationsSettings notifications, bool isDevelopmentBuild = false)
    {
        _configuration = configuration;
        _notifications = notifications;
        _isDevelopmentBuild = isDevelopmentBuild;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new DIJsonInstaller().Install(builder);
        new DiAssertionSystemInstaller().Install(builder);
        builder.RegisterInstance(new AnalyticsSettings { isDevelopmentBuild = _isDevelopmentBuild }).AsSelf().IfNotRegistered(typeof(AnalyticsSettings));
        builder.RegisterType<JsonLinesAnalyticsProvider>().AsSelf().As<IAnalyticsProvider>().SingleInstance().IfNotRegistered(typeof(IAnalyticsProvider));
        new DICoreServerInstaller(_configuration).Install(builder);
        new DIGameDataInstaller().Install(builder);
        new ServerLinkInstaller().Install(builder);
        new DICallCatalogueInstaller().Install(builder);
        new DIInAppInstaller().Install(builder);
        new DIVideoAdInstaller().Install(builder);
        new NotificationsInstaller(_notifications).Install(builder);
        new LocalAchievementsInstaller().Install(builder);
        new IdfaInstaller().Install(builder);
        new SceneFinderModuleInstaller().Install(builder);
    }
}
