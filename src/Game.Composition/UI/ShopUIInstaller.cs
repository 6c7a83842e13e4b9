/*
 * Registers the shop, sales and VIP models and commands with Autofac, each as a single instance
 * built by a factory. Nothing is built while Install runs: a factory runs when its service is
 * first resolved, and the OnlyIf tests run while the container is built, in registration order. A
 * scene that offers IVipsUISource or IStoreUISource must therefore register it before this
 * installer runs. ShopScreenServices, registered last, gathers the shop's services into one object
 * for the screen.
 */
using Autofac;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Common;
using Cafe.UI.Models.Shop;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The shop's and the sales' models and commands, in a scene whose store is reachable through its port.</summary>
// A model handed a lazy service here says in its own class which cycle needs it.
public sealed class ShopUIInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // A missing premium employee source is replaced by a null object, so ShopUIService gets an
        // instance either way. The arguments taken with Resolve have no such fallback: Autofac
        // throws if one is not registered.
        builder.Register(c => new ShopUIService(
                c.Resolve<IStoreUISource>(),
                c.Resolve<Lazy<Domains.Economy.Purchases.Primary.IPurchaseService>>(),
                c.Resolve<IUIVideosService>(),
                c.Resolve<IUIBuildersService>(),
                c.ResolveOptional<IPremiumEmployeeUISource>() ?? new NullPremiumEmployeeUISource(),
                c.Resolve<IUISaveService>(),
                c.Resolve<ILog>()))
            .As<IShopUIService>()
            .SingleInstance();
        builder.Register(c => new ShopUIModelsService(
                c.Resolve<IStoreUISource>(), c.Resolve<IShopUIService>(), c.Resolve<Cafe.UI.Models.Employees.EmployeeUIModelServices>(), c.Resolve<UIServices>()))
            .As<IShopUIModelsService>()
            .SingleInstance();
        builder.Register(c => new SalesUIModelsService(c.Resolve<IStoreUISource>(), c.Resolve<IShopUIService>()))
            .As<ISalesUIModelsService>()
            .SingleInstance();
        // Without IVipsUISource this registration is dropped, so asking for the VIP models
        // optionally finds nothing instead of failing inside this factory.
        builder.Register(c => new Cafe.UI.Models.Vips.VipsUIModelsService(
                c.Resolve<IVipsUISource>(),
                c.Resolve<Lazy<Domains.Production.Oven.Primary.IOvenSystem>>(),
                c.Resolve<UIServices>(),
                c.ResolveOptional<IUIIconService>(),
                c.ResolveOptional<Core.Assets.IAssetProvider>(),
                c.ResolveOptional<Cafe.UI.Icons.IIconSprites>()))
            .As<Cafe.UI.Models.Vips.IVipsUIModelsService>()
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IVipsUISource))));
        builder.Register(c => new Cafe.UI.Models.Vips.UIVipsService(c.Resolve<IVipsUISource>(), c.Resolve<ILog>()))
            .As<Cafe.UI.Models.Vips.IUIVipsService>()
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IVipsUISource))));
        // With no As call, the service is the class itself. VipModels and VipCommands are resolved
        // optionally because their own registrations depend on IVipsUISource; in a shop without
        // VIPs they can be null.
        builder.Register(c => new Cafe.UI.Screens.Shop.ShopScreenServices(
                c.Resolve<IShopUIModelsService>(),
                c.Resolve<ISalesUIModelsService>(),
                c.Resolve<IShopUIService>(),
                c.Resolve<IStoreUISource>(),
                c.Resolve<IUIBuildersService>(),
                c.Resolve<IUIVideosService>(),
                c.Resolve<IPrettifierService>())
            {
                VipModels = c.ResolveOptional<Cafe.UI.Models.Vips.IVipsUIModelsService>(),
                VipCommands = c.ResolveOptional<Cafe.UI.Models.Vips.IUIVipsService>(),
                Analytics = c.ResolveOptional<IUIAnalyticsService>(),
            })
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IStoreUISource))));
    }
}
