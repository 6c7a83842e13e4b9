/*
 * Registers the inventory's game and save use cases. Each can be asked for by its port or by its
 * own class, and SingleInstance makes both give the same object.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Items.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Items.Installer;

public sealed class ItemInventoryUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ItemInventoryGameUseCases>().As<IItemInventoryGameService>().AsSelf().SingleInstance();
        builder.RegisterType<ItemInventorySaveUseCases>().As<IItemInventorySaveService<ItemInventorySaveModel>>().AsSelf().SingleInstance();
    }
}
