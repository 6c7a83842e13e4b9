/*
 * Registers what the quest, influencer, rotating event and settings screens read and call, ending
 * in one ProgressionScreensServices that holds it all. Two predicates decide what a scene gets:
 * HasQuests guards the quest chain and the final bundle, HasEvents guards the rotating event
 * chain. They run while the container is built, in registration order, so the services they look
 * for must be registered earlier. The factories run later, at the first resolve, and keep a single
 * instance. Services a scene may lack are passed on as null, and the shop and help desk are
 * reached lazily to keep the build order free of cycles.
 */
using Autofac;
using Autofac.Core;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Cafe.UI.Models.Quests;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Quests;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The models and commands of the progression screens, in a scene that has the quests and the influencers.</summary>
// A model handed a lazy service here says in its own class which cycle needs it.
public sealed class ProgressionScreensInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // A fallback that needs no condition: PreserveExistingDefaults leaves an ITravelUIService
        // registered earlier as the one resolved, and an ordinary registration made later takes
        // over as well, since in Autofac the last one wins.
        builder.RegisterType<NullTravelUIService>().As<ITravelUIService>().SingleInstance().PreserveExistingDefaults();
        // Stands apart from the quest registrations because it has its own condition, so a scene
        // with events but no quests still gets the event models.
        RegisterRotatingEvents(builder);
        // HasQuests covers the quests, the influencers' reader and the localization; the static
        // model, icon sprites, city lookup and log are not tested and must be registered too, or
        // the first resolve throws.
        builder.Register(c => new QuestsUIContext(
                c.Resolve<ICafeQuests>(),
                c.Resolve<Domains.LiveOps.Influencers.Primary.IInfluencersReader>(),
                c.Resolve<CafeGameStaticModel>(),
                c.Resolve<ILocalizationService>(),
                c.Resolve<Cafe.UI.Icons.IIconSprites>(),
                c.Resolve<INextCityLookup>(),
                c.Resolve<ILog>()))
            .SingleInstance()
            .OnlyIf(HasQuests);
        builder.Register<IQuestsUIModelService>(c => new QuestsUIModelService(
                c.Resolve<QuestsUIContext>(),
                c.Resolve<IPrettifierService>(),
                c.Resolve<ITravelUIService>(),
                c.Resolve<Domains.Economy.Requirements.Primary.IRequirementsSystem>(),
                c.Resolve<Domains.Economy.Investigations.Primary.IInvestigationsSystem>(),
                c.ResolveOptional<Game.Ports.UIModels.IUIIconService>()))
            .SingleInstance()
            .OnlyIf(HasQuests);
        // Registered under both types because QuestsScreenServices below takes the class while
        // others can ask for the interface. Naming an interface drops Autofac's default
        // registration of the class itself, hence AsSelf; both names lead to the same instance.
        builder.Register(c => new QuestsUIService(
                c.Resolve<ICafeQuests>(),
                c.Resolve<IQuestsClaimEventsListener>(),
                c.Resolve<Lazy<Domains.Economy.Currency.Primary.ICurrencyService>>(),
                c.Resolve<IUINavigationEventsListener>(),
                c.Resolve<Lazy<CafeUISystem>>(),
                c.Resolve<CafeGameStaticModel>(),
                c.Resolve<ILog>()))
            .AsSelf()
            .As<Cafe.UI.Models.Quests.IQuestsUIService>()
            .SingleInstance()
            .OnlyIf(HasQuests);
        // Takes IInfluencersSystem, whereas HasQuests looks for IInfluencersReader, so a scene
        // that passes the condition has to register both.
        builder.Register<Cafe.UI.Models.Quests.IInfluencersUIService>(c => new Cafe.UI.Models.Quests.InfluencersUIService(c.Resolve<IInfluencersSystem>()))
            .SingleInstance()
            .OnlyIf(HasQuests);
        builder.Register(c =>
            {
                // Resolved now and captured, not resolved inside the lambda: the context handed to
                // a factory ends with the resolve operation, and using it later throws. The
                // delegate therefore keeps returning this one value, null if the scene has no news
                // service.
                var news = c.ResolveOptional<IUINewsService>();
                return new QuestsScreenServices(
                    c.Resolve<IQuestsUIModelService>(),
                    c.Resolve<QuestsUIService>(),
                    c.Resolve<Cafe.UI.Models.Quests.IInfluencersUIService>(),
                    c.Resolve<ITravelUIService>(),
                    c.Resolve<IPrettifierService>(),
                    c.Resolve<Cafe.UI.Icons.IIconSprites>(),
                    c.Resolve<ILocalizationService>(),
                    () => news,
                    c.Resolve<IUIEventsListener>(),
                    c.Resolve<IUICurrencyService>());
            })
            .SingleInstance()
            .OnlyIf(HasQuests);
        // The two rotating event services are registered under HasEvents, not HasQuests, so they
        // are asked for optionally: a scene with quests but no events gets this bundle with both
        // of them null. The media and review services may be null likewise.
        builder.Register(c =>
            {
                // Captured before the delegate is made, for the same reason as the news service
                // above.
                var review = c.ResolveOptional<IUIReviewService>();
                return new ProgressionScreensServices(c.Resolve<QuestsScreenServices>(), () => review)
                {
                    RotatingEvents = c.ResolveOptional<Cafe.UI.Models.RotatingEvents.IRotatingEventsScreenUIModelService>(),
                    RotatingEventClaims = c.ResolveOptional<Cafe.UI.Models.RotatingEvents.RotatingEventsClaimRewardsUIService>(),
                    EventPass = EventPassOf(c),
                    Videos = c.ResolveOptional<IUIVideosService>(),
                    Music = c.ResolveOptional<Modules.Audio.IMusicService>(),
                    Sound = c.ResolveOptional<Modules.Audio.ISoundService>(),
                    Account = AccountOf(c),
                    Log = c.Resolve<ILog>(),
                    Version = typeof(ProgressionScreensServices).Assembly.GetName().Version?.ToString() ?? string.Empty,
                };
            })
            .SingleInstance()
            .OnlyIf(HasQuests);
    }

    /// <summary>
    /// The event pass is a store pack: it is bought on the road every store pack takes, so that a purchase is paid,
    /// granted and saved the same way wherever it is made.
    /// </summary>
    private static Cafe.UI.Models.RotatingEvents.EventPassServices? EventPassOf(IComponentContext c)
    {
        // Lazy: the shop hears the purchases, whose rewards show on screens built with these services.
        var shop = c.ResolveOptionalLazy<Cafe.UI.Models.Shop.IShopUIService>();
        var models = c.ResolveOptionalLazy<Cafe.UI.Models.Shop.IShopUIModelsService>();
        // The pass needs both halves: the models service describes the pack, the shop service
        // tells whether it is owned and sells it. With only one of them there is no pass at all,
        // so EventPass is null and not half working.
        if (shop is null || models is null)
        {
            return null;
        }

        // Value is read inside the delegates, so creating this object builds neither shop service;
        // the first call to a delegate does.
        return new Cafe.UI.Models.RotatingEvents.EventPassServices(
            id => models.Value.GetInAppModel(id),
            id => shop.Value.HasAllInAppContent(id),
            (id, onSuccess, onError, onCancel) => shop.Value.PurchaseInApp(id, Cafe.UI.Models.Shop.ShopPacks.ShopContext, onSuccess, onError, onCancel));
    }

    /// <summary>
    /// Gathers the account actions of the settings screen. Each dependency is optional, and an
    /// action whose service is missing becomes null instead of a delegate that would fail when
    /// called, so a reader must test for null before calling.
    /// </summary>
    private static Cafe.UI.Screens.Settings.SettingsAccountServices AccountOf(IComponentContext c)
    {
        // The model is fetched once but id_user is read on each call of UserId, so an id set after
        // the settings were built is still seen. A missing model or a null id gives an empty
        // string.
        var user = c.ResolveOptional<Server.Users.UserModel>();
        // The holder decides whether Restart exists, while its Manager is read only when Restart
        // runs. A manager set later is therefore found, and a holder without one makes the call do
        // nothing.
        var restart = c.ResolveOptional<Modules.CoreTasks.RestartManagerHolder>();
        // Lazy: built with the settings, the shop would build and start the live notifications earlier in the boot.
        var shop = c.ResolveOptionalLazy<Cafe.UI.Models.Shop.IShopUIService>();
        // Null without a shop; otherwise the shop is first built when the player asks for the
        // restore, not when the settings are.
        Action? restorePurchases = shop is null ? null : () => shop.Value.RestorePurchases();
        // Lazy: the help desk shows its questions on the UI scene's popup, and that scene holds the settings.
        var help = c.ResolveOptionalLazy<Modules.HelpDesk.IHelpSystem>();
        return new Cafe.UI.Screens.Settings.SettingsAccountServices
        {
            Authentication = c.ResolveOptional<Server.Authentication.IAuthenticationSystem>(),
            Proofs = c.ResolveOptional<Server.Authentication.IPlatformIdentityProofs>(),
            Calls = c.ResolveOptional<Server.Calls.CallFactory>(),
            Prefs = c.ResolveOptional<Core.Utilities.DevicePrefsX>(),
            UserId = () => user?.id_user ?? string.Empty,
            Restart = restart is null ? null : () => restart.Manager?.Restart(),
            RestorePurchases = restorePurchases,
            ShowHelp = help is null ? null : () => help.Value.ShowFAQS(),
        };
    }

    /// <summary>
    /// Gives the event models the same ownership test the event pass uses, HasAllInAppContent, as a
    /// plain function, so that they need not know the shop. Null means the scene has no shop to
    /// ask.
    /// </summary>
    private static Func<string, bool>? OwnsAllContentOf(IComponentContext c)
    {
        // Lazy: as for the pass's purchase.
        var shop = c.ResolveOptionalLazy<Cafe.UI.Models.Shop.IShopUIService>();
        return shop is null ? null : id => shop.Value.HasAllInAppContent(id);
    }

    /// <summary>
    /// Registers a chain: the context holds the domain services and the ownership test, the screen
    /// model reads the context, and the claim service works with that screen model. All three share
    /// one condition, so a link is not registered without the one it resolves.
    /// </summary>
    private static void RegisterRotatingEvents(ContainerBuilder builder)
    {
        // The reader and the use cases are lazy, so building the context does not build the events
        // domain. HasEvents tests only the use cases of these two, so the reader must be
        // registered alongside.
        builder.Register(c => new Cafe.UI.Models.RotatingEvents.RotatingEventsUIContext(
                c.Resolve<Lazy<Domains.LiveOps.RotatingEvents.Primary.IRotatingEventsReader>>(),
                c.Resolve<Lazy<Cafe.Domains.LiveOps.RotatingEvents.Primary.IRotatingEventsUseCases>>(),
                c.Resolve<ILocalizationService>(),
                c.Resolve<Cafe.UI.Icons.IIconSprites>(),
                c.Resolve<ILog>(),
                OwnsAllContentOf(c)))
            .SingleInstance()
            .OnlyIf(HasEvents);
        builder.Register<Cafe.UI.Models.RotatingEvents.IRotatingEventsScreenUIModelService>(c => new Cafe.UI.Models.RotatingEvents.RotatingEventsScreenUIModelService(c.Resolve<Cafe.UI.Models.RotatingEvents.RotatingEventsUIContext>()))
            .SingleInstance()
            .OnlyIf(HasEvents);
        // AsSelf is needed because ProgressionScreensServices asks for the class, not the
        // interface; both resolve to one instance.
        builder.Register(c => new Cafe.UI.Models.RotatingEvents.RotatingEventsClaimRewardsUIService(
                c.Resolve<Lazy<Domains.LiveOps.RotatingEvents.Primary.IRotatingEventsSystem>>(),
                c.Resolve<Cafe.UI.Models.RotatingEvents.IRotatingEventsScreenUIModelService>(),
                c.Resolve<Lazy<Domains.Economy.Currency.Primary.ICurrencyService>>()))
            .AsSelf()
            .As<Cafe.UI.Models.RotatingEvents.IRotatingEventsClaimRewardsUIService>()
            .SingleInstance()
            .OnlyIf(HasEvents);
    }

    /// <summary>
    /// True only when both services are known at that point of the container's build. With the
    /// event use cases but no localization, for example, none of the event models is registered,
    /// and the optional resolves above yield null.
    /// </summary>
    private static bool HasEvents(Autofac.Core.Registration.IComponentRegistryBuilder registry) =>
        registry.IsRegistered(new TypedService(typeof(Cafe.Domains.LiveOps.RotatingEvents.Primary.IRotatingEventsUseCases)))
        && registry.IsRegistered(new TypedService(typeof(ILocalizationService)));

    /// <summary>
    /// The six registrations that use this stand or fall together, so the factories can resolve
    /// each other without checks. A scene with quests and localization but no influencers' reader
    /// gets none of them.
    /// </summary>
    private static bool HasQuests(Autofac.Core.Registration.IComponentRegistryBuilder registry) =>
        registry.IsRegistered(new TypedService(typeof(ICafeQuests)))
        && registry.IsRegistered(new TypedService(typeof(Domains.LiveOps.Influencers.Primary.IInfluencersReader)))
        && registry.IsRegistered(new TypedService(typeof(ILocalizationService)));
}
