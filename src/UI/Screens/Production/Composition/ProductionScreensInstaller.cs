/*
 * Registers the services behind the production screens with Autofac, each as a single shared
 * instance. They build on one another: the model services feed the kitchen model service, which
 * together with the popup listener makes up ProductionScreensServices. The lambdas run only when a
 * service is resolved, not during Install.
 */
using Autofac;
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Screens.Production.Composition;

/// <summary>The production screens' models and commands, in a scene that has the kitchen's domains.</summary>
public sealed class ProductionScreensInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Lazy puts off creating the products service until its value is first read.
        builder.Register(c => new ProductionModelServices(
                c.Resolve<Lazy<IProductsService>>(), c.Resolve<IUIIconService>(), c.Resolve<ILocalizationService>(), new SafeFormat(c.Resolve<ILog>())))
            .SingleInstance();
        builder.Register(c => new KitchenUIModelService(c.Resolve<Lazy<IZonesSystem>>(), c.Resolve<ProductionModelServices>()))
            .As<IKitchenUIModelService>()
            .SingleInstance();
        builder.Register(c => new RecipeSelectPopupEventsListener(c.Resolve<Lazy<CafeUISystem>>(), c.Resolve<Lazy<IKitchenConvertersSystem>>()))
            .As<IRecipeSelectPopupEventsListener>()
            .SingleInstance();
        // The condition is checked while the container is built: without a registered
        // IProductsService, ProductionScreensServices is left out, while the three registrations
        // above stay.
        builder.Register(c => new ProductionScreensServices(c.Resolve<IKitchenUIModelService>(), c.Resolve<IRecipeSelectPopupEventsListener>()))
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IProductsService))));
    }
}
