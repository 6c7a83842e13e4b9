/*
 * Registers the reaction to added items and the service that takes an employee's items back. That
 * service needs IItemInventorySystem, so the domain installer must feed the same container.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Items.Services;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Items.Installer;

public sealed class ItemInventoryServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ItemInventoryEventsEmitter>().As<IItemInventoryEventsEmitter>().SingleInstance();
        builder.RegisterType<InventoryEmployeeItemsService>().As<IEmployeeItemsService>().SingleInstance();
    }
}
