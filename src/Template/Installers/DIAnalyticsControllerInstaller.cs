/*
 * Registers the analytics objects with Autofac; Install itself creates none of them. Settings and
 * outside services come first, each only if its type has no earlier registration, then the
 * adapters and the controller, which are registered unconditionally. Everything registered by type
 * here is a single shared instance, so components that depend on the same service or journal
 * receive the same object.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Engine.Composition;
using Cafe.Server.Analytics;
using Cafe.Template.Analytics;
using Cafe.Template.Analytics.Local;
using Cafe.Template.Analytics.Services;
using Cafe.Template.Attribution;

namespace Cafe.Template.Installers;

/// <summary>
/// The analytics fan-out: the five adapters, the attribution settings and callback receiver, and the controller as
/// the game's one analytics provider, and the analytics settings with a developer's override in a development build.
/// The outside services are the local stand-ins unless others are bound first.
/// </summary>
public sealed class DIAnalyticsControllerInstaller : IInstaller
{
    public const string AnalyticsSettingsPath = "template/analytics.json";
    public const string AttributionSettingsPath = "template/attribution.json";

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The lambda runs when the settings are first resolved, not during Install, so CoreContent
        // must be resolvable by then. The result is kept, and later changes to the content are not
        // picked up through this registration.
        builder.Register(c => c.Resolve<CoreContent>().Read<TemplateAnalyticsSettings>(AnalyticsSettingsPath)).AsSelf().SingleInstance().IfNotRegistered(typeof(TemplateAnalyticsSettings));
        builder.Register(c => c.Resolve<CoreContent>().Read<AttributionSettings>(AttributionSettingsPath)).AsSelf().SingleInstance().IfNotRegistered(typeof(AttributionSettings));

        // IfNotRegistered looks at what was registered earlier, so a replacement service has to be
        // bound before this installer for the local one to be left out. Bound afterwards, it
        // becomes the default, but the local registration remains in the container beside it.
        builder.RegisterType<LocalAnalyticsJournal>().AsSelf().SingleInstance().IfNotRegistered(typeof(LocalAnalyticsJournal));
        builder.RegisterType<LocalGameplayAnalyticsService>().As<IGameplayAnalyticsService>().SingleInstance().IfNotRegistered(typeof(IGameplayAnalyticsService));
        builder.RegisterType<LocalAppAnalyticsService>().As<IAppAnalyticsService>().SingleInstance().IfNotRegistered(typeof(IAppAnalyticsService));
        builder.RegisterType<LocalSocialAnalyticsService>().As<ISocialAnalyticsService>().SingleInstance().IfNotRegistered(typeof(ISocialAnalyticsService));
        builder.RegisterType<LocalAttributionService>().As<IAttributionService>().SingleInstance().IfNotRegistered(typeof(IAttributionService));
        builder.RegisterType<LocalCrashReportKeys>().As<ICrashReportKeys>().SingleInstance().IfNotRegistered(typeof(ICrashReportKeys));
        builder.RegisterType<LocalConsentStatus>().As<IAdvertisingConsentStatus>().SingleInstance().IfNotRegistered(typeof(IAdvertisingConsentStatus));

        // The adapters are exposed only under their own types. Adding IAnalyticsProvider to one of
        // them would put it beside the controller when that interface is resolved as a collection.
        builder.RegisterType<GameplayAnalyticsProvider>().AsSelf().SingleInstance();
        builder.RegisterType<SocialAnalyticsProvider>().AsSelf().SingleInstance();
        builder.RegisterType<AttributionCallbackReceiver>().AsSelf().SingleInstance();
        builder.RegisterType<AttributionAnalyticsProvider>().AsSelf().SingleInstance();
        builder.RegisterType<AppAnalyticsProvider>().AsSelf().SingleInstance();
        builder.RegisterType<EditorAnalyticsProvider>().AsSelf().SingleInstance();
        // Both service types lead to the same controller instance, whichever is asked for.
        builder.RegisterType<AnalyticsController>().AsSelf().As<IAnalyticsProvider>().SingleInstance();
        // A developer's override, in a development build only.
        builder.RegisterDecorator<AnalyticsSettings>((c, _, own) => SettingsHack.Choose(own, c.Resolve<CoreContent>(), c.Resolve<Cafe.Engine.Logging.ILog>()));
    }
}
