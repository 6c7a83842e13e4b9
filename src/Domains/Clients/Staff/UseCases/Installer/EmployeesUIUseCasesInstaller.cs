/*
 * Registers the wallet and the employee screens' use cases as single instances, then adds the two
 * debug panels to the component registry once the container is built. The registry is optional:
 * where none is registered, the panels are simply left out.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.UseCases.Debug;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Domains.Clients.Staff.UseCases.Installer;

/// <summary>The employee screens' use cases over the staff, the draft, the money and the inventory, one shared instance.</summary>
public sealed class EmployeesUIUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CurrencyEmployeesWallet>().As<IEmployeesWallet>().SingleInstance();
        // AsSelf lets the concrete class be resolved too, and both ways give the same instance.
        builder.RegisterType<EmployeesUIUseCases>().As<IEmployeesUIService>().AsSelf().SingleInstance();
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<EmployeesShortcuts>().Register<EmployeesSkinsShortcuts>();
            }
        });
    }
}
