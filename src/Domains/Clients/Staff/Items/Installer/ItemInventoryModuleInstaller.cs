using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Items.Installer;

/// <summary>The item inventory: its system, its events and the shell's use cases, each one shared instance.</summary>
public sealed class ItemInventoryModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new ItemInventoryDomainInstaller().Install(builder);
        new ItemInventoryServicesInstaller().Install(builder);
        new ItemInventoryUseCasesInstaller().Install(builder);
    }
}
