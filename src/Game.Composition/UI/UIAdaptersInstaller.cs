/*
 * Binds the ports declared by the user interface to adapters over the domain services, then runs
 * the research, shop, progression, production and navigation installers on the same builder.
 * Autofac resolves the last registration of a service, so an adapter added here takes over from an
 * earlier default, and one whose OnlyIf test fails leaves that default in force. The domains
 * tested by those conditions must be registered before Install runs. Factories run only on
 * resolving, so they may use services registered later.
 */
using Autofac;
using Autofac.Core;
using Autofac.Core.Registration;
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Domains.LiveOps.Review.Primary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Indicators;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Decorations;
using Cafe.UI.Models.Zones;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using LiveNotifications = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// The ports the user interface declares, bound to the adapters that read the domains, and the UI models built
/// over the domains' ports. Installed after the UI, over its neutral defaults; a port whose domain the scene lacks
/// keeps its default.
/// </summary>
public sealed class UIAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);

        // An adapter handed a lazy service here says in its class which cycle or boot order needs it.
        builder.RegisterType<ResourceEffectsOnTheHud>().As<Cafe.Game.Ports.Economy.IResourceEffectsGameService>().SingleInstance()
            .OnlyIf(registry => registry.IsRegistered(new Autofac.Core.TypedService(typeof(Cafe.Domains.Economy.ResourceEffects.Primary.ResourceEffectsService))));
        // No factory is needed: Autofac calls the constructor itself and supplies
        // Lazy<ICurrencyService> from the plain ICurrencyService registration.
        builder.RegisterType<UICurrencyService>().As<IUICurrencyService>().SingleInstance();
        // The user model is optional. Without one, UIBuildersService counts 0 main builders, while
        // the idle and maximum counts still come from the builders service.
        builder.Register(c => new UIBuildersService(c.Resolve<Lazy<IBuildersService>>(), c.ResolveOptional<Server.Users.UserModel>()))
            .As<IUIBuildersService>()
            .SingleInstance();
        // Registered without a condition, since UIIconSources accepts null for each domain and
        // answers null or false for its lookups. With no IZonesSystem, for example, ZoneIcon
        // returns null while ItemIcon can still find products.
        builder.Register<IUIIconSources>(c => new UIIconSources(
                c.ResolveOptional<IZonesSystem>(),
                c.ResolveOptional<IInvestigationsSystem>(),
                c.ResolveOptional<IImprovementsSystem>(),
                c.ResolveOptional<IProductsService>(),
                c.ResolveOptionalLazy<IProductsRepository>(),
                c.ResolveOptionalLazy<IGeneratorsSystem>(),
                c.ResolveOptional<IKitchenRepository>(),
                c.ResolveOptionalLazy<IKitchenConverters>(),
                c.ResolveOptional<IInfluencersSystem>()))
            .SingleInstance();
        // Asks for the concrete UIIconService, so that class must be registered under its own type
        // and not only behind an interface.
        builder.Register<IStorageItemIconService>(c => new StorageItemIconService(c.Resolve<UIIconService>())).SingleInstance();
        builder.Register<Cafe.UI.Models.Employees.IEmployeeZonesLookup>(c => new Cafe.UI.Models.Employees.ZonesEmployeeZonesLookup(c.Resolve<IZonesSystem>()))
            .SingleInstance();
        builder.Register<IUICameraService>(c => new UICameraService(
                c.Resolve<IZonesSystem>(), c.Resolve<Lazy<Cafe.Game.Cameras.ICafeCameraService>>(), c.Resolve<ILog>()))
            .SingleInstance();
        builder.Register(c => new ZoneNoticeUIModelService(c.Resolve<IZonesSystem>())).As<IZoneNoticeUIModelService>().SingleInstance();
        // The decoration system is required and guarded by the condition; the indicators are
        // optional, and without them refreshing a point marker does nothing.
        builder.Register(c => new UIDecorationsService(c.Resolve<IDecorationSystem>(), c.ResolveOptional<IDecorationIndicatorsService>()))
            .As<IUIDecorationsService>()
            .SingleInstance()
            .OnlyIf(Has<IDecorationSystem>);
        // Here the direction is reversed: the domain raises the events, so the domain's listener
        // interface is the service and the screens' listener is wrapped inside. The oven
        // registration below does the same with two interfaces that share a short name.
        builder.Register(c => new KitchenConvertersEventsListenerAdapter(c.Resolve<IUIKitchenConvertersEventsListener>()))
            .As<Domains.Production.Kitchen.Secondary.IKitchenConvertersEventsListener>()
            .SingleInstance();
        builder.Register(c => new UIOvenEventsListenerAdapter(c.Resolve<IUIOvenEventsListener>()))
            .As<Domains.Production.Oven.Secondary.IUIOvenEventsListener>()
            .SingleInstance();
        RegisterLiveOps(builder);
        RegisterRedDots(builder);
        new ResearchScreensInstaller().Install(builder);
        // The shop's factories resolve IUIBuildersService and IUIVideosService, which are bound by
        // this class, the second only where IVideosSystem is registered.
        new ShopUIInstaller().Install(builder);
        new ProgressionScreensInstaller().Install(builder);
        new ProductionScreensInstaller().Install(builder);
        new Navigation.NavigationInstaller().Install(builder);
    }

    private static void RegisterLiveOps(ContainerBuilder builder)
    {
        builder.Register(c => new NotificationDismisser(c.Resolve<LiveNotifications>()))
            .As<INotificationDismisser>()
            .SingleInstance()
            .OnlyIf(Has<LiveNotifications>);
        builder.Register(c => new NotificationsClock(c.Resolve<LiveNotifications>()))
            .As<INotificationsClock>()
            .SingleInstance()
            .OnlyIf(Has<LiveNotifications>);
        builder.Register(c => new UINotificationsService(c.Resolve<LiveNotifications>()))
            .As<IUINotificationsService>()
            .SingleInstance()
            .OnlyIf(Has<LiveNotifications>);
        builder.Register(c =>
            {
                // Lazy: the live notifications show themselves on this bar, and the UI scene that holds it reads the
                // problem notifications, which are the live notifications.
                var scene = c.Resolve<Lazy<Cafe.UI.Composition.CafeUIScene>>();
                // These lookups are optional, so the bar can be built in a scene that lacks zones,
                // investigations, the oven or localization.
                var names = new NotificationSourceNames(
                    c.ResolveOptional<ILocalizationService>(), c.ResolveOptional<IZonesSystem>(), c.ResolveOptional<IInvestigationsSystem>(), c.ResolveOptionalLazy<IOvenSystem>());
                // The lambda puts off scene.Value until the adapter asks for the bar. The Lazy is
                // resolved beforehand because the context c may not be used once this factory has
                // returned; calling c.Resolve inside the lambda would throw.
                return new NotificationsBarAdapter(() => scene.Value.NotificationsBar, names);
            })
            .As<Domains.LiveOps.Notifications.Secondary.INotificationsBar>()
            .SingleInstance();
        builder.Register(c => new RotatingEventsUIModelService(c.Resolve<Lazy<IRotatingEventsUseCases>>(), c.Resolve<Lazy<Cafe.Domains.LiveOps.RotatingEvents.Primary.IRotatingEventsSystem>>()))
            .As<IRotatingEventsUIModelService>()
            .SingleInstance()
            .OnlyIf(Has<IRotatingEventsUseCases>);
        builder.Register(c => new UIVideosService(c.Resolve<IVideosSystem>()))
            .As<IUIVideosService>()
            .SingleInstance()
            .OnlyIf(Has<IVideosSystem>);
        builder.Register(c => new UIAnalyticsService(c.Resolve<IAnalyticsService>()))
            .As<IUIAnalyticsService>()
            .SingleInstance()
            .OnlyIf(Has<IAnalyticsService>);
        // The condition only looks for a registration and builds nothing, so it does not defeat
        // the Lazy, which still creates the review system at the first request.
        builder.Register(c => new UIReviewService(c.Resolve<Lazy<IReviewSystem>>()))
            .As<IUIReviewService>()
            .SingleInstance()
            .OnlyIf(Has<IReviewSystem>);
        builder.Register(c => new UIStatisticsReader(c.Resolve<IStatisticsService>()))
            .As<IUIStatisticsReader>()
            .SingleInstance()
            .OnlyIf(Has<IStatisticsService>);
    }

    /// <summary>The footer's red dots: news, the research that can start, and the quests of the loaded city.</summary>
    private static void RegisterRedDots(ContainerBuilder builder)
    {
        builder.Register(c => new UINewsService(c.Resolve<Lazy<INewsService>>()))
            .As<IUINewsService>()
            .SingleInstance()
            .OnlyIf(Has<INewsService>);
        // The news and the currencies are tested although they are passed as Lazy: Autofac cannot
        // supply a Lazy<T> when T is not registered. If one of the four is missing, the whole
        // source is left out.
        builder.Register(c => new ResearchIndicatorSource(
                c.Resolve<IInvestigationsSystem>(), c.Resolve<IRequirementsSystem>(), c.Resolve<Lazy<INewsService>>(), c.Resolve<Lazy<ICurrencyService>>()))
            .As<IResearchIndicatorSource>()
            .SingleInstance()
            .OnlyIf(r => Has<IInvestigationsSystem>(r) && Has<IRequirementsSystem>(r) && Has<INewsService>(r) && Has<ICurrencyService>(r));
        // Quests and influencers must both be present; with only one of them, an
        // IQuestIndicatorSource registered earlier stays in force.
        builder.Register(c => new QuestIndicatorSource(c.Resolve<ICafeQuests>(), c.Resolve<IInfluencersSystem>(), c.Resolve<INextCityLookup>()))
            .As<IQuestIndicatorSource>()
            .SingleInstance()
            .OnlyIf(r => Has<ICafeQuests>(r) && Has<IInfluencersSystem>(r));
    }

    /// <summary>
    /// Tests for the exact service type T: a class registered only under its own type does not
    /// count for its interface. Used as an OnlyIf predicate, it runs while the container is built
    /// and sees only registrations made before the one it guards.
    /// </summary>
    private static bool Has<T>(IComponentRegistryBuilder registry) => registry.IsRegistered(new TypedService(typeof(T)));
}
