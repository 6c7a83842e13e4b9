/*
 * Records Autofac factories for the shop, sales and VIP services; nothing is built until something
 * resolves it, and each registration then yields one shared instance. The models take the shop
 * service as a Lazy, so building them does not build it at once. The VIP services and the shop
 * screen's bundle are registered only if their source is, which leaves them out of a scene that
 * has no such source.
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

namespace Cafe.UI.Composition;

/// <summary>The shop's and the sales' models and commands, in a scene whose store is reachable through its port.</summary>
public sealed class ShopUIInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The purchase service is resolved on first use through its Lazy, not while this factory
        // runs. Premium employees are optional: with no source registered, a null object takes its
        // place and the service needs no null checks for it.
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
                c.Resolve<IStoreUISource>(), c.Resolve<Lazy<IShopUIService>>(), c.Resolve<Models.Employees.EmployeeUIModelServices>(), c.Resolve<UIServices>()))
            .As<IShopUIModelsService>()
            .SingleInstance();
        builder.Register(c => new SalesUIModelsService(c.Resolve<IStoreUISource>(), c.Resolve<Lazy<IShopUIService>>()))
            .As<ISalesUIModelsService>()
            .SingleInstance();
        // Autofac evaluates the OnlyIf condition while it builds the container, in order of
        // registration, so the VIP source has to be registered before this point to be seen. The
        // icon service, asset provider and icon sprites are optional and arrive as null when
        // absent.
        builder.Register(c => new Models.Vips.VipsUIModelsService(
                c.Resolve<IVipsUISource>(),
                c.Resolve<Lazy<Domains.Production.Oven.Primary.IOvenSystem>>(),
                c.Resolve<UIServices>(),
                c.ResolveOptional<IUIIconService>(),
                c.ResolveOptional<Core.Assets.IAssetProvider>(),
                c.ResolveOptional<Icons.IIconSprites>()))
            .As<Models.Vips.IVipsUIModelsService>()
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IVipsUISource))));
        // Shares the condition of the VIP models above, so the models and the commands are present
        // or absent together.
        builder.Register(c => new Models.Vips.UIVipsService(c.Resolve<IVipsUISource>(), c.Resolve<ILog>()))
            .As<Models.Vips.IUIVipsService>()
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IVipsUISource))));
        // Gathers what the shop screen needs and is registered under its own type. The VIP members
        // are null in a scene without a VIP source. Analytics is null when unregistered and
        // otherwise a Lazy, so that making this bundle does not build the analytics service.
        builder.Register(c => new Screens.Shop.ShopScreenServices(
                c.Resolve<IShopUIModelsService>(),
                c.Resolve<ISalesUIModelsService>(),
                c.Resolve<IShopUIService>(),
                c.Resolve<IStoreUISource>(),
                c.Resolve<IUIBuildersService>(),
                c.Resolve<IUIVideosService>(),
                c.Resolve<IPrettifierService>())
            {
                VipModels = c.ResolveOptional<Models.Vips.IVipsUIModelsService>(),
                VipCommands = c.ResolveOptional<Models.Vips.IUIVipsService>(),
                Analytics = c.IsRegistered<Domains.LiveOps.Analytics.Secondary.IAnalyticsService>() ? c.Resolve<Lazy<Domains.LiveOps.Analytics.Secondary.IAnalyticsService>>() : null,
            })
            .SingleInstance()
            .OnlyIf(r => r.IsRegistered(new Autofac.Core.TypedService(typeof(IStoreUISource))));
    }
}
