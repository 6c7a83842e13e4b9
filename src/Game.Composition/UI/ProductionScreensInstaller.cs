/*
 * Registers the view models and command handlers behind the kitchen, oven, garden, warehouse and
 * decoration screens, then gathers them into one ProductionScreensServices. Install only records
 * factories: each lambda runs at the first resolve and its result is kept as the single instance,
 * so a factory may ask for a service that is registered further down. ProductionModelServices is
 * the shared base of the kitchen, oven, garden and warehouse models; OvenModelServices and
 * GardenModelServices wrap it with what their own screens need.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Utilities;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Decorations;
using Cafe.UI.Models.Garden;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Models.Oven;
using Cafe.UI.Models.Warehouse;
using Cafe.UI.Models.Zones;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The production screens' models and commands, in a scene that has the kitchen's domains.</summary>
// A model handed a lazy service here says in its own class which cycle needs it.
public sealed class ProductionScreensInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // SafeFormat is built in place and is not a registered service itself. Because this bundle
        // is a single instance, the models that take it share one formatter and its log.
        builder.Register(c => new ProductionModelServices(
                c.Resolve<IProductsService>(), c.Resolve<IUIIconService>(), c.Resolve<ILocalizationService>(), new SafeFormat(c.Resolve<ILog>())))
            .SingleInstance();
        builder.Register(c => new KitchenUIModelService(c.Resolve<IZonesSystem>(), c.Resolve<ProductionModelServices>()))
            .As<IKitchenUIModelService>()
            .SingleInstance();
        // Lazy puts off building the UI system and the converters until their Value is read, so
        // the listener can be built while they are still under construction. It does not excuse
        // their absence: Autofac throws here if either is not registered.
        builder.Register(c => new RecipeSelectPopupEventsListener(c.Resolve<Lazy<CafeUISystem>>(), c.Resolve<Lazy<IKitchenConvertersSystem>>()))
            .As<IRecipeSelectPopupEventsListener>()
            .SingleInstance();
        // The last two arguments are null in a scene that registers no asset provider or colour
        // library; the other four must resolve or the oven models cannot be built.
        builder.Register(c => new OvenModelServices(
                c.Resolve<Lazy<IOvenSystem>>(),
                c.Resolve<ITimeToGemsService>(),
                c.Resolve<ProductionModelServices>(),
                c.Resolve<IPrettifierService>(),
                c.ResolveOptional<IAssetProvider>(),
                c.ResolveOptional<IColorLibrary>()))
            .SingleInstance();
        builder.Register(c => new OvenUIModelsService(c.Resolve<OvenModelServices>())).As<IOvenUIModelsService>().SingleInstance();
        builder.Register(c => new UIOvenService(
                c.Resolve<Lazy<IOvenSystem>>(), c.Resolve<ITimeToGemsService>(), c.Resolve<Lazy<IPurchaseService>>(), c.Resolve<Lazy<IPurchaseUseCases>>(), c.Resolve<ILog>()))
            .As<IUIOvenService>()
            .SingleInstance();
        // The plot and the crop selection models below take this same instance, so both read one
        // garden source.
        builder.Register(c => new GardenModelServices(
                c.Resolve<IGardenScreensSource>(), c.Resolve<ProductionModelServices>(), c.ResolveOptional<IAssetProvider>(), c.Resolve<ILog>()))
            .SingleInstance();
        builder.Register(c => new PlotUIModelService(c.Resolve<GardenModelServices>())).As<IPlotUIModelService>().SingleInstance();
        builder.Register(c => new CropSelectUIModelService(c.Resolve<GardenModelServices>())).As<ICropSelectUIModelService>().SingleInstance();
        builder.Register(c => new CropSelectPopupEventsListener(c.Resolve<Lazy<CafeUISystem>>(), c.Resolve<IGardenScreensSource>()))
            .As<ICropSelectPopupEventsListener>()
            .SingleInstance();
        builder.Register(c => new WarehouseUIModelService(
                c.Resolve<Cafe.Domains.Zones.Primary.IWarehouseShelves>(), c.Resolve<ITimeToGemsService>(), c.Resolve<ProductionModelServices>()))
            .As<IWarehouseUIModelService>()
            .SingleInstance();
        builder.Register(c => new DecorationUIModelService(c.Resolve<IDecorationChoices>(), c.ResolveOptional<IAssetProvider>(), c.Resolve<ILog>()))
            .As<IDecorationUIModelService>()
            .SingleInstance();

        // The condition is tested while the container is built, in registration order, so
        // IProductsService must already be registered by then. It tests that service alone: the
        // zone notices, the icons and the decoration commands are resolved here but not registered
        // by this installer, so the scene has to supply them before the bundle is first resolved.
        builder.Register(c => new Cafe.UI.Screens.Production.ProductionScreensServices(
                c.Resolve<IKitchenUIModelService>(),
                c.Resolve<IRecipeSelectPopupEventsListener>(),
                c.Resolve<IOvenUIModelsService>(),
                c.Resolve<IUIOvenService>(),
                c.Resolve<IPlotUIModelService>(),
                c.Resolve<ICropSelectUIModelService>(),
                c.Resolve<ICropSelectPopupEventsListener>(),
                c.Resolve<IZoneNoticeUIModelService>(),
                c.Resolve<IUIIconService>(),
                c.Resolve<IWarehouseUIModelService>(),
                c.Resolve<IDecorationUIModelService>(),
                c.Resolve<IUIDecorationsService>()))
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IProductsService))));
    }
}
