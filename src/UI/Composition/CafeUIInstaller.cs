/*
 * Registers the cafe UI with Autofac: shared view services, employee and supplier models, event
 * listeners, use cases and the scene that builds the screens. Nothing is built while Install runs;
 * the factories run when a service is first resolved, so they may ask for types registered further
 * down or by another installer. CafeUIScene is the hub: the UI system, help popup and loading
 * screen are taken from its properties, so resolving one of them builds the whole scene. Order
 * matters: a later registration becomes the default, while IfNotRegistered and OnlyIf see only
 * earlier ones.
 */
using Autofac;
using Cafe.Core.Localization;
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
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.UseCases;

namespace Cafe.UI.Composition;

/// <summary>
/// The cafe scene's user interface: the menu stack with its HUD and menus, the use cases through which the shell
/// drives it, and the services the screens read, bound over the shell's null UI ports. The UI's own ports get
/// neutral defaults here; the composition root binds the adapters that read the domains after it.
/// </summary>
public sealed class CafeUIInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // No screen is passed here, so Screen stays null: Dpi reports 96, and CafeUIScene takes
        // the render world's screen for the safe area. Texts and sound may be null as well, in
        // which case Text returns the key itself.
        builder.Register(c => new UIServices(
                c.Resolve<TweenManager>(),
                c.Resolve<IFrameClock>(),
                c.Resolve<ILog>(),
                c.ResolveOptional<ILocalizationService>(),
                c.ResolveOptional<ISoundService>()))
            .SingleInstance();
        builder.RegisterType<UISaveService>().As<IUISaveService>().SingleInstance();
        // This default and the two below it are unconditional, so a real service bound before this
        // installer would lose to them. Bind the real one afterwards, when it becomes the default.
        builder.RegisterType<NullUIVideosService>().As<IUIVideosService>().SingleInstance();
        builder.RegisterType<NullRotatingEventsUIModelService>().As<IRotatingEventsUIModelService>().SingleInstance();
        builder.RegisterType<NullNotificationDismisser>().As<INotificationDismisser>().SingleInstance();
        builder.RegisterType<UIRarityService>().As<IUIRarityService>().SingleInstance();
        // Without a registered SpriteRegistry the library gets an empty one of its own, not shared
        // with the one CafeUIScene makes for itself in the same case.
        builder.Register(c => new Icons.IconLibrary(c.ResolveOptional<Engine.UI.Sprites.SpriteRegistry>() ?? new Engine.UI.Sprites.SpriteRegistry(new Engine.UI.Sprites.SpriteAtlas()), c.Resolve<ILog>()))
            .As<Icons.IIconSprites>()
            .SingleInstance();
        builder.RegisterType<UIIconService>().As<IUIIconService>().AsSelf().SingleInstance();
        // The first four dependencies must be registered by the time this is resolved, or the
        // resolve throws. The last three are passed as null when absent.
        builder.Register(c => new Models.Employees.EmployeeUIModelServices(
                c.Resolve<UIServices>(),
                c.Resolve<IEmployeesUIQueries>(),
                c.Resolve<Models.Employees.IEmployeeZonesLookup>(),
                c.Resolve<IUIRarityService>(),
                c.ResolveOptional<Models.Zones.IconAssets>(),
                c.ResolveOptional<IPremiumEmployeeUISource>(),
                c.ResolveOptional<IUIIconService>()))
            .SingleInstance();
        builder.RegisterType<Models.Employees.EmployeesUIModelService>().As<Models.Employees.IEmployeesUIModelService>().SingleInstance();
        builder.Register<Models.Employees.IPortraitLayerUIModelsService>(c => new Models.Employees.PortraitLayerUIModelsService(c.Resolve<IEmployeesUIQueries>()))
            .SingleInstance();
        // Registered without a condition, so a scene resolved from the container receives it for
        // its optional employeeScreens parameter and builds the real employee screens instead of
        // the placeholders.
        builder.Register(c => new Screens.Employees.EmployeeScreensServices(
                c.Resolve<Models.Employees.IEmployeesUIModelService>(),
                c.Resolve<Models.Employees.IPortraitLayerUIModelsService>(),
                c.Resolve<Models.Employees.EmployeeUIModelServices>(),
                // Deferred: the staff's events reach the UI system, whose scene builds these screens.
                new Screens.Employees.DeferredEmployeesUIService(c.Resolve<Lazy<IEmployeesUIService>>()),
                c.Resolve<IUIRarityService>(),
                c.ResolveOptional<IPremiumEmployeeUISource>() ?? new NullPremiumEmployeeUISource(),
                c.Resolve<IUINavigationEventsListener>(),
                c.Resolve<Core.PrettyNumbers.IPrettifierService>(),
                c.Resolve<IUICurrencyService>())
            {
                // Holds the reader's GetInt as a delegate, or null when no statistics reader is
                // registered.
                Statistics = c.ResolveOptional<IUIStatisticsReader>() is { } statistics ? statistics.GetInt : null,
                RedDots = FooterRedDots(c),
                News = c.ResolveOptional<IUINewsService>(),
                Skins = c.Resolve<Models.Skins.ISkinsUIModelsService>(),
                Figures = c.Resolve<Screens.Employees.Widgets.EmployeeFigures>(),
            })
            .SingleInstance();
        new Models.Skins.SkinsUIModelsInstaller().Install(builder);
        builder.RegisterType<PseudoPriceConversionService>().As<IPseudoPriceConversionService>().SingleInstance();
        // From here on, defaults marked IfNotRegistered give way in both directions: a service
        // bound before this installer keeps the default from being registered, and one bound after
        // it wins as the later registration.
        builder.RegisterType<NullTxtEventService>().As<ITxtEventService>().SingleInstance().IfNotRegistered(typeof(ITxtEventService));
        builder.RegisterType<UIEventsListener>().As<IUIEventsListener>().SingleInstance();
        builder.RegisterType<NullTutorialStarter>().As<ITutorialStarter>().SingleInstance().IfNotRegistered(typeof(ITutorialStarter));
        builder.RegisterType<NullUINavigationService>().As<IUINavigationService>().SingleInstance().IfNotRegistered(typeof(IUINavigationService));
        builder.RegisterType<NullSalesUseCases>().As<ISalesUseCases>().SingleInstance().IfNotRegistered(typeof(ISalesUseCases));
        builder.RegisterType<NullUINavigationEventsListener>().As<IUINavigationEventsListener>().SingleInstance().IfNotRegistered(typeof(IUINavigationEventsListener));
        builder.RegisterType<NullHiringCandidatesLookup>().As<IHiringCandidatesLookup>().SingleInstance().IfNotRegistered(typeof(IHiringCandidatesLookup));
        builder.RegisterType<NullNextCityLookup>().As<INextCityLookup>().SingleInstance().IfNotRegistered(typeof(INextCityLookup));
        builder.RegisterType<NullZoneImprovementsLookup>().As<IZoneImprovementsLookup>().SingleInstance().IfNotRegistered(typeof(IZoneImprovementsLookup));
        // The ResolveOptional members are null when nothing is bound. The Resolve members can
        // count on the null defaults registered above, so they are set even before a real adapter
        // exists.
        builder.Register(c => new CafeHudServices
            {
                Authentication = c.ResolveOptional<IAuthenticationSystem>(),
                Settings = c.ResolveOptional<IKeyValueStore>(),
                // Deferred: the view modes hear the domains that hear the UI.
                ViewModes = c.ResolveOptionalLazy<IViewModesService>() is { } viewModes ? new LazyViewModesService(viewModes) : null,
                RotatingEvents = c.Resolve<IRotatingEventsUIModelService>(),
                Navigation = c.Resolve<IUINavigationEventsListener>(),
                Improvements = c.Resolve<IZoneImprovementsLookup>(),
                Analytics = c.ResolveOptional<IUIAnalyticsService>(),
                RedDots = FooterRedDots(c),
            })
            .SingleInstance();
        // Reads the input module from CafeUISystem, so resolving this service builds the whole
        // scene. A dependency of CafeUIScene must not ask for it, or the resolve becomes circular;
        // the scene creates its own instance for the research views.
        builder.Register<IButtonShouldSendEventsService>(c => new CafeButtonShouldSendEventsService(c.Resolve<CafeUISystem>().InputModule)).SingleInstance();
        RegisterSuppliers(builder);
        builder.RegisterType<CafeUIScene>().SingleInstance().OnActivated(e =>
        {
            // Without the ticks, notifications with a time-out never expire and their alerts pile up in the bar.
            if (e.Context.ResolveOptional<INotificationsClock>() is { } clock)
            {
                // The clock is not a constructor parameter of the scene, so it is set once, right
                // after the single scene instance has been activated.
                e.Instance.System.notificationsClock = clock;
            }
        });
        // This and the next two registrations expose parts of the one scene. ExternallyOwned keeps
        // the container from disposing them by themselves; the container owns the scene, and the
        // scene's Dispose does the cleaning up.
        builder.Register(c => c.Resolve<CafeUIScene>().Help).As<IHelpPopup>().ExternallyOwned().SingleInstance();
        builder.Register(c => c.Resolve<CafeUIScene>().System).As<CafeUISystem>().As<ICafeUISystem>().ExternallyOwned().SingleInstance();
        builder.Register(c => c.Resolve<CafeUIScene>().LoadingScreen).As<Loading.ILoadingScreen>().As<Loading.ILoadingProgressDisplay>().ExternallyOwned().SingleInstance();
        builder.RegisterType<Loading.LoadingScreenService>().As<Loading.ILoadingScreenService>().SingleInstance();
        builder.RegisterType<Loading.LoadingScreenShortcuts>().AsSelf().SingleInstance();
        builder.RegisterType<UIGameUseCases>().AsSelf().SingleInstance();
        // Callers that ask for IUIGameService get this class; UIGameUseCases is registered only
        // under its own type and has to be asked for by that name.
        builder.RegisterType<UIGameWithMainMenu>().As<IUIGameService>().SingleInstance();
        builder.RegisterType<UICurrencyEventsListener>().As<IUICurrencyEventsListener>().SingleInstance();
        builder.RegisterType<UIEmployeesEventsListener>().As<IUIEmployeesEventsListener>().SingleInstance();
        builder.RegisterType<UIStorageEventsListener>().As<IUIStorageEventsListener>().SingleInstance();
        builder.RegisterType<UIKitchenConvertersEventsListener>().As<IUIKitchenConvertersEventsListener>().SingleInstance();
        builder.RegisterType<UIOvenEventsListener>().As<IUIOvenEventsListener>().SingleInstance();
        builder.RegisterType<UIMainMenuUseCases>().AsSelf().As<IUIMainMenuService>().SingleInstance();
        // Whatever these two installers register for a service already bound above takes over as
        // its default, because they run last.
        new Models.Zones.ZoneUIModelsInstaller().Install(builder);
        new Screens.Zones.Composition.ZoneScreensInstaller().Install(builder);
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
        // The screen needs the texts without exception, hence the condition. It is checked against
        // earlier registrations, so ILocalizationService must be bound before this installer. When
        // it is not, the scene's suppliers parameter falls back to null and the suppliers menu
        // becomes a placeholder.
        builder.Register(c =>
            {
                return new Screens.Suppliers.SuppliersScreenServices(
                    c.Resolve<Models.Suppliers.ISupplierUIModelsService>(),
                    c.Resolve<Models.Suppliers.IUISuppliersEventsListener>(),
                    c.Resolve<IUICameraService>(),
                    c.Resolve<ILocalizationService>(),
                    c.ResolveOptional<IUINotificationsService>());
            })
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(ILocalizationService))));
    }

    /// <summary>
    /// Makes a new object per call, so the employee screens and the HUD hold separate ones over the
    /// resolved sources. Only the hiring lookup is required, and its null default guarantees it;
    /// the other three may be null.
    /// </summary>
    private static Indicators.FooterIndicatorConditions FooterRedDots(IComponentContext c) =>
        new(c.ResolveOptional<IUINewsService>(), c.ResolveOptional<Indicators.IResearchIndicatorSource>(), c.Resolve<IHiringCandidatesLookup>(), c.ResolveOptional<Indicators.IQuestIndicatorSource>());
}
