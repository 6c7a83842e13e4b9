using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Managers.Installer;

/// <summary>The managers: the module over the cafe's data, its services and the shell's use cases, each one shared instance.</summary>
public sealed class ManagersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new ManagersModuleInstaller().Install(builder);
        new ManagersServicesInstaller().Install(builder);
        new ManagersUseCasesInstaller().Install(builder);
    }
}
