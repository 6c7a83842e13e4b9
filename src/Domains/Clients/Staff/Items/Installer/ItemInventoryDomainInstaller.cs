/*
 * Registers the inventory system as one shared instance, so the game, save and staff services all
 * work on the same items.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Items.Installer;

public sealed class ItemInventoryDomainInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ItemInventorySystem>().As<IItemInventorySystem>().SingleInstance();
    }
}
