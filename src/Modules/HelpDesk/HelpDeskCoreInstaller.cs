using Autofac;
using Cafe.Core.Content;
using Cafe.Engine.Composition;

namespace Cafe.Modules.HelpDesk;

/// <summary>
/// Binds the provider over the local help desk and the help system, one shared instance each, the player from the
/// profile, and the push service's tokens and messages for the help desk; the UI binds the popup.
/// </summary>
public sealed class HelpDeskCoreInstaller : IInstaller
{
    /// <summary>The help desk's settings in the content, under the type's own name.</summary>
    public const string SettingsPath = "modules/" + nameof(HelpDeskSettings) + ".json";

    private readonly HelpDeskSettings? _settings;

    /// <summary>Reads the settings from the content when first needed.</summary>
    public HelpDeskCoreInstaller()
    {
    }

    public HelpDeskCoreInstaller(HelpDeskSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        if (_settings is null)
        {
            builder.Register(c => c.Resolve<CoreContent>().ReadComplete<HelpDeskSettings>(SettingsPath)).SingleInstance();
        }
        else
        {
            builder.RegisterInstance(_settings);
        }

        builder.RegisterType<LocalHelpDeskClient>().As<IHelpDeskClient>().SingleInstance();
        builder.Register(c => new HelpDeskProvider(c.Resolve<HelpDeskSettings>(), c.Resolve<IHelpDeskClient>(), c.Resolve<IHelpDeskPlayer>(), c.Resolve<Engine.Storage.IKeyValueStore>()))
            .AsSelf()
            .As<IHelpProviderService>()
            .SingleInstance();
        builder.RegisterType<HelpDeskSystem>().As<IHelpSystem>().SingleInstance();
        builder.RegisterType<ProfileHelpDeskPlayer>().As<IHelpDeskPlayer>().SingleInstance().IfNotRegistered(typeof(IHelpDeskPlayer));
        builder.RegisterType<HelpDeskPushSubscription>().AsSelf().SingleInstance();
        // Made with the container, where a push service is bound, so that its first token reaches the help desk.
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.IsRegistered<Cafe.Server.Notifications.IPushMessagingService>())
            {
                scope.Resolve<HelpDeskPushSubscription>();
            }
        });
    }
}
