/*
 * Composes the whole staff feature in one call: it registers the trait, culture and name services
 * itself, then hands the same builder to the installer of each staff module. These calls add
 * registrations only, so a module may depend on services that a later installer adds. Order still
 * matters where two modules register the same service, because Autofac resolves the last one
 * unless it preserves existing defaults.
 */
using Autofac;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Displayers;
using Cafe.Domains.Clients.Staff.Draft.Installer;
using Cafe.Domains.Clients.Staff.Items.Installer;
using Cafe.Domains.Clients.Staff.Managers.Installer;
using Cafe.Domains.Clients.Staff.Names;
using Cafe.Domains.Clients.Staff.Premium.Installer;
using Cafe.Domains.Clients.Staff.Skins.Installer;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.Clients.Staff.Traits.Primary;
using Cafe.Domains.Clients.Staff.UseCases.Installer;
using Cafe.Domains.Clients.Workers.Baristas;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Installer;

/// <summary>The staff's services: traits, names, the employees, the hauling staff, waiters and baristas, managers, the item inventory, skins, the hiring draft, the employee screens' use cases, the premium employees and the renderer of employees for menus.</summary>
public sealed class StaffInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<EmployeeTraitRepository>().As<IEmployeeTraitRepository>().SingleInstance();
        builder.RegisterType<EmployeeTraitsDeckService>().As<IEmployeeTraitsDeckService>().AsSelf().SingleInstance();
        builder.RegisterType<EmployeeTraitPickerService>().AsSelf().SingleInstance();
        builder.RegisterType<EmployeeTraitsService>().As<IEmployeeTraitsService>().AsSelf().SingleInstance();
        builder.RegisterType<CultureDataRepository>().As<ICultureDataRepository>().AsSelf().SingleInstance();
        builder.RegisterType<NamesService>().As<INamesService>().SingleInstance();
        // Adds do-nothing versions of the skin bonus provider and the employee items service. An
        // installer below that registers either one in the ordinary way takes its place, with no
        // change needed here.
        new EmployeesInstaller().Install(builder);
        new HaulingInstaller().Install(builder);
        new WaitersInstaller().Install(builder);
        new BaristasInstaller().Install(builder);
        new ManagersInstaller().Install(builder);
        new ItemInventoryModuleInstaller().Install(builder);
        new SkinsModuleInstaller().Install(builder);
        new EmployeeDraftInstaller().Install(builder);
        new EmployeesUIUseCasesInstaller().Install(builder);
        new PremiumEmployeesModuleInstaller().Install(builder);
        new DisplayersInstaller().Install(builder);
    }
}
