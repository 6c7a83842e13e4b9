using Autofac;
using Cafe.Engine.Composition;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Shop;

/// <summary>The store, the sales and the rewarded-video offers as the store's screens reach them; installed after the domains.</summary>
public sealed class ShopAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StoreUISource>().As<IStoreUISource>().SingleInstance();
        builder.RegisterType<Vips.VipsUISource>().As<IVipsUISource>().SingleInstance();
    }
}
