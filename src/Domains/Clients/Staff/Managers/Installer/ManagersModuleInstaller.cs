/*
 * Registers the managers system under the module's interface, the cafe's own and its class. All
 * three give one instance, so a hire made through one is seen through the others.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Managers.Views;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers.Installer;

public sealed class ManagersModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ManagersSystem>().As<IManagerService>().As<IManagersSystem>().AsSelf().SingleInstance();
        // Runs once the container is built. Where no component registry is registered, this step
        // is skipped instead of failing.
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<ManagerViewData>();
            }
        });
    }
}
