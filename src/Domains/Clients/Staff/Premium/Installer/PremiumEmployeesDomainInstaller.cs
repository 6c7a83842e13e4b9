using Autofac;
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
