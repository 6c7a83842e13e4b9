using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;

namespace Cafe.Modules.CoreTasks;

/// <summary>The holder of the running restart manager, and the manager's component type for the kernel's templates.</summary>
public sealed class CoreTasksInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<RestartManagerHolder>().AsSelf().SingleInstance();
        builder.RegisterBuildCallback(scope => scope.Resolve<ComponentTypeRegistry>().Register<RestartManager>());
    }
}
