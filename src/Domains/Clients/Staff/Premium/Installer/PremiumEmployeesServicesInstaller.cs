/*
 * Registers the definition repository and the availability check as single instances. Sharing the
 * repository matters because it caches its lookup tables, which would otherwise be built again for
 * each consumer.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Domains.Clients.Staff.Premium.Services;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Premium.Installer;

public sealed class PremiumEmployeesServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<PremiumEmployeesRepository>().As<IPremiumEmployeesRepository>().SingleInstance();
        builder.RegisterType<PremiumEmployeesAvailabilityService>().As<IPremiumEmployeesAvailabilityService>().SingleInstance();
    }
}
