using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Modules.StateMachines;

/// <summary>
/// The state-machine runtime for the characters' graphs in content: one registry of action types that the domains
/// fill, the graph loader over the content root, the machine factory on the frame's routines, and the machine
/// components that templates name. Installing it twice changes nothing.
/// </summary>
public sealed class StateMachinesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StateActionRegistry>().AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.Register(c => new StateMachineGraphLoader(c.Resolve<ContentRoot>(), c.Resolve<StateActionRegistry>()))
            .AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.Register(c => new StateMachineFactory(c.Resolve<StateMachineGraphLoader>(), c.Resolve<ILog>(), c.ResolveOptional<RoutineScheduler>() ?? c.ResolveOptional<FrameLoop>()?.Routines))
            .AsSelf().SingleInstance().PreserveExistingDefaults();
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<StateMachineComponent>().Register<AsyncLoadedFsm>();
            }
        });
    }
}
