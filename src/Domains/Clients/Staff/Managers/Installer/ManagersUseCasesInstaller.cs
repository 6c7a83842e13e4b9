/*
 * Registers the managers' game and save use cases, each the same instance by port or by class.
 * Both need the module that ManagersModuleInstaller registers.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Managers.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Managers.Installer;

public sealed class ManagersUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ManagersGameUseCases>().As<IManagersGameService>().AsSelf().SingleInstance();
        builder.RegisterType<ManagersSaveUseCases>().As<IManagersSaveService>().AsSelf().SingleInstance();
    }
}
