using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Premium.Installer;

/// <summary>The premium employees: the system, its repository and availability, and the shell's use cases.</summary>
public sealed class PremiumEmployeesModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new PremiumEmployeesDomainInstaller().Install(builder);
        new PremiumEmployeesServicesInstaller().Install(builder);
        new PremiumEmployeesUseCasesInstaller().Install(builder);
    }
}
