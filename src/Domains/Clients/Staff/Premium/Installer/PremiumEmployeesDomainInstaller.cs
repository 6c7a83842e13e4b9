/*
 * Registers the premium employees system as a single instance, so its consumers share one current
 * offer and one id list.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Premium.Installer;

public sealed class PremiumEmployeesDomainInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<PremiumEmployeesSystem>().As<IPremiumEmployeesSystem>().SingleInstance();
    }
}
