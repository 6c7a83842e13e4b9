using Autofac;
using Cafe.Engine.Composition;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Shop;

/// <summary>The store and the sales as the shop's screens reach them; installed after the domains.</summary>
public sealed class ShopAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StoreUISource>().As<IStoreUISource>().SingleInstance();
    }
}
