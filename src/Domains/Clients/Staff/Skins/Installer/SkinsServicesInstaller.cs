/*
 * Registers what the skins service reads from, plus the set-bonus provider that in turn asks that
 * service, registered by SkinsDomainInstaller. The repository is shared because it keeps its built
 * tables in fields, so a second instance would build them again.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Skins.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Skins.Installer;

public sealed class SkinsServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SkinsRepository>().As<ISkinsRepository>().SingleInstance();
        builder.RegisterType<EmployeesWornSkinsSource>().As<IWornSkinsSource>().SingleInstance();
        builder.RegisterType<SkinsCollectionService>().As<ISkinsCollectionService>().SingleInstance();
        builder.RegisterType<SkinsSetBonusProvider>().As<IEmployeeSkinBonusProvider>().SingleInstance();
    }
}
