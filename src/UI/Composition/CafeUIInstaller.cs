using Autofac;
using Cafe.Core.Localization;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Storage;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.ViewModes;
using Cafe.Modules.Audio;
using Cafe.Modules.HelpDesk;
using Cafe.Server.Authentication;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Notifications;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.UseCases;

namespace Cafe.UI.Composition;

/// <summary>
/// The cafe scene's user interface: the menu stack with its HUD and menus, the use cases through which the shell
/// drives it, and the services the screens read, bound over the shell's null UI ports.
/// </summary>
public sealed class CafeUIInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new UIServices(
                c.Resolve<TweenManager>(),
                c.Resolve<IFrameClock>(),
                c.Resolve<ILog>(),
                c.ResolveOptional<ILocalizationService>(),
                c.ResolveOptional<ISoundService>()))
            .SingleInstance();
        builder.RegisterType<UICurrencyService>().As<IUICurrencyService>().SingleInstance();
        builder.RegisterType<UIBuildersService>().As<IUIBuildersService>().SingleInstance();
        builder.RegisterType<UISaveService>().As<IUISaveService>().SingleInstance();
        builder.RegisterType<UIRarityService>().As<IUIRarityService>().SingleInstance();
        builder.Register(c => new Icons.IconLibrary(c.ResolveOptional<Engine.UI.Sprites.SpriteRegistry>() ?? new Engine.UI.Sprites.SpriteRegistry(new Engine.UI.Sprites.SpriteAtlas()), c.Resolve<ILog>()))
            .As<Icons.IIconSprites>()
            .SingleInstance();
        builder.Register<IUIIconSources>(c => new DomainIconSources(
                Optional<Domains.Zones.Primary.IZonesSystem>(c),
                Optional<Domains.Economy.Investigations.Primary.IInvestigationsSystem>(c),
                Optional<Domains.Economy.Improvements.Primary.IImprovementsSystem>(c),
                Optional<Domains.Economy.Products.Primary.IProductsService>(c),
                Optional<Domains.Economy.Products.Primary.IProductsRepository>(c),
                Optional<Domains.Production.Garden.Primary.IGeneratorsSystem>(c),
                Optional<Domains.Production.Kitchen.Primary.IKitchenRepository>(c),
                Optional<Domains.Production.Kitchen.Primary.IKitchenConverters>(c),
                Optional<Domains.LiveOps.Influencers.Secondary.IInfluencersSystem>(c)))
            .SingleInstance();
        builder.RegisterType<UIIconService>().As<IUIIconService>().AsSelf().SingleInstance();
        builder.Register<Domains.Zones.Transfers.Secondary.IStorageItemIconService>(c => new StorageItemIcons(c.Resolve<UIIconService>())).SingleInstance();
        builder.Register<Models.Employees.IEmployeeZonesLookup>(c => new Models.Employees.ZonesEmployeeZonesLookup(c.Resolve<Lazy<Domains.Zones.Primary.IZonesSystem>>()))
            .SingleInstance();
        builder.Register(c => new Models.Employees.EmployeeUIModelServices(
                c.Resolve<UIServices>(),
                c.Resolve<IEmployeesUIQueries>(),
                c.Resolve<Models.Employees.IEmployeeZonesLookup>(),
                c.Resolve<IUIRarityService>(),
                c.ResolveOptional<Core.Assets.IAssetProvider>(),
                c.ResolveOptional<IPremiumEmployeeUISource>(),
                c.ResolveOptional<IUIIconService>()))
            .SingleInstance();
        builder.RegisterType<Models.Employees.EmployeesUIModelService>().As<Models.Employees.IEmployeesUIModelService>().SingleInstance();
        builder.Register<Models.Employees.IPortraitLayerUIModelsService>(c => new Models.Employees.PortraitLayerUIModelsService(c.Resolve<IEmployeesUIQueries>()))
            .SingleInstance();
        builder.Register(c => new Screens.Employees.EmployeeScreensServices(
                c.Resolve<Models.Employees.IEmployeesUIModelService>(),
                c.Resolve<Models.Employees.IPortraitLayerUIModelsService>(),
                c.Resolve<Models.Employees.EmployeeUIModelServices>(),
                new Screens.Employees.DeferredEmployeesUIService(c.Resolve<Lazy<IEmployeesUIService>>()),
                c.Resolve<IUIRarityService>(),
                c.ResolveOptional<IPremiumEmployeeUISource>() ?? new NullPremiumEmployeeUISource(),
                c.Resolve<IUINavigationEventsListener>(),
                c.Resolve<Core.PrettyNumbers.IPrettifierService>(),
                c.Resolve<IUICurrencyService>())
            {
                Statistics = c.IsRegistered<Domains.LiveOps.Statistics.Secondary.IStatisticsService>()
                    ? StatisticReader(c.Resolve<Lazy<Domains.LiveOps.Statistics.Secondary.IStatisticsService>>())
                    : null,
                RedDots = FooterRedDots(c),
                News = Optional<Domains.Economy.News.Primary.INewsService>(c) is { } news ? new Indicators.DeferredNewsService(news) : null,
                Skins = c.Resolve<Models.Skins.ISkinsUIModelsService>(),
                Figures = c.Resolve<Screens.Employees.Widgets.EmployeeFigures>(),
            })
            .SingleInstance();
        new Models.Skins.SkinsUIModelsInstaller().Install(builder);
        builder.RegisterType<PseudoPriceConversionService>().As<IPseudoPriceConversionService>().SingleInstance();
        builder.Register<IUICameraService>(c => new UICameraService(
                c.Resolve<Lazy<Domains.Zones.Primary.IZonesSystem>>(), c.Resolve<Lazy<Game.Cameras.ICafeCameraService>>(), c.Resolve<ILog>()))
            .SingleInstance();
        builder.RegisterType<NullTxtEventService>().As<ITxtEventService>().SingleInstance().IfNotRegistered(typeof(ITxtEventService));
        builder.RegisterType<UIEventsListener>().As<IUIEventsListener>().SingleInstance();
        builder.RegisterType<NullTutorialStarter>().As<ITutorialStarter>().SingleInstance().IfNotRegistered(typeof(ITutorialStarter));
        builder.RegisterType<NullUINavigationService>().As<IUINavigationService>().SingleInstance().IfNotRegistered(typeof(IUINavigationService));
        builder.Register<INotificationDismisser>(c => c.IsRegistered<Domains.LiveOps.Notifications.Secondary.INotificationsService>()
                ? new LiveOpsNotificationDismisser(c.Resolve<Lazy<Domains.LiveOps.Notifications.Secondary.INotificationsService>>())
                : new NullNotificationDismisser())
            .SingleInstance();
        builder.Register(c =>
            {
                var scene = c.Resolve<Lazy<CafeUIScene>>();
                return new LiveOpsNotificationsBar(() => scene.Value.NotificationsBar, c.ResolveOptional<ILocalizationService>());
            })
            .As<Domains.LiveOps.Notifications.Secondary.INotificationsBar>()
            .SingleInstance();
        builder.Register<IRotatingEventsUIModelService>(c => c.IsRegistered<IRotatingEventsUseCases>()
                ? new RotatingEventsUIModelService(c.Resolve<Lazy<IRotatingEventsUseCases>>())
                : new NullRotatingEventsUIModelService())
            .SingleInstance();
        builder.Register<IUIVideosService>(c => c.IsRegistered<IVideosSystem>()
                ? new UIVideosService(c.Resolve<IVideosSystem>())
                : new NullUIVideosService())
            .SingleInstance();
        builder.RegisterType<NullSalesUseCases>().As<ISalesUseCases>().SingleInstance().IfNotRegistered(typeof(ISalesUseCases));
        builder.RegisterType<NullUINavigationEventsListener>().As<IUINavigationEventsListener>().SingleInstance().IfNotRegistered(typeof(IUINavigationEventsListener));
        builder.RegisterType<NullHiringCandidatesLookup>().As<IHiringCandidatesLookup>().SingleInstance().IfNotRegistered(typeof(IHiringCandidatesLookup));
        builder.RegisterType<NullNextCityLookup>().As<INextCityLookup>().SingleInstance().IfNotRegistered(typeof(INextCityLookup));
        builder.RegisterType<NullZoneImprovementsLookup>().As<IZoneImprovementsLookup>().SingleInstance().IfNotRegistered(typeof(IZoneImprovementsLookup));
        builder.Register(c => new CafeHudServices
            {
                Authentication = c.ResolveOptional<IAuthenticationSystem>(),
                Settings = c.ResolveOptional<IKeyValueStore>(),
                ViewModes = c.IsRegistered<IViewModesService>() ? new LazyViewModesService(c.Resolve<Lazy<IViewModesService>>()) : null,
                RotatingEvents = c.Resolve<IRotatingEventsUIModelService>(),
                Navigation = c.Resolve<IUINavigationEventsListener>(),
                Improvements = c.Resolve<IZoneImprovementsLookup>(),
                Analytics = c.IsRegistered<Domains.LiveOps.Analytics.Secondary.IAnalyticsService>()
                    ? c.Resolve<Lazy<Domains.LiveOps.Analytics.Secondary.IAnalyticsService>>()
                    : null,
                RedDots = FooterRedDots(c),
            })
            .SingleInstance();
        builder.Register<IButtonShouldSendEventsService>(c => new CafeButtonShouldSendEventsService(c.Resolve<CafeUISystem>().InputModule)).SingleInstance();
        RegisterResearch(builder);
        RegisterSuppliers(builder);
        new ShopUIInstaller().Install(builder);
        new ProgressionScreensInstaller().Install(builder);
        builder.RegisterType<CafeUIScene>().SingleInstance().OnActivated(e =>
        {
            // Without the ticks, notifications with a time-out never expire and their alerts pile up in the bar.
            if (e.Context.IsRegistered<Domains.LiveOps.Notifications.Secondary.INotificationsService>())
            {
                e.Instance.System.notificationsClock = new LiveOpsNotificationsClock(e.Context.Resolve<Lazy<Domains.LiveOps.Notifications.Secondary.INotificationsService>>());
            }
        });
        builder.Register(c => c.Resolve<CafeUIScene>().Help).As<IHelpPopup>().ExternallyOwned().SingleInstance();
        builder.Register(c => c.Resolve<CafeUIScene>().System).As<CafeUISystem>().As<ICafeUISystem>().ExternallyOwned().SingleInstance();
        builder.Register(c => c.Resolve<CafeUIScene>().LoadingScreen).As<Loading.ILoadingScreen>().As<Loading.ILoadingProgressDisplay>().ExternallyOwned().SingleInstance();
        builder.RegisterType<Loading.LoadingScreenService>().As<Loading.ILoadingScreenService>().SingleInstance();
        builder.RegisterType<Loading.LoadingScreenShortcuts>().AsSelf().SingleInstance();
        builder.RegisterType<UIGameUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<UIGameWithMainMenu>().As<IUIGameService>().SingleInstance();
        builder.RegisterType<UICurrencyEventsListener>().As<IUICurrencyEventsListener>().SingleInstance();
        builder.RegisterType<UIEmployeesEventsListener>().As<IUIEmployeesEventsListener>().SingleInstance();
        builder.RegisterType<UIStorageEventsListener>().As<IUIStorageEventsListener>().SingleInstance();
        builder.RegisterType<UIKitchenConvertersEventsListener>().As<Domains.Production.Kitchen.Secondary.IKitchenConvertersEventsListener>().SingleInstance();
        builder.RegisterType<UIOvenEventsListener>().As<IUIOvenEventsListener>().As<Domains.Production.Oven.Secondary.IUIOvenEventsListener>().SingleInstance();
        builder.RegisterType<UIMainMenuUseCases>().AsSelf().As<IUIMainMenuService>().SingleInstance();
        new Models.Zones.ZoneUIModelsInstaller().Install(builder);
        new Screens.Zones.Composition.ZoneScreensInstaller().Install(builder);
        new Screens.Production.Composition.ProductionScreensInstaller().Install(builder);
        new Navigation.NavigationInstaller().Install(builder);
    }

    /// <summary>The research screens' models and commands, in a scene that has a research tree and what it reads.</summary>
    private static void RegisterResearch(ContainerBuilder builder)
    {
        builder.Register(c => new Models.Research.ResearchContext(
                c.Resolve<Lazy<Domains.Economy.Investigations.Primary.IInvestigationsSystem>>(),
                c.Resolve<Lazy<Domains.Economy.Requirements.Primary.IRequirementsSystem>>(),
                c.Resolve<Lazy<Domains.Economy.Currency.Primary.ICurrencyService>>(),
                c.Resolve<Lazy<Domains.Economy.News.Primary.INewsService>>(),
                c.Resolve<Lazy<Domains.Economy.Sales.Primary.ITimeToGemsService>>(),
                new Models.Research.ControllerResearchListeners(c.Resolve<Lazy<CafeUISystem>>()),
                c.ResolveOptional<ILocalizationService>(),
                c.ResolveOptional<IUIIconService>()))
            .SingleInstance();
        builder.RegisterType<Models.Research.InvestigationInfoService>().As<Models.Research.IInvestigationInfoService>().SingleInstance();
        builder.RegisterType<Models.Research.InvestigationsUIModelService>().As<Models.Research.IInvestigationsUIModelService>().SingleInstance();
        builder.Register(c => new Models.Research.RecipeLevels(
                c.Resolve<Domains.Economy.Products.Primary.IProductsService>(), c.Resolve<Domains.Economy.Products.Primary.IProductsRepository>()))
            .SingleInstance();
        builder.RegisterType<Models.Research.InvestigationDetailUIModelService>().As<Models.Research.IInvestigationDetailUIModelService>().SingleInstance();
        builder.Register(c => new Models.Research.UIInvestigationsService(
                c.Resolve<Models.Research.ResearchContext>(),
                c.Resolve<Core.PrettyNumbers.IPrettifierService>(),
                c.Resolve<Lazy<Domains.Economy.Purchases.Primary.IPurchaseService>>(),
                new Models.Research.ControllerResearchPopups(c.Resolve<Lazy<CafeUISystem>>()),
                c.Resolve<Lazy<Domains.LiveOps.Analytics.Secondary.IAnalyticsService>>(),
                c.Resolve<ILog>()))
            .As<Models.Research.IUIInvestigationsService>()
            .SingleInstance();
        builder.Register(c => new Screens.Research.ResearchScreenServices(
                c.Resolve<Models.Research.IInvestigationsUIModelService>(),
                c.Resolve<Models.Research.IInvestigationDetailUIModelService>(),
                c.Resolve<Models.Research.IUIInvestigationsService>(),
                c.Resolve<Core.PrettyNumbers.IPrettifierService>(),
                new Indicators.DeferredNewsService(c.Resolve<Lazy<Domains.Economy.News.Primary.INewsService>>()),
                Domains.Economy.Investigations.Common.InvestigationTypes.All)
            {
                RedDots = new Indicators.ResearchMenuIndicatorConditions(
                    c.Resolve<Models.Research.IInvestigationsUIModelService>(),
                    c.Resolve<Models.Research.IInvestigationInfoService>(),
                    c.Resolve<Models.Research.IInvestigationDetailUIModelService>()),
                Requirements = c.IsRegistered<Models.Zones.Requirements.IRequirementsUIModelService>()
                    ? new Screens.Zones.Composition.LazyRequirementsUIModelService(c.Resolve<Lazy<Models.Zones.Requirements.IRequirementsUIModelService>>())
                    : null,
                Unlocks = c.IsRegistered<Models.Zones.Requirements.IUnlocksUIModelService>()
                    ? new Screens.Zones.Composition.LazyUnlocksUIModelService(c.Resolve<Lazy<Models.Zones.Requirements.IUnlocksUIModelService>>())
                    : null,
                Navigation = c.Resolve<IUINavigationEventsListener>(),
                Notifications = Optional<Domains.LiveOps.Notifications.Secondary.INotificationsService>(c) is { } notifications ? () => notifications.Value : null,
            })
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(Domains.Economy.Investigations.Primary.IInvestigationsSystem))));
    }

    /// <summary>The suppliers menu's models and its slider's command, over the suppliers port.</summary>
    private static void RegisterSuppliers(ContainerBuilder builder)
    {
        builder.Register(c => new Models.Suppliers.SupplierUIModelsService(
                c.Resolve<ISuppliersUISource>(),
                c.Resolve<Core.PrettyNumbers.IPrettifierService>(),
                c.ResolveOptional<IUIIconService>(),
                c.ResolveOptional<ILocalizationService>()))
            .As<Models.Suppliers.ISupplierUIModelsService>()
            .SingleInstance();
        builder.Register(c => new Models.Suppliers.UISuppliersEventsListener(c.Resolve<ISuppliersUISource>()))
            .As<Models.Suppliers.IUISuppliersEventsListener>()
            .SingleInstance();
        builder.Register(c =>
            {
                var notifications = c.IsRegistered<Domains.LiveOps.Notifications.Secondary.INotificationsService>()
                    ? c.Resolve<Lazy<Domains.LiveOps.Notifications.Secondary.INotificationsService>>()
                    : null;
                return new Screens.Suppliers.SuppliersScreenServices(
                    c.Resolve<Models.Suppliers.ISupplierUIModelsService>(),
                    c.Resolve<Models.Suppliers.IUISuppliersEventsListener>(),
                    c.Resolve<IUICameraService>(),
                    c.Resolve<ILocalizationService>(),
                    notifications is null ? null : () => notifications.Value);
            })
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(ILocalizationService))));
    }

    private static Lazy<T>? Optional<T>(IComponentContext context)
        where T : notnull =>
        context.IsRegistered<T>() ? context.Resolve<Lazy<T>>() : null;

    private static Indicators.FooterIndicatorConditions FooterRedDots(IComponentContext c)
    {
        var lazyNews = Optional<Domains.Economy.News.Primary.INewsService>(c);
        var news = lazyNews is null ? null : new Indicators.DeferredNewsService(lazyNews);
        Indicators.IResearchIndicatorSource? research =
            Optional<Domains.Economy.Investigations.Primary.IInvestigationsSystem>(c) is { } investigations
            && Optional<Domains.Economy.Requirements.Primary.IRequirementsSystem>(c) is { } requirements
            && lazyNews is not null
            && Optional<Domains.Economy.Currency.Primary.ICurrencyService>(c) is { } currency
                ? new Indicators.ResearchIndicatorSource(investigations, requirements, lazyNews, currency)
                : null;
        Indicators.IQuestIndicatorSource? quests =
            Optional<Cafe.Domains.LiveOps.Quests.Primary.ICafeQuests>(c) is { } questSystem
            && Optional<Domains.LiveOps.Influencers.Secondary.IInfluencersSystem>(c) is { } influencers
                ? new Indicators.QuestIndicatorSource(questSystem, influencers, c.Resolve<INextCityLookup>())
                : null;
        return new Indicators.FooterIndicatorConditions(news, research, c.Resolve<IHiringCandidatesLookup>(), quests);
    }

    private static Func<string, int> StatisticReader(Lazy<Domains.LiveOps.Statistics.Secondary.IStatisticsService> statistics) =>
        id => statistics.Value.GetInt(id);
}
