using Autofac;
using Cafe.Engine.Templates;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Clients.Workers;

/// <summary>
/// The state-machine runtime the workers' graphs run on: the action types graphs name and the factory that reads
/// graphs from the content set, their actions' routines stepped by the frame loop. Bound only where none is.
/// </summary>
public sealed class WorkersStateMachinesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StateActionRegistry>().AsSelf().SingleInstance().IfNotRegistered(typeof(StateActionRegistry));
        builder.Register(static c => new StateMachineFactory(
                new StateMachineGraphLoader(c.Resolve<ContentRoot>(), c.Resolve<StateActionRegistry>()),
                c.Resolve<ILog>(),
                c.ResolveOptional<SceneWorld>()?.Loop.Routines))
            .AsSelf().SingleInstance().IfNotRegistered(typeof(StateMachineFactory));
    }
}
