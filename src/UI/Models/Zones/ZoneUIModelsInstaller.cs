/*
 * Registers the zone screens' model services and menu listeners with the container. Each
 * registration is a factory that runs when its service is first resolved, not during Install, so
 * the order of the blocks does not matter. What the factories resolve but is not registered here,
 * such as the zones system and the log, must be registered elsewhere before that first use. Small
 * helper bundles are shared instances too, so services that take the same bundle share its
 * contents.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Globals;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones.Attributes;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Zones;

/// <summary>The zone screens' models and commands, one instance each.</summary>
public sealed class ZoneUIModelsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Registered under its own type only, so consumers must ask for IconAssets by name.
        // Exposing it as IAssetProvider as well could make this factory resolve itself, since it
        // asks for that interface.
        builder.Register(c => new IconAssets(c.Resolve<Icons.IIconSprites>(), c.Resolve<IAssetProvider>())).SingleInstance();
        // IconAssets fills the IAssetProvider parameter, so the sprites of these models are loaded
        // through it. The class and the interface both lead to the same instance.
        builder.Register(c => new ZonesUIModelService(
                c.Resolve<IZonesSystem>(),
                c.Resolve<IconAssets>(),
                c.Resolve<ITimeToGemsService>(),
                c.Resolve<IRequirementsSystem>(),
                c.Resolve<IBuildersService>(),
                c.Resolve<ILocalizationService>(),
                c.Resolve<ILog>()))
            .AsSelf()
            .As<IZonesUIModelService>()
            .SingleInstance();
        // Analytics is optional: the listener receives null when no such service is registered.
        builder.Register(c => new BuildZoneMenuEventsListener(
                c.Resolve<Lazy<CafeUISystem>>(), // Lazy: the UI system's scene builds the zone screens that hold this listener.
                c.Resolve<IZonesSystem>(),
                c.Resolve<IUICurrencyService>(),
                c.Resolve<IBuildersService>(),
                c.Resolve<ITimeToGemsService>(),
                c.Resolve<IPurchaseUseCases>(),
                c.Resolve<ILog>(),
                c.ResolveOptional<Game.Ports.LiveOps.IAnalyticsService>()))
            .As<IBuildZoneMenuEventsListener>()
            .SingleInstance();
        // SafeFormat is created in place and not registered, so this bundle and the improvement
        // bundle below each hold their own, built on the resolved log.
        builder.Register(c => new ZoneAttributeServices(
                c.Resolve<IBonusesSystem>(), c.Resolve<IconAssets>(), c.Resolve<ILocalizationService>(), new SafeFormat(c.Resolve<ILog>())))
            .SingleInstance();
        // The production sources are assembled here and passed straight in; a new source for
        // production attributes has to be added to this constructor call.
        builder.Register(c => new ZoneAttributesUIModelsService(
                c.Resolve<IZonesSystem>(),
                c.Resolve<IZoneAttributesService>(),
                c.Resolve<IGlobalsSystem>(),
                c.Resolve<ZoneAttributeServices>(),
                c.Resolve<ILog>(),
                new ProductionAttributeSources(
                    c.Resolve<Domains.Economy.Products.Primary.IProductsService>(),
                    c.Resolve<Domains.Production.Garden.Primary.IPlotCropFigures>(),
                    // Lazy: the parking's payments reach the UI system through the currency's events.
                    c.ResolveOptionalLazy<IParkingPaymentUISource>(),
                    c.Resolve<IPrettifierService>())))
            .As<IZoneAttributesUIModelsService>()
            .SingleInstance();
        // Groups what the improvement models need, so that ZoneImprovementsUIModelService can hand
        // over one object in place of five.
        builder.Register(c => new ImprovementModelServices(
                c.Resolve<IRequirementsSystem>(),
                c.Resolve<IconAssets>(),
                c.Resolve<ILocalizationService>(),
                c.Resolve<IPrettifierService>(),
                new SafeFormat(c.Resolve<ILog>())))
            .SingleInstance();
        // No asset provider is passed, because the service takes it from the bundle's Assets.
        builder.Register(c => new ZoneImprovementsUIModelService(
                c.Resolve<IImprovementsSystem>(),
                c.Resolve<IZonesSystem>(),
                c.Resolve<IZoneAttributesUIModelsService>(),
                c.Resolve<IUICurrencyService>(),
                c.Resolve<ImprovementModelServices>(),
                c.Resolve<ILog>()))
            .As<IZoneImprovementsUIModelService>()
            .SingleInstance();
        // All of its dependencies are resolved at once, with no Lazy, so none of them may need
        // this listener in order to be built; the container would report a circular dependency.
        builder.Register(c => new ImprovementsMenuEventsListener(c.Resolve<IImprovementsSystem>(), c.Resolve<Cafe.Domains.Economy.Purchases.Primary.IPurchaseUseCases>(), c.Resolve<IUICurrencyService>(), c.Resolve<ILog>()))
            .As<IImprovementsMenuEventsListener>()
            .SingleInstance();
        // Without a registered influencers system the service receives null and still works; its
        // influencer chips then read as locked.
        builder.Register(c => new RequirementsUIModelService(
                c.Resolve<IImprovementsSystem>(),
                c.Resolve<IZonesSystem>(),
                c.Resolve<IRequirementsSystem>(),
                c.Resolve<IUIIconService>(),
                c.ResolveOptional<Domains.LiveOps.Influencers.Secondary.IInfluencersSystem>()))
            .As<IRequirementsUIModelService>()
            .SingleInstance();
        // Exposed only through the interface, so resolving the class itself fails.
        builder.Register(c => new UnlocksUIModelService(
                c.Resolve<IRequirementsSystem>(), c.Resolve<IUIIconService>(), c.Resolve<IInvestigationsSystem>(), c.Resolve<ILog>()))
            .As<IUnlocksUIModelService>()
            .SingleInstance();
    }
}
